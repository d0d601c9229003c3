using System.Globalization;

namespace AuraClash.Engine;

/// <summary>
/// The colours a drawing's slots are filled with, by slot name ("skin", "hair", "outfit"...). Each
/// slot also gives its cel tones: "NAME-shade", the hard shadow on the side away from the light
/// (darker and cooler, never grey), and "NAME-light", the small highlight on curved forms. One
/// drawing serves every fighter whose palette fills its slots. A set may carry the shadow hue of
/// the place it is seen in: its shade tones then lean toward that hue rather than the default violet.
/// </summary>
public sealed class ColourSlots
{
    readonly string[] _names;
    readonly Color4[] _colours;

    public ColourSlots(params (string Name, Color4 Colour)[] slots)
    {
        _names = new string[slots.Length];
        _colours = new Color4[slots.Length];
        for (var i = 0; i < slots.Length; i++)
        {
            _names[i] = slots[i].Name;
            _colours[i] = slots[i].Colour;
        }
        Key = Describe();
    }

    ColourSlots(ColourSlots colours, Color4 shadowHue)
    {
        _names = colours._names;
        _colours = colours._colours;
        ShadowHue = shadowHue;
        Key = Describe() + "|shadow=" + Hex(shadowHue);
    }

    public static readonly ColourSlots None = new();

    /// <summary>The slots and colours as text: two sets with the same key fill a drawing alike, so they share its bakes.</summary>
    public string Key { get; }

    /// <summary>The hue the shade tones lean toward; null for the default cool violet.</summary>
    public Color4? ShadowHue { get; }

    /// <summary>The same colours with their shadows leaning toward <paramref name="shadowHue"/> (the light of a place); its own key, so its bakes are its own.</summary>
    public ColourSlots UnderShadow(Color4 shadowHue) => new(this, shadowHue);

    public int Count => _names.Length;
    public string NameAt(int index) => _names[index];
    public Color4 ColourAt(int index) => _colours[index];

    /// <summary>The colour for a slot reference: a slot's own name, or its "-shade" or "-light" tone; null when this set has no such slot.</summary>
    public Color4? Find(string slot)
    {
        var baseName = slot;
        var tone = 0;
        if (slot.EndsWith("-shade", StringComparison.Ordinal)) { baseName = slot[..^6]; tone = -1; }
        else if (slot.EndsWith("-light", StringComparison.Ordinal)) { baseName = slot[..^6]; tone = 1; }
        var i = Array.IndexOf(_names, baseName);
        if (i < 0) return null;
        return tone switch { < 0 => ShadowHue is { } hue ? Shade(_colours[i], hue) : Shade(_colours[i]), > 0 => Light(_colours[i]), _ => _colours[i] };
    }

    /// <summary>The cel shadow: about a quarter darker and pulled toward a cool violet, so shadows read as light, not dirt.</summary>
    public static Color4 Shade(Color4 c)
    {
        var dark = new Color4(c.R * 0.7f, c.G * 0.68f, c.B * 0.78f, c.A);
        return Color4.Lerp(dark, new Color4(0.22f, 0.16f, 0.36f, c.A), 0.12f);
    }

    /// <summary>
    /// The cel shadow under a place's light: about a quarter darker, then pulled a fifth of the way
    /// toward that place's shadow hue, so a fighter's shadow side takes the colour of the air around it.
    /// </summary>
    public static Color4 Shade(Color4 c, Color4 shadowHue)
    {
        var dark = new Color4(c.R * 0.72f, c.G * 0.72f, c.B * 0.72f, c.A);
        return Color4.Lerp(dark, new Color4(shadowHue.R, shadowHue.G, shadowHue.B, c.A), 0.2f);
    }

    /// <summary>The highlight: toward a warm white.</summary>
    public static Color4 Light(Color4 c) => Color4.Lerp(c, new Color4(1f, 0.98f, 0.92f, c.A), 0.4f);

    public static string Hex(Color4 c)
    {
        static int B(float v) => (int)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
        return "#" + B(c.R).ToString("x2", CultureInfo.InvariantCulture) + B(c.G).ToString("x2", CultureInfo.InvariantCulture)
            + B(c.B).ToString("x2", CultureInfo.InvariantCulture);
    }

    string Describe()
    {
        var parts = new string[_names.Length];
        for (var i = 0; i < parts.Length; i++) parts[i] = _names[i] + "=" + Hex(_colours[i]) + (_colours[i].A < 1f ? "/" + _colours[i].A.ToString("0.###", CultureInfo.InvariantCulture) : "");
        return string.Join(",", parts);
    }
}
