using System.Numerics;
using AuraClash.Platform;

namespace AuraClash.Content;

/// <summary>
/// Builds the articulated figure of a fighter from its look: thick outlined limbs, a head with spiky
/// hair, an outfit in two colours. Units: the figure stands about 2.2 world units tall, feet at 0.
/// </summary>
public static class FighterFigure
{
    /// <summary>The pose channels every fighter clip writes: two root offsets, then joint angles in degrees.</summary>
    public static readonly string[] Channels =
    {
        "root_x", "root_y", "torso", "head",
        "arm_back_upper", "arm_back_lower", "arm_front_upper", "arm_front_lower",
        "leg_back_upper", "leg_back_lower", "leg_front_upper", "leg_front_lower",
    };

    public static int Ch(string name) => Array.IndexOf(Channels, name);

    static readonly Color4 Outline = new(0.06f, 0.05f, 0.08f);

    public static Figure Build(string name, FighterLook look)
    {
        const float limb = 0.2f;
        var parts = new List<FigurePart>();
        int Add(string part, int parent, Vector2 pivot, string channel, VectorArt art, int layer)
        {
            parts.Add(new FigurePart(part, parent, pivot, Ch(channel), art, layer));
            return parts.Count - 1;
        }

        var back = look.Outfit.Shade(0.72f);
        var skinBack = look.Skin.Shade(0.8f);
        // Hips are the root; the torso hangs above them.
        var hips = Add("hips", -1, new Vector2(0f, 1.0f), "", Limb("hips", new Vector2(0.22f, 0f), new Vector2(-0.22f, 0f), 0.32f, look.Belt), 2);
        var legBackUpper = Add("leg_back_upper", hips, new Vector2(-0.12f, 0f), "leg_back_upper", Limb("lbu", Vector2.Zero, new Vector2(0f, -0.5f), limb + 0.04f, back), 0);
        Add("leg_back_lower", legBackUpper, new Vector2(0f, -0.5f), "leg_back_lower", Foot("lbl", back, look.OutfitTrim.Shade(0.7f)), 0);
        var torso = Add("torso", hips, Vector2.Zero, "torso", Torso(look), 3);
        var armBackUpper = Add("arm_back_upper", torso, new Vector2(-0.05f, 0.62f), "arm_back_upper", Limb("abu", Vector2.Zero, new Vector2(0f, -0.4f), limb, back), 1);
        Add("arm_back_lower", armBackUpper, new Vector2(0f, -0.4f), "arm_back_lower", Forearm("abl", skinBack, look.OutfitTrim.Shade(0.7f), false), 1);
        var legFrontUpper = Add("leg_front_upper", hips, new Vector2(0.12f, 0f), "leg_front_upper", Limb("lfu", Vector2.Zero, new Vector2(0f, -0.5f), limb + 0.04f, look.Outfit), 4);
        Add("leg_front_lower", legFrontUpper, new Vector2(0f, -0.5f), "leg_front_lower", Foot("lfl", look.Outfit, look.OutfitTrim), 4);
        Add("head", torso, new Vector2(0.02f, 0.72f), "head", Head(look), 5);
        var armFrontUpper = Add("arm_front_upper", torso, new Vector2(0.05f, 0.62f), "arm_front_upper", Limb("afu", Vector2.Zero, new Vector2(0f, -0.4f), limb, look.Outfit), 6);
        Add("arm_front_lower", armFrontUpper, new Vector2(0f, -0.4f), "arm_front_lower", Forearm("afl", look.Skin, look.OutfitTrim, look.Sword), 6);
        return new Figure(name, Channels, parts.ToArray());
    }

    static VectorArt Limb(string name, Vector2 a, Vector2 b, float thickness, Color4 color) =>
        new VectorArt(name).Capsule(a, b, thickness + 0.07f, Outline).Capsule(a, b, thickness, color);

