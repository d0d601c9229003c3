using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Screen;

/// <summary>The title screen as its draw list shows it, without a window.</summary>
public class TitleScreenTests
{
    static HeadlessHost Title(int frames = 2)
    {
        var host = new HeadlessHost(registerContent: GameContent.Register);
        GameContent.Prepare_Profile(host.World);
        host.Open(GameScenes.Title);
        host.RunFrames(frames);
        return host;
    }

    [Fact]
    public void The_title_shows_its_name_menu_and_key_hints_over_the_world()
    {
        using var host = Title();
        var list = host.World.DrawList;

        var name = Assert.Single(list.FindText("AURA CLASH"));
        Assert.True(name.Bold);
        Assert.True(name.OutlineWidth > 0f, "the title's name is outlined");
        Assert.Equal(DrawSpace.Screen, name.Space);
        // The menu is looked for in the right half of the reference frame; the other test requires
        // the hero to stay in the left half.
        var rightHalf = new ScreenRect(ReferenceFrame.Width / 2f, 0f, ReferenceFrame.Width, ReferenceFrame.Height);
        var menu = list.TextsIn(rightHalf);
        Assert.Contains("A duel of heroes and their auras", menu);
        // Hero 0 and level 1 are what a newly prepared profile shows.
        Assert.Contains("Hero: " + HeroRoster.All[0].Name, menu);
        Assert.Contains("Story: level 1", menu);
        foreach (var difficulty in new[] { "Easy", "Normal", "Hard" }) Assert.Contains(difficulty, menu);

        // The confirm key's badge sits on the button it presses.
        var hint = Assert.Single(list.OfKind(DrawKind.KeyHint));
        // The badge's text is taken from the control's own hint, so it follows the key bound to
        // Confirm.
        Assert.Equal(Controls.Hint(Controls.Confirm), hint.String);
        Assert.Equal(new Vector2(860f, 455f), hint.Centre);

        // The camera goes with the list; every world command is painted before the first widget.
        Assert.True(list.HasCamera);
        Assert.Equal(new Color4(0.09f, 0.05f, 0.16f), list.Background);
        var commands = list.Commands.ToArray();
        // Both searches give -1 when nothing matches. The check for lastWorld >= 0 is needed
        // because an empty world would otherwise pass as being painted first.
        var lastWorld = Array.FindLastIndex(commands, c => c.Space == DrawSpace.World);
        var firstScreen = Array.FindIndex(commands, c => c.Space == DrawSpace.Screen);
        Assert.True(lastWorld >= 0 && lastWorld < firstScreen, $"world commands up to {lastWorld}, widgets from {firstScreen}");
        // Sort orders may repeat but must not fall, so the sequence has to equal its own sorted
        // copy.
        var world = commands.Where(c => c.Layer == DrawLayer.World).Select(c => c.SortOrder).ToArray();
        Assert.Equal(world.Order(), world);
    }

    [Fact]
    public void The_hero_is_drawn_part_by_part_in_its_figure_order_with_a_rim_and_posed_every_frame()
    {
        using var host = Title();
        var list = host.World.DrawList;
        var hero = host.World.Objects.FindByName("Hero")!.GetComponent<FigureRenderer>()!;
        var figure = hero.Figure!;

        var parts = list.OfKind(DrawKind.FigurePart);
        Assert.Equal(figure.DrawOrder.Select(k => figure.Parts[k].Art), parts.Select(p => p.Art));
        Assert.Equal(figure.DrawOrder, parts.Select(p => p.First));
        Assert.All(parts, p => Assert.Equal(DrawSpace.World, p.Space));
        // Each part shows its drawings of the art folder (their outlines are drawn in them), none a stand-in silhouette.
        var sprites = list.OfKind(DrawKind.Sprite);
        Assert.All(figure.DrawOrder, k => Assert.Contains(sprites, s => s.First == k && s.Art == figure.Parts[k].Art && s.Drawing!.Sheet != null));
        // The hero stands left of the menu, wholly on screen.
        Assert.All(parts, p => Assert.True(new ScreenRect(0f, 0f, ReferenceFrame.Width / 2f, ReferenceFrame.Height).Contains(list.OriginOnScreen(p)),
            $"part {figure.Parts[p.First].Name} at {list.OriginOnScreen(p)}"));
        // Each part sits where the solved skeleton puts it, through the hero's own placement.
        var body = hero.Transform;
        for (var i = 0; i < parts.Count; i++)
        {
            var k = parts[i].First;
            var local = hero.PartOrigins[k] * new Vector2(body.LossyScale.X, body.LossyScale.Y);
            var expected = list.ToScreen(new Vector2(body.Position.X, body.Position.Y) + local);
            var drawn = list.OriginOnScreen(parts[i]);
            Assert.True(Vector2.Distance(expected, drawn) < 0.01f, $"part {figure.Parts[k].Name}: drawn at {drawn}, solved at {expected}");
        }

        // The hero keeps moving with no window: later frames pose him anew.
        var before = parts.Select(p => p.Transform).ToArray();
        host.RunFrames(90);
        var after = list.OfKind(DrawKind.FigurePart).Select(p => p.Transform).ToArray();
        Assert.Equal(before.Length, after.Length);
        Assert.NotEqual(before, after);
    }
}
