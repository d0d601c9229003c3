/*
 * Turns the live widget tree into Raylib draw calls, reading the components anew on each call and
 * keeping only derived data between calls. Draw hands each canvas root to DrawTree, which passes
 * every active object to DrawWidgets, where the component's type picks the drawing method. RectOf
 * gives those methods a centre and size, and the shapes and glyphs themselves come from
 * ShapeDrawer and TextDrawer. Encoded strings and picture boxes are cached in weak tables, filled
 * on first use and refreshed just before they are drawn.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using AuraClash.Engine;
using Raylib_cs;
using Image = AuraClash.Engine.Image;
using Transform = AuraClash.Engine.Transform;

namespace AuraClash.Desktop.Rendering;

/// <summary>
/// The widgets, in the 1280x720 reference frame (y down): each enabled canvas in order, its objects
/// depth first as they hang in the hierarchy, so later widgets land on top, as the pointer expects.
/// </summary>
sealed class UiPass
{
    static readonly Color4 HintBadge = new(0f, 0f, 0f, 0.55f);
    static readonly Color4 HintInk = new(1f, 1f, 1f, 0.92f);
    static readonly Color4 StickBase = new(1f, 1f, 1f, 0.12f);
    static readonly Color4 StickRing = new(1f, 1f, 1f, 0.45f);
    static readonly Color4 StickKnob = new(1f, 1f, 1f, 0.6f);

    readonly TextDrawer _text;
    // Keyed weakly, so widgets of closed scenes take their cached strings with them.
    readonly ConditionalWeakTable<Text, TextLine> _texts = new();
    readonly ConditionalWeakTable<Button, TextLine> _hints = new();
    /// <summary>
    /// Keyed by the art, not the widget, so images showing the same picture share one box.
    /// </summary>
    readonly ConditionalWeakTable<VectorArt, PictureBounds> _bounds = new();

    public UiPass(TextDrawer text) => _text = text;

    public void Draw(World world)
    {
        var canvases = world.Ui.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.IsActiveAndEnabled) DrawTree(canvas.Transform);
        }
    }

    void DrawTree(Transform node)
    {
        // Returning here prunes the whole subtree, so children of an inactive object are not
        // visited.
        if (!node.GameObject.ActiveInHierarchy) return;
        DrawWidgets(node.GameObject);
        for (var i = 0; i < node.ChildCount; i++) DrawTree(node.GetChild(i));
    }

    /// <summary>
    /// The button is looked up in a pass of its own because its tint must reach images that come
    /// before it in the component list. With several enabled buttons the last one wins.
    /// </summary>
    void DrawWidgets(GameObject go)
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
                case Image image: DrawImage(image, button?.CurrentTint ?? Color4.White); break;
                case Slider slider: DrawSlider(slider); break;
                case VirtualStick stick: DrawStick(stick); break;
                case Text text: DrawText(text); break;
            }
        }
        // Drawn after the loop so the badge lies over this object's own widgets; child objects
        // come later and can still cover it.
        if (button != null && button.KeyHint.Length > 0) DrawKeyHint(button);
    }

    /// <summary>
    /// Sizes use the absolute scale, so a mirrored widget keeps a positive size: 100x40 at scale
    /// (-2, 1) gives 200x40. DrawPicture reads the sign again to flip the art.
    /// </summary>
    static (Vector2 Centre, Vector2 Size) RectOf(Transform t)
    {
        var p = t.Position;
        var scale = t.LossyScale;
        return (new Vector2(p.X, p.Y), new Vector2(t.Size.X * MathF.Abs(scale.X), t.Size.Y * MathF.Abs(scale.Y)));
    }

    void DrawImage(Image image, Color4 tint)
    {
        var (centre, size) = RectOf(image.Transform);
        if (size.X <= 0f || size.Y <= 0f) return;
        var color = image.Color.Times(tint);
        if (color.A <= 0f) return;
        var fill = Math.Clamp(image.FillAmount, 0f, 1f);
        // A Simple image ignores its fill amount; the other modes draw nothing at zero.
        if (image.Fill != ImageFill.Simple && fill <= 0f) return;

        if (image.Picture != null)
        {
            DrawPicture(image, centre, size, color, fill);
            return;
        }

        var c = color.ToRaylib();
        switch (image.Fill)
        {
            case ImageFill.Horizontal:
                var w = size.X * fill;
                // The centre moves with the width so the left edge stays put: 200 wide around x =
                // 300 at fill 0.25 gives w = 50 centred on 225, covering 200 to 250.
                ShapeDrawer.RoundRect(new Vector2(centre.X - size.X * 0.5f + w * 0.5f, centre.Y), new Vector2(w, size.Y), image.CornerRadius, c);
                break;
            case ImageFill.Vertical:
                var h = size.Y * fill;
                // Grows upward from the bottom edge, which has the larger y: 100 high around y =
                // 400 at fill 0.3 covers 420 to 450.
                ShapeDrawer.RoundRect(new Vector2(centre.X, centre.Y + size.Y * 0.5f - h * 0.5f), new Vector2(size.X, h), image.CornerRadius, c);
                break;
            case ImageFill.Radial:
                // Clockwise from the top, as a cooldown sweeps.
                var radius = MathF.Min(size.X, size.Y) * 0.5f;
                // With y down, angles grow clockwise and -90 is the top, so a fill of 0.25 ends at
                // 0 degrees, pointing right.
                Raylib.DrawCircleSector(centre, radius, -90f, -90f + 360f * fill, 36, c);
                break;
            default:
                ShapeDrawer.RoundRect(centre, size, image.CornerRadius, c);
                break;
        }
    }

    /// <summary>
    /// A picture is drawn y up, as all art is authored, fitted into the widget's rectangle without
    /// stretching. Horizontal and vertical fills clip it; a radial fill shows it whole.
    /// </summary>
    void DrawPicture(Image image, Vector2 centre, Vector2 size, Color4 color, float fill)
    {
        var art = image.Picture!;
        var bounds = _bounds.GetValue(art, static _ => new PictureBounds());
        bounds.Refresh(art);
        var extent = bounds.Max - bounds.Min;
        // Guards the divisions below against a picture with no width or height.
        if (extent.X <= 0f || extent.Y <= 0f) return;
        // The smaller ratio fits both sides: a 4x2 picture in a 200x200 widget gets k = 50 and is
        // drawn 200x100.
        var k = MathF.Min(size.X / extent.X, size.Y / extent.Y);
        var middle = (bounds.Min + bounds.Max) * 0.5f;
        var flipX = image.Transform.LossyScale.X < 0f ? -1f : 1f;

        // The clip is a share of the widget's rectangle, not of the fitted picture. A 2x4 picture
        // in a 200x200 widget spans x 50 to 150, so a horizontal fill of 0.25 shows none of it.
        var clipped = image.Fill is ImageFill.Horizontal or ImageFill.Vertical && fill < 1f;
        if (clipped)
        {
            var left = centre.X - size.X * 0.5f;
            var top = centre.Y - size.Y * 0.5f;
            // Scissor rectangles ignore the rlgl matrix, so they are worked out from the widget's
            // rectangle before the matrix is pushed.
            if (image.Fill == ImageFill.Horizontal)
                Raylib.BeginScissorMode((int)left, (int)top, (int)MathF.Ceiling(size.X * fill), (int)MathF.Ceiling(size.Y));
            else
                Raylib.BeginScissorMode((int)left, (int)(top + size.Y * (1f - fill)), (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y * fill));
        }

        Rlgl.PushMatrix();
        Rlgl.Translatef(centre.X, centre.Y, 0f);
        Rlgl.Scalef(k * flipX, -k, 1f);
        // The last transform applies first: the picture's middle goes to the origin, is scaled and
        // turned y down, then lands on the widget's centre.
        Rlgl.Translatef(-middle.X, -middle.Y, 0f);
        ShapeDrawer.Draw(art, color);
        Rlgl.PopMatrix();

        if (clipped) Raylib.EndScissorMode();
    }

    static void DrawSlider(Slider slider)
    {
        var (centre, size) = RectOf(slider.Transform);
        if (size.X <= 0f || size.Y <= 0f) return;
        var left = centre.X - size.X * 0.5f;
        var top = centre.Y - size.Y * 0.5f;
        Raylib.DrawRectangleRec(new Rectangle(left, top, size.X, size.Y), slider.Background.ToRaylib());
        // Clamped so the bar cannot run past its background.
        var filled = size.X * Math.Clamp(slider.Normalized, 0f, 1f);
        if (filled > 0f) Raylib.DrawRectangleRec(new Rectangle(left, top, filled, size.Y), slider.FillColor.ToRaylib());
    }

    static void DrawStick(VirtualStick stick)
    {
        var p = stick.Transform.Position;
        var centre = new Vector2(p.X, p.Y);
        // The knob's travel uses this same radius, so a value of length 1 puts its centre on the
        // ring.
        var radius = MathF.Max(4f, stick.Radius);
        ShapeDrawer.Circle(centre, radius, StickBase.ToRaylib());
        ShapeDrawer.Ring(centre, radius, 4f, StickRing.ToRaylib());
        // The stick's up is positive, the screen's y runs down.
        var knob = centre + new Vector2(stick.Value.X, -stick.Value.Y) * radius;
        ShapeDrawer.Circle(knob, radius * 0.42f, StickKnob.ToRaylib());
    }

    void DrawText(Text text)
    {
        var line = _texts.GetValue(text, static _ => new TextLine());
        line.Set(text.Value, text.Version);
        var (centre, size) = RectOf(text.Transform);
        // Glyphs follow the vertical scale alone; horizontal scale only widens the box they are
        // aligned in.
        var scale = MathF.Abs(text.Transform.LossyScale.Y);
        _text.Draw(line, text.Bold, text.FontSize * scale, centre, size, text.Align, text.Color, text.Outline);
    }

    /// <summary>The key that presses the button, small on a dark badge in its top right corner.</summary>
    void DrawKeyHint(Button button)
    {
        var line = _hints.GetValue(button, static _ => new TextLine());
        line.SetByIdentity(button.KeyHint);
        var (centre, size) = RectOf(button.Transform);
        // A button 70 high gets 16.8; one 40 high would get 9.6 and is raised to 12.
        var fontSize = Math.Clamp(size.Y * 0.24f, 12f, 22f);
        // Measured first because the badge's width, and so its centre, depends on the text.
        var measured = _text.Measure(line, true, fontSize);
        var badge = new Vector2(measured.X + fontSize * 0.7f, fontSize * 1.25f);
        var badgeCentre = new Vector2(centre.X + size.X * 0.5f - badge.X * 0.5f - 4f, centre.Y - size.Y * 0.5f + badge.Y * 0.5f + 4f);
        ShapeDrawer.RoundRect(badgeCentre, badge, badge.Y * 0.3f, HintBadge.ToRaylib());
        _text.Draw(line, true, fontSize, badgeCentre, badge, TextAlign.Center, HintInk, false);
    }

    /// <summary>The box around a picture, worked out again only when shapes were added to it.</summary>
    sealed class PictureBounds
    {
        /// <summary>
        /// No real count equals -1, so the first Refresh computes the box even for art without
        /// shapes.
        /// </summary>
        int _shapeCount = -1;
        public Vector2 Min, Max;

        public void Refresh(VectorArt art)
        {
            if (art.Shapes.Count == _shapeCount) return;
            _shapeCount = art.Shapes.Count;
            (Min, Max) = ShapeDrawer.Bounds(art);
        }
    }
}
