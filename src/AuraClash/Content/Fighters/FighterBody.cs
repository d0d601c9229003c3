using System.Numerics;
using AuraClash.Engine;
using V = System.Numerics.Vector2;

namespace AuraClash.Content;

/// <summary>
/// The fight figure of a hero or an enemy, put together from the choices of its look and style:
/// broad shoulders, thick limbs, big fists and a head with its own haircut, in the fighter's colours,
/// the top of its cut, what it wears over it and what it carries, drawn facing right (+x) with the head
/// up. The origin is the middle of the body (the hips), so a fighter turns about its centre and the hit
/// effects land on it; the feet are about 1.06 below, the top of the head about 1.25 above (the hair
/// rises higher), times the fighter's height. The pose channels are those of <see cref="FighterFigure.Channels"/>.
/// </summary>
public static class FighterBody
{
    public const float Foot_Depth = 1.06f;
    const float Thigh = 0.5f;
    const float Upper_Arm = 0.38f;
    const float Forearm = 0.34f;
    static readonly V Head_Pivot = new(0.03f, 0.74f);
    /// <summary>Heads are drawn a little large, as heroes are, so faces and hair read at fight scale.</summary>
    const float Head_Size = 1.12f;
    static readonly Color4 Steel = new(0.86f, 0.9f, 0.97f);
    static readonly Color4 Wood = new(0.45f, 0.3f, 0.16f);

    // Drawing order, back to front.
    const int Layer_Cape = -1, Layer_Leg_Back = 0, Layer_Tails = 1, Layer_Arm_Back = 2, Layer_Hips = 3, Layer_Torso = 4,
        Layer_Leg_Front = 5, Layer_Skirt = 6, Layer_Head = 7, Layer_Arm_Front = 8;

    public static Figure Build(string name, FighterLook look, FighterStyle style)
    {
        var b = style.Build;
        var size = Math.Clamp(style.Height, 0.8f, 1.25f);
        var parts = new List<FigurePart>();
        int Add(string part, int parent, V pivot, string channel, VectorArt art, int layer)
        {
            parts.Add(new FigurePart(part, parent, pivot * size, FighterFigure.Ch(channel), FighterPen.Scaled(art, size), layer));
            return parts.Count - 1;
        }

        var pants = style.Top == OutfitCut.Bodysuit ? look.Outfit : Pants(look, style);
        var backPants = pants.Shade(0.72f);
        var boots = style.Boots ?? look.OutfitTrim;
        var sleeve = Sleeved(style) ? look.Outfit : look.Skin;
        var guard = style.ShoulderGuards || style.Top == OutfitCut.Armour ? look.OutfitTrim : (Color4?)null;
        var weapon = style.Carried(look);

        var hips = Add("hips", -1, V.Zero, "", Hips(look, style, b), Layer_Hips);
        var legBack = Add("leg_back_upper", hips, new V(-0.11f * b, -0.04f), "leg_back_upper", Thigh_Art("thigh_back", backPants, b), Layer_Leg_Back);
        Add("leg_back_lower", legBack, new V(0f, -Thigh), "leg_back_lower", Shin_Art("shin_back", backPants, boots.Shade(0.72f), b), Layer_Leg_Back);
        if (style.Top is OutfitCut.Coat) Add("coat_tails", hips, V.Zero, "", Coat_Tails(look, b), Layer_Tails);
        if (style.Top is OutfitCut.Robe) Add("robe_skirt", hips, V.Zero, "", Robe_Skirt(look, b), Layer_Skirt);
        var torso = Add("torso", hips, new V(0f, 0.02f), "torso", Torso(look, style, b), Layer_Torso);
        if (style.Cape is { } cape) Add("cape", torso, V.Zero, "", Cape_Art(cape), Layer_Cape);
        if (style.Scarf is { } scarf) Add("scarf_tail", torso, V.Zero, "", Scarf_Tail(scarf), Layer_Cape);
        var armBack = Add("arm_back_upper", torso, new V(-0.06f * b, 0.6f), "arm_back_upper",
            Upper_Arm_Art("arm_back", sleeve.Shade(0.75f), guard?.Shade(0.75f), b), Layer_Arm_Back);
        Add("arm_back_lower", armBack, new V(0f, -Upper_Arm), "arm_back_lower",
            Forearm_Art("forearm_back", look, style, Weapon.None, 0.8f, b), Layer_Arm_Back);
        var legFront = Add("leg_front_upper", hips, new V(0.11f * b, -0.04f), "leg_front_upper", Thigh_Art("thigh_front", pants, b), Layer_Leg_Front);
        Add("leg_front_lower", legFront, new V(0f, -Thigh), "leg_front_lower", Shin_Art("shin_front", pants, boots, b), Layer_Leg_Front);
        Add("head", torso, Head_Pivot, "head", Head(look, style), Layer_Head);
        var armFront = Add("arm_front_upper", torso, new V(0.07f * b, 0.6f), "arm_front_upper",
            Upper_Arm_Art("arm_front", sleeve, guard, b), Layer_Arm_Front);
        Add("arm_front_lower", armFront, new V(0f, -Upper_Arm), "arm_front_lower",
            Forearm_Art("forearm_front", look, style, weapon, 1f, b), Layer_Arm_Front);
        return new Figure(name, FighterFigure.Channels, parts.ToArray());
    }

