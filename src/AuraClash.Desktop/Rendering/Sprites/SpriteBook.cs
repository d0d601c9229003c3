using System.Diagnostics;
using AuraClash.Engine;

namespace AuraClash.Desktop.Rendering;

/// <summary>Where the atlas pages live: textures in the window, plain memory in the tests.</summary>
public interface ISpritePages
{
    /// <summary>
    /// A new page of this size; returns its number. A page made for one picture that covers it
    /// (<paramref name="covered"/>) needs no clearing; a shared page starts transparent.
    /// </summary>
    int NewPage(int width, int height, bool covered);
    void Upload(int page, int x, int y, BakedImage image);
    /// <summary>The page is no longer used: its memory may go.</summary>
    void Release(int page);
}

/// <summary>One baked drawing on an atlas page: its rectangle there and the scale it was baked at.</summary>
public sealed class SpriteEntry
{
    public required string Key { get; init; }
    public required int Step { get; init; }
    public required float Scale { get; init; }
    public required int Page { get; init; }
    /// <summary>The size of the page, which the quad's texture coordinates divide by.</summary>
    public required int PageWidth { get; init; }
    public required int PageHeight { get; init; }
    public required int X { get; init; }
    public required int Y { get; init; }
    public required int Width { get; init; }
    public required int Height { get; init; }
    public required int Padding { get; init; }
    /// <summary>Clear rows cut from the top of the bake before it went on the page (only a big picture's are cut).</summary>
    public int TrimTop { get; init; }
    public long LastUsed { get; set; }
}

/// <summary>
/// Which drawings are baked at which sizes, and where on the atlas. A drawing is baked once per
/// size step it is shown at (eighths of an octave, so a slow zoom does not bake every frame). One
/// never seen before is baked at once, the first time it shows; one seen at another size (the
/// window was resized, the screen went full) keeps showing from its old bake while the new one
/// waits in a queue that each frame works through for a few milliseconds only, so a fight never
/// stalls. Small drawings share pages; a big one (an arena's layer) gets a page of exactly its
/// own size, so no page holds more than what is shown. Bakes unused for a while are dropped, and
/// a page left empty is released (the first shared page is kept for what comes next).
/// </summary>
public sealed class SpriteBook
{
    const float StepsPerOctave = 8f;
    /// <summary>About ten seconds of frames.</summary>
    public const long KeepFrames = 600;
    const long SweepEvery = 120;

    readonly ISpritePages _pages;
    readonly Func<Drawing, float, BakedImage?> _bake;
    readonly Dictionary<string, List<SpriteEntry>> _entries = new(StringComparer.Ordinal);
    readonly HashSet<string> _failed = new(StringComparer.Ordinal);
    readonly List<(AtlasPacker Packer, int Id, int Live, bool Solo)> _pageList = new();
    readonly int _sharedSize;
    readonly Queue<(Drawing Drawing, int Step)> _queue = new();
    readonly HashSet<(string, int)> _queued = new();
    long _sweptAt;

    /// <summary>The side of the pages small drawings share.</summary>
    public const int SharedPageSize = 1024;

    /// <param name="sharedSize">The side of a shared page; a drawing more than half of it across has a page of its own.</param>
    public SpriteBook(ISpritePages pages, Func<Drawing, float, BakedImage?> bake, int sharedSize = SharedPageSize)
    {
        _sharedSize = sharedSize;
        _pages = pages;
        _bake = bake;
    }

    /// <summary>How many bakes wait for a frame with time to spare.</summary>
    public int Waiting => _queue.Count;
    public int PageCount => _pageList.Count;

    /// <summary>The size step that holds <paramref name="pixelsPerUnit"/>: the next eighth of an octave up, so a bake is never enlarged.</summary>
    public static int StepOf(float pixelsPerUnit) => (int)MathF.Ceiling(MathF.Log2(MathF.Max(pixelsPerUnit, 1e-3f)) * StepsPerOctave - 1e-3f);

    public static float ScaleOf(int step) => MathF.Pow(2f, step / StepsPerOctave);

    /// <summary>
    /// Makes sure the drawing can be shown at this size: bakes it now if it has no bake at all,
    /// queues a bake of this size if it only has others. Missing and damaged drawings bake nothing.
    /// </summary>
    public void Want(Drawing drawing, float pixelsPerUnit, long frame)
    {
        if (drawing.Sheet == null || _failed.Contains(drawing.Key) || !(pixelsPerUnit > 0f) || !float.IsFinite(pixelsPerUnit)) return;
        var step = StepOf(pixelsPerUnit);
        if (_entries.TryGetValue(drawing.Key, out var list) && list.Count > 0)
        {
            foreach (var entry in list)
                if (entry.Step == step)
                {
                    entry.LastUsed = frame;
                    return;
                }
            if (_queued.Add((drawing.Key, step))) _queue.Enqueue((drawing, step));
            return;
        }
        Bake(drawing, step, frame);
    }

    /// <summary>The bake to show the drawing from at this size: the exact one, or while that waits, the nearest in size; null draws its silhouette.</summary>
    public SpriteEntry? Find(Drawing drawing, float pixelsPerUnit, long frame)
    {
        if (!_entries.TryGetValue(drawing.Key, out var list) || list.Count == 0) return null;
        var step = StepOf(pixelsPerUnit);
        SpriteEntry? best = null;
        foreach (var entry in list)
            if (best == null || Math.Abs(entry.Step - step) < Math.Abs(best.Step - step)) best = entry;
        best!.LastUsed = frame;
        return best;
    }

