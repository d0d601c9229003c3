/*
 * Builds a fighter's head from flat shapes laid over one another, so the order of the calls in
 * Draw decides what hides what. Draw is the entry point: it alternates its own shapes with
 * Back_Hair, Skull and Crown_Hair, which read the look and style and write through the same pen. A
 * haircut is split between the two hair methods, and some cuts have a part in only one of them.
 * Nothing is kept between calls, and positions are fixed numbers in head units, so moving the
 * skull means moving the hair, band and face with it.
 */
using System.Numerics;
using AuraClash.Engine;
using V = System.Numerics.Vector2;

namespace AuraClash.Content;

/// <summary>
/// A fighter's head in its own units, looking right: the neck at the origin, the face's centre about
/// 0.25 above. The hair behind the skull is drawn first, then the skull of its shape, then the hair
/// over the crown, the trinkets and the face. The fight figure and the portrait draw the same head.
/// </summary>
static class FighterHead
{
    static readonly Color4 Dark = new(0.07f, 0.06f, 0.09f);
    static readonly Color4 Bone = new(0.93f, 0.89f, 0.78f);
    static readonly Color4 Gold = new(0.95f, 0.78f, 0.25f);

    public static void Draw(FighterPen p, FighterLook look, FighterStyle style)
    {
        var skin = look.Skin;
        // The neck goes down before even the back hair, so a long mane can lie over it, and the
        // skull drawn later hides its upper end.
        p.Capsule(new V(0.0f, -0.04f), new V(0.02f, 0.12f), 0.17f, skin.Shade(0.88f));
        Back_Hair(p, look, style.Hair);
        Skull(p, skin, style.Head);
        p.Circle(new V(-0.05f, 0.22f), 0.055f, skin.Shade(0.85f)); // ear
        Crown_Hair(p, look, style.Hair);
        // A null headband draws nothing. The band follows the crown hair so that it lies on top of
        // it, and its two tails start at the band's rear end, near x -0.2, and stream to the left
        // because the head looks right.
        if (style.Headband is { } band)
        {
            p.Polygon(band, new V(-0.22f, 0.3f), new V(0.27f, 0.34f), new V(0.27f, 0.4f), new V(-0.21f, 0.37f));
            p.Triangle(new V(-0.2f, 0.36f), new V(-0.2f, 0.3f), new V(-0.45f, 0.22f), band);
            p.Triangle(new V(-0.2f, 0.35f), new V(-0.2f, 0.3f), new V(-0.42f, 0.36f), band.Shade(0.85f));
        }
        // Trinkets are flags, so several can be worn at once and each is tested by itself. The
        // horns come after hair and band to stand in front of them, the rear one darker for depth.
        if (style.Trinkets.HasFlag(Trinket.Horns))
        {
            p.Triangle(new V(0.06f, 0.44f), new V(0.15f, 0.45f), new V(0.16f, 0.64f), Bone);
            p.Triangle(new V(-0.1f, 0.43f), new V(-0.01f, 0.46f), new V(-0.06f, 0.63f), Bone.Shade(0.85f));
        }

        // A fierce eye looking ahead, a heavy brow and a set mouth.
        p.Polygon(Color4.White, new V(0.1f, 0.25f), new V(0.16f, 0.29f), new V(0.22f, 0.27f), new V(0.2f, 0.22f), new V(0.13f, 0.21f));
        // Without an eye colour in the style the iris is Dark. It sits toward the front of the
        // white, which makes the fighter look ahead.
        p.Circle(new V(0.185f, 0.245f), 0.03f, style.Eyes ?? Dark);
        // Drawn after the crown hair, so the brow stays visible over a fringe such as Bob's, which
        // reaches down to about 0.3. A bald head has no hair to match, so its brow is Dark.
        p.Line(new V(0.08f, 0.33f), new V(0.23f, 0.295f), 0.045f, style.Hair == HairCut.Bald ? Dark : look.Hair.Shade(0.6f));
        p.Line(new V(0.13f, 0.09f), new V(0.21f, 0.1f), 0.025f, Dark.WithAlpha(0.85f));

        // The scar runs from above the brow to below the eye, so it has to follow both to cut
        // across them.
        if (style.Trinkets.HasFlag(Trinket.Scar)) p.Line(new V(0.14f, 0.36f), new V(0.2f, 0.13f), 0.022f, new Color4(0.72f, 0.25f, 0.25f));
        // The cloth spans y 0.2 down to -0.04, so coming after the mouth (about 0.1) and the scar
        // (ending at 0.13) lets it cover the mouth and the scar's lower end.
        if (style.Trinkets.HasFlag(Trinket.Mask))
        {
            var cloth = look.OutfitTrim.Shade(0.55f);
            p.Polygon(cloth, new V(-0.02f, 0.2f), new V(0.27f, 0.2f), new V(0.25f, 0.05f), new V(0.12f, -0.04f), new V(-0.04f, 0.02f));
            p.Line(new V(-0.02f, 0.2f), new V(0.27f, 0.2f), 0.02f, cloth.Shade(1.3f));
        }
        // The ring's centre lies 0.08 under the ear's, so it hangs from the lobe; being last, it
        // also lies over the edge of a mask.
        if (style.Trinkets.HasFlag(Trinket.Earrings)) p.Ring(new V(-0.05f, 0.14f), 0.04f, 0.018f, Gold);
    }