    /// <summary>The HUD portrait: head and shoulders on a disc of the fighter's aura colour.</summary>
    public static VectorArt Portrait(string name, FighterLook look, FighterStyle style)
    {
        var art = new VectorArt(name + "_Portrait");
        art.Circle(new V(0f, 0.25f), 0.95f, look.Aura.Shade(0.45f));
        art.Ring(new V(0f, 0.25f), 0.95f, 0.08f, look.Aura);
        if (style.Cape is { } cape) art.Polygon(cape.Shade(0.85f), new V(-0.85f, -0.6f), new V(0.85f, -0.6f), new V(0.7f, -0.1f), new V(-0.7f, -0.1f));
        var shoulders = style.Top == OutfitCut.Vest ? look.Skin : look.Outfit;
        art.Polygon(shoulders, new V(-0.75f, -0.6f), new V(0.75f, -0.6f), new V(0.6f, -0.05f), new V(-0.6f, -0.05f));
        if (style.Top == OutfitCut.Vest) art.Polygon(look.Outfit, new V(-0.75f, -0.6f), new V(-0.3f, -0.6f), new V(-0.25f, -0.05f), new V(-0.6f, -0.05f));
        if (style.ShoulderGuards || style.Top == OutfitCut.Armour)
        {
            art.RoundRect(new V(-0.55f, -0.2f), new V(0.4f, 0.3f), 0.1f, look.OutfitTrim);
            art.RoundRect(new V(0.55f, -0.2f), new V(0.4f, 0.3f), 0.1f, look.OutfitTrim);
        }
        art.Triangle(new V(-0.15f, -0.05f), new V(0.2f, -0.05f), new V(0.03f, -0.4f), look.Skin);
        art.Line(new V(-0.15f, -0.05f), new V(0.03f, -0.4f), 0.07f, look.OutfitTrim);
        art.Line(new V(0.2f, -0.05f), new V(0.03f, -0.4f), 0.07f, look.OutfitTrim);
        if (style.Scarf is { } scarf) art.RoundRect(new V(0.02f, -0.08f), new V(0.7f, 0.18f), 0.08f, scarf);
        FighterHead.Draw(new FighterPen(art, new V(-0.05f, -0.1f), 1.75f), look, style);
        // Framed by the medallion, not by the hair: every portrait shows at one scale and place.
        return art.Fitted(new V(-1f, -0.75f), new V(1f, 1.25f));
    }

    static bool Sleeved(FighterStyle style) => style.Top switch
    {
        OutfitCut.Vest => false,
        OutfitCut.Bodysuit or OutfitCut.Coat => true,
        _ => style.Sleeves,
    };

    /// <summary>The trousers: the outfit's colour under a gi, a robe or a vest; darker under a coat or armour.</summary>
    static Color4 Pants(FighterLook look, FighterStyle style) => style.Top switch
    {
        OutfitCut.Coat => look.Belt.Shade(1.1f),
        OutfitCut.Armour => look.Outfit.Shade(0.7f),
        _ => look.Outfit,
    };

