using System.Numerics;
using AuraClash.Engine;
using V = System.Numerics.Vector2;

namespace AuraClash.Content;

/// <summary>
/// The fight figure of a hero or an enemy, put together from drawings of the art folder chosen by
/// its look and style: the top of its cut, the hair of its cut over a head of its shape, a face for
/// each mood, what it wears and carries, all in the fighter's palette. Drawn facing right (+x) with
/// the head up. The origin is the middle of the body (the hips), so a fighter turns about its centre
/// and the hit effects land on it; the feet are about 1.06 below, the top of the head about 1.25 above
/// (the hair rises higher), times the fighter's height. The build thickens the limbs; the frame
/// (<see cref="FrameShape"/>) sets the shoulders, the waist, the legs' length, the stance and the
/// head's size, keeping the feet where they are. The pose channels are those of <see cref="FighterFigure.Channels"/>.
/// </summary>
public static class FighterBody
{
    public const float Foot_Depth = 1.06f;
    const float Thigh = 0.5f;
    const float Upper_Arm = 0.38f;
    static readonly V Head_Pivot = new(0.03f, 0.74f);
    /// <summary>
    /// The head's drawings in the figure: a little large, as heroes are, so faces and hair read at
    /// fight scale, and sitting so the crown and the chin are where the fight measures them.
    /// </summary>
    static Matrix3x2 Head_Placement(float size) => Matrix3x2.CreateScale(0.95f * size) * Matrix3x2.CreateTranslation(0f, 0.035f * size);

    // Drawing order, back to front.
    const int Layer_Cape = -1, Layer_Leg_Back = 0, Layer_Tails = 1, Layer_Arm_Back = 2, Layer_Hips = 3, Layer_Torso = 4,
        Layer_Leg_Front = 5, Layer_Skirt = 6, Layer_Head = 7, Layer_Arm_Front = 8;

    /// <summary>The faces, by mood: what each clip makes of the fighter's expression.</summary>
    public static readonly string[] Faces = { "focused", "fierce", "hurt", "shout", "grin", "grimace" };
    const int Fierce = 1, Hurt = 2, Shout = 3, Grin = 4, Grimace = 5;

    /// <summary>Which face each animation state shows: focused unless named here.</summary>
    public static readonly IReadOnlyDictionary<string, int> Moods = new Dictionary<string, int>(StringComparer.Ordinal)
    {
        ["Attack 1"] = Fierce, ["Attack 2"] = Fierce, ["Attack 3"] = Fierce, ["Attack 4"] = Fierce, ["Attack 5"] = Fierce,
        ["Punch"] = Fierce, ["Dash"] = Fierce, ["Spect_Run_Skill"] = Fierce, ["Begin_Spect_Combo"] = Fierce,
        ["Hurt_1"] = Hurt, ["Hurt_2"] = Hurt, ["Hurt_3"] = Hurt,
        ["Saiyan_Power"] = Shout, ["Full_Power"] = Shout, ["Begin_Skill"] = Shout,
        ["Skill_1_1"] = Shout, ["Skill_1_2"] = Shout, ["Skill_2"] = Shout, ["Skill_3"] = Shout,
        ["Win"] = Grin, ["Death"] = Grimace, ["Lost"] = Grimace,
    };

    static DrawingLibrary Library => GameArt.Library;

