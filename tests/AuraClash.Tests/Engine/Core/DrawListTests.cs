/*
 * Builds small worlds in a HeadlessHost, runs a frame and compares the commands in world.DrawList
 * with what the scene should give. Shapes and particles are drawn through a camera in world space,
 * widgets through a Canvas in screen space, where y grows downwards. The list is filled as a frame
 * runs, so a change to an object shows only after the next RunFrames. Many checks read commands by
 * index and so rely on the painting order: a widget added to a scene shifts the indexes after it.
 */
using System.Numerics;
using AuraClash.Engine;
using AuraClash.Tests.Screen;

namespace AuraClash.Tests.Engine.Core;

/// <summary>How the world fills its draw list each step: the painting order and what each widget becomes.</summary>
public class DrawListTests
{
    /// <summary>
    /// One unit across and centred on the origin, so its scale on screen equals its drawn height in
    /// pixels.
    /// </summary>
    static readonly VectorArt Dot = new VectorArt("dot").Circle(Vector2.Zero, 0.5f, Color4.White);

    /// <summary>
    /// The art carries the object's name, so the painting order can be read back as a list of
    /// names.
    /// </summary>
    static ShapeRenderer Shape(World world, string name, int order)
    {
        var renderer = world.CreateObject(name).AddComponent<ShapeRenderer>();
        renderer.Art = new VectorArt(name).Circle(Vector2.Zero, 0.5f, Color4.White);
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>
    /// The position is a world position set once the parent is known, so the centre is the place on
    /// screen even for a nested widget, such as a label given the same centre as its button.
    /// </summary>
    internal static GameObject Widget(World world, Transform parent, string name, Vector2 centre, Vector2 size)
    {
        var go = world.CreateObject(name, parent);
        go.Transform.Position = new Vector3(centre, 0f);
        go.Transform.Size = size;
        return go;
    }

    [Fact]
    public void Drawables_are_painted_by_sorting_order_then_by_age_and_only_through_an_active_camera()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        // Made before the other shape of order 3, so age puts it first of the two.
        var late = Shape(world, "late", 3);
        Shape(world, "back", -5);
        Shape(world, "first of 3", 3);
        var glow = Shape(world, "glow", 1);
        glow.Additive = true;
        Shape(world, "hidden", 0).Enabled = false;
        Shape(world, "inactive", 0).GameObject.SetActive(false);
        late.Transform.SetParent(world.Objects.FindByName("first of 3")!.Transform); // a child is still sorted on its own

        host.RunFrames(1);
        Assert.False(world.DrawList.HasCamera);
        Assert.Equal(Color4.Black, world.DrawList.Background);
        Assert.Equal(0, world.DrawList.Count);

        var camera = world.CreateObject("camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(2f, 1f, -10f);
        camera.OrthographicSize = 4f;
        host.RunFrames(1);
        var list = world.DrawList;
        Assert.Equal(new Vector2(2f, 1f), list.Eye);
        Assert.Equal(4f, list.OrthographicSize);
        Assert.Equal(camera.Background, list.Background);
        // The orders run -5, 1, 3, 3. The two shapes of order 0 are missing, one for its disabled
        // renderer and one for its inactive object.
        Assert.Equal(new[] { "back", "glow", "late", "first of 3" }, list.OfKind(DrawKind.Shape).Select(c => c.Art!.Name));
        Assert.Equal(new[] { BlendMode.Alpha, BlendMode.Additive, BlendMode.Alpha, BlendMode.Alpha }, list.OfKind(DrawKind.Shape).Select(c => c.Blend));
        Assert.All(list.Commands.ToArray(), c => Assert.Equal(DrawSpace.World, c.Space));

        // The list is made anew each frame, so nothing of the last one remains once the camera is
        // off.
        camera.Enabled = false;
        host.RunFrames(1);
        Assert.Equal(0, world.DrawList.Count);
    }

    [Fact]
    public void Widgets_are_painted_canvas_by_canvas_depth_first_with_the_buttons_tint_and_key_hint()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        // Created first but given the higher order, so painting canvases by age would give a
        // different result.
        var front = world.CreateObject("front").AddComponent<Canvas>();
        front.SortOrder = 5;
        var back = world.CreateObject("back").AddComponent<Canvas>();
        back.SortOrder = 1;
        world.CreateObject("off").AddComponent<Canvas>().Enabled = false;

        var panel = Widget(world, back.Transform, "panel", new Vector2(100f, 100f), new Vector2(50f, 20f)).AddComponent<Image>();
        panel.CornerRadius = 6f;
        var buttonObject = Widget(world, front.Transform, "button", new Vector2(640f, 400f), new Vector2(200f, 80f));
        var face = buttonObject.AddComponent<Image>();
        face.Color = new Color4(0.5f, 1f, 1f);
        var button = buttonObject.AddComponent<Button>();
        button.KeyHint = "J";
        button.Interactable = false;
        var label = Widget(world, buttonObject.Transform, "label", new Vector2(640f, 400f), new Vector2(200f, 80f)).AddComponent<Text>();
        label.Value = "Punch";
        Widget(world, front.Transform, "after", new Vector2(10f, 10f), new Vector2(5f, 5f)).AddComponent<Slider>().Value = 0.25f;
        var gone = Widget(world, front.Transform, "gone", new Vector2(10f, 10f), new Vector2(5f, 5f));
        gone.AddComponent<Text>().Value = "hidden";
        gone.SetActive(false);

        host.RunFrames(1);
        var commands = world.DrawList.Commands.ToArray();
        // The key badge comes after the button's label, so the label cannot cover it.
        Assert.Equal(new[] { DrawKind.Panel, DrawKind.Panel, DrawKind.Text, DrawKind.KeyHint, DrawKind.Slider }, commands.Select(c => c.Kind));
        // The first command is the back canvas's panel. The other four are the front canvas's
        // face, label, badge and slider; the disabled canvas and the inactive text add nothing.
        Assert.Equal(new[] { 1, 5, 5, 5, 5 }, commands.Select(c => c.SortOrder));
        Assert.All(commands, c => Assert.Equal((DrawLayer.Widgets, DrawSpace.Screen), (c.Layer, c.Space)));
        Assert.Equal(6f, commands[0].Radius);
        // A button that cannot be pressed shows its face dimmed by its disabled tint.
        Assert.Equal(face.Color * button.DisabledTint, commands[1].Color);
        Assert.Equal(("J", new Vector2(640f, 400f), new Vector2(200f, 80f)), (commands[3].String, commands[3].Centre, commands[3].Size));
        // Same, not Equal: the command holds the Text's very string, and the component itself as
        // its key, not copies.
        Assert.Same(label.Value, commands[2].String);
        Assert.Same(label, commands[2].Key);
        Assert.Equal(0.25f, commands[4].Amount);

        button.Interactable = true;
        button.Press();
        host.RunFrames(1);
        Assert.Equal(face.Color * button.PressedTint, world.DrawList.Commands[1].Color);
    }

