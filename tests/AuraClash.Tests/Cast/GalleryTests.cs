/*
 * Drives the cast gallery in a headless host: turns its pages, plays its moves and leaves it, then
 * reads the board's fields, the draw list and the log. Each test gets its own host from Open and
 * must dispose of it. Page and move changes are followed by at least one frame before the result
 * is read. The cast fills the first pages in roster order, the arenas take the last page, and
 * turning wraps round at both ends.
 */
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Screen;

namespace AuraClash.Tests.Cast;

/// <summary>The cast gallery: every fighter shown once over the pages, with its record, and every move played.</summary>
public class GalleryTests
{
    /// <summary>
    /// Runs two frames before looking up the board, so that the scene is open and its first page is
    /// filled. The caller owns the host.
    /// </summary>
    static (HeadlessHost Host, Gallery_Board Board) Open()
    {
        var host = new HeadlessHost(registerContent: GameContent.Register);
        host.Open(GalleryScene.Name);
        host.RunFrames(2);
        var board = host.World.FindWithTag(GalleryScene.Name)!.GetComponent<Gallery_Board>()!;
        return (host, board);
    }

    [Fact]
    public void The_pages_show_every_fighter_once_by_its_preview_with_its_name_and_record()
    {
        var (host, board) = Open();
        using var _ = host;
        var seen = new List<string>();
        for (var p = 0; p < board.Page_Count; p++)
        {
            Assert.Equal(p, board.page);
            for (var k = 0; k < board.Per_Page; k++)
            {
                // A place with no fighter is null, as on a cast page that is not full and in all
                // places of the arena page.
                var shown = board.Shown[k];
                if (shown == null) continue;
                var record = shown.GetComponent<PB_Load_Character>()!;
                seen.Add(record.name_Character);
                Assert.Contains(record.name_Character, board.names[k].Value);
                Assert.Contains(record.combat_power_Value.ToString("n0"), board.values[k].Value);
                Assert.NotNull(shown.GetComponent<FigureRenderer>()!.Figure);
            }
            board.Next_Page();
            host.RunFrames(1);
        }
        Assert.Equal(0, board.page); // round again to the first page
        var expected = HeroRoster.All.Select(h => h.Name).Concat(EnemyRoster.All.Select(e => e.Name)).Concat(ChallengerRoster.All.Select(c => c.Name));
        // Comparing the sequences in order catches a fighter left out, shown twice or out of place
        // in a single check.
        Assert.Equal(expected, seen);
        board.Previous_Page();
        Assert.Equal(board.Page_Count - 1, board.page);
    }

    [Fact]
    public void The_last_page_shows_the_four_arenas_each_cut_to_its_own_view_with_its_name_and_no_fighter()
    {
        var (host, board) = Open();
        using var _ = host;
        // Arena pictures are recognised by the prefix of their drawings' ids, so renaming those
        // ids would make this find nothing.
        static List<DrawCommand> Arena_Views(DrawList list) =>
            list.OfKind(DrawKind.Picture).Where(c => c.Art!.Drawings.Any(d => d.Drawing.Id.StartsWith("arena/", StringComparison.Ordinal))).ToList();
        Assert.Empty(Arena_Views(host.World.DrawList)); // the cast's pages show none

        // Going back from page 0 wraps to the last page, so the test need not know how many pages
        // the cast fills.
        board.Previous_Page();
        host.RunFrames(1);
        Assert.True(board.On_Arena_Page);
        Assert.All(board.Shown, Assert.Null);
        var views = Arena_Views(host.World.DrawList);
        Assert.Equal(ArenaBackgrounds.Looks.Length, views.Count);
        for (var a = 0; a < views.Count; a++)
        {
            var look = ArenaBackgrounds.Looks[a];
            // Tiles repeat the same drawing, and Distinct keeps the first of each in order, so
            // this also checks that the far layer comes before the middle and the near one.
            var ids = views[a].Art!.Drawings.Select(d => d.Drawing.Id).Distinct().ToArray();
            Assert.Equal(new[] { "far", "middle", "near" }.Select(layer => $"arena/{look.Name}_{layer}"), ids);
            // Cut to its own frame: the tiles reach far past it, and must not spill over the other arenas.
            Assert.True(views[a].Clipped);
            Assert.Equal(views[a].Size, views[a].ClipSize);
            Assert.Single(host.World.DrawList.FindText($"Arena {a + 1}: {look.Title}"));
        }
        board.Next_Page();
        host.RunFrames(1);
        Assert.Equal(0, board.page);
        Assert.Empty(Arena_Views(host.World.DrawList));
    }

