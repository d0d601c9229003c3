/*
 * Checks how a drawing becomes pixels on an atlas page. DrawingBaker turns a drawing's sheet into
 * a BakedImage, AtlasPacker finds free places on a page, and SpriteBook decides by frame number
 * when to bake, what to show meanwhile and when to let a bake go. The book's tests join a real
 * baker to the in-memory MemoryPages, so they count work on baker.Bakes and read pages and places
 * from recorded lists. Frame numbers are passed in by hand and rise through a test, because
 * waiting and expiry are measured against them.
 */
using System.Numerics;
using AuraClash.Desktop.Rendering;
using AuraClash.Engine;

namespace AuraClash.Tests.Art;

/// <summary>Drawings to pixels, pixels onto atlas pages, and bakes that follow the size a drawing is shown at.</summary>
public class BakeTests
{
    /// <summary>
    /// Three different channel values, so a bake that swapped red, green or blue would not compare
    /// equal.
    /// </summary>
    static readonly Color4 Skin = Color4.FromHex(0x20C040);

    /// <summary>
    /// The box (zero to one) and the white passed here do not set the baked size: that comes from
    /// the sheet's viewBox, 40 x 60 drawing units, which is 0.4 x 0.6 game units. Each call parses
    /// a new sheet and builds a new Drawing, so two calls with equal slots give equal content in
    /// separate objects.
    /// </summary>
    static Drawing Forearm(ColourSlots slots) =>
        new("arm", slots, DrawingSheet.Parse("arm", DrawingSheetTests.Forearm), Vector2.Zero, Vector2.One, Color4.White);

    [Fact]
    public void A_drawing_bakes_to_its_canvas_at_the_scale_asked_with_its_slots_in_the_palettes_colours()
    {
        using var baker = new DrawingBaker(null);
        // Bake returns null for a drawing without a sheet, hence the "!" on a drawing known to
        // have one.
        var image = baker.Bake(Forearm(new ColourSlots(("skin", Skin))), 100f)!;
        // 0.4 x 0.6 units at 100 pixels a unit, and the border.
        Assert.Equal(40 + 2 * DrawingBaker.Padding, image.Width);
        Assert.Equal(60 + 2 * DrawingBaker.Padding, image.Height);
        // The corner lies in the border that Padding adds on each side, which has to stay fully
        // clear.
        Assert.Equal((0, 0, 0, 0), (image.At(0, 0).R, image.At(0, 0).G, image.At(0, 0).B, image.At(0, 0).A));
        // Column 8 is left of the stroked line, which starts 20 pixels into the canvas, so this
        // pixel shows the plain skin fill and not its shade.
        Assert.Equal((0x20, 0xC0, 0x40, 0xFF), image.At(8, 50));

        // Doubling the scale doubles the canvas, 40 to 80, but not the border, which is a fixed
        // number of pixels.
        var twice = baker.Bake(Forearm(new ColourSlots(("skin", Skin))), 200f)!;
        Assert.Equal(80 + 2 * DrawingBaker.Padding, twice.Width);
    }

