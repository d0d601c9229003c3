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
    static readonly Color4 FocusRing = new(1f, 0.95f, 0.45f);
    static readonly Color4 HoverRing = new(1f, 1f, 1f, 0.55f);
    const float RingWidth = 6f;

    public static void Fill(World world, DrawList list)
    {
        Find_Hover(world);
        var canvases = world.Ui.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled || !canvas.Visible) continue;
            list.Begin(DrawLayer.Widgets, canvas.SortOrder);
            var parent = canvas.Transform.Parent;
            AddTree(list, canvas.Transform, parent == null ? Placement.Root : Placement.Of(parent));
        }
    }

    /// <summary>The button under the resting pointer, none while an overlay shows: the game reads it, drawn or not.</summary>
    public static void Find_Hover(World world) =>
        world.Ui.Hovered = world.Input.Hover is { } hover && !world.Overlays.AnyShowing ? world.Ui.Button_At(hover) : null;

    /// <summary>
    /// Where a node of the tree sits, handed down the walk so that each widget's place costs one step
    /// from its parent's instead of a climb up the whole chain.
    /// </summary>
    readonly struct Placement
    {
        public readonly Matrix3x2 Matrix;
        public readonly Vector2 Scale;
        /// <summary>The turn of the node, its own and its parents' added up, in degrees (clockwise on the screen).</summary>
        public readonly float Turn;

        Placement(Matrix3x2 matrix, Vector2 scale, float turn)
        {
            Matrix = matrix;
            Scale = scale;
            Turn = turn;
        }

        public static Placement Root => new(Matrix3x2.Identity, Vector2.One, 0f);

        public static Placement Of(Transform t)
        {
            var parent = t.Parent;
            return (parent == null ? Root : Of(parent)).Child(t);
        }

        /// <summary>The child's own scale, then its turn, then its offset, inside this placement (as <see cref="Transform.TransformPoint"/> reads it).</summary>
        public Placement Child(Transform t)
        {
            var m = Matrix3x2.CreateScale(t.LocalScale.X, t.LocalScale.Y);
            if (t.LocalRotation != 0f) m *= Matrix3x2.CreateRotation(t.LocalRotation * (MathF.PI / 180f));
            m.M31 = t.LocalPosition.X;
            m.M32 = t.LocalPosition.Y;
            return new Placement(m * Matrix, Scale * new Vector2(t.LocalScale.X, t.LocalScale.Y), Turn + t.LocalRotation);
        }

        public Vector2 Position => new(Matrix.M31, Matrix.M32);

        /// <summary>A widget's rectangle in the reference frame: its middle and its scaled size.</summary>
        public (Vector2 Centre, Vector2 Size) Rect(Transform t) => (Position, new Vector2(t.Size.X * MathF.Abs(Scale.X), t.Size.Y * MathF.Abs(Scale.Y)));
    }

    static void AddTree(DrawList list, Transform node, in Placement parent)
    {
        if (!node.GameObject.ActiveInHierarchy) return;
        var here = parent.Child(node);
        var hinted = AddWidgets(list, node, here);
        for (var i = 0; i < node.ChildCount; i++) AddTree(list, node.GetChild(i), here);
        // The key badge goes on after the button's own icon and label, so they never hide it.
        if (hinted != null)
        {
            var (centre, size) = here.Rect(node);
            AddKeyHint(list, hinted, centre, size);
        }
    }

    /// <returns>The node's button when it wants its key badge drawn over its contents.</returns>
    static Button? AddWidgets(DrawList list, Transform node, in Placement at)
    {
        var components = node.GameObject.AllComponents;
        Button? button = null;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Button { Enabled: true } b) button = b;

        var (centre, size) = at.Rect(node);
        if (button != null) AddRing(list, button, centre, size, MathF.Abs(at.Scale.Y));
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.Enabled) continue;
            switch (component)
            {
                case Image image: AddImage(list, image, centre, size, at.Scale.X < 0f, at.Turn, button?.CurrentTint ?? Color4.White, MathF.Abs(at.Scale.Y)); break;
                case Slider slider: AddSlider(list, slider, centre, size, MathF.Abs(at.Scale.Y)); break;
                case VirtualStick stick: AddStick(list, stick, centre); break;
                case Text text: AddText(list, text, centre, size, MathF.Abs(at.Scale.Y)); break;
                case FigureWidget figure: AddFigure(list, figure, centre, size, at.Scale.X < 0f); break;
            }
        }
        // While the focus shows, the confirm key presses the focused button, so a button bound to it hides that key.
        return button != null && button.KeyHint.Length > 0 && !button.World.Ui.Focus.Takes(button.Action) ? button : null;
    }

    /// <summary>
    /// A rounded ring around the button, bright for the keyboard focus, faint for the button under the
    /// resting mouse: the interface's ring drawing, or a plate, a little larger than the button and drawn
    /// just before it so only its rim shows.
    /// </summary>
    static void AddRing(DrawList list, Button button, Vector2 centre, Vector2 size, float widgetScale)
    {
        var ui = button.World.Ui;
        var color = button == ui.Focus.Shown ? FocusRing : button == ui.Hovered ? HoverRing : default;
        if (color.A <= 0f) return;
        var ringSize = size + new Vector2(2f * RingWidth);
        var radius = button.GameObject.GetComponent<Image>()?.CornerRadius ?? 0f;
        // A round button (a disc, a pill) keeps a round plate: the ring drawing has square-set corners.
        if (ui.Ring_Look != null && radius < MathF.Min(size.X, size.Y) * 0.5f - 0.5f)
        {
            AddSliced(list, ui.Ring_Look, centre, ringSize, color, 1f, widgetScale);
            return;
        }
        list.AddPanel(centre, ringSize, radius + RingWidth, color);
    }

    static void AddImage(DrawList list, Image image, Vector2 centre, Vector2 size, bool flipped, float turn, Color4 tint, float widgetScale)
    {
        if (size.X <= 0f || size.Y <= 0f) return;
        var color = image.Color * tint;
        if (color.A <= 0f) return;
        var fill = Math.Clamp(image.FillAmount, 0f, 1f);
        if (image.Fill != ImageFill.Simple && fill <= 0f) return;

        if (image.Picture != null)
        {
            AddPicture(list, image, centre, size, flipped, turn, color, fill);
            return;
        }
        // A radial fill sweeps a plain disc, whatever its look when full.
        if (image.Slices != null && image.Fill != ImageFill.Radial)
        {
            AddSlices(list, image, centre, size, color, fill, widgetScale);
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
    /// A nine-part drawing over the rectangle, its corners growing with the widget's scale (the interface
    /// scale); a horizontal or vertical fill shows the drawing over the filled part only, corners kept.
    /// </summary>
    static void AddSlices(DrawList list, Image image, Vector2 centre, Vector2 size, Color4 color, float fill, float widgetScale)
    {
        switch (image.Fill)
        {
            case ImageFill.Horizontal:
                centre.X += size.X * (fill - 1f) * 0.5f;
                size.X *= fill;
                break;
            case ImageFill.Vertical:
                centre.Y += size.Y * (1f - fill) * 0.5f;
                size.Y *= fill;
                break;
        }
        AddSliced(list, image.Slices!, centre, size, color, fill, widgetScale);
    }

    static void AddSliced(DrawList list, NineSlice slices, Vector2 centre, Vector2 size, Color4 color, float fill, float widgetScale)
    {
        var k = slices.ScaleFor(size, widgetScale);
        if (k <= 0f) return;
        ref var c = ref list.Add(DrawKind.NineSlice);
        c.Slices = slices;
        c.Drawing = slices.Drawing;
        c.Radius = k;
        c.Transform = Matrix3x2.CreateScale(k);
        c.Centre = centre;
        c.Size = size;
        c.Color = color;
        c.Amount = fill;
    }

    /// <summary>
    /// A picture is drawn y up, as all art is authored, fitted into the widget's rectangle without
    /// stretching, and turned about its middle with its widget (a wheel, a dial). Horizontal and
    /// vertical fills clip it, and so does an image cut to its rectangle; a radial fill shows it whole.
    /// </summary>
    static void AddPicture(DrawList list, Image image, Vector2 centre, Vector2 size, bool flipped, float turn, Color4 color, float fill)
    {
        var art = image.Picture!;
        var (min, max) = art.Fit_Box ?? art.Bounds;
        var extent = max - min;
        if (extent.X <= 0f || extent.Y <= 0f) return;
        var k = MathF.Min(size.X / extent.X, size.Y / extent.Y);
        var middle = (min + max) * 0.5f;
        var flipX = flipped ? -1f : 1f;

        ref var c = ref list.Add(DrawKind.Picture);
        c.Art = art;
        var fitted = Matrix3x2.CreateTranslation(-middle) * Matrix3x2.CreateScale(k * flipX, -k);
        if (turn != 0f) fitted *= Matrix3x2.CreateRotation(turn * (MathF.PI / 180f));
        c.Transform = fitted * Matrix3x2.CreateTranslation(centre);
        c.Color = color;
        c.Centre = centre;
        c.Size = size;
        c.Amount = fill;
        var filling = image.Fill is ImageFill.Horizontal or ImageFill.Vertical && fill < 1f;
        c.Clipped = filling || image.ClipToRect;
        if (!c.Clipped) return;
        var corner = centre - size * 0.5f;
        if (!filling)
        {
            c.ClipPosition = corner;
            c.ClipSize = size;
        }
        else if (image.Fill == ImageFill.Horizontal)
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

    /// <summary>The bar in its trough (when it has one), with its light over the filled part.</summary>
    static void AddSlider(DrawList list, Slider slider, Vector2 centre, Vector2 size, float widgetScale)
    {
        if (size.X <= 0f || size.Y <= 0f) return;
        var amount = Math.Clamp(slider.Normalized, 0f, 1f);
        if (slider.Trough != null) AddSliced(list, slider.Trough, centre, size + 2f * slider.TroughMargin * widgetScale, slider.TroughColor, 1f, widgetScale);
        ref var c = ref list.Add(DrawKind.Slider);
        c.Centre = centre;
        c.Size = size;
        c.Amount = amount;
        c.Color = slider.FillColor;
        c.Accent = slider.Background;
        if (slider.Shine != null && amount > 0f)
            AddSliced(list, slider.Shine, new Vector2(centre.X - size.X * 0.5f * (1f - amount), centre.Y), new Vector2(size.X * amount, size.Y), Color4.White, amount, widgetScale);
    }

    static void AddStick(DrawList list, VirtualStick stick, Vector2 centre)
    {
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

    /// <summary>The figure y up, as all art is authored, its origin at the middle of the widget.</summary>
    static void AddFigure(DrawList list, FigureWidget widget, Vector2 centre, Vector2 size, bool flipped)
    {
        var renderer = widget.Renderer;
        if (renderer == null || !renderer.Enabled || size.Y <= 0f || widget.UnitsTall <= 0f) return;
        var k = size.Y / widget.UnitsTall;
        var body = Matrix3x2.CreateScale(flipped ? -k : k, -k) * Matrix3x2.CreateTranslation(centre);
        // The screen's y runs down: the upper left is toward -x, -y.
        FigureDrawing.AddParts(list, renderer, body, FigureDrawing.OutlinePixels / k, new Vector2(-1f, -1f) * (FigureDrawing.RimPixels / MathF.Sqrt(2f)));
    }

    static void AddText(DrawList list, Text text, Vector2 centre, Vector2 size, float scale)
    {
        // An empty text paints nothing: a row of a list not yet filled costs no command.
        if (text.Value.Length == 0) return;
        list.AddText(text.Value, text, text.FontSize * scale, text.Bold, text.Align, centre, size, text.Color, text.Outline);
    }

    /// <summary>The key that presses the button, small on a dark badge in its top right corner.</summary>
    static void AddKeyHint(DrawList list, Button button, Vector2 centre, Vector2 size)
    {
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
