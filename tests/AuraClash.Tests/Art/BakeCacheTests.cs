/*
 * Checks that BakeCache keeps baked drawings in a folder and hands them back only when they are
 * whole and belong to the drawing asked for. Start stands for one start of the game: it puts a new
 * cache and a new DrawingBaker on the same folder, so only the files carry over. The tests bake
 * through one start, change the files or the drawing, then bake through another. What was read
 * shows in Reads, and what was drawn anew in the shared _rasterised counter.
 */
using System.Numerics;
using AuraClash.Desktop.Rendering;
using AuraClash.Engine;

namespace AuraClash.Tests.Art;

/// <summary>Baked drawings kept on disk between starts: read back instead of baked, and never trusted when damaged.</summary>
public sealed class BakeCacheTests : IDisposable
{
    static readonly Color4 Skin = Color4.FromHex(0x20C040);
    /// <summary>
    /// A folder name of its own for each test instance keeps tests that run side by side out of
    /// each other's files.
    /// </summary>
    readonly string _folder = Path.Combine(Path.GetTempPath(), "auraclash-bakes-" + Guid.NewGuid().ToString("N"));
    readonly List<DrawingBaker> _bakers = new();
    /// <summary>
    /// Adds up over all starts within one test; xUnit makes a new instance per test, so it begins
    /// at zero.
    /// </summary>
    int _rasterised;

    public void Dispose()
    {
        foreach (var baker in _bakers) baker.Dispose();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// The drawing's name stays "arm" whatever the colour or text, so the cache cannot tell these
    /// drawings apart by name.
    /// </summary>
    static Drawing Forearm(Color4 skin, string text = DrawingSheetTests.Forearm) =>
        new("arm", new ColourSlots(("skin", skin)), DrawingSheet.Parse("arm", text), Vector2.Zero, Vector2.One, Color4.White);

    /// <summary>A start of the game: a cache on the folder over the real baker, whose rasterising is counted.</summary>
    BakeCache Start(GameLog? log = null, long budget = BakeCache.DefaultBudgetBytes)
    {
        var baker = new DrawingBaker(null);
        _bakers.Add(baker);
        return new BakeCache(_folder, log, (d, s) => { _rasterised++; return baker.Bake(d, s); }, budgetBytes: budget);
    }

    string[] Kept() => Directory.GetFiles(_folder, "*" + BakeCache.Extension);

    static void Same_Pixels(BakedImage expected, BakedImage actual)
    {
        Assert.Equal((expected.Width, expected.Height, expected.Scale, expected.Padding), (actual.Width, actual.Height, actual.Scale, actual.Padding));
        // Four bytes to a pixel; anything in the array past the picture itself is not compared.
        var length = expected.Width * expected.Height * 4;
        Assert.True(expected.Pixels.AsSpan(0, length).SequenceEqual(actual.Pixels.AsSpan(0, length)));
    }

    [Fact]
    public void A_later_start_reads_the_bake_back_without_rasterising_it()
    {
        var first = Start().Bake(Forearm(Skin), 100f)!;
        Assert.Equal(1, _rasterised);
        Assert.Single(Kept());
        // No half-written temporary file may stay behind once the bake is kept.
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));

        var later = Start();
        var again = later.Bake(Forearm(Skin), 100f)!;

