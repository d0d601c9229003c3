using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// The fight figure of a hero or an enemy: broad shoulders, thick limbs, big fists and a head with
/// its own haircut, in the fighter's colours, drawn facing right (+x) with the head up. The origin is
/// the middle of the body (the hips), so a fighter turns about its centre and the hit effects land on
/// it; the feet are about 1.06 below, the top of the head about 1.25 above (the hair rises higher).
/// The pose channels are those of <see cref="FighterFigure.Channels"/>.
/// </summary>
public static class FighterBody
{
    public const float Foot_Depth = 1.06f;
    const float Thigh = 0.5f;
    const float Shin = 0.46f;
    const float Upper_Arm = 0.38f;
    const float Forearm = 0.34f;
    static readonly Vector2 Head_Pivot = new(0.03f, 0.74f);
    /// <summary>Heads are drawn a little large, as heroes are, so faces and hair read at fight scale.</summary>
    const float Head_Size = 1.12f;

    public static Figure Build(string name, FighterLook look, FighterStyle style)
    {
        var b = style.Build;
        var parts = new List<FigurePart>();
        int Add(string part, int parent, Vector2 pivot, string channel, VectorArt art, int layer)
        {
            parts.Add(new FigurePart(part, parent, pivot, FighterFigure.Ch(channel), art, layer));
            return parts.Count - 1;
        }

        var pants = look.Outfit;
        var backPants = pants.Shade(0.72f);
        var boots = style.Boots ?? look.OutfitTrim;
        var sleeve = style.Sleeves ? look.Outfit : look.Skin;

        var hips = Add("hips", -1, Vector2.Zero, "", Hips(look, b), 2);
        var legBack = Add("leg_back_upper", hips, new Vector2(-0.11f * b, -0.04f), "leg_back_upper", Thigh_Art("thigh_back", backPants, b), 0);
        Add("leg_back_lower", legBack, new Vector2(0f, -Thigh), "leg_back_lower", Shin_Art("shin_back", backPants, boots.Shade(0.72f), b), 0);
        var torso = Add("torso", hips, new Vector2(0f, 0.02f), "torso", Torso(look, style, b), 3);
        if (style.Cape is { } cape) Add("cape", torso, Vector2.Zero, "", Cape_Art(cape), -1);
        var armBack = Add("arm_back_upper", torso, new Vector2(-0.06f * b, 0.6f), "arm_back_upper",
            Upper_Arm_Art("arm_back", sleeve.Shade(0.75f), style.ShoulderGuards ? look.OutfitTrim.Shade(0.75f) : null, b), 1);
        Add("arm_back_lower", armBack, new Vector2(0f, -Upper_Arm), "arm_back_lower",
            Forearm_Art("forearm_back", look.Skin.Shade(0.8f), look.OutfitTrim.Shade(0.75f), (style.Gloves ?? look.Skin).Shade(0.8f), false, b), 1);
        var legFront = Add("leg_front_upper", hips, new Vector2(0.11f * b, -0.04f), "leg_front_upper", Thigh_Art("thigh_front", pants, b), 4);
        Add("leg_front_lower", legFront, new Vector2(0f, -Thigh), "leg_front_lower", Shin_Art("shin_front", pants, boots, b), 4);
        Add("head", torso, Head_Pivot, "head", Head(look, style), 5);
        var armFront = Add("arm_front_upper", torso, new Vector2(0.07f * b, 0.6f), "arm_front_upper",
            Upper_Arm_Art("arm_front", sleeve, style.ShoulderGuards ? look.OutfitTrim : null, b), 6);
        Add("arm_front_lower", armFront, new Vector2(0f, -Upper_Arm), "arm_front_lower",
            Forearm_Art("forearm_front", look.Skin, look.OutfitTrim, style.Gloves ?? look.Skin, look.Sword, b), 6);
        return new Figure(name, FighterFigure.Channels, parts.ToArray());
    }

    /// <summary>The HUD portrait: head and shoulders on a disc of the fighter's aura colour.</summary>
    public static VectorArt Portrait(string name, FighterLook look, FighterStyle style)
    {
        var art = new VectorArt(name + "_Portrait");
        art.Circle(new Vector2(0f, 0.25f), 0.95f, look.Aura.Shade(0.45f));
        art.Ring(new Vector2(0f, 0.25f), 0.95f, 0.08f, look.Aura);
        art.Polygon(look.Outfit, new Vector2(-0.75f, -0.6f), new Vector2(0.75f, -0.6f), new Vector2(0.6f, -0.05f), new Vector2(-0.6f, -0.05f));
        art.Triangle(new Vector2(-0.15f, -0.05f), new Vector2(0.2f, -0.05f), new Vector2(0.03f, -0.4f), look.Skin);
        var pen = new Pen(art, new Vector2(-0.05f, -0.1f), 1.75f);
        Draw_Head(pen, look, style);
        return art;
    }