    static VectorArt Hips(FighterLook look, FighterStyle style, float b)
    {
        var art = new VectorArt("hips").RoundRect(new V(0f, -0.03f), new V(0.48f * b, 0.28f), 0.1f, Pants(look, style));
        if (style.Sash)
        {
            // The sash's long ends hang from the back of the belt.
            art.Line(new V(-0.2f * b, -0.02f), new V(-0.34f * b, -0.62f), 0.08f, look.Belt);
            art.Line(new V(-0.16f * b, -0.02f), new V(-0.22f * b, -0.52f), 0.07f, look.Belt.Shade(0.85f));
        }
        return art;
    }

    static VectorArt Thigh_Art(string name, Color4 pants, float b) =>
        new VectorArt(name).Capsule(V.Zero, new V(0f, -Thigh), 0.29f * b, pants);

    static VectorArt Shin_Art(string name, Color4 pants, Color4 boots, float b)
    {
        var art = new VectorArt(name);
        art.Capsule(V.Zero, new V(0f, -0.3f), 0.25f * b, pants);
        art.Capsule(new V(0f, -0.22f), new V(0f, -0.42f), 0.27f * b, boots);
        art.RoundRect(new V(0.09f, -0.47f), new V(0.36f, 0.15f), 0.06f, boots);
        art.Rect(new V(0f, -0.22f), new V(0.29f * b, 0.05f), boots.Shade(0.7f)); // boot cuff
        return art;
    }

    static readonly V[] Chest =
    {
        new(-0.2f, 0f), new(0.21f, 0f), new(0.32f, 0.5f), new(0.27f, 0.72f), new(-0.27f, 0.72f), new(-0.31f, 0.48f),
    };

    static V[] Widened(V[] points, float b)
    {
        var w = new V[points.Length];
        for (var i = 0; i < points.Length; i++) w[i] = new V(points[i].X * b, points[i].Y);
        return w;
    }