    /// <summary>
    /// Take the row (-2, 1.5, 0). The group sits at (320, 210), and the inner object's offset (10,
    /// 4) scales to (-20, 6), which puts it at (300, 216) with a total scale of (-2, 3). The
    /// label's offset (-6, 8) becomes (12, 24), so its centre is (312, 240), its size 40 by 30 and
    /// its font size 84.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0f)]
    [InlineData(-2f, 1.5f, 0f)]
    [InlineData(1f, 1f, 90f)]
    [InlineData(0.5f, -1f, 30f)]
    public void A_widget_inside_moved_scaled_or_turned_parents_is_drawn_where_its_transform_is(float scaleX, float scaleY, float turn)
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var canvas = world.CreateObject("canvas").AddComponent<Canvas>();
        canvas.Transform.LocalPosition = new Vector3(20f, 10f, 0f);
        var group = world.CreateObject("group", canvas.Transform);
        group.Transform.LocalPosition = new Vector3(300f, 200f, 0f);
        group.Transform.LocalScale = new Vector3(scaleX, scaleY, 1f);
        group.Transform.LocalRotation = turn;
        var inner = world.CreateObject("inner", group.Transform);
        inner.Transform.LocalPosition = new Vector3(10f, 4f, 0f);
        inner.Transform.LocalScale = new Vector3(1f, 2f, 1f);
        var label = world.CreateObject("label", inner.Transform);
        label.Transform.LocalPosition = new Vector3(-6f, 8f, 0f);
        label.Transform.Size = new Vector2(20f, 10f);
        label.AddComponent<Text>().Value = "here";
        var icon = label.AddComponent<Image>();
        icon.Picture = Dot;