    static VectorArt Hips(FighterLook look, float b) =>
        new VectorArt("hips").RoundRect(new Vector2(0f, -0.03f), new Vector2(0.48f * b, 0.28f), 0.1f, look.Outfit);

    static VectorArt Thigh_Art(string name, Color4 pants, float b) =>
        new VectorArt(name).Capsule(Vector2.Zero, new Vector2(0f, -Thigh), 0.29f * b, pants);

    static VectorArt Shin_Art(string name, Color4 pants, Color4 boots, float b)
    {
        var art = new VectorArt(name);
        art.Capsule(Vector2.Zero, new Vector2(0f, -0.3f), 0.25f * b, pants);
        art.Capsule(new Vector2(0f, -0.22f), new Vector2(0f, -0.42f), 0.27f * b, boots);
        art.RoundRect(new Vector2(0.09f, -0.47f), new Vector2(0.36f, 0.15f), 0.06f, boots);
        art.Rect(new Vector2(0f, -0.22f), new Vector2(0.29f * b, 0.05f), boots.Shade(0.7f)); // boot cuff
        return art;
    }

    static VectorArt Torso(FighterLook look, FighterStyle style, float b)
    {
        var art = new VectorArt("torso");
        art.Polygon(look.Outfit,
            new Vector2(-0.2f * b, 0f), new Vector2(0.21f * b, 0f), new Vector2(0.32f * b, 0.5f),
            new Vector2(0.27f * b, 0.72f), new Vector2(-0.27f * b, 0.72f), new Vector2(-0.31f * b, 0.48f));
        // An open collar with the trim showing as lapels, and a sash of the belt colour.
        art.Triangle(new Vector2(-0.05f, 0.72f), new Vector2(0.2f * b, 0.72f), new Vector2(0.08f, 0.44f), look.Skin);
        art.Line(new Vector2(-0.07f, 0.72f), new Vector2(0.08f, 0.42f), 0.07f, look.OutfitTrim);
        art.Line(new Vector2(0.22f * b, 0.71f), new Vector2(0.08f, 0.42f), 0.06f, look.OutfitTrim);
        art.Line(new Vector2(0.08f, 0.42f), new Vector2(0.02f, 0.12f), 0.05f, look.OutfitTrim);
        art.RoundRect(new Vector2(0f, 0.07f), new Vector2(0.48f * b, 0.13f), 0.04f, look.Belt);
        art.Rect(new Vector2(-0.17f * b, -0.04f), new Vector2(0.08f, 0.16f), look.Belt); // belt tail
        if (style.Cape is { } cape)
        {
            // The cape's clasp sits on the shoulders.
            art.Circle(new Vector2(-0.18f * b, 0.66f), 0.06f, cape.Shade(1.2f));
            art.Circle(new Vector2(0.18f * b, 0.66f), 0.06f, cape.Shade(1.2f));
        }
        return art;
    }

    static VectorArt Cape_Art(Color4 cape) =>
        new VectorArt("cape").Polygon(cape.Shade(0.85f),
            new Vector2(-0.22f, 0.72f), new Vector2(0.12f, 0.72f), new Vector2(-0.08f, -0.55f),
            new Vector2(-0.42f, -0.75f), new Vector2(-0.62f, -0.5f));

    static VectorArt Upper_Arm_Art(string name, Color4 sleeve, Color4? guard, float b)
    {
        var art = new VectorArt(name);
        art.Capsule(Vector2.Zero, new Vector2(0f, -Upper_Arm), 0.25f * b, sleeve);
        if (guard is { } g) art.RoundRect(new Vector2(0f, -0.04f), new Vector2(0.36f * b, 0.22f), 0.09f, g);
        return art;
    }