    public static Figure Build(string name, FighterLook look, FighterStyle style)
    {
        var b = style.Build;
        var size = Math.Clamp(style.Height, 0.8f, 1.25f);
        var frame = FrameShape.Of(style.Built_On);
        var parts = new List<FigurePart>();
        int Add(string part, int parent, V pivot, string channel, VectorArt art, int layer)
        {
            parts.Add(new FigurePart(part, parent, pivot * size, FighterFigure.Ch(channel), art, layer));
            return parts.Count - 1;
        }
        // A limb widens with the build; every drawing grows with the fighter's height. The shin and
        // its boot keep one size whatever the build: the toe is where a kick lands.
        var limb = Matrix3x2.CreateScale(b * size, size);
        var whole = Matrix3x2.CreateScale(size);
        // The frame: hips as wide as its waist, thighs as long as its legs, the trinkets of the neck as
        // wide as its shoulders. Longer thighs lift the hips by as much, so the feet stay on the ground.
        var waist = Matrix3x2.CreateScale(b * size * frame.Waist, size);
        var neck = Matrix3x2.CreateScale(b * size * frame.Shoulders, size);
        var thigh = Matrix3x2.CreateScale(b * size, size * frame.Legs);
        var lift = new V(0f, Thigh * (frame.Legs - 1f));

        var front = Palette(look, style, 1f);
        var back = Palette(look, style, 0.75f);
        var weapon = style.Carried(look);

        var hips = Add("hips", -1, lift, "", Art("hips", (front, "hips", new V(-0.26f, -0.18f), new V(0.26f, 0.14f), waist),
            style.Sash ? (front, "sash_tails", new V(-0.36f, -0.62f), new V(-0.12f, 0f), waist) : default,
            style.Trinkets.HasFlag(Trinket.Gourd) ? (front, "gourd", new V(-0.4f, -0.46f), new V(-0.14f, 0.04f), waist) : default), Layer_Hips);
        // The stance: the back leg stands the frame's width further back (its foot as high as ever). The front
        // leg keeps its place, so every kick lands where its clip aims it.
        var legBack = Add("leg_back_upper", hips, new V(-0.11f * b * frame.Waist - frame.Stance, -0.04f), "leg_back_upper", Art("thigh_back", (back, "thigh", new V(-0.16f, -0.63f), new V(0.16f, 0.16f), thigh)), Layer_Leg_Back);
        Add("leg_back_lower", legBack, new V(0f, -Thigh * frame.Legs), "leg_back_lower", Art("shin_back", (back, "shin", new V(-0.15f, -0.56f), new V(0.27f, 0.13f), whole)), Layer_Leg_Back);
        if (style.Top is OutfitCut.Coat) Add("coat_tails", hips, V.Zero, "", Art("coat_tails", (front, "coat_tails", new V(-0.44f, -0.82f), new V(0.2f, 0.05f), waist)), Layer_Tails);
        if (style.Top is OutfitCut.Robe) Add("robe_skirt", hips, V.Zero, "", Art("robe_skirt", (front, "robe_skirt", new V(-0.36f, -0.84f), new V(0.35f, 0.05f), waist)), Layer_Skirt);
        var torsoArt = Art("torso", (front, "torso_" + Cut(style.Top) + frame.Torso, new V(-0.32f * frame.Shoulders, -0.02f), new V(0.32f * frame.Shoulders, 0.75f), limb),
            style.Sash ? (front, "sash_knot", new V(-0.21f, 0.01f), new V(-0.07f, 0.13f), waist) : default,
            style.Trinkets.HasFlag(Trinket.Beads) ? (front, "beads", new V(-0.2f, 0.6f), new V(0.28f, 0.84f), neck) : default,
            style.Scarf != null ? (front, "scarf", new V(-0.25f, 0.66f), new V(0.27f, 0.82f), neck) : default);
        var torso = Add("torso", hips, new V(0f, 0.02f), "torso", torsoArt, Layer_Torso);
        if (style.Cape != null) Add("cape", torso, V.Zero, "", Art("cape", (front, "cape", new V(-0.64f, -0.72f), new V(0.12f, 0.72f), whole)), Layer_Cape);
        if (style.Scarf != null) Add("scarf_tail", torso, V.Zero, "", Art("scarf_tail", (front, "scarf_tail", new V(-0.7f, 0.3f), new V(-0.12f, 0.8f), whole)), Layer_Cape);
        var guard = style.ShoulderGuards || style.Top == OutfitCut.Armour;
        var armBack = Add("arm_back_upper", torso, new V(-0.06f * b * frame.Shoulders, 0.6f), "arm_back_upper", Upper_Arm_Art("arm_back", back, guard, limb), Layer_Arm_Back);
        Add("arm_back_lower", armBack, new V(0f, -Upper_Arm), "arm_back_lower", Forearm_Art("forearm_back", back, style, Weapon.None, limb, whole), Layer_Arm_Back);
        var legFront = Add("leg_front_upper", hips, new V(0.11f * b * frame.Waist, -0.04f), "leg_front_upper", Art("thigh_front", (front, "thigh", new V(-0.16f, -0.63f), new V(0.16f, 0.16f), thigh)), Layer_Leg_Front);
        Add("leg_front_lower", legFront, new V(0f, -Thigh * frame.Legs), "leg_front_lower", Art("shin_front", (front, "shin", new V(-0.15f, -0.56f), new V(0.27f, 0.13f), whole)), Layer_Leg_Front);
        Add("head", torso, Head_Pivot, "head", Head("head", front, style, Head_Placement(size * frame.Head), faces: true), Layer_Head);
        var armFront = Add("arm_front_upper", torso, new V(0.07f * b * frame.Shoulders, 0.6f), "arm_front_upper", Upper_Arm_Art("arm_front", front, guard, limb), Layer_Arm_Front);
        Add("arm_front_lower", armFront, new V(0f, -Upper_Arm), "arm_front_lower", Forearm_Art("forearm_front", front, style, weapon, limb, whole), Layer_Arm_Front);
        return new Figure(name, FighterFigure.Channels, parts.ToArray()) { Moods = Moods };
    }