        Assert.Equal(1, _rasterised);
        Assert.Equal(1, later.Reads);
        Same_Pixels(first, again);
    }

    /// <summary>
    /// Rows hold functions so that each bake gets a newly built drawing. The last row needs "L10
    /// 40" in the sheet's text: without it Replace changes nothing and the test fails on a read.
    /// </summary>
    public static TheoryData<string, Func<Drawing>, float> Other_bakes => new()
    {
        { "other colours", () => Forearm(Color4.FromHex(0xC02020)), 100f },
        { "another size", () => Forearm(Skin), 120f },
        { "the file changed", () => Forearm(Skin, DrawingSheetTests.Forearm.Replace("L10 40", "L14 40")), 100f },
    };

    [Theory]
    [MemberData(nameof(Other_bakes))]
    public void A_drawing_that_would_bake_differently_is_never_read_from_anothers_bake(string what, Func<Drawing> other, float scale)
    {
        Start().Bake(Forearm(Skin), 100f);
        var cache = Start();
        var image = cache.Bake(other(), scale)!;

        Assert.True(cache.Reads == 0, what);
        Assert.Equal(2, _rasterised);
        // This baker is called directly and not through the counting delegate, so it serves as the
        // reference without touching _rasterised.
        using var fresh = new DrawingBaker(null);
        Same_Pixels(fresh.Bake(other(), scale)!, image);
    }

    /// <summary>
    /// Both byte changes use XOR with a nonzero value, so the byte is sure to differ while the file
    /// keeps its length.
    /// </summary>
    public static TheoryData<string, Action<string>> Damage => new()
    {
        { "cut short", path => { using var f = File.Open(path, FileMode.Open); f.SetLength(f.Length - 7); } },
        { "one pixel changed", path => { var b = File.ReadAllBytes(path); b[^40] ^= 0x5A; File.WriteAllBytes(path, b); } },
        { "a header of another size", path => { var b = File.ReadAllBytes(path); b[8] ^= 1; File.WriteAllBytes(path, b); } },
        { "empty", path => File.WriteAllBytes(path, Array.Empty<byte>()) },
        { "a folder in its place", path => { File.Delete(path); Directory.CreateDirectory(path); } },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_bake_is_said_once_and_baked_again_and_kept_whole(string what, Action<string> damage)
    {
        var first = Start().Bake(Forearm(Skin), 100f)!;
        damage(Directory.GetFileSystemEntries(_folder).Single());

        var log = new GameLog();
        var cache = Start(log);
        var image = cache.Bake(Forearm(Skin), 100f)!;

        Assert.Equal(0, cache.Reads);
        Assert.Equal(2, _rasterised);
        Same_Pixels(first, image);
        // Written as a count inside Assert.True so that a failure names the kind of damage and
        // shows the log.
        Assert.True(log.Lines.Count(l => l.Contains("kept bake of drawing 'arm'", StringComparison.Ordinal)) == 1, what + ": " + string.Join(" / ", log.Lines));
        if (what == "a folder in its place") return; // the folder cannot be replaced: the drawing is baked at each start
        // A third start proves that the second one replaced the damaged file and did not merely
        // bake around it.
        var next = Start();
        Same_Pixels(first, next.Bake(Forearm(Skin), 100f)!);
        Assert.Equal(1, next.Reads);
    }

    [Fact]
    public void Past_its_budget_the_cache_lets_the_least_recently_used_bakes_go()
    {
        var one = Start().Bake(Forearm(Skin), 100f)!;
        var size = new FileInfo(Kept().Single()).Length;
        // Room for about three bakes, while the test makes seven: six colours and the skin one.
        var budget = size * 3;
        var colours = new[] { 0x101010u, 0x202020u, 0x303030u, 0x404040u, 0x505050u, 0x606060u };
        for (var i = 0; i < colours.Length; i++)
        {
            var cache = Start(budget: budget);
            cache.Bake(Forearm(Color4.FromHex(colours[i])), 100f);
            // The first drawing is shown at every start: it stays however many others come.
            Assert.NotNull(cache.Bake(Forearm(Skin), 100f));
            // Exactly one read means the skin drawing came from disk and the new colour did not.
            Assert.Equal(1, cache.Reads);
            // Moves all kept files back one second, keeping their order, so that files touched in
            // the next round are clearly newer even when rounds run within the clock's resolution.
            foreach (var file in Kept()) File.SetLastWriteTimeUtc(file, File.GetLastWriteTimeUtc(file).AddSeconds(-1));
        }
        Assert.True(Kept().Sum(f => new FileInfo(f).Length) <= budget);
        Same_Pixels(one, Start().Bake(Forearm(Skin), 100f)!);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_said_once_and_every_drawing_is_still_baked()
    {
        // A plain file at the folder's path stops the folder from being created there.
        File.WriteAllText(_folder, "a file where the folder would be");
        try
        {
            var log = new GameLog();
            var cache = Start(log);
            Assert.NotNull(cache.Bake(Forearm(Skin), 100f));
            Assert.NotNull(cache.Bake(Forearm(Skin), 120f));
            Assert.Equal(2, _rasterised);
            Assert.Single(log.Lines, l => l.Contains("cannot be kept", StringComparison.Ordinal));
        }
        finally
        {
            // Dispose removes only a directory, so the plain file has to be deleted here.
            File.Delete(_folder);
        }
    }
}
