using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>Small builders for the widgets every screen uses, in the 1280x720 reference frame.</summary>
public static class UiFactory
{
    /// <summary>A scene's main camera, tagged so the world draws through it: looking at <paramref name="at"/> from in front.</summary>
    public static Camera Main_Camera(World world, Vector3 at, float size, Color4? background = null)
    {
        var go = world.CreateObject("Main Camera");
        go.Tag = "MainCamera";
        go.Transform.Position = at;
        var camera = go.AddComponent<Camera>();
        camera.OrthographicSize = size;
        if (background is { } b) camera.Background = b;
        return camera;
    }

    public static GameObject Node(World world, Transform parent, string name, Vector2 centre, Vector2 size)
    {
        var go = world.CreateObject(name, parent);
        go.Transform.Position = new Vector3(centre, 0f);
        go.Transform.Size = size;
        return go;
    }

    public static Text Label(World world, Transform parent, string name, string value, Vector2 centre, Vector2 size, float fontSize)
    {
        var text = Node(world, parent, name, centre, size).AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        return text;
    }

    /// <summary>
    /// A panel of the kit in <paramref name="color"/>: a disc or a pill where the radius is half its height. A square
    /// one (<paramref name="cornerRadius"/> 0: a dimming veil, a line, a strip) stays a plain shape.
    /// </summary>
    public static Image Panel(World world, Transform parent, string name, Vector2 centre, Vector2 size, Color4 color, float cornerRadius = 14f)
    {
        var image = Node(world, parent, name, centre, size).AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = cornerRadius;
        if (cornerRadius > 0f) image.Slices = cornerRadius < MathF.Min(size.X, size.Y) * 0.5f - 0.5f ? UiKit.Panel : UiKit.Disc;
        return image;
    }

    /// <summary>A rounded button with a caption; <paramref name="action"/> names the input action (and so the key) that presses it.</summary>
    public static Button Button(World world, Transform parent, string name, string caption, Vector2 centre, Vector2 size, Color4 color, string action = "")
    {
        var image = Panel(world, parent, name, centre, size, color, size.Y * 0.3f);
        if (image.Slices == UiKit.Panel) image.Slices = UiKit.Button;
        var button = image.GameObject.AddComponent<Button>();
        button.Action = action;
        button.KeyHint = Controls.Hint(action);
        var label = Label(world, image.Transform, "Caption", caption, centre, size, size.Y * UiStyle.Caption_Share);
        label.Bold = true;
        return button;
    }

    /// <summary>The buttons of a canvas that an action presses show that action's first key in force (after a rebinding).</summary>
    public static void Refresh_Key_Hints(Canvas canvas, List<Button> scratch)
    {
        scratch.Clear();
        canvas.GameObject.GetComponentsInChildren(scratch, includeInactive: true);
        foreach (var b in scratch)
            if (b.Action.Length > 0) b.KeyHint = Controls.Hint(b.Action);
    }
}
