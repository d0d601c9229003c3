using System.Numerics;

namespace AuraClash.Engine;

/// <summary>
/// Turns the widgets into draw commands in the 1280x720 reference frame (y down): each enabled
/// canvas in order, its objects depth first as they hang in the hierarchy, so later widgets land
/// on top, as the pointer expects.
/// </summary>
static class WidgetDrawing
{
    static readonly Color4 HintBadge = new(0f, 0f, 0f, 0.55f);
    static readonly Color4 HintInk = new(1f, 1f, 1f, 0.92f);
    static readonly Color4 StickBase = new(1f, 1f, 1f, 0.12f);
    static readonly Color4 StickRing = new(1f, 1f, 1f, 0.45f);
    static readonly Color4 StickKnob = new(1f, 1f, 1f, 0.6f);

    public static void Fill(World world, DrawList list)
    {
        var canvases = world.Ui.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled) continue;
            list.Begin(DrawLayer.Widgets, canvas.SortOrder);
            AddTree(list, canvas.Transform);
        }
    }

    static void AddTree(DrawList list, Transform node)
    {
        if (!node.GameObject.ActiveInHierarchy) return;
        AddWidgets(list, node.GameObject);
        for (var i = 0; i < node.ChildCount; i++) AddTree(list, node.GetChild(i));
    }

    static void AddWidgets(DrawList list, GameObject go)
    {
        var components = go.AllComponents;
        Button? button = null;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Button { Enabled: true } b) button = b;

        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.Enabled) continue;
            switch (component)
            {
                case Image image: AddImage(list, image, button?.CurrentTint ?? Color4.White); break;
                case Slider slider: AddSlider(list, slider); break;
                case VirtualStick stick: AddStick(list, stick); break;
                case Text text: AddText(list, text); break;
            }
        }
        if (button != null && button.KeyHint.Length > 0) AddKeyHint(list, button);
    }

    /// <summary>A widget's rectangle in the reference frame: its middle and its scaled size.</summary>
    public static (Vector2 Centre, Vector2 Size) RectOf(Transform t)
    {
        var p = t.Position;
        var scale = t.LossyScale;
        return (new Vector2(p.X, p.Y), new Vector2(t.Size.X * MathF.Abs(scale.X), t.Size.Y * MathF.Abs(scale.Y)));
    }

    static void AddImage(DrawList list, Image image, Color4 tint)
    {
        var (centre, size) = RectOf(image.Transform);
        if (size.X <= 0f || size.Y <= 0f) return;
        var color = image.Color * tint;
        if (color.A <= 0f) return;
        var fill = Math.Clamp(image.FillAmount, 0f, 1f);
        if (image.Fill != ImageFill.Simple && fill <= 0f) return;

        if (image.Picture != null)
        {
            AddPicture(list, image, centre, size, color, fill);
            return;
        }

        switch (image.Fill)
        {
            case ImageFill.Horizontal:
                var w = size.X * fill;
                list.AddPanel(new Vector2(centre.X - size.X * 0.5f + w * 0.5f, centre.Y), new Vector2(w, size.Y), image.CornerRadius, color).Amount = fill;
                return;
            case ImageFill.Vertical:
                var h = size.Y * fill;
                list.AddPanel(new Vector2(centre.X, centre.Y + size.Y * 0.5f - h * 0.5f), new Vector2(size.X, h), image.CornerRadius, color).Amount = fill;
                return;
            case ImageFill.Radial:
                // Clockwise from the top, as a cooldown sweeps.
                ref var c = ref list.Add(DrawKind.Sector);
                c.Centre = centre;
                c.Radius = MathF.Min(size.X, size.Y) * 0.5f;
                c.FromDegrees = -90f;
                c.ToDegrees = -90f + 360f * fill;
                c.Amount = fill;
                c.Color = color;
                return;
            default:
                list.AddPanel(centre, size, image.CornerRadius, color);
                return;
        }
    }

    /// <summary>
    /// A picture is drawn y up, as all art is authored, fitted into the widget's rectangle without
    /// stretching. Horizontal and vertical fills clip it; a radial fill shows it whole.
    /// </summary>
    static void AddPicture(DrawList list, Image image, Vector2 centre, Vector2 size, Color4 color, float fill)
    {
        var art = image.Picture!;
        var (min, max) = art.Bounds;
        var extent = max - min;
        if (extent.X <= 0f || extent.Y <= 0f) return;
        var k = MathF.Min(size.X / extent.X, size.Y / extent.Y);
        var middle = (min + max) * 0.5f;
        var flipX = image.Transform.LossyScale.X < 0f ? -1f : 1f;

        ref var c = ref list.Add(DrawKind.Picture);
        c.Art = art;
        c.Transform = Matrix3x2.CreateTranslation(-middle) * Matrix3x2.CreateScale(k * flipX, -k) * Matrix3x2.CreateTranslation(centre);
        c.Color = color;
        c.Centre = centre;
        c.Size = size;
        c.Amount = fill;
        c.Clipped = image.Fill is ImageFill.Horizontal or ImageFill.Vertical && fill < 1f;
        if (!c.Clipped) return;
        var corner = centre - size * 0.5f;
        if (image.Fill == ImageFill.Horizontal)
        {
            c.ClipPosition = corner;
            c.ClipSize = new Vector2(size.X * fill, size.Y);
        }
        else
        {
            c.ClipPosition = new Vector2(corner.X, corner.Y + size.Y * (1f - fill));
            c.ClipSize = new Vector2(size.X, size.Y * fill);
        }
    }

    static void AddSlider(DrawList list, Slider slider)
    {
        var (centre, size) = RectOf(slider.Transform);
        if (size.X <= 0f || size.Y <= 0f) return;
        ref var c = ref list.Add(DrawKind.Slider);
        c.Centre = centre;
        c.Size = size;
        c.Amount = Math.Clamp(slider.Normalized, 0f, 1f);
        c.Color = slider.FillColor;
        c.Accent = slider.Background;
    }

    static void AddStick(DrawList list, VirtualStick stick)
    {
        var p = stick.Transform.Position;
        var centre = new Vector2(p.X, p.Y);
        var radius = MathF.Max(4f, stick.Radius);
        ref var c = ref list.Add(DrawKind.Stick);
        c.Centre = centre;
        c.Radius = radius;
        // The stick's up is positive, the screen's y runs down.
        c.Knob = centre + new Vector2(stick.Value.X, -stick.Value.Y) * radius;
        c.Color = StickKnob;
        c.Accent = StickBase;
        c.Ink = StickRing;
    }

    static void AddText(DrawList list, Text text)
    {
        var (centre, size) = RectOf(text.Transform);
        var scale = MathF.Abs(text.Transform.LossyScale.Y);
        list.AddText(text.Value, text, text.FontSize * scale, text.Bold, text.Align, centre, size, text.Color, text.Outline);
    }

    /// <summary>The key that presses the button, small on a dark badge in its top right corner.</summary>
    static void AddKeyHint(DrawList list, Button button)
    {
        var (centre, size) = RectOf(button.Transform);
        ref var c = ref list.Add(DrawKind.KeyHint);
        c.String = button.KeyHint;
        c.Key = button;
        c.Centre = centre;
        c.Size = size;
        c.FontSize = Math.Clamp(size.Y * 0.24f, 12f, 22f);
        c.Bold = true;
        c.Align = TextAlign.Center;
        c.Color = HintInk;
        c.Accent = HintBadge;
    }
}