    static VectorArt Torso(FighterLook look, FighterStyle style, float b)
    {
        var art = new VectorArt("torso");
        var chest = Widened(Chest, b);
        var trim = look.OutfitTrim;
        switch (style.Top)
        {
            case OutfitCut.Vest:
                // Bare chest between the open halves of a short vest.
                art.Polygon(look.Skin, chest);
                art.Line(new V(0.04f, 0.55f), new V(0.16f * b, 0.5f), 0.03f, look.Skin.Shade(0.8f)); // chest line
                art.Polygon(look.Outfit, new V(-0.2f * b, 0f), new V(-0.02f, 0f), new V(-0.06f, 0.72f), new V(-0.27f * b, 0.72f), new V(-0.31f * b, 0.48f));
                art.Polygon(look.Outfit, new V(0.14f * b, 0f), new V(0.21f * b, 0f), new V(0.32f * b, 0.5f), new V(0.27f * b, 0.72f), new V(0.2f * b, 0.72f));
                art.Line(new V(-0.02f, 0.02f), new V(-0.06f, 0.71f), 0.04f, trim);
                art.Line(new V(0.14f * b, 0.02f), new V(0.2f * b, 0.71f), 0.04f, trim);
                break;
            case OutfitCut.Coat:
                art.Polygon(look.Outfit, chest);
                art.RoundRect(new V(0.02f, 0.72f), new V(0.42f * b, 0.1f), 0.04f, trim); // high collar
                art.Line(new V(0.12f, 0.68f), new V(0.14f, 0.06f), 0.035f, trim);
                for (var i = 0; i < 3; i++) art.Circle(new V(0.18f, 0.55f - 0.17f * i), 0.03f, trim.Shade(1.2f));
                break;
            case OutfitCut.Robe:
                // Wrapped over the back shoulder, the front shoulder bare, a band of trim across.
                art.Polygon(look.Skin, chest);
                art.Polygon(look.Outfit, new V(-0.2f * b, 0f), new V(0.21f * b, 0f), new V(0.3f * b, 0.42f), new V(-0.05f, 0.72f), new V(-0.27f * b, 0.72f), new V(-0.31f * b, 0.48f));
                art.Line(new V(-0.08f, 0.72f), new V(0.31f * b, 0.4f), 0.07f, trim);
                break;
            case OutfitCut.Armour:
                art.Polygon(look.Outfit.Shade(0.8f), chest);
                for (var i = 0; i < 3; i++)
                    art.RoundRect(new V(0.01f, 0.16f + 0.15f * i), new V((0.44f + 0.05f * i) * b, 0.11f), 0.04f, look.Outfit.Shade(1f + 0.06f * i));
                art.RoundRect(new V(0.02f, 0.62f), new V(0.46f * b, 0.16f), 0.06f, trim);
                art.Circle(new V(-0.16f * b, 0.62f), 0.025f, trim.Shade(0.6f));
                art.Circle(new V(0.2f * b, 0.62f), 0.025f, trim.Shade(0.6f));
                break;
            case OutfitCut.Bodysuit:
                art.Polygon(look.Outfit, chest);
                art.Line(new V(0.1f, 0.7f), new V(0.05f, 0.05f), 0.03f, trim);
                art.Line(new V(-0.27f * b, 0.5f), new V(0.31f * b, 0.46f), 0.05f, trim);
                art.RoundRect(new V(0.02f, 0.72f), new V(0.3f * b, 0.06f), 0.03f, trim);
                break;
            default:
                // A gi: an open collar with the trim showing as lapels.
                art.Polygon(look.Outfit, chest);
                art.Triangle(new V(-0.05f, 0.72f), new V(0.2f * b, 0.72f), new V(0.08f, 0.44f), look.Skin);
                art.Line(new V(-0.07f, 0.72f), new V(0.08f, 0.42f), 0.07f, trim);
                art.Line(new V(0.22f * b, 0.71f), new V(0.08f, 0.42f), 0.06f, trim);
                art.Line(new V(0.08f, 0.42f), new V(0.02f, 0.12f), 0.05f, trim);
                break;
        }
        // The belt (a sash gets a knot).
        art.RoundRect(new V(0f, 0.07f), new V(0.48f * b, style.Top == OutfitCut.Bodysuit ? 0.08f : 0.13f), 0.04f, look.Belt);
        if (style.Sash) art.Circle(new V(-0.14f * b, 0.07f), 0.07f, look.Belt.Shade(1.15f));
        else art.Rect(new V(-0.17f * b, -0.04f), new V(0.08f, 0.16f), look.Belt); // belt tail
        if (style.Trinkets.HasFlag(Trinket.Beads))
            for (var i = 0; i < 6; i++)
            {
                var a = MathF.PI * (1.1f + 0.8f * i / 5f);
                art.Circle(new V(0.04f, 0.76f) + new V(MathF.Cos(a) * 0.2f * b, MathF.Sin(a) * 0.16f), 0.035f, i % 2 == 0 ? new Color4(0.9f, 0.75f, 0.3f) : new Color4(0.55f, 0.25f, 0.2f));
            }
        if (style.Scarf is { } scarf) art.RoundRect(new V(0.02f, 0.74f), new V(0.5f * b, 0.13f), 0.06f, scarf);
        if (style.Cape is { } cape)
        {
            // The cape's clasp sits on the shoulders.
            art.Circle(new V(-0.18f * b, 0.66f), 0.06f, cape.Shade(1.2f));
            art.Circle(new V(0.18f * b, 0.66f), 0.06f, cape.Shade(1.2f));
        }
        return art;
    }

    static VectorArt Coat_Tails(FighterLook look, float b) =>
        new VectorArt("coat_tails").Polygon(look.Outfit.Shade(0.85f),
            new V(-0.26f * b, 0.05f), new V(0.2f * b, 0.05f), new V(0.05f, -0.72f), new V(-0.3f, -0.8f), new V(-0.42f * b, -0.6f));

    static VectorArt Robe_Skirt(FighterLook look, float b)
    {
        var art = new VectorArt("robe_skirt");
        art.Polygon(look.Outfit, new V(-0.26f * b, 0.05f), new V(0.24f * b, 0.05f), new V(0.34f * b, -0.78f), new V(-0.36f * b, -0.78f));
        art.Rect(new V(-0.01f, -0.76f), new V(0.7f * b, 0.06f), look.OutfitTrim);
        art.Line(new V(0.1f, 0.0f), new V(0.16f, -0.76f), 0.03f, look.Outfit.Shade(0.75f)); // the front fold
        return art;
    }

