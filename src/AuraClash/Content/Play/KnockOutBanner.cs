/*
 * Builds the knock-out canvas and connects its pieces to a Knock_Out_Banner component on the same
 * root. The nesting is what the component works with: the flash stands alone, the band node
 * carries the fill, rims, word and perfect mark, and the word node carries both text layers.
 * Moving or scaling a node therefore takes all its children along. The canvas is left disabled
 * until the banner is played.
 */
using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// The knock-out banner's canvas: a white flash over the arena, a deep crimson band with gold rims
/// across the middle, and "K.O." in gold on it with a dark drop behind. Above the fight and its
/// controls, under the result panel.
/// </summary>
public static class KnockOutBanner
{
    static readonly Color4 Band = new(0.32f, 0.02f, 0.08f, 0.88f);
    static readonly Color4 Rim = new(1f, 0.78f, 0.25f, 0.95f);
    static readonly Color4 Gold = new(1f, 0.86f, 0.3f);
    static readonly Color4 Drop = new(0.08f, 0f, 0.02f, 0.9f);

    public static Knock_Out_Banner Build(World world, GameController game)
    {
        var root = world.CreateObject("Knock_Out_Canvas");
        var canvas = root.AddComponent<Canvas>();
        // The banner has no buttons, so it must not take the input focus from the canvases that
        // do.
        canvas.Focusable = false;
        canvas.SortOrder = 45;

        // Covers the whole frame but starts with alpha 0, so it cannot be seen until its colour is
        // changed.
        var flash = UiFactory.Panel(world, root.Transform, "Flash", new Vector2(640f, 360f), new Vector2(1280f, 720f), new Color4(1f, 1f, 1f, 0f), 0f);
        var band = UiFactory.Node(world, root.Transform, "Band", new Vector2(640f, 360f), new Vector2(1280f, 190f));
        UiFactory.Panel(world, band.Transform, "Band Fill", new Vector2(640f, 360f), new Vector2(1280f, 170f), Band, 0f);
        // The fill spans 275 to 445. The rims, 6 high and centred at 272 and 448, touch its edges
        // without overlapping it.
        UiFactory.Panel(world, band.Transform, "Rim Top", new Vector2(640f, 272f), new Vector2(1280f, 6f), Rim, 0f);
        UiFactory.Panel(world, band.Transform, "Rim Bottom", new Vector2(640f, 448f), new Vector2(1280f, 6f), Rim, 0f);
        var word = UiFactory.Node(world, band.Transform, "Word", new Vector2(640f, 360f), new Vector2(700f, 170f));
        // Same word and size as the gold text, 8 to the right and 8 down, and created first so
        // that it lies behind.
        var drop = UiFactory.Label(world, word.Transform, "Word Drop", Knock_Out_Banner.Word, new Vector2(648f, 368f), new Vector2(700f, 170f), 150f);
        drop.Color = Drop;
        drop.Bold = true;
        drop.Outline = false;
        var text = UiFactory.Label(world, word.Transform, "Word Text", Knock_Out_Banner.Word, new Vector2(640f, 360f), new Vector2(700f, 170f), 150f);
        text.Color = Gold;
        text.Bold = true;

        // Spans 454 to 506, just below the bottom rim, and is passed on as its own object so that
        // it can be switched apart from the band.
        var perfect = UiFactory.Panel(world, band.Transform, "Perfect", new Vector2(640f, 480f), new Vector2(250f, 52f), Band, 16f);
        var perfectWord = UiFactory.Label(world, perfect.Transform, "Perfect Word", Knock_Out_Banner.Perfect_Word, new Vector2(640f, 480f), new Vector2(250f, 52f), 38f);
        perfectWord.Color = Rim;
        perfectWord.Bold = true;

        var banner = root.AddComponent<Knock_Out_Banner>();
        banner.perfect_Mark = perfect.GameObject;
        banner.game = game;
        banner.canvas = canvas;
        banner.band = band.Transform;
        banner.word = word.Transform;
        banner.flash = flash;
        canvas.Enabled = false;
        return banner;
    }
}