    /// <summary>Where the middle of the skull sits in a portrait, and how large the head is drawn when its hair lets it.</summary>
    static readonly V Portrait_Face = new(-0.06f, 0.06f);
    const float Portrait_Head = 3.3f;
    /// <summary>
    /// How far from the disc's middle the hair may reach: to its rim at the sides, and a little past
    /// it above, so tall hair breaks the frame instead of shrinking the face.
    /// </summary>
    const float Portrait_Reach = 1f, Portrait_Reach_Up = 1.22f, Portrait_Reach_Band = 1.2f;
    static readonly V Skull_Middle = new(0.04f, 0.27f);

    /// <summary>
    /// The portrait: head and shoulders of the same drawings, on a disc of the fighter's aura. The
    /// middle of the skull sits at one place in every portrait, so every grid crops them alike; the
    /// head is drawn large, a little smaller only where tall or wide hair would reach past the disc.
    /// </summary>
    public static VectorArt Portrait(string name, FighterLook look, FighterStyle style)
    {
        var art = new VectorArt(name + "_Portrait");
        var slots = Palette(look, style, 1f);
        Place(art, slots, "portrait/backdrop", new V(-1f), new V(1f), Matrix3x2.CreateScale(0.01f * 100f));
        // The face and what sits on it set the head's size; the hair behind the head is gathered in toward
        // the skull where it would reach past the disc, so a long mane never shrinks the face.
        var size = Portrait_Scale(Head(name + "_fit", slots, style, Matrix3x2.Identity, faces: false, behind: false, band: false).Bounds);
        // A headband's tails fly out behind the head: they may pass the disc's rim a little rather than shrink the face.
        if (style.Headband != null)
            size = MathF.Min(size, Portrait_Scale(Head(name + "_fit_band", slots, style, Matrix3x2.Identity, faces: false, behind: false).Bounds, Portrait_Reach_Band));
        var neck = Portrait_Face - size * Skull_Middle;
        var headAt = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(neck);
        var whole = Head(name + "_fit_all", slots, style, Matrix3x2.Identity, faces: false).Bounds;
        var gather = Portrait_Scale(whole) / size;
        var behindHead = gather < 1f ? headAt * Matrix3x2.CreateScale(gather, gather, Portrait_Face) : headAt;
        // The torso's top under the head, the shoulders across the disc's foot.
        var torsoSize = 0.42f * size;
        var shoulders = Matrix3x2.CreateScale(torsoSize * style.Build, torsoSize) * Matrix3x2.CreateTranslation(neck.X - Head_Pivot.X * torsoSize, neck.Y - Head_Pivot.Y * torsoSize);
        if (style.Cape != null) Place(art, slots, "fighter/cape", new V(-0.64f, -0.72f), new V(0.12f, 0.72f), shoulders);
        Place(art, slots, "fighter/torso_" + Cut(style.Top) + FrameShape.Of(style.Built_On).Torso, new V(-0.32f, -0.02f), new V(0.32f, 0.75f), shoulders);
        if (style.Scarf != null) Place(art, slots, "fighter/scarf", new V(-0.25f, 0.66f), new V(0.27f, 0.82f), shoulders);
        var head = Head(name + "_head", slots, style, headAt, faces: false, behindHead);
        foreach (var placed in head.Drawings) art.Place(placed.Drawing, placed.Transform);
        // Framed by the disc, not by the hair: every portrait shows at one scale and place.
        return art.Fitted(new V(-1.05f, -1.5f), new V(1.05f, 1.02f));
    }