    static VectorArt Forearm_Art(string name, Color4 skin, Color4 band, Color4 fist, bool sword, float b)
    {
        var art = new VectorArt(name);
        if (sword)
        {
            // Held in the fist with the blade square to the forearm: forward when the arm hangs down.
            var steel = new Color4(0.86f, 0.9f, 0.97f);
            art.Rect(new Vector2(-0.1f, -0.41f), new Vector2(0.2f, 0.07f), new Color4(0.3f, 0.18f, 0.1f));
            art.Polygon(steel, new Vector2(0.08f, -0.375f), new Vector2(1.0f, -0.39f), new Vector2(1.1f, -0.43f), new Vector2(0.08f, -0.455f));
            art.Line(new Vector2(0.12f, -0.4f), new Vector2(0.98f, -0.405f), 0.02f, new Color4(1f, 1f, 1f, 0.8f));
            art.RoundRect(new Vector2(0.07f, -0.415f), new Vector2(0.07f, 0.26f), 0.03f, new Color4(0.85f, 0.7f, 0.2f));
        }
        art.Capsule(Vector2.Zero, new Vector2(0f, -Forearm + 0.04f), 0.22f * b, skin);
        art.Rect(new Vector2(0f, -0.25f), new Vector2(0.25f * b, 0.09f), band); // wristband
        art.Circle(new Vector2(0f, -0.4f), 0.14f * b, fist);
        art.Line(new Vector2(0.06f, -0.33f), new Vector2(0.09f, -0.46f), 0.03f, fist.Shade(0.7f)); // knuckles
        return art;
    }

    static VectorArt Head(FighterLook look, FighterStyle style)
    {
        var art = new VectorArt("head");
        Draw_Head(new Pen(art, Vector2.Zero, Head_Size), look, style);
        return art;
    }

