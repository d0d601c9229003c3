using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// Soft light for the effects: gradient drawings of the art folder (effect/) that fade to nothing at
/// their edges, baked once and drawn as sprites, in place of stacked flat discs and bands whose rims
/// show. Each drawing is white in its aura slot, so one file serves every colour; for light that is
/// added to the scene, a dimmer colour is a fainter light.
/// </summary>
public static class SoftLight
{
    /// <summary>
    /// A soft light looks the same enlarged, so it is baked once at this many pixels to its unit
    /// however large it grows on screen: an effect that swells frame by frame never waits on a bake.
    /// </summary>
    public const float Bake_Scale = 80f;

    static Drawing Of(string id, Color4 colour, Vector2 min, Vector2 max)
    {
        var drawing = GameArt.Library.Drawing("effect/" + id, new ColourSlots(("aura", colour.WithAlpha(1f))), min, max, colour);
        drawing.Bake_Scale = Bake_Scale;
        return drawing;
    }

    /// <summary>Light of <paramref name="colour"/> times <paramref name="strength"/> (its brightness in the middle).</summary>
    static Color4 Lit(Color4 colour, float strength) => new(colour.R * strength, colour.G * strength, colour.B * strength);

    static Matrix3x2 At(Vector2 centre, float scale) => Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(centre);

    /// <summary>A glow of <paramref name="radius"/>, fading from the middle to nothing at its rim.</summary>
    public static VectorArt Glow(this VectorArt art, Vector2 centre, float radius, Color4 colour, float strength = 1f) =>
        art.Place(Of("glow", Lit(colour, strength), new Vector2(-0.5f), new Vector2(0.5f)), At(centre, radius * 2f));

    /// <summary>A white-hot core of <paramref name="radius"/>: bright to two fifths of the way out, then a quick soft fall.</summary>
    public static VectorArt Hot_Core(this VectorArt art, Vector2 centre, float radius, Color4 colour, float strength = 1f) =>
        art.Place(Of("hot_core", Lit(colour, strength), new Vector2(-0.5f), new Vector2(0.5f)), At(centre, radius * 2f));

    /// <summary>A soft ring of light whose bright band lies at <paramref name="radius"/>.</summary>
    public static VectorArt Soft_Ring(this VectorArt art, Vector2 centre, float radius, Color4 colour, float strength = 1f) =>
        art.Place(Of("ring", Lit(colour, strength), new Vector2(-0.56f), new Vector2(0.56f)), At(centre, radius / 0.45f));

    /// <summary>
    /// A beam's body from x 0 to 1, one unit thick, soft to both edges (placed by <paramref name="at"/>);
    /// <paramref name="core"/> for its narrower, blinding middle.
    /// </summary>
    public static VectorArt Soft_Band(this VectorArt art, Color4 colour, bool core = false, float strength = 1f, Matrix3x2? at = null) =>
        art.Place(Of(core ? "band_core" : "band", Lit(colour, strength), new Vector2(0f, -0.5f), new Vector2(1f, 0.5f)), at ?? Matrix3x2.Identity);

    /// <summary>A band standing upright through <paramref name="centre"/>, <paramref name="width"/> across and <paramref name="height"/> tall.</summary>
    public static VectorArt Soft_Column(this VectorArt art, Vector2 centre, float width, float height, Color4 colour, bool core = false, float strength = 1f) =>
        art.Soft_Band(colour, core, strength,
            Matrix3x2.CreateScale(height, width) * Matrix3x2.CreateRotation(MathF.PI / 2f) * Matrix3x2.CreateTranslation(centre.X, centre.Y - height / 2f));
}