    public bool Failed(Drawing drawing) => drawing.Sheet == null || _failed.Contains(drawing.Key);

    /// <summary>Works through the queued bakes while <paramref name="budget"/> lasts; returns how many were baked.</summary>
    public int BakeWaiting(TimeSpan budget, long frame)
    {
        var clock = Stopwatch.StartNew();
        var done = 0;
        while (_queue.Count > 0 && clock.Elapsed < budget)
        {
            var (drawing, step) = _queue.Dequeue();
            _queued.Remove((drawing.Key, step));
            if (Bake(drawing, step, frame) != null) done++;
        }
        return done;
    }

    SpriteEntry? Bake(Drawing drawing, int step, long frame)
    {
        var image = _bake(drawing, ScaleOf(step));
        if (image == null)
        {
            _failed.Add(drawing.Key);
            return null;
        }
        var trimTop = 0;
        if (IsSolo(image.Width, image.Height)) (image, trimTop) = TrimClearRows(image);
        var (page, x, y) = Place(image.Width, image.Height);
        if (page < 0) return null;
        _pages.Upload(_pageList[page].Id, x, y, image);
        var packer = _pageList[page].Packer;
        var entry = new SpriteEntry
        {
            Key = drawing.Key, Step = step, Scale = image.Scale, Page = _pageList[page].Id, PageWidth = packer.Width, PageHeight = packer.Height, X = x, Y = y,
            Width = image.Width, Height = image.Height, Padding = image.Padding, TrimTop = trimTop, LastUsed = frame,
        };
        if (!_entries.TryGetValue(drawing.Key, out var list)) _entries[drawing.Key] = list = new List<SpriteEntry>(2);
        list.Add(entry);
        var p = _pageList[page];
        _pageList[page] = p with { Live = p.Live + 1 };
        return entry;
    }

    bool IsSolo(int width, int height) => width * 2 > _sharedSize || height * 2 > _sharedSize;

    /// <summary>
    /// A big picture (an arena's layer) without the fully clear rows above and below what it shows:
    /// a layer of buildings or of ground is clear over much of its sky, and every clear row kept
    /// would be texture memory and, on every frame, pixels blended for nothing. One clear row is
    /// kept on each side so the edge still fades under bilinear sampling. The rows move to the
    /// front of the same array.
    /// </summary>
    public static (BakedImage Image, int TrimTop) TrimClearRows(BakedImage image)
    {
        int stride = image.Width * 4, first = 0, last = image.Height - 1;
        var pixels = image.Pixels;
        bool Clear(int row)
        {
            for (int i = row * stride + 3, end = (row + 1) * stride; i < end; i += 4)
                if (pixels[i] != 0) return false;
            return true;
        }
        while (first < last && Clear(first)) first++;
        while (last > first && Clear(last)) last--;
        first = Math.Max(0, first - 1);
        last = Math.Min(image.Height - 1, last + 1);
        if (first == 0 && last == image.Height - 1) return (image, 0);
        var height = last - first + 1;
        Buffer.BlockCopy(pixels, first * stride, pixels, 0, height * stride);
        return (image with { Height = height }, first);
    }

    (int Page, int X, int Y) Place(int width, int height)
    {
        var solo = IsSolo(width, height);
        if (!solo)
            for (var i = 0; i < _pageList.Count; i++)
                if (!_pageList[i].Solo && _pageList[i].Packer.TryPlace(width, height, out var x, out var y)) return (i, x, y);
        var packer = solo ? new AtlasPacker(width, height) : new AtlasPacker(_sharedSize, _sharedSize);
        if (!packer.TryPlace(width, height, out var nx, out var ny)) return (-1, 0, 0);
        _pageList.Add((packer, _pages.NewPage(packer.Width, packer.Height, covered: solo), 0, solo));
        return (_pageList.Count - 1, nx, ny);
    }

    /// <summary>Drops bakes unused for <see cref="KeepFrames"/>; a page with none left is released, unless it is the first shared page, which is cleared.</summary>
    public void Sweep(long frame, bool now = false)
    {
        if (!now && frame - _sweptAt < SweepEvery) return;
        _sweptAt = frame;
        foreach (var (key, list) in _entries)
        {
            for (var i = list.Count - 1; i >= 0; i--)
            {
                if (frame - list[i].LastUsed <= KeepFrames) continue;
                var page = _pageList.FindIndex(p => p.Id == list[i].Page);
                if (page >= 0) _pageList[page] = _pageList[page] with { Live = _pageList[page].Live - 1 };
                list.RemoveAt(i);
            }
            if (list.Count == 0) _entries.Remove(key);
        }
        var firstShared = _pageList.FindIndex(p => !p.Solo);
        for (var i = _pageList.Count - 1; i >= 0; i--)
        {
            if (_pageList[i].Live > 0) continue;
            _pageList[i].Packer.Clear();
            if (i == firstShared) continue;
            _pages.Release(_pageList[i].Id);
            _pageList.RemoveAt(i);
        }
    }
}