    [Fact]
    public void Every_drawing_the_game_ships_passes_the_check_and_bakes_to_something_visible()
    {
        var root = DrawingLibrary.DefaultRoot;
        var files = Directory.GetFiles(root, "*.svg", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        using var log = new GameLog();
        var library = new DrawingLibrary(root, log);
        using var baker = new DrawingBaker(null);
        var blank = new List<string>();
        foreach (var file in files)
        {
            // The id is the path below the root without its four characters of ".svg", and with
            // forward slashes on every platform, since an id holding a backslash is refused.
            var id = Path.GetRelativePath(root, file)[..^4].Replace(Path.DirectorySeparatorChar, '/');
            var drawing = library.Drawing(id, ColourSlots.None, Vector2.Zero, Vector2.One, Color4.White);
            // A missing or damaged drawing comes back with a null sheet and its reason in the log,
            // so the log's lines serve as the failure message.
            Assert.True(drawing.Sheet != null, string.Join("; ", log.Lines));
            var image = baker.Bake(drawing, 80f)!;
            var opaque = 0;
            // Pixels hold four bytes each with alpha last, so the walk starts at byte 3 and steps
            // by 4. Scanning the whole array is right only because this baker does not reuse it; a
            // reused array can be longer than its image.
            for (var i = 3; i < image.Pixels.Length; i += 4) if (image.Pixels[i] > 128) opaque++;
            // Blank drawings are gathered instead of failing at once, so one run names them all.
            if (opaque < 8) blank.Add(id);
        }
        Assert.Empty(blank);
    }

    [Fact]
    public void A_baker_reusing_its_array_leaves_nothing_of_a_larger_bake_in_a_smaller_one()
    {
        using var fresh = new DrawingBaker(null);
        using var reusing = new DrawingBaker(null, reusePixels: true);
        // The expected picture comes from a baker that never held a larger one, so it cannot carry
        // the same leftovers.
        var expected = fresh.Bake(Forearm(new ColourSlots(("skin", Skin))), 50f)!;
        // A solid bake twice the size first: every byte of the array it leaves is opaque skin.
        var large = reusing.Bake(Forearm(new ColourSlots(("skin", Skin))), 100f)!;
        var small = reusing.Bake(Forearm(new ColourSlots(("skin", Skin))), 50f)!;
        // Shows that the array really was reused; without this the pixel comparison below could
        // pass on two separate arrays. It also means that the larger image's pixels are gone after
        // the second bake: with reusePixels, an image must be used before the next Bake.
        Assert.Same(large.Pixels, small.Pixels);
        Assert.Equal((expected.Width, expected.Height), (small.Width, small.Height));
        for (var y = 0; y < small.Height; y++)
            for (var x = 0; x < small.Width; x++)
                Assert.Equal(expected.At(x, y), small.At(x, y));
    }

    [Fact]
    public void Edges_are_anti_aliased()
    {
        // The viewBox is 100 units wide, one game unit, so at 100 pixels a unit the radius is 40
        // pixels and the rim about 251 pixels round. That leaves ample room above the 100
        // part-covered pixels asked for.
        const string disc = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='-50 -50 100 100'><circle r='40' fill='#ffffff'/></svg>";
        using var baker = new DrawingBaker(null);
        var image = baker.Bake(new Drawing("disc", ColourSlots.None, DrawingSheet.Parse("disc", disc), default, default, default), 100f)!;
        var partial = 0;
        for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
                if (image.At(x, y).A is > 10 and < 245) partial++;
        Assert.True(partial > 100, $"only {partial} pixels part-covered along the disc's edge");
    }

    [Fact]
    public void A_drawing_with_no_file_bakes_nothing()
    {
        using var baker = new DrawingBaker(null);
        Assert.Null(baker.Bake(new Drawing("gone", ColourSlots.None, null, -Vector2.One, Vector2.One, Color4.White), 50f));
        // A drawing refused for want of a sheet is not counted, so Bakes stands for pictures
        // really made.
        Assert.Equal(0, baker.Bakes);
    }

    /// <summary>
    /// The sizes are width and height in turn. The second row is an exact fit: four pictures of 50
    /// x 20 cover 4000 pixels, the whole of a 100 x 40 page.
    /// </summary>
    [Theory]
    [InlineData(64, 64, new[] { 10, 10, 20, 20, 30, 30, 64, 5, 5, 64 })]
    [InlineData(100, 40, new[] { 50, 20, 50, 20, 50, 20, 50, 20 })]
    [InlineData(256, 256, new[] { 17, 33, 40, 12, 90, 90, 8, 8, 8, 8, 120, 60, 33, 17, 60, 60, 5, 100 })]
    public void Packed_pictures_never_overlap_and_stay_on_the_page(int width, int height, int[] sizes)
    {
        var packer = new AtlasPacker(width, height);
        var placed = new List<(int X, int Y, int W, int H)>();
        // A picture the packer refuses is skipped, because the rule under test concerns only what
        // it accepts. The check that something was placed keeps the loops from passing on an empty
        // list.
        for (var i = 0; i + 1 < sizes.Length; i += 2)
            if (packer.TryPlace(sizes[i], sizes[i + 1], out var x, out var y)) placed.Add((x, y, sizes[i], sizes[i + 1]));
        Assert.NotEmpty(placed);
        foreach (var a in placed)
        {
            Assert.True(a.X >= 0 && a.Y >= 0 && a.X + a.W <= width && a.Y + a.H <= height, $"{a} leaves the page");
            // The comparisons are strict, so pictures may touch. One spanning 0 to 50 and its
            // neighbour from 50 to 100 do not overlap, as 50 < 50 is false.
            foreach (var b in placed)
                if (a != b) Assert.False(a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H, $"{a} overlaps {b}");
        }
    }

    [Fact]
    public void A_page_takes_pictures_until_full_refuses_what_is_too_big_and_is_free_again_when_cleared()
    {
        var packer = new AtlasPacker(100, 100);
        // A refusal must leave the page as it was: the count that follows still finds all of it
        // free.
        Assert.False(packer.TryPlace(101, 10, out _, out _));
        var count = 0;
        while (packer.TryPlace(25, 25, out _, out _)) count++;
        // Four squares of 25 fit along each side of 100, so 4 x 4 = 16, and 16 x 625 = 10000 is
        // the whole page with nothing wasted.
        Assert.Equal(16, count);
        Assert.Equal(100L * 100, packer.UsedArea);
        packer.Clear();
        // Only a wholly empty page has room for a picture of its own size, so this proves that
        // Clear forgot every earlier place.
        Assert.True(packer.TryPlace(100, 100, out var x, out var y));
        Assert.Equal((0, 0), (x, y));
    }

    /// <summary>Atlas pages in memory: what was uploaded where.</summary>
    sealed class MemoryPages : ISpritePages
    {
        public readonly List<(int Width, int Height, bool Covered)> Made = new();
        public readonly List<int> Released = new();
        public readonly List<(int Page, int X, int Y, float Scale)> Uploads = new();
        /// <summary>
        /// The page number is the index in Made. Release only records and never removes, so numbers
        /// stay steady for a whole test and can be compared with Released and Uploads.
        /// </summary>
        public int NewPage(int width, int height, bool covered)
        {
            Made.Add((width, height, covered));
            return Made.Count - 1;
        }
        public void Upload(int page, int x, int y, BakedImage image) => Uploads.Add((page, x, y, image.Scale));
        public void Release(int page) => Released.Add(page);
    }

    [Fact]
    public void A_new_size_keeps_the_old_bake_on_show_until_the_new_one_is_baked_in_a_later_frame()
    {
        var pages = new MemoryPages();
        using var baker = new DrawingBaker(null);
        // The book bakes through the delegate, so baker.Bakes counts just what the book asked for.
        var book = new SpriteBook(pages, baker.Bake);
        var arm = Forearm(new ColourSlots(("skin", Skin)));

        book.Want(arm, 100f, frame: 1);
        Assert.Equal(1, baker.Bakes); // first seen: baked at once
        var first = book.Find(arm, 100f, 1)!;
        // A bake may be up to a tenth finer than asked but never coarser, so it is not stretched
        // when shown.
        Assert.InRange(first.Scale, 100f, 100f * 1.1f);

        // The window doubles in size: the old bake shows while the new one waits.
        book.Want(arm, 200f, frame: 2);
        Assert.Equal(1, baker.Bakes);
        Assert.Equal(1, book.Waiting);
        // Find gives back the very entry baked for 100 although 200 is asked, so the drawing does
        // not vanish while its new bake waits.
        Assert.Same(first, book.Find(arm, 200f, 2));

        // BakeWaiting returns how many it baked. Five seconds is far more than one small drawing
        // needs, so the time budget does not decide the result.
        Assert.Equal(1, book.BakeWaiting(TimeSpan.FromSeconds(5), frame: 3));
        var second = book.Find(arm, 200f, 3)!;
        Assert.NotSame(first, second);
        Assert.InRange(second.Scale, 200f, 200f * 1.1f);
        Assert.Equal(0, book.Waiting);

        // Asked again at the same size: nothing more to bake.
        book.Want(arm, 201f, frame: 4);
        Assert.Equal(0, book.Waiting);
        Assert.Equal(2, baker.Bakes);

        // Long unused, the bakes go; the first page is kept for what comes next.
        book.Sweep(4 + SpriteBook.KeepFrames + 1, now: true);
        Assert.Null(book.Find(arm, 200f, 700));
        Assert.Equal(1, book.PageCount);
    }

    [Fact]
    public void Two_drawings_with_the_same_id_and_colours_share_one_bake_and_other_colours_get_their_own()
    {
        var pages = new MemoryPages();
        using var baker = new DrawingBaker(null);
        var book = new SpriteBook(pages, baker.Bake);
        book.Want(Forearm(new ColourSlots(("skin", Skin))), 50f, 1);
        // A second Drawing object with equal id and colours: the book has to match by value, or
        // three wants would make three bakes instead of two.
        book.Want(Forearm(new ColourSlots(("skin", Skin))), 50f, 1);
        book.Want(Forearm(new ColourSlots(("skin", Color4.White))), 50f, 1);
        Assert.Equal(2, baker.Bakes);
        Assert.Equal(2, pages.Uploads.Count);
        // Both bakes are small enough for one shared page, so equal places would mean that one was
        // drawn over the other.
        Assert.NotEqual((pages.Uploads[0].X, pages.Uploads[0].Y), (pages.Uploads[1].X, pages.Uploads[1].Y));
    }

    [Fact]
    public void A_missing_drawing_is_never_baked_and_finds_no_sprite()
    {
        var pages = new MemoryPages();
        using var baker = new DrawingBaker(null);
        var book = new SpriteBook(pages, baker.Bake);
        var gone = new Drawing("gone", ColourSlots.None, null, -Vector2.One, Vector2.One, Color4.White);
        book.Want(gone, 80f, 1);
        // The failure is remembered for the drawing, and nothing reaches a page.
        Assert.True(book.Failed(gone));
        Assert.Null(book.Find(gone, 80f, 1));
        Assert.Empty(pages.Uploads);
    }

    [Fact]
    public void Small_drawings_share_pages_added_as_they_fill_a_big_one_gets_a_page_of_its_own_size_and_empty_pages_go()
    {
        var pages = new MemoryPages();
        using var baker = new DrawingBaker(null);
        var book = new SpriteBook(pages, baker.Bake, sharedSize: 512);
        // 0.4 x 0.6 units at 350 pixels a unit: about 150 x 220, six to a shared page of 512.
        for (var i = 0; i < 7; i++) book.Want(Forearm(new ColourSlots(("skin", new Color4(i / 7f, 0f, 0f)))), 350f, 1);
        Assert.Equal(new[] { (512, 512, false), (512, 512, false) }, pages.Made);

        // At 1000 pixels a unit it is more than half a shared page across: a page just its size, which its upload covers.
        var big = Forearm(new ColourSlots(("skin", Skin)));
        book.Want(big, 1000f, 1);
        var entry = book.Find(big, 1000f, 1)!;
        Assert.Equal((entry.Width, entry.Height, true), pages.Made[2]);
        // A picture with a page to itself sits at the corner, and the page measures exactly what
        // the entry does.
        Assert.Equal((0, 0, entry.Width, entry.Height), (entry.X, entry.Y, entry.PageWidth, entry.PageHeight));

        // The small ones go unused: the second shared page is released, the first kept for what comes next.
        var lastShown = 2 + SpriteBook.KeepFrames;
        // Wanting the big drawing again renews it. The small ones were last wanted in frame 1,
        // which is KeepFrames + 1 frames ago, so the sweep below takes them alone.
        book.Want(big, 1000f, lastShown);
        book.Sweep(lastShown, now: true);
        Assert.Equal(new[] { 1 }, pages.Released);
        // Then the big one: its page goes with it.
        book.Sweep(lastShown + SpriteBook.KeepFrames + 1, now: true);
        Assert.Equal(new[] { 1, 2 }, pages.Released);
        Assert.Equal(1, book.PageCount);
    }

    /// <summary>A picture of the given rows: 'x' a row with one seen pixel, '.' a clear one; three pixels wide.</summary>
    static BakedImage Rows(string rows)
    {
        // Three pixels a row, four bytes a pixel. A seen row r has its middle pixel filled with 10
        // + r, so row 4 holds 14 and a row moved by the cut would show a wrong value.
        var pixels = new byte[rows.Length * 3 * 4];
        for (var r = 0; r < rows.Length; r++)
            if (rows[r] == 'x')
                for (var c = 0; c < 4; c++) pixels[(r * 3 + 1) * 4 + c] = (byte)(10 + r);
        return new BakedImage(3, rows.Length, pixels, 1f, 0);
    }

    /// <summary>
    /// In the first case the seen rows are 4 to 7; with a clear row kept each side the cut runs
    /// from 3 to 8, so top is 3 and height 6. Where a seen row touches the picture's edge there is
    /// no clear row to keep: "..x" gives top 1 and height 2.
    /// </summary>
    [Theory]
    [InlineData("....xx.x...", 3, "xx.x", 6)] // one clear row kept each side, for the bilinear edge
    [InlineData("xxx", 0, "xxx", 3)]
    [InlineData(".xx", 0, ".xx", 3)]
    [InlineData("..x", 1, ".x", 2)]
    [InlineData("x..", 0, "x.", 2)]
    public void A_big_pictures_clear_rows_above_and_below_are_cut_and_what_shows_stays_where_it_was(string rows, int trimTop, string kept, int height)
    {
        var (image, top) = SpriteBook.TrimClearRows(Rows(rows));
        Assert.Equal((trimTop, height), (top, image.Height));
        // Every kept row holds what the same row held before the cut.
        var original = Rows(rows);
        // Row r of the cut picture must equal row r + top of the whole one. Only column 1 is
        // compared, as it is the only one Rows ever paints.
        for (var r = 0; r < image.Height; r++)
            Assert.Equal(original.At(1, r + top), image.At(1, r));
        Assert.Contains(kept, rows.Substring(top, height));
    }
}