    static VectorArt Torso(FighterLook look)
    {
        var art = new VectorArt("torso");
        art.Polygon(Outline, new Vector2(-0.27f, -0.04f), new Vector2(0.27f, -0.04f), new Vector2(0.36f, 0.68f), new Vector2(-0.33f, 0.68f));
        art.Polygon(look.Outfit, new Vector2(-0.22f, 0f), new Vector2(0.22f, 0f), new Vector2(0.31f, 0.64f), new Vector2(-0.28f, 0.64f));
        art.Triangle(new Vector2(-0.1f, 0.64f), new Vector2(0.14f, 0.64f), new Vector2(0.02f, 0.4f), look.Skin); // open collar
        art.Rect(new Vector2(0f, 0.05f), new Vector2(0.5f, 0.1f), look.Belt);
        art.Line(new Vector2(-0.24f, 0.58f), new Vector2(0.2f, 0.16f), 0.06f, look.OutfitTrim);
        return art;
    }

    static VectorArt Head(FighterLook look)
    {
        var art = new VectorArt("head");
        art.Circle(new Vector2(0.02f, 0.22f), 0.27f, Outline);
        // Spiky hair behind and above the face, in the hero's own colour.
        var spikes = Math.Max(3, look.HairSpikes);
        for (var i = 0; i < spikes; i++)
        {
            var k = i / (float)(spikes - 1);
            var baseX = -0.26f + 0.5f * k;
            var tip = new Vector2(baseX - 0.18f + 0.1f * k, 0.3f + look.HairHeight * (0.75f + 0.25f * MathF.Sin(k * 3.1f)));
            art.Triangle(new Vector2(baseX - 0.13f, 0.3f), new Vector2(baseX + 0.13f, 0.3f), tip + new Vector2(0f, 0.04f), Outline);
            art.Triangle(new Vector2(baseX - 0.1f, 0.3f), new Vector2(baseX + 0.1f, 0.3f), tip, look.Hair);
        }
        art.Circle(new Vector2(0.02f, 0.22f), 0.23f, look.Skin);
        art.Polygon(look.Hair, new Vector2(-0.24f, 0.28f), new Vector2(0.26f, 0.36f), new Vector2(0.22f, 0.46f), new Vector2(-0.24f, 0.46f));
        art.Rect(new Vector2(0.13f, 0.24f), new Vector2(0.07f, 0.09f), Outline); // eye, facing right
        art.Line(new Vector2(0.06f, 0.33f), new Vector2(0.2f, 0.3f), 0.03f, Outline); // brow
        art.Line(new Vector2(0.1f, 0.1f), new Vector2(0.19f, 0.11f), 0.025f, Outline.WithAlpha(0.8f));
        return art;
    }

    static VectorArt Forearm(string name, Color4 skin, Color4 trim, bool sword)
    {
        var art = new VectorArt(name);
        if (sword)
        {
            art.Line(new Vector2(0f, -0.42f), new Vector2(0.95f, -0.5f), 0.13f, Outline);
            art.Line(new Vector2(0f, -0.42f), new Vector2(0.92f, -0.5f), 0.08f, new Color4(0.85f, 0.9f, 0.97f));
            art.Rect(new Vector2(0.02f, -0.42f), new Vector2(0.06f, 0.22f), new Color4(0.55f, 0.4f, 0.15f));
        }
        art.Capsule(Vector2.Zero, new Vector2(0f, -0.36f), 0.25f, Outline);
        art.Capsule(Vector2.Zero, new Vector2(0f, -0.36f), 0.18f, skin);
        art.Rect(new Vector2(0f, -0.1f), new Vector2(0.2f, 0.12f), trim); // wristband
        art.Circle(new Vector2(0f, -0.4f), 0.14f, Outline);
        art.Circle(new Vector2(0f, -0.4f), 0.1f, skin);
        return art;
    }

    static VectorArt Foot(string name, Color4 outfit, Color4 boot)
    {
        var art = new VectorArt(name);
        art.Capsule(Vector2.Zero, new Vector2(0f, -0.42f), 0.3f, Outline);
        art.Capsule(Vector2.Zero, new Vector2(0f, -0.42f), 0.23f, outfit);
        art.RoundRect(new Vector2(0.09f, -0.5f), new Vector2(0.36f, 0.16f), 0.06f, Outline);
        art.RoundRect(new Vector2(0.09f, -0.5f), new Vector2(0.3f, 0.11f), 0.05f, boot);
        return art;
    }
}