    /// <summary>The head in its own units: the neck at the origin, the face's centre 0.24 above, looking right.</summary>
    static void Draw_Head(Pen p, FighterLook look, FighterStyle style)
    {
        var skin = look.Skin;
        var hair = look.Hair;
        var dark = new Color4(0.07f, 0.06f, 0.09f);
        p.Capsule(new Vector2(0.0f, -0.04f), new Vector2(0.02f, 0.12f), 0.17f, skin.Shade(0.88f));

        switch (style.Hair)
        {
            case HairCut.Spiky:
            {
                // A crown of spikes radiating from the skull, longest on top, sweeping back.
                var n = Math.Max(3, look.HairSpikes);
                for (var i = 0; i < n; i++)
                {
                    var k = i / (float)(n - 1);
                    var a = MathF.PI * (1.05f - 0.7f * k);
                    var out_ = new Vector2(MathF.Cos(a), MathF.Sin(a));
                    var root = new Vector2(0.04f, 0.27f) + out_ * 0.16f;
                    var lean = Vector2.Normalize(out_ + new Vector2(-0.35f, 0.45f));
                    var length = look.HairHeight * (0.55f + 0.45f * MathF.Sin(MathF.PI * (0.25f + 0.6f * k)));
                    var side = new Vector2(lean.Y, -lean.X) * 0.13f;
                    p.Triangle(root - side, root + side, root + lean * length, hair);
                }
                break;
            }
            case HairCut.Swept:
                for (var i = 0; i < Math.Max(3, look.HairSpikes); i++)
                {
                    var y = 0.2f + 0.22f * i / Math.Max(1f, look.HairSpikes - 1f);
                    p.Triangle(new Vector2(0.02f, y - 0.09f), new Vector2(0.12f, y + 0.1f), new Vector2(-0.26f - look.HairHeight * 0.6f, y + 0.06f), hair);
                }
                break;
            case HairCut.Long:
                // A full mane over the back of the head, falling to the shoulder blades in three locks.
                p.Polygon(hair, new Vector2(0.12f, 0.5f), new Vector2(-0.04f, -0.1f), new Vector2(-0.24f, -0.42f), new Vector2(-0.4f, -0.3f), new Vector2(-0.33f, 0.36f));
                p.Triangle(new Vector2(-0.06f, -0.05f), new Vector2(-0.22f, -0.35f), new Vector2(-0.12f, -0.55f), hair);
                p.Triangle(new Vector2(-0.3f, -0.1f), new Vector2(-0.42f, -0.25f), new Vector2(-0.4f, -0.58f), hair);
                p.Triangle(new Vector2(-0.18f, -0.2f), new Vector2(-0.34f, -0.32f), new Vector2(-0.26f, -0.66f), hair.Shade(0.85f));
                break;
            case HairCut.Mohawk:
                for (var i = 0; i < 4; i++)
                {
                    var x = -0.14f + 0.09f * i;
                    p.Triangle(new Vector2(x - 0.07f, 0.42f), new Vector2(x + 0.07f, 0.44f), new Vector2(x - 0.08f, 0.5f + look.HairHeight * 0.6f), hair);
                }
                break;
            case HairCut.Topknot:
                p.Circle(new Vector2(-0.08f, 0.53f), 0.1f, hair);
                p.Rect(new Vector2(-0.07f, 0.45f), new Vector2(0.1f, 0.05f), look.OutfitTrim);
                break;
        }

        // Face: a round skull with the jaw jutting forward.
        p.Circle(new Vector2(0.04f, 0.25f), 0.245f, skin);
        p.Polygon(skin, new Vector2(-0.1f, 0.12f), new Vector2(0.24f, 0.14f), new Vector2(0.19f, 0.02f), new Vector2(0.03f, -0.02f));
        p.Circle(new Vector2(-0.05f, 0.22f), 0.055f, skin.Shade(0.85f)); // ear

        if (style.Hair != HairCut.Bald)
        {
            // The cap of hair over the crown, with a fringe over the brow.
            p.Polygon(hair, new Vector2(-0.23f, 0.22f), new Vector2(-0.2f, 0.38f), new Vector2(-0.12f, 0.47f), new Vector2(0f, 0.52f),
                new Vector2(0.13f, 0.51f), new Vector2(0.23f, 0.44f), new Vector2(0.29f, 0.34f), new Vector2(0.06f, 0.37f));
            p.Triangle(new Vector2(0.08f, 0.4f), new Vector2(0.27f, 0.38f), new Vector2(0.25f, 0.25f), hair);
            p.Triangle(new Vector2(-0.02f, 0.4f), new Vector2(0.14f, 0.38f), new Vector2(0.1f, 0.27f), hair);
        }
        if (style.Headband is { } band)
        {
            p.Polygon(band, new Vector2(-0.22f, 0.3f), new Vector2(0.27f, 0.34f), new Vector2(0.27f, 0.4f), new Vector2(-0.21f, 0.37f));
            p.Triangle(new Vector2(-0.2f, 0.36f), new Vector2(-0.2f, 0.3f), new Vector2(-0.45f, 0.22f), band);
            p.Triangle(new Vector2(-0.2f, 0.35f), new Vector2(-0.2f, 0.3f), new Vector2(-0.42f, 0.36f), band.Shade(0.85f));
        }

        // A fierce eye looking ahead, a heavy brow and a set mouth.
        p.Polygon(Color4.White, new Vector2(0.1f, 0.25f), new Vector2(0.16f, 0.29f), new Vector2(0.22f, 0.27f), new Vector2(0.2f, 0.22f), new Vector2(0.13f, 0.21f));
        p.Circle(new Vector2(0.185f, 0.245f), 0.03f, style.Eyes ?? dark);
        p.Line(new Vector2(0.08f, 0.33f), new Vector2(0.23f, 0.295f), 0.045f, style.Hair == HairCut.Bald ? dark : hair.Shade(0.6f));
        p.Line(new Vector2(0.13f, 0.09f), new Vector2(0.21f, 0.1f), 0.025f, dark.WithAlpha(0.85f));
    }

    /// <summary>Writes shapes into a drawing, moved and scaled (the portrait draws the head bigger).</summary>
    readonly struct Pen
    {
        readonly VectorArt _art;
        readonly Vector2 _offset;
        readonly float _scale;

        public Pen(VectorArt art, Vector2 offset, float scale)
        {
            _art = art;
            _offset = offset;
            _scale = scale;
        }

        Vector2 P(Vector2 v) => _offset + v * _scale;

        public void Circle(Vector2 c, float r, Color4 color) => _art.Circle(P(c), r * _scale, color);
        public void Rect(Vector2 c, Vector2 size, Color4 color) => _art.Rect(P(c), size * _scale, color);
        public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color4 color) => _art.Triangle(P(a), P(b), P(c), color);
        public void Line(Vector2 a, Vector2 b, float t, Color4 color) => _art.Line(P(a), P(b), t * _scale, color);
        public void Capsule(Vector2 a, Vector2 b, float t, Color4 color) => _art.Capsule(P(a), P(b), t * _scale, color);

        public void Polygon(Color4 color, params Vector2[] points)
        {
            var moved = new Vector2[points.Length];
            for (var i = 0; i < points.Length; i++) moved[i] = P(points[i]);
            _art.Polygon(color, moved);
        }
    }
}