    /// <summary>
    /// Lays a skull and then a jaw polygon in the same colour, so the two merge into one outline.
    /// The tops stay between 0.485 (Square, Narrow) and 0.52 (Long), which lets one set of hair,
    /// band and face positions fit all the shapes. A shape without its own case gets the round
    /// head.
    /// </summary>
    static void Skull(FighterPen p, Color4 skin, HeadShape shape)
    {
        switch (shape)
        {
            case HeadShape.Square:
                p.RoundRect(new V(0.04f, 0.25f), new V(0.48f, 0.47f), 0.1f, skin);
                p.Polygon(skin, new V(-0.12f, 0.12f), new V(0.26f, 0.14f), new V(0.24f, -0.01f), new V(0.0f, -0.04f));
                break;
            case HeadShape.Long:
                p.Circle(new V(0.04f, 0.3f), 0.22f, skin);
                p.Circle(new V(0.05f, 0.17f), 0.2f, skin);
                p.Polygon(skin, new V(-0.08f, 0.1f), new V(0.23f, 0.12f), new V(0.18f, -0.06f), new V(0.04f, -0.08f));
                break;
            case HeadShape.Narrow:
                p.Circle(new V(0.04f, 0.27f), 0.215f, skin);
                p.Polygon(skin, new V(-0.08f, 0.16f), new V(0.23f, 0.16f), new V(0.14f, -0.03f));
                break;
            default:
                p.Circle(new V(0.04f, 0.25f), 0.245f, skin);
                p.Polygon(skin, new V(-0.1f, 0.12f), new V(0.24f, 0.14f), new V(0.19f, 0.02f), new V(0.03f, -0.02f));
                break;
        }
    }