    /// <summary>A bold letter's width at a size, as the game's font draws the widest of them.</summary>
    const float Widest_Letter = 0.6f;

    [Fact]
    public void Every_name_fits_its_column_on_the_page_however_long()
    {
        var (host, board) = Open();
        using var _ = host;
        var longest = 0;
        for (var p = 0; p < board.Page_Count; p++)
        {
            for (var k = 0; k < board.Per_Page; k++)
            {
                var name = board.names[k];
                if (name.Value.Length == 0) continue;
                longest = Math.Max(longest, name.Value.Length);
                var drawn = Assert.Single(host.World.DrawList.FindText(name.Value));
                // An upper estimate that takes each letter as the widest: 20 letters at size 14
                // give 20 × 14 × 0.6 = 168 px.
                var width = name.Value.Length * drawn.FontSize * Widest_Letter;
                Assert.True(width <= name.Transform.Size.X + 0.5f, $"'{name.Value}' is {width:0} px wide in a {name.Transform.Size.X:0} px column");
                Assert.InRange(drawn.Centre.X - width / 2f, 0f, ReferenceFrame.Width);
                Assert.InRange(drawn.Centre.X + width / 2f, 0f, ReferenceFrame.Width);
                // A name may be shrunk to fit its column, but not below size 11.
                Assert.True(drawn.FontSize >= 11f, $"'{name.Value}' shrank to {drawn.FontSize}");
            }
            board.Next_Page();
            host.RunFrames(1);
        }
        // The cast has names long enough that the full size would not fit.
        Assert.True(longest * Gallery_Board.Name_Size * Widest_Letter > 250f, "no long name to fit: the case tests nothing");
    }

    [Fact]
    public void Each_move_poses_the_fighters_from_their_own_clips_and_calls_no_fight_operation()
    {
        var (host, board) = Open();
        using var _ = host;
        var figure = board.Shown[0]!.GetComponent<FigureRenderer>()!;
        var poses = new HashSet<string>();
        for (var m = 0; m < Gallery_Board.Moves.Length; m++)
        {
            // Lets the move play for some frames, so the pose read is one from within it.
            host.RunFrames(12);
            // Rounding to one decimal turns a pose into a comparable key and keeps tiny
            // differences from counting as a new pose.
            poses.Add(string.Join(",", figure.Pose.ToArray().Select(v => v.ToString("0.0"))));
            board.Next_Move();
        }
        Assert.Equal(0, board.move);
        // Up to three moves may repeat a pose already seen; more would suggest that moves are not
        // being played.
        Assert.True(poses.Count >= Gallery_Board.Moves.Length - 3, $"only {poses.Count} poses");
        Assert.DoesNotContain(host.Log.Lines, l => l.StartsWith("[error]") || l.Contains("has no receiver"));
    }

    [Fact]
    public void Esc_leaves_the_gallery_for_the_menu_and_the_arrows_still_turn_pages()
    {
        var (host, board) = Open();
        using var _ = host;
        // The stick is pushed for one frame and then released, so that it counts as a single page
        // turn.
        host.World.Input.KeyStick = new System.Numerics.Vector2(1f, 0f);
        host.RunFrames(1);
        host.World.Input.KeyStick = default;
        host.RunFrames(1);
        Assert.Equal(1, board.page);
        host.World.Input.SetAction(Controls.Back, true);
        host.RunFrames(1);
        host.World.Input.SetAction(Controls.Back, false);
        // The second frame leaves time for the change of scene to take effect.
        host.RunFrames(2);
        Assert.Equal(GameScenes.Menu, host.World.Scenes.ActiveScene);
    }
}