    /// <summary>The head's scale in a portrait: as large as allowed, no larger than keeps the crown and the sides of the hair inside the disc.</summary>
    static float Portrait_Scale((V Min, V Max) head, float reachBack = Portrait_Reach)
    {
        var size = Portrait_Head;
        var up = head.Max.Y - Skull_Middle.Y;
        var back = Skull_Middle.X - head.Min.X;
        var ahead = head.Max.X - Skull_Middle.X;
        if (up > 0f) size = MathF.Min(size, (Portrait_Reach_Up - Portrait_Face.Y) / up);
        if (back > 0f) size = MathF.Min(size, (reachBack + Portrait_Face.X) / back);
        if (ahead > 0f) size = MathF.Min(size, (Portrait_Reach - Portrait_Face.X) / ahead);
        return size;
    }

    static string Cut(OutfitCut top) => top.ToString().ToLowerInvariant();

    static readonly Color4 Ink = new(0.16f, 0.1f, 0.13f);

    /// <summary>The colours a fighter's drawings take, darkened for the limbs on the far side.</summary>
    static ColourSlots Palette(FighterLook look, FighterStyle style, float shade)
    {
        Color4 S(Color4 c) => shade == 1f ? c : c.Shade(shade);
        var sleeve = Sleeved(style) ? look.Outfit : look.Skin;
        var arm = style.Top == OutfitCut.Bodysuit ? look.Outfit : look.Skin;
        var pants = style.Top == OutfitCut.Bodysuit ? look.Outfit : Pants(look, style);
        return new ColourSlots(
            ("skin", S(look.Skin)), ("hair", S(look.Hair)), ("outfit", S(look.Outfit)), ("trim", S(look.OutfitTrim)),
            ("belt", S(look.Belt)), ("boots", S(style.Boots ?? look.OutfitTrim)), ("gloves", S(style.Gloves ?? look.Skin)),
            ("eyes", style.Eyes ?? new Color4(0.3f, 0.22f, 0.16f)), ("brow", style.Hair == HairCut.Bald ? Ink : look.Hair.Shade(0.55f)),
            ("cape", S(style.Cape ?? look.Outfit)), ("scarf", S(style.Scarf ?? look.OutfitTrim)), ("band", S(style.Headband ?? look.OutfitTrim)),
            ("aura", look.Aura), ("sleeve", S(sleeve)), ("arm", S(arm)), ("pants", S(pants)));
    }

    /// <summary>One part's drawings: each with its palette, id, the silhouette's box should it be missing, and its placement.</summary>
    static VectorArt Art(string name, params (ColourSlots? Slots, string Id, V Min, V Max, Matrix3x2 At)[] drawings)
    {
        var art = new VectorArt(name);
        foreach (var (slots, id, min, max, at) in drawings)
            if (slots != null) Place(art, slots, "fighter/" + id, min, max, at);
        return art;
    }

    static void Place(VectorArt art, ColourSlots slots, string id, V min, V max, Matrix3x2 at, int mood = -1) =>
        art.Place(Library.Drawing(id, slots, min, max, slots.Find("outfit") ?? Color4.White), at, mood);

    /// <summary>
    /// The style's own Sleeves setting counts for the remaining cuts; a vest, bodysuit or coat
    /// overrules it.
    /// </summary>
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

    static VectorArt Upper_Arm_Art(string name, ColourSlots slots, bool guard, Matrix3x2 limb) =>
        Art(name, (slots, "upper_arm", new V(-0.14f, -0.46f), new V(0.14f, 0.1f), limb),
            guard ? (slots, "shoulder_guard", new V(-0.2f, -0.14f), new V(0.2f, 0.1f), limb) : default);

    /// <summary>The forearm and fist widen with the build; what the fist holds keeps its length whatever the build, as a blade does.</summary>
    static VectorArt Forearm_Art(string name, ColourSlots slots, FighterStyle style, Weapon weapon, Matrix3x2 limb, Matrix3x2 whole)
    {
        var art = new VectorArt(name);
        switch (weapon)
        {
            case Weapon.Sword: Place(art, slots, "fighter/sword", new V(-0.24f, -0.56f), new V(1.14f, -0.26f), whole); break;
            case Weapon.Staff: Place(art, slots, "fighter/staff", new V(-0.8f, -0.48f), new V(1.22f, -0.32f), whole); break;
        }
        // The forearm grows all round with the build, as a fighter's arm thickens at the elbow too; its
        // end stays hidden in the fist.
        var thick = Matrix3x2.CreateScale(limb.M11);
        Place(art, slots, "fighter/forearm", new V(-0.12f, -0.36f), new V(0.12f, 0.12f), thick);
        if (style.Trinkets.HasFlag(Trinket.Bracers)) Place(art, slots, "fighter/bracer", new V(-0.15f, -0.32f), new V(0.15f, -0.03f), thick);
        if (weapon == Weapon.Claws) Place(art, slots, "fighter/claws", new V(0.02f, -0.5f), new V(0.5f, -0.28f), whole);
        // A broad fighter's fist is bigger all round, as its round of 0.14 times the build is.
        var fist = Matrix3x2.CreateTranslation(0f, 0.4f) * Matrix3x2.CreateScale(limb.M11) * Matrix3x2.CreateTranslation(0f, -0.4f * limb.M22);
        Place(art, slots, "fighter/fist", new V(-0.14f, -0.54f), new V(0.14f, -0.26f), fist);
        return art;
    }