    /// <summary>What hangs or stands behind the skull: manes, tails, plaits, spikes.</summary>
    static void Back_Hair(FighterPen p, FighterLook look, HairCut cut)
    {
        var hair = look.Hair;
        // Bald, Buzz and Side_Part have no case here, so they add nothing behind the skull.
        switch (cut)
        {
            case HairCut.Spiky:
            {
                // A crown of spikes radiating from the skull, longest on top, sweeping back.
                var n = Math.Max(3, look.HairSpikes);
                for (var i = 0; i < n; i++)
                {
                    // k runs from 0 to 1 over the spikes, and the minimum of three keeps the
                    // divisor above zero. The angle goes from 189 degrees, just below level at the
                    // back, over the top to 63 degrees at the front.
                    var k = i / (float)(n - 1);
                    var a = MathF.PI * (1.05f - 0.7f * k);
                    var out_ = new V(MathF.Cos(a), MathF.Sin(a));
                    // Roots sit 0.16 from the centre, inside the skull, so the skull drawn later
                    // hides the bases.
                    var root = new V(0.04f, 0.27f) + out_ * 0.16f;
                    var lean = V.Normalize(out_ + new V(-0.35f, 0.45f));
                    // The sine peaks near k 0.42, up and behind the head, where a spike has the
                    // full HairHeight; the first has about 0.87 of it and the last about 0.75.
                    var length = look.HairHeight * (0.55f + 0.45f * MathF.Sin(MathF.PI * (0.25f + 0.6f * k)));
                    var side = new V(lean.Y, -lean.X) * 0.13f;
                    p.Triangle(root - side, root + side, root + lean * length, hair);
                }
                break;
            }
            case HairCut.Swept:
                for (var i = 0; i < Math.Max(3, look.HairSpikes); i++)
                {
                    // With 5 spikes y climbs from 0.2 to 0.42 in steps of 0.055. The lower limit
                    // of 1 keeps a count of one or none from dividing by zero or a negative
                    // number.
                    var y = 0.2f + 0.22f * i / Math.Max(1f, look.HairSpikes - 1f);
                    p.Triangle(new V(0.02f, y - 0.09f), new V(0.12f, y + 0.1f), new V(-0.26f - look.HairHeight * 0.6f, y + 0.06f), hair);
                }
                break;
            case HairCut.Long:
                // A full mane over the back of the head, falling to the shoulder blades in three locks.
                p.Polygon(hair, new V(0.12f, 0.5f), new V(-0.04f, -0.1f), new V(-0.24f, -0.42f), new V(-0.4f, -0.3f), new V(-0.33f, 0.36f));
                p.Triangle(new V(-0.06f, -0.05f), new V(-0.22f, -0.35f), new V(-0.12f, -0.55f), hair);
                p.Triangle(new V(-0.3f, -0.1f), new V(-0.42f, -0.25f), new V(-0.4f, -0.58f), hair);
                p.Triangle(new V(-0.18f, -0.2f), new V(-0.34f, -0.32f), new V(-0.26f, -0.66f), hair.Shade(0.85f));
                break;
            case HairCut.Mohawk:
                for (var i = 0; i < 4; i++)
                {
                    // Four blades stand at x -0.14, -0.05, 0.04 and 0.13, their tips leaning back
                    // by 0.08. HairHeight changes only how tall they are.
                    var x = -0.14f + 0.09f * i;
                    p.Triangle(new V(x - 0.07f, 0.42f), new V(x + 0.07f, 0.44f), new V(x - 0.08f, 0.5f + look.HairHeight * 0.6f), hair);
                }
                break;
            case HairCut.Topknot:
                p.Circle(new V(-0.08f, 0.53f), 0.1f, hair);
                p.Rect(new V(-0.07f, 0.45f), new V(0.1f, 0.05f), look.OutfitTrim);
                break;
            case HairCut.Ponytail:
                p.Polygon(hair, new V(-0.2f, 0.46f), new V(-0.3f, 0.5f), new V(-0.52f, 0.2f), new V(-0.5f, -0.1f), new V(-0.38f, 0.18f));
                p.Triangle(new V(-0.5f, -0.05f), new V(-0.42f, 0.1f), new V(-0.6f, -0.3f), hair.Shade(0.88f));
                p.Circle(new V(-0.25f, 0.45f), 0.055f, look.OutfitTrim);
                break;
            case HairCut.Bob:
                p.Polygon(hair, new V(0.2f, 0.48f), new V(-0.1f, 0.53f), new V(-0.3f, 0.36f), new V(-0.3f, 0.02f), new V(-0.05f, -0.02f), new V(0.0f, 0.2f));
                break;
            case HairCut.Braid:
                // The beads step down and back from (-0.24, 0.22) to (-0.36, -0.38) while
                // shrinking from 0.08 to 0.056, and alternate shades keep them apart to the eye.
                for (var i = 0; i < 5; i++)
                    p.Circle(new V(-0.24f - 0.03f * i, 0.22f - 0.15f * i), 0.08f - 0.006f * i, i % 2 == 0 ? hair : hair.Shade(0.85f));
                p.Rect(new V(-0.38f, -0.5f), new V(0.1f, 0.05f), look.OutfitTrim);
                p.Triangle(new V(-0.42f, -0.52f), new V(-0.34f, -0.52f), new V(-0.4f, -0.66f), hair);
                break;
            case HairCut.Curly:
                for (var i = 0; i < 9; i++)
                {
                    // Nine curls run from 18 degrees at the front to 189 at the back, close enough
                    // to overlap into one mass.
                    var a = MathF.PI * (0.1f + 0.95f * i / 8f);
                    p.Circle(new V(0.02f, 0.26f) + new V(MathF.Cos(a), MathF.Sin(a)) * 0.26f, 0.12f, i % 2 == 0 ? hair : hair.Shade(0.88f));
                }
                p.Circle(new V(-0.22f, 0.06f), 0.11f, hair.Shade(0.9f));
                break;
            case HairCut.Twin_Tails:
                p.Polygon(hair, new V(-0.12f, 0.5f), new V(-0.22f, 0.52f), new V(-0.5f, 0.2f), new V(-0.55f, -0.2f), new V(-0.38f, 0.1f));
                p.Polygon(hair.Shade(0.85f), new V(0.02f, 0.54f), new V(-0.06f, 0.6f), new V(-0.34f, 0.42f), new V(-0.46f, 0.05f), new V(-0.22f, 0.36f));
                p.Circle(new V(-0.17f, 0.5f), 0.05f, look.OutfitTrim);
                p.Circle(new V(-0.03f, 0.55f), 0.05f, look.OutfitTrim);
                break;
            case HairCut.Wild:
            {
                var n = Math.Max(6, look.HairSpikes + 2);
                for (var i = 0; i < n; i++)
                {
                    // Tufts spread from -45 degrees, low at the front, over the top to 198 at the
                    // back.
                    var a = MathF.PI * (-0.25f + 1.35f * i / (n - 1f));
                    var out_ = new V(MathF.Cos(a), MathF.Sin(a));
                    var root = new V(0.0f, 0.27f) + out_ * 0.2f;
                    // The remainder cycles 0, 1, 2, giving 0.12, 0.18 and 0.24 before the
                    // HairHeight share. It looks ragged yet comes out the same at each drawing,
                    // which a random length would not.
                    var length = 0.12f + 0.06f * ((i * 7) % 3) + look.HairHeight * 0.1f; // shaggy, never tall
                    var side = new V(out_.Y, -out_.X) * 0.1f;
                    p.Triangle(root - side, root + side, root + V.Normalize(out_ + new V(-0.3f, 0f)) * length, i % 2 == 0 ? hair : hair.Shade(0.85f));
                }
                break;
            }
        }
    }

