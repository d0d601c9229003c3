/*
 * Checks two things about widgets on a canvas: how a turned one is drawn together with its
 * children, and which buttons a modal canvas shields from the pointer. The first test reads the
 * finished draw list, the second taps buttons and notes which ones answered. Both run a frame
 * after building the scene, before looking at the result.
 */
using System.Numerics;
using AuraClash.Engine;
using AuraClash.Tests.Screen;

namespace AuraClash.Tests.Engine.Core;

/// <summary>Widgets that turn (a wheel, a dial) and modal layers that keep the pointer off what they cover.</summary>
public class TurnedAndModalWidgetTests
{
    /// <summary>
    /// Forwards to the helper of the draw list tests, so widgets are built the same way in both
    /// places.
    /// </summary>
    static GameObject Widget(World world, Transform parent, string name, Vector2 centre, Vector2 size) =>
        DrawListTests.Widget(world, parent, name, centre, size);

    /// <summary>Rotation → where the picture's top (y up in the art) lands, relative to the widget's middle, in pixels y down.</summary>
    [Theory]
    [InlineData(0f, 0f, -50f)]
    [InlineData(90f, 50f, 0f)]
    [InlineData(-90f, -50f, 0f)]
    [InlineData(180f, 0f, 50f)]
    public void A_turned_widget_turns_its_picture_about_its_middle_and_carries_its_children_round(float rotation, float x, float y)
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var canvas = world.CreateObject("canvas").AddComponent<Canvas>();
        var centre = new Vector2(400f, 300f);
        var dial = Widget(world, canvas.Transform, "dial", centre, new Vector2(100f, 100f));
        var art = new VectorArt("dial").Circle(Vector2.Zero, 0.5f, Color4.White);
        dial.AddComponent<Image>().Picture = art;
        // The mark sits 40 pixels above the middle, where the dial's top edge is 50 above. It must
        // travel the same circle at 40 / 50 = 0.8 of the distance: at 90 degrees the top lands at
        // (50, 0) and the mark at (40, 0).
        var mark = Widget(world, dial.Transform, "mark", centre + new Vector2(0f, -40f), new Vector2(10f, 10f));
        // An image without a picture is drawn as a panel, so the mark and the dial can be told
        // apart by kind below.
        mark.AddComponent<Image>();
        dial.Transform.LocalRotation = rotation;
        host.RunFrames(1);

        var picture = world.DrawList.OfKind(DrawKind.Picture).Single();
        // The art is one unit across with y up, so its top is (0, 0.5). The command's transform
        // scales it to 100 pixels, turns it and flips it to y down.
        var top = Vector2.Transform(new Vector2(0f, 0.5f), picture.Transform) - centre;
        Assert.Equal(x, top.X, 2);
        Assert.Equal(y, top.Y, 2);
        var markPanel = world.DrawList.OfKind(DrawKind.Panel).Single();
        Assert.Equal(x * 0.8f, markPanel.Centre.X - centre.X, 2);
        Assert.Equal(y * 0.8f, markPanel.Centre.Y - centre.Y, 2);
    }

    [Fact]
    public void A_modal_layer_keeps_the_pointer_off_the_buttons_it_covers_but_not_off_those_above_it()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var clicks = new List<string>();
        // Gives each button a canvas of its own, because sort order and modality belong to the
        // canvas.
        Button Add(int order, string name, Vector2 at, bool modal = false)
        {
            var canvas = world.CreateObject(name + " canvas").AddComponent<Canvas>();
            canvas.SortOrder = order;
            canvas.Modal = modal;
            var b = Widget(world, canvas.Transform, name, at, new Vector2(120f, 60f)).AddComponent<Button>();
            b.OnClick.Add(() => clicks.Add(name));
            return b;
        }
        var under = Add(0, "under", new Vector2(200f, 200f));
        Add(5, "above", new Vector2(600f, 200f));
        // The layer holds no widget at all. Its order of 1 puts it between the two buttons at 0
        // and 5, and being modal is enough to stop the pointer there.
        var lockLayer = world.CreateObject("lock").AddComponent<Canvas>();
        lockLayer.SortOrder = 1;
        lockLayer.Modal = true;
        host.RunFrames(1);

        host.Tap(under);
        host.Tap(world.Objects.FindByName("above")!.GetComponent<Button>()!);
        Assert.Equal(new[] { "above" }, clicks);
        // Hiding the layer frees the button beneath. The list then holds one "under", so the
        // earlier tap was dropped and not kept for later.
        lockLayer.GameObject.SetActive(false);
        host.RunFrames(1);
        host.Tap(under);
        Assert.Equal(new[] { "above", "under" }, clicks);
    }
}