    static VectorArt Cape_Art(Color4 cape) =>
        new VectorArt("cape").Polygon(cape.Shade(0.85f),
            new V(-0.22f, 0.72f), new V(0.12f, 0.72f), new V(-0.08f, -0.55f), new V(-0.42f, -0.75f), new V(-0.62f, -0.5f));

    static VectorArt Scarf_Tail(Color4 scarf) =>
        new VectorArt("scarf_tail")
            .Polygon(scarf.Shade(0.9f), new V(-0.18f, 0.8f), new V(-0.1f, 0.7f), new V(-0.62f, 0.42f), new V(-0.7f, 0.5f))
            .Polygon(scarf.Shade(0.8f), new V(-0.2f, 0.74f), new V(-0.12f, 0.68f), new V(-0.5f, 0.28f), new V(-0.58f, 0.32f));

    static VectorArt Upper_Arm_Art(string name, Color4 sleeve, Color4? guard, float b)
    {
        var art = new VectorArt(name);
        art.Capsule(V.Zero, new V(0f, -Upper_Arm), 0.25f * b, sleeve);
        if (guard is { } g) art.RoundRect(new V(0f, -0.04f), new V(0.36f * b, 0.22f), 0.09f, g);
        return art;
    }

    static VectorArt Forearm_Art(string name, FighterLook look, FighterStyle style, Weapon weapon, float shade, float b)
    {
        var art = new VectorArt(name);
        var fist = (style.Gloves ?? look.Skin).Shade(shade);
        switch (weapon)
        {
            case Weapon.Sword:
                // Held in the fist with the blade square to the forearm: forward when the arm hangs down.
                art.Rect(new V(-0.1f, -0.41f), new V(0.2f, 0.07f), new Color4(0.3f, 0.18f, 0.1f));
                art.Polygon(Steel, new V(0.08f, -0.375f), new V(1.0f, -0.39f), new V(1.1f, -0.43f), new V(0.08f, -0.455f));
                art.Line(new V(0.12f, -0.4f), new V(0.98f, -0.405f), 0.02f, new Color4(1f, 1f, 1f, 0.8f));
                art.RoundRect(new V(0.07f, -0.415f), new V(0.07f, 0.26f), 0.03f, new Color4(0.85f, 0.7f, 0.2f));
                break;
            case Weapon.Staff:
                // A long staff through the fist, reaching well to both sides, shod with metal.
                art.Line(new V(-0.75f, -0.4f), new V(1.15f, -0.4f), 0.075f, Wood);
                art.Rect(new V(1.1f, -0.4f), new V(0.12f, 0.1f), look.OutfitTrim);
                art.Rect(new V(-0.7f, -0.4f), new V(0.12f, 0.1f), look.OutfitTrim);
                break;
        }
        // A bodysuit covers the forearm too; every other top leaves it bare.
        art.Capsule(V.Zero, new V(0f, -Forearm + 0.04f), 0.22f * b, (style.Top == OutfitCut.Bodysuit ? look.Outfit : look.Skin).Shade(shade));
        if (style.Trinkets.HasFlag(Trinket.Bracers)) art.RoundRect(new V(0f, -0.18f), new V(0.27f * b, 0.2f), 0.05f, Steel.Shade(0.75f * shade));
        else art.Rect(new V(0f, -0.25f), new V(0.25f * b, 0.09f), look.OutfitTrim.Shade(shade)); // wristband
        if (weapon == Weapon.Claws)
            for (var i = 0; i < 3; i++)
            {
                var y = -0.36f - 0.05f * i;
                art.Triangle(new V(0.06f, y + 0.02f), new V(0.06f, y - 0.02f), new V(0.46f, y - 0.04f * i), Steel);
            }
        art.Circle(new V(0f, -0.4f), 0.14f * b, fist);
        art.Line(new V(0.06f, -0.33f), new V(0.09f, -0.46f), 0.03f, fist.Shade(0.7f)); // knuckles
        return art;
    }

    static VectorArt Head(FighterLook look, FighterStyle style)
    {
        var art = new VectorArt("head");
        FighterHead.Draw(new FighterPen(art, V.Zero, Head_Size), look, style);
        return art;
    }
}
