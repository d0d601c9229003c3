using System.Numerics;
using System.Text;
using Raylib_cs;

namespace AuraClash.Desktop.Rendering;

/// <summary>
/// A string as Raylib wants it (UTF-8, zero-terminated) with its measured size, remade only when
/// the string changes, so drawing the same text every frame allocates nothing.
/// </summary>
sealed class TextLine
{
    byte[] _utf8 = new byte[32];
    string? _source;
    float _measuredAt = -1f;
    uint _measuredWith;
    Vector2 _size;

    public bool IsEmpty => string.IsNullOrEmpty(_source);

    /// <summary>Takes a string whose identity marks its changes (strings are reassigned, never edited in place).</summary>
    public void Set(string value)
    {
        if (!ReferenceEquals(value, _source)) Encode(value);
    }

    void Encode(string value)
    {
        var same = string.Equals(value, _source, StringComparison.Ordinal);
        _source = value;
        if (same) return;
        var length = Encoding.UTF8.GetByteCount(value);
        if (_utf8.Length < length + 1) _utf8 = new byte[Math.Max(length + 1, _utf8.Length * 2)];
        Encoding.UTF8.GetBytes(value, _utf8);
        _utf8[length] = 0;
        _measuredAt = -1f;
    }

    public unsafe Vector2 Measure(Font font, float fontSize, float spacing)
    {
        if (_measuredAt == fontSize && _measuredWith == font.Texture.Id) return _size;
        fixed (byte* text = _utf8) _size = Raylib.MeasureTextEx(font, (sbyte*)text, fontSize, spacing);
        _measuredAt = fontSize;
        _measuredWith = font.Texture.Id;
        return _size;
    }

    public unsafe void Draw(Font font, Vector2 position, float fontSize, float spacing, Color color)
    {
        fixed (byte* text = _utf8) Raylib.DrawTextEx(font, (sbyte*)text, position, fontSize, spacing, color);
    }
}
