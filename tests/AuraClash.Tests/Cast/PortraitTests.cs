using System.Numerics;
using AuraClash.Content;

namespace AuraClash.Tests.Cast;

/// <summary>Portraits: the face is what a player picks a hero by, so it fills the disc, and the hair stays near it.</summary>
public class PortraitTests
{
    /// <summary>The disc is two units across, centred on the origin.</summary>
    const float Least_Face = 0.7f, Hair_Past_Rim = 0.26f;

    [Fact]
    public void Every_portraits_face_fills_most_of_its_disc_and_its_hair_breaks_the_frame_only_a_little()
    {
        var wrong = new List<string>();
        foreach (var entry in GalleryCast.All)
        {
            var portrait = FighterBody.Portrait(entry.Kind + entry.Index, entry.Look, entry.Style);
            var who = $"{entry.Kind} {entry.Index} ({entry.Style.Hair} hair)";
            var skull = portrait.Drawings.Single(d => d.Drawing.Id.StartsWith("fighter/head_", StringComparison.Ordinal));
            var (a, b) = (Vector2.Transform(skull.Drawing.Min, skull.Transform), Vector2.Transform(skull.Drawing.Max, skull.Transform));
            var tall = MathF.Abs(b.Y - a.Y) / 2f;
            if (tall < Least_Face) wrong.Add($"{who}: its head is only {tall:0.00} of the disc tall");
            foreach (var placed in portrait.Drawings.Where(d => d.Drawing.Id.Contains("hair", StringComparison.Ordinal)))
            {
                var (p, q) = (Vector2.Transform(placed.Drawing.Min, placed.Transform), Vector2.Transform(placed.Drawing.Max, placed.Transform));
                var reach = MathF.Max(MathF.Max(MathF.Abs(p.X), MathF.Abs(q.X)), MathF.Max(p.Y, q.Y));
                if (reach > 1f + Hair_Past_Rim) wrong.Add($"{who}: \"{placed.Drawing.Id}\" reaches {reach:0.00} from the disc's middle");
            }
        }
        Assert.Empty(wrong);
    }
}