    /// <summary>The hair over the crown and the brow.</summary>
    static void Crown_Hair(FighterPen p, FighterLook look, HairCut cut)
    {
        var hair = look.Hair;
        // Bald and Buzz leave here, before the full cap below; the other cuts get the cap and then
        // a fringe from the second switch.
        switch (cut)
        {
            case HairCut.Bald:
                return;
            case HairCut.Buzz:
                // Cropped close: a thin shadow of hair over the skull.
                p.Polygon(hair.WithAlpha(0.9f), new V(-0.24f, 0.2f), new V(-0.21f, 0.38f), new V(-0.12f, 0.47f), new V(0f, 0.5f),
                    new V(0.13f, 0.49f), new V(0.22f, 0.43f), new V(0.05f, 0.4f), new V(-0.1f, 0.33f));
                return;
        }
        // The cap peaks at 0.52, level with the top of the Long skull, so it reaches the crown of
        // the tallest head.
        p.Polygon(hair, new V(-0.23f, 0.22f), new V(-0.2f, 0.38f), new V(-0.12f, 0.47f), new V(0f, 0.52f),
            new V(0.13f, 0.51f), new V(0.23f, 0.44f), new V(0.29f, 0.34f), new V(0.06f, 0.37f));
        switch (cut)
        {
            case HairCut.Bob:
                // A straight, heavy fringe to the brow.
                p.Polygon(hair, new V(-0.02f, 0.5f), new V(0.22f, 0.47f), new V(0.29f, 0.3f), new V(0.02f, 0.31f));
                break;
            case HairCut.Side_Part:
                // Parted high, one long lock falling past the eye.
                p.Line(new V(-0.04f, 0.52f), new V(0.02f, 0.42f), 0.025f, hair.Shade(0.7f));
                // The lock falls across the eye's position, but Draw adds the eye afterwards, so
                // the eye still shows.
                p.Polygon(hair, new V(0.04f, 0.5f), new V(0.24f, 0.44f), new V(0.32f, 0.12f), new V(0.22f, 0.26f), new V(0.08f, 0.38f));
                break;
            case HairCut.Curly:
                p.Circle(new V(0.16f, 0.44f), 0.09f, hair);
                p.Circle(new V(0.26f, 0.36f), 0.07f, hair.Shade(0.9f));
                break;
            // Cuts without a fringe of their own, such as Spiky, Long and Mohawk, share these two
            // pointed bangs.
            default:
                p.Triangle(new V(0.08f, 0.4f), new V(0.27f, 0.38f), new V(0.25f, 0.25f), hair);
                p.Triangle(new V(-0.02f, 0.4f), new V(0.14f, 0.38f), new V(0.1f, 0.27f), hair);
                break;
        }
    }
}
