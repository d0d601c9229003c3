using AuraClash.Engine;
using SkiaSharp;
using Svg.Skia;

namespace AuraClash.Desktop.Rendering;

/// <summary>
/// Turns drawings into pixels with Svg.Skia: each drawing's checked SVG, its slots filled, is read
/// once into a picture (scripts off: a drawing never runs code) and rasterised anti-aliased at
/// whatever scale is asked. A drawing the library cannot read, or Svg.Skia cannot draw, gives no
/// image; the failure is named in the log once.
/// </summary>
public sealed class DrawingBaker : IDisposable
{
    public const int Padding = 2;
    /// <summary>
    /// No side of a baked drawing exceeds this, one atlas page: a camera zoomed far in shows it a
    /// little soft, never out of memory. An arena's painted layer, the widest drawing, fills about a page.
    /// </summary>
    public const int MaxSide = AtlasPages.Size;

    readonly Dictionary<string, SKSvg?> _pictures = new(StringComparer.Ordinal);
    readonly GameLog? _log;
    readonly bool _reusePixels;
    byte[] _scratch = Array.Empty<byte>();

    /// <param name="reusePixels">
    /// Every bake is drawn into the same array, so an image is good only until the next bake: for a
    /// caller that uploads each image at once. An arena's layers are several megabytes each; fresh
    /// arrays would lie about as garbage after their upload and raise the peak by as much.
    /// </param>
    public DrawingBaker(GameLog? log, bool reusePixels = false)
    {
        _log = log;
        _reusePixels = reusePixels;
    }

    /// <summary>How many drawings were rasterised: the tests' and the bench's window into the bake.</summary>
    public int Bakes { get; private set; }

    /// <summary>The scale a bake at <paramref name="pixelsPerUnit"/> really gets: less when the drawing would pass <see cref="MaxSide"/>.</summary>
    public static float Fitted(Drawing drawing, float pixelsPerUnit)
    {
        var extent = drawing.Max - drawing.Min;
        var longest = MathF.Max(extent.X, extent.Y);
        return longest <= 0f ? pixelsPerUnit : MathF.Min(pixelsPerUnit, (MaxSide - 2 * Padding) / longest);
    }

    public unsafe BakedImage? Bake(Drawing drawing, float pixelsPerUnit)
    {
        var sheet = drawing.Sheet;
        if (sheet == null || pixelsPerUnit <= 0f || !float.IsFinite(pixelsPerUnit)) return null;
        var svg = Picture(drawing, sheet);
        if (svg?.Picture is not { } picture) return null;
        var scale = Fitted(drawing, pixelsPerUnit);
        var extent = drawing.Max - drawing.Min;
        var width = Math.Max(1, (int)MathF.Ceiling(extent.X * scale - 1e-3f)) + 2 * Padding;
        var height = Math.Max(1, (int)MathF.Ceiling(extent.Y * scale - 1e-3f)) + 2 * Padding;
        // Skia draws straight into the array the image keeps: a bitmap of its own and a copy out of it
        // would hold the pixels twice, and an arena's layer is several megabytes.
        var pixels = Pixels(width * height * 4);
        using var pin = new Memory<byte>(pixels).Pin();
        using var bitmap = new SKBitmap();
        if (!bitmap.InstallPixels(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), (IntPtr)pin.Pointer, width * 4)) return null;
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(Padding, Padding);
            var cull = picture.CullRect;
            // The picture spans the drawing's canvas; fitted to the pixels the canvas takes at this scale.
            var sx = cull.Width > 0f ? extent.X * scale / cull.Width : 1f;
            var sy = cull.Height > 0f ? extent.Y * scale / cull.Height : 1f;
            canvas.Scale(sx, sy);
            canvas.Translate(-cull.Left, -cull.Top);
            canvas.DrawPicture(picture);
            canvas.Flush();
        }
        Bakes++;
        return new BakedImage(width, height, pixels, scale, Padding);
    }

    byte[] Pixels(int length)
    {
        if (!_reusePixels) return GC.AllocateUninitializedArray<byte>(length);
        if (_scratch.Length < length) _scratch = GC.AllocateUninitializedArray<byte>(length);
        return _scratch;
    }

    SKSvg? Picture(Drawing drawing, DrawingSheet sheet)
    {
        if (_pictures.TryGetValue(drawing.Key, out var known)) return known;
        SKSvg? svg = new SKSvg();
        svg.Settings.EnableJavaScript = false;
        svg.Settings.EnableExternalJavaScript = false;
        svg.Settings.EnableSvgFonts = false;
        svg.Settings.EnableTextReferences = false;
        try
        {
            if (svg.FromSvg(sheet.Filled(drawing.Slots)) == null) throw new InvalidDataException("nothing to draw");
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _log?.Warn($"drawing '{drawing.Id}' is damaged ({e.Message}); its part is drawn as a plain silhouette");
            svg.Dispose();
            svg = null;
        }
        _pictures[drawing.Key] = svg;
        return svg;
    }

    public void Dispose()
    {
        foreach (var svg in _pictures.Values) svg?.Dispose();
        _pictures.Clear();
    }
}
