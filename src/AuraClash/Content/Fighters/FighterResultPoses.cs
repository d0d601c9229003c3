using static AuraClash.Content.FighterPoses;

namespace AuraClash.Content;

/// <summary>The poses a preview figure strikes when the match is decided: the victory fist and the fall to one knee.</summary>
public static class FighterResultPoses
{
    /// <summary>Gathering for the victory: knees sunk, fists drawn in to the chest.</summary>
    public static readonly float[] Win_Gather = From(Guard,
        ("root_y", -0.16f), ("torso", -16f), ("head", 16f), ("arm_front_upper", 20f), ("arm_front_lower", 130f),
        ("arm_back_upper", 10f), ("arm_back_lower", 130f), ("leg_front_upper", 44f), ("leg_front_lower", -50f),
        ("leg_back_upper", -26f), ("leg_back_lower", -40f));
    /// <summary>The fist thrown up and out, clear of the face, chest out, head back, feet planted wide.</summary>
    public static readonly float[] Win_Punch = Make(
        ("root_y", 0.03f), ("torso", 8f), ("head", -16f),
        ("arm_front_upper", 150f), ("arm_front_lower", 8f), ("arm_back_upper", -24f), ("arm_back_lower", 96f),
        ("leg_front_upper", 24f), ("leg_front_lower", -6f), ("leg_back_upper", -22f), ("leg_back_lower", -4f));
    /// <summary>The victory held: the fist high, the other on the hip, breathing out.</summary>
    public static readonly float[] Win_Hold = From(Win_Punch,
        ("root_y", 0f), ("torso", 5f), ("head", -12f), ("arm_front_upper", 142f), ("arm_front_lower", 22f), ("arm_back_lower", 104f));

    /// <summary>The last blow still in the body: reeling back, arms loose.</summary>
    public static readonly float[] Lose_Reel = From(Guard,
        ("root_x", -0.12f), ("root_y", -0.04f), ("torso", 16f), ("head", -18f), ("arm_front_upper", 14f), ("arm_front_lower", 30f),
        ("arm_back_upper", -16f), ("arm_back_lower", 24f), ("leg_front_upper", 34f), ("leg_front_lower", -14f),
        ("leg_back_upper", -30f), ("leg_back_lower", -18f));
    /// <summary>The knees giving, the body folding forward.</summary>
    public static readonly float[] Lose_Buckle = From(Guard,
        ("root_x", -0.06f), ("root_y", -0.3f), ("torso", -24f), ("head", 6f), ("arm_front_upper", 30f), ("arm_front_lower", 20f),
        ("arm_back_upper", 20f), ("arm_back_lower", 16f), ("leg_front_upper", 66f), ("leg_front_lower", -70f),
        ("leg_back_upper", -6f), ("leg_back_lower", -80f));
    /// <summary>Down on one knee, a hand on the front knee, head hanging.</summary>
    public static readonly float[] Lose_Kneel = From(Guard,
        ("root_x", -0.04f), ("root_y", -0.56f), ("torso", -30f), ("head", 0f), ("arm_front_upper", 56f), ("arm_front_lower", 34f),
        ("arm_back_upper", 24f), ("arm_back_lower", 10f), ("leg_front_upper", 88f), ("leg_front_lower", -88f),
        ("leg_back_upper", -4f), ("leg_back_lower", -96f));
    /// <summary>The kneel after the drop: a little higher, the breath going out of the shoulders.</summary>
    public static readonly float[] Lose_Kneel_Settle = From(Lose_Kneel, ("root_y", -0.53f), ("torso", -26f), ("head", -6f), ("arm_back_upper", 28f));
}
