using System.Runtime.CompilerServices;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// The arena's light on its fighters: their shadow sides lean toward the arena's shadow hue and a rim
/// of its light colour edges them on the lit side. A fighter's figure is redrawn once per arena (its
/// drawings in shadow-shifted colours, baked as drawings of their own), then kept; the rim is laid
/// behind the figure as it is drawn. It changes only looks: the redrawn figure poses and measures as
/// the figure it came from, so the fight plays out the same in any arena.
/// </summary>
public static class ArenaLight
{
    /// <summary>For each figure made here, the figure it was made from and the arena it was made for.</summary>
    static readonly ConditionalWeakTable<Figure, Lighting> Made = new();
    /// <summary>For each figure a fight started with, its redrawings by arena.</summary>
    static readonly ConditionalWeakTable<Figure, Dictionary<string, Figure>> Redrawings = new();

    /// <summary>The figure under the arena's light: made on first asking for that figure and arena, the same object after.</summary>
    public static Figure Lit(Figure figure, ArenaLook look)
    {
        var source = Source(figure);
        var byArena = Redrawings.GetValue(source, static _ => new Dictionary<string, Figure>(StringComparer.Ordinal));
        lock (byArena)
        {
            if (byArena.TryGetValue(look.Name, out var lit)) return lit;
            lit = source.Redrawn(source.Name + "_" + look.Name, d => Relit(d, look));
            Made.AddOrUpdate(lit, new Lighting(source, look));
            byArena[look.Name] = lit;
            return lit;
        }
    }

    /// <summary>The figure a fighter started with, before any arena's light.</summary>
    public static Figure Source(Figure figure) => Made.TryGetValue(figure, out var made) ? made.Source : figure;

    /// <summary>Puts a fighter's figure under the arena's light, and its rim in the light's colour; nothing to do once it is.</summary>
    public static void Light(FigureRenderer? renderer, ArenaLook look)
    {
        if (renderer?.Figure is not { } figure) return;
        if (!(Made.TryGetValue(figure, out var made) && made.Look == look)) renderer.Figure = Lit(figure, look);
        renderer.Rim = look.Light;
    }

    /// <summary>A drawing of colour slots in the arena's shadow hue; a drawing without slots (steel, a glow) stays as it is.</summary>
    static Drawing Relit(Drawing drawing, ArenaLook look)
    {
        var slots = drawing.Slots;
        if (slots.Count == 0) return drawing;
        return GameArt.Library.Drawing(drawing.Id, slots.UnderShadow(look.Shadow), drawing.Min, drawing.Max, drawing.Silhouette);
    }

    sealed record Lighting(Figure Source, ArenaLook Look);
}