        host.RunFrames(1);
        var t = label.Transform;
        var expectedCentre = new Vector2(t.Position.X, t.Position.Y);
        // Absolute values, since a flip makes the scale negative while the drawn size stays
        // positive.
        var expectedSize = new Vector2(20f * MathF.Abs(t.LossyScale.X), 10f * MathF.Abs(t.LossyScale.Y));
        // An empty label beside it paints nothing, so it makes no command.
        var blank = world.CreateObject("blank", inner.Transform).AddComponent<Text>();
        blank.Value = "";
        host.RunFrames(1);
        var text = Assert.Single(world.DrawList.OfKind(DrawKind.Text));
        Assert.True(Vector2.Distance(expectedCentre, text.Centre) < 1e-3f, $"drawn at {text.Centre}, placed at {expectedCentre}");
        Assert.True(Vector2.Distance(expectedSize, text.Size) < 1e-3f, $"drawn {text.Size}, sized {expectedSize}");
        // The label sets no font size, so 28 is what a Text starts with. It follows the vertical
        // scale alone.
        Assert.Equal(28f * MathF.Abs(t.LossyScale.Y), text.FontSize, 3);
        // A picture under a flipped parent faces the other way.
        var picture = Assert.Single(world.DrawList.OfKind(DrawKind.Picture));
        Assert.Equal(t.LossyScale.X < 0f, picture.Transform.M11 < 0f);
    }

    [Theory]
    [InlineData(ImageFill.Horizontal, 0.25f)]
    [InlineData(ImageFill.Vertical, 0.25f)]
    [InlineData(ImageFill.Radial, 0.25f)]
    [InlineData(ImageFill.Horizontal, 0f)]
    public void Fills_cut_pictures_and_panels_to_their_amount(ImageFill fill, float amount)
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var canvas = world.CreateObject("canvas").AddComponent<Canvas>();
        var centre = new Vector2(200f, 100f);
        var size = new Vector2(80f, 40f);
        var picture = Widget(world, canvas.Transform, "picture", centre, size).AddComponent<Image>();
        picture.Picture = Dot;
        var plain = Widget(world, canvas.Transform, "plain", centre, size).AddComponent<Image>();
        picture.Fill = plain.Fill = fill;
        picture.FillAmount = plain.FillAmount = amount;

        host.RunFrames(1);
        var commands = world.DrawList.Commands.ToArray();
        // A fill of nothing gives no command for either widget, so there is nothing to index
        // below.
        if (amount <= 0f)
        {
            Assert.Empty(commands);
            return;
        }
        var pic = commands[0];
        Assert.Equal(DrawKind.Picture, pic.Kind);
        // The round dot fits the rectangle's height, centred, y up.
        Assert.Equal(centre, Vector2.Transform(Vector2.Zero, pic.Transform));
        // The top of the dot, 0.5 up in the art, lands 20 pixels above the centre: half the height
        // of 40, at a smaller y.
        Assert.Equal(centre - new Vector2(0f, 20f), Vector2.Transform(new Vector2(0f, 0.5f), pic.Transform));
        // The top left corner, (160, 80). A quarter of the width is 20, kept from the left: x 160
        // to 180, centre 170. A quarter of the height is 10, kept from the bottom: y 110 to 120,
        // centre 115. The picture keeps its full scale behind a clip rectangle, while the panel
        // itself is made smaller.
        var corner = centre - size / 2f;
        var (clipped, clipAt, clipSize, panelCentre, panelSize) = fill switch
        {
            ImageFill.Horizontal => (true, corner, new Vector2(20f, 40f), new Vector2(170f, 100f), new Vector2(20f, 40f)),
            ImageFill.Vertical => (true, corner + new Vector2(0f, 30f), new Vector2(80f, 10f), new Vector2(200f, 115f), new Vector2(80f, 10f)),
            _ => (false, Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero),
        };
        Assert.Equal((clipped, clipAt, clipSize), (pic.Clipped, pic.ClipPosition, pic.ClipSize));
        if (fill == ImageFill.Radial)
        {
            // The plain image becomes a sector covering a quarter of 360 degrees, from -90 to 0,
            // with half the height as its radius.
            Assert.Equal((DrawKind.Sector, centre, 20f, -90f, 0f), (commands[1].Kind, commands[1].Centre, commands[1].Radius, commands[1].FromDegrees, commands[1].ToDegrees));
            return;
        }
        Assert.Equal((DrawKind.Panel, panelCentre, panelSize), (commands[1].Kind, commands[1].Centre, commands[1].Size));
    }

    [Fact]
    public void Particles_are_copied_with_their_materials_tint_and_local_ones_follow_their_object()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        world.CreateObject("camera").AddComponent<Camera>();
        var go = world.CreateObject("sparks");
        go.Transform.Position = new Vector3(3f, -1f, 0f);
        var sparks = go.AddComponent<ParticleSystem>();
        // Local particles without speed stay at their object's origin, so they are expected
        // exactly at (3, -1).
        sparks.WorldSpace = false;
        // A burst with no steady emission makes the count exact.
        sparks.Burst = 5;
        sparks.EmissionRate = 0f;
        sparks.Speed = 0f;
        sparks.Material = new Material("tinted", BlendMode.Alpha, new Color4(1f, 0.5f, 1f));
        // Equal start and end colours keep the particle's age out of the result. The material's
        // tint multiplies in channel by channel: green is 1 times 0.5, and alpha stays 0.8.
        sparks.StartColor = sparks.EndColor = new Color4(1f, 1f, 1f, 0.8f);
        sparks.Play();

        host.RunFrames(1);
        var list = world.DrawList;
        var command = Assert.Single(list.OfKind(DrawKind.Particles));
        Assert.Equal((5, BlendMode.Alpha), (command.Count, command.Blend));
        var quads = list.ParticlesOf(command).ToArray();
        Assert.All(quads, q => Assert.Equal(new Color4(1f, 0.5f, 1f, 0.8f), q.Color));
        Assert.All(quads, q => Assert.Equal(new Vector2(3f, -1f), q.Position));
    }
}