    /// <summary>The head: hair behind, the skull of its shape, a face per mood (or the focused one alone), the hair over the crown and the trinkets.</summary>
    static VectorArt Head(string name, ColourSlots slots, FighterStyle style, Matrix3x2 at, bool faces, Matrix3x2? behindAt = null, bool behind = true, bool band = true)
    {
        var art = new VectorArt(name);
        var behindHead = behindAt ?? at;
        var hair = style.Hair switch { HairCut.Twin_Tails => "twin_tails", HairCut.Side_Part => "side_part", var h => h.ToString().ToLowerInvariant() };
        var worn = style.Trinkets;
        if (behind && worn.HasFlag(Trinket.Feather)) Place(art, slots, "fighter/feather", new V(-0.5f, 0.4f), new V(-0.1f, 0.9f), behindHead);
        if (behind && style.Hair is not (HairCut.Bald or HairCut.Buzz or HairCut.Side_Part or HairCut.Undercut)) Place(art, slots, "fighter/hair_" + hair + "_back", new V(-0.5f, -0.2f), new V(0.3f, 0.9f), behindHead);
        Place(art, slots, "fighter/head_" + style.Head.ToString().ToLowerInvariant(), new V(-0.25f, -0.14f), new V(0.3f, 0.52f), at);
        if (style.Trinkets.HasFlag(Trinket.Earrings)) Place(art, slots, "fighter/earring", new V(-0.1f, 0.1f), new V(-0.02f, 0.18f), at);
        if (faces)
            for (var mood = 0; mood < Faces.Length; mood++) Place(art, slots, "fighter/face_" + Faces[mood], new V(0.05f, 0.06f), new V(0.3f, 0.36f), at, mood);
        else Place(art, slots, "fighter/face_focused", new V(0.05f, 0.06f), new V(0.3f, 0.36f), at);
        if (style.Trinkets.HasFlag(Trinket.Scar)) Place(art, slots, "fighter/scar", new V(0.12f, 0.12f), new V(0.22f, 0.38f), at);
        if (worn.HasFlag(Trinket.Eyepatch)) Place(art, slots, "fighter/eyepatch", new V(-0.22f, 0.16f), new V(0.29f, 0.36f), at);
        if (worn.HasFlag(Trinket.Beard)) Place(art, slots, "fighter/beard", new V(-0.08f, -0.2f), new V(0.31f, 0.14f), at);
        if (style.Trinkets.HasFlag(Trinket.Mask)) Place(art, slots, "fighter/mask", new V(-0.05f, -0.04f), new V(0.3f, 0.24f), at);
        if (style.Hair != HairCut.Bald) Place(art, slots, "fighter/hair_" + hair + "_front", new V(-0.26f, 0.18f), new V(0.33f, 0.58f), at);
        if (band && style.Headband != null) Place(art, slots, "fighter/headband", new V(-0.5f, 0.2f), new V(0.3f, 0.4f), at);
        if (style.Trinkets.HasFlag(Trinket.Horns)) Place(art, slots, "fighter/horns", new V(-0.1f, 0.4f), new V(0.22f, 0.7f), at);
        if (worn.HasFlag(Trinket.Circlet)) Place(art, slots, "fighter/circlet", new V(-0.24f, 0.3f), new V(0.31f, 0.44f), at);
        if (worn.HasFlag(Trinket.Goggles)) Place(art, slots, "fighter/goggles", new V(-0.24f, 0.3f), new V(0.32f, 0.48f), at);
        if (worn.HasFlag(Trinket.Brow_Gem)) Place(art, slots, "fighter/brow_gem", new V(0.16f, 0.31f), new V(0.25f, 0.4f), at);
        return art;
    }
}
