namespace AuraClash.Desktop.Rendering;

/// <summary>
/// Places rectangles on one atlas page in shelves: rows as tall as their tallest picture, filled
/// left to right. A picture takes the lowest shelf it fits without wasting more than a third of the
/// shelf's height, or opens a new shelf below; a full page says so and the next page is tried.
/// Pictures carry their own transparent border, so neighbours never bleed into each other.
/// </summary>
public sealed class AtlasPacker
{
    readonly List<(int Y, int Height, int NextX)> _shelves = new();
    int _bottom;

    public AtlasPacker(int width, int height)
    {
        Width = width;
        Height = height;
    }

    public int Width { get; }
    public int Height { get; }
    /// <summary>The pixels placed since the page was last cleared.</summary>
    public long UsedArea { get; private set; }

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        x = y = 0;
        if (width <= 0 || height <= 0 || width > Width || height > Height) return false;
        var best = -1;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (shelf.Height < height || shelf.Height * 2 > height * 3 || shelf.NextX + width > Width) continue;
            if (best < 0 || shelf.Height < _shelves[best].Height) best = i;
        }
        if (best < 0)
        {
            if (_bottom + height > Height) return false;
            _shelves.Add((_bottom, height, 0));
            best = _shelves.Count - 1;
            _bottom += height;
        }
        var chosen = _shelves[best];
        x = chosen.NextX;
        y = chosen.Y;
        _shelves[best] = chosen with { NextX = chosen.NextX + width };
        UsedArea += (long)width * height;
        return true;
    }

    /// <summary>Forgets every placement: the page is free again.</summary>
    public void Clear()
    {
        _shelves.Clear();
        _bottom = 0;
        UsedArea = 0;
    }
}
