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
    public const int Padding = BakeSize.Padding;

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

    /// <summary>The drawing baked as large as fits a square of <paramref name="side"/> pixels, padding included (an icon).</summary>
    public BakedImage? BakeToFit(Drawing drawing, int side)
    {
        var extent = drawing.Max - drawing.Min;
        return Bake(drawing, (side - 2 * Padding) / MathF.Max(1e-4f, MathF.Max(extent.X, extent.Y)));
    }

    public unsafe BakedImage? Bake(Drawing drawing, float pixelsPerUnit)
    {
        var sheet = drawing.Sheet;
        if (sheet == null || pixelsPerUnit <= 0f || !float.IsFinite(pixelsPerUnit)) return null;
        var svg = Picture(drawing, sheet);
        if (svg?.Picture is not { } picture) return null;
        var (scale, width, height) = BakeSize.Of(drawing, pixelsPerUnit);
        var extent = drawing.Max - drawing.Min;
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
        SKSvg? svg = Reader();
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

    /// <summary>An SVG reader that runs no script and reaches for no font or text outside the drawing.</summary>
    static SKSvg Reader()
    {
        var svg = new SKSvg();
        svg.Settings.EnableJavaScript = false;
        svg.Settings.EnableExternalJavaScript = false;
        svg.Settings.EnableSvgFonts = false;
        svg.Settings.EnableTextReferences = false;
        return svg;
    }

    /// <summary>A drawing of the kinds of shape, fill and stroke the art uses: enough to bring in what a real bake runs.</summary>
    const string WarmDrawing = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8">
          <defs>
            <linearGradient id="l" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000" stop-opacity="0.5"/></linearGradient>
            <radialGradient id="r" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ff0"/><stop offset="1" stop-color="#f00" stop-opacity="0"/></radialGradient>
            <clipPath id="c"><path d="M0 0 L8 0 L8 6 Z"/></clipPath>
          </defs>
          <g id="marks" display="none"><circle id="pivot" cx="0" cy="0" r="1"/></g>
          <g transform="translate(0.5 0.5)" opacity="0.9">
            <path d="M1 1 C 3 7 5 7 7 1 Q 4 3 1 1 Z" fill="url(#l)" stroke="#222" stroke-width="0.5" stroke-linejoin="round" stroke-linecap="round"/>
            <g clip-path="url(#c)"><circle cx="4" cy="4" r="2" fill="url(#r)"/></g>
            <ellipse cx="2" cy="5" rx="1" ry="0.5" fill="#0c0" fill-opacity="0.5"/>
            <rect x="5" y="5" width="2" height="2" rx="0.5" fill="#00c"/>
            <polygon points="0,7 1,6 2,7" fill="#c0c"/>
            <polyline points="0,0 2,1 4,0" fill="none" stroke="#0cc" stroke-width="0.3"/>
            <line x1="0" y1="4" x2="8" y2="4" stroke="#888" stroke-width="0.2"/>
          </g>
        </svg>
        """;

    /// <summary>
    /// Loads the drawing library and reads and draws one small drawing with it, off the window's
    /// thread while the window opens: the first screen's bake then pays for its own drawings only.
    /// </summary>
    public static void Warm()
    {
        try
        {
            using var svg = Reader();
            if (svg.FromSvg(WarmDrawing) is not { } picture) return;
            using var bitmap = new SKBitmap(new SKImageInfo(8, 8, SKColorType.Rgba8888, SKAlphaType.Premul));
            using var canvas = new SKCanvas(bitmap);
            canvas.DrawPicture(picture);
            canvas.Flush();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A library that cannot start says so at the first real bake, which names the drawing.
        }
    }

    public void Dispose()
    {
        foreach (var svg in _pictures.Values) svg?.Dispose();
        _pictures.Clear();
    }
}
