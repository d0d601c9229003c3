using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// The key poses of the fight clips, by channel name. Angles are degrees, counter-clockwise, with the
/// figure facing right: a limb hanging down swings forward with a positive angle; a positive shin or
/// forearm angle bends the joint forward. Root offsets move the whole body (its centre is the hips).
/// </summary>
public static class FighterPoses
{
    /// <summary>
    /// Fists up, knees bent, weight low: the stance every action starts from and returns to, as the
    /// flare school stands it; every other school shifts it, and each move, its own way (<see cref="SchoolBearings"/>).
    /// </summary>
    public static readonly float[] Guard = Make(
        ("root_y", -0.07f), ("torso", -8f), ("head", 8f),
        ("arm_front_upper", 42f), ("arm_front_lower", 92f),
        ("arm_back_upper", 22f), ("arm_back_lower", 118f),
        ("leg_front_upper", 30f), ("leg_front_lower", -26f),
        ("leg_back_upper", -20f), ("leg_back_lower", -16f));

    /// <summary>The breath of the guard: a little lower, fists a touch higher.</summary>
    public static readonly float[] Guard_Low = From(Guard,
        ("root_y", -0.11f), ("torso", -10f), ("arm_front_upper", 46f), ("arm_back_upper", 26f),
        ("leg_front_upper", 34f), ("leg_front_lower", -32f), ("leg_back_upper", -22f), ("leg_back_lower", -22f));

    // ---- Running toward, running back ----

    public static readonly float[] Run_A = Make(
        ("root_y", -0.04f), ("torso", -24f), ("head", 18f),
        ("arm_front_upper", -50f), ("arm_front_lower", 70f), ("arm_back_upper", 60f), ("arm_back_lower", 80f),
        ("leg_front_upper", 55f), ("leg_front_lower", -40f), ("leg_back_upper", -40f), ("leg_back_lower", -70f));
    public static readonly float[] Run_Pass_A = Make(
        ("root_y", 0.04f), ("torso", -22f), ("head", 16f),
        ("arm_front_upper", 5f), ("arm_front_lower", 80f), ("arm_back_upper", 10f), ("arm_back_lower", 80f),
        ("leg_front_upper", 10f), ("leg_front_lower", -95f), ("leg_back_upper", 20f), ("leg_back_lower", -20f));
    public static readonly float[] Run_B = Make(
        ("root_y", -0.04f), ("torso", -24f), ("head", 18f),
        ("arm_front_upper", 60f), ("arm_front_lower", 80f), ("arm_back_upper", -50f), ("arm_back_lower", 70f),
        ("leg_front_upper", -40f), ("leg_front_lower", -70f), ("leg_back_upper", 55f), ("leg_back_lower", -40f));
    public static readonly float[] Run_Pass_B = Make(
        ("root_y", 0.04f), ("torso", -22f), ("head", 16f),
        ("arm_front_upper", 10f), ("arm_front_lower", 80f), ("arm_back_upper", 5f), ("arm_back_lower", 80f),
        ("leg_front_upper", 20f), ("leg_front_lower", -20f), ("leg_back_upper", 10f), ("leg_back_lower", -95f));

    public static readonly float[] Back_A = From(Guard,
        ("root_x", 0.02f), ("torso", 6f), ("head", 0f),
        ("leg_front_upper", 40f), ("leg_front_lower", -20f), ("leg_back_upper", -35f), ("leg_back_lower", -45f));
    public static readonly float[] Back_B = From(Guard,
        ("root_x", -0.02f), ("root_y", -0.03f), ("torso", 4f), ("head", 2f),
        ("leg_front_upper", 5f), ("leg_front_lower", -60f), ("leg_back_upper", -5f), ("leg_back_lower", -10f));

    // ---- Melee: each strike has a wind-up, the hit (its furthest reach) and a follow-through that
    // carries the body on while the striking limb already draws back ----

    public static readonly float[] Jab_Wind = From(Guard, ("root_x", -0.05f), ("torso", -2f), ("arm_front_upper", 25f), ("arm_front_lower", 120f));
    public static readonly float[] Jab_Hit = From(Guard,
        ("root_x", 0.18f), ("torso", -16f), ("head", 14f), ("arm_front_upper", 96f), ("arm_front_lower", 2f),
        ("arm_back_upper", 10f), ("arm_back_lower", 125f), ("leg_front_upper", 40f), ("leg_front_lower", -20f));
    public static readonly float[] Jab_Over = From(Jab_Hit,
        ("root_x", 0.15f), ("torso", -18f), ("head", 15f), ("arm_front_upper", 84f), ("arm_front_lower", 30f), ("arm_back_upper", 6f));

    public static readonly float[] Cross_Wind = From(Guard, ("root_x", -0.08f), ("torso", 2f), ("arm_back_upper", -10f), ("arm_back_lower", 120f));
    public static readonly float[] Cross_Hit = From(Guard,
        ("root_x", 0.26f), ("torso", -24f), ("head", 20f), ("arm_back_upper", 98f), ("arm_back_lower", 0f),
        ("arm_front_upper", 10f), ("arm_front_lower", 110f),
        ("leg_front_upper", 42f), ("leg_front_lower", -18f), ("leg_back_upper", -34f), ("leg_back_lower", -6f));
    public static readonly float[] Cross_Over = From(Cross_Hit,
        ("torso", -28f), ("head", 22f), ("arm_back_upper", 84f), ("arm_back_lower", 36f), ("leg_back_upper", -38f), ("leg_back_lower", -2f));

    public static readonly float[] Kick_Chamber = From(Guard,
        ("root_y", 0f), ("torso", 10f), ("head", -4f), ("leg_front_upper", 95f), ("leg_front_lower", -120f),
        ("arm_front_upper", 20f), ("arm_front_lower", 110f), ("leg_back_upper", -8f), ("leg_back_lower", -4f));
    public static readonly float[] Kick_Hit = From(Guard,
        ("root_x", 0.2f), ("root_y", 0.04f), ("torso", 22f), ("head", -12f), ("leg_front_upper", 100f), ("leg_front_lower", -20f),
        ("arm_front_upper", -20f), ("arm_front_lower", 90f), ("arm_back_upper", 40f), ("arm_back_lower", 100f),
        ("leg_back_upper", -10f), ("leg_back_lower", 0f));
    public static readonly float[] Kick_Over = From(Kick_Hit,
        ("root_x", 0.08f), ("torso", 26f), ("head", -14f), ("leg_front_upper", 108f), ("leg_front_lower", -96f), ("arm_front_upper", -28f));

    public static readonly float[] Uppercut_Wind = From(Guard,
        ("root_y", -0.2f), ("torso", -22f), ("arm_front_upper", -15f), ("arm_front_lower", 100f),
        ("leg_front_upper", 50f), ("leg_front_lower", -60f), ("leg_back_upper", -30f), ("leg_back_lower", -40f));
    public static readonly float[] Uppercut_Hit = From(Guard,
        ("root_x", 0.12f), ("root_y", 0.16f), ("torso", 10f), ("head", 4f), ("arm_front_upper", 150f), ("arm_front_lower", 25f),
        ("arm_back_upper", -20f), ("arm_back_lower", 100f), ("leg_front_upper", 20f), ("leg_front_lower", -10f),
        ("leg_back_upper", -10f), ("leg_back_lower", -50f));
    public static readonly float[] Uppercut_Over = From(Uppercut_Hit,
        ("root_y", 0.1f), ("torso", 14f), ("head", 0f), ("arm_front_upper", 140f), ("arm_front_lower", 58f), ("arm_back_upper", -28f));

    public static readonly float[] Hammer_Wind = From(Guard,
        ("root_x", -0.12f), ("root_y", 0.08f), ("torso", 24f), ("head", -6f),
        ("arm_front_upper", 175f), ("arm_front_lower", 10f), ("arm_back_upper", 165f), ("arm_back_lower", 15f),
        ("leg_front_upper", 20f), ("leg_front_lower", -40f), ("leg_back_upper", -15f), ("leg_back_lower", -30f));
    // The fists fall onto the target and meet it level.
    public static readonly float[] Hammer_Hit = From(Guard,
        ("root_x", 0.34f), ("root_y", -0.12f), ("torso", -38f), ("head", 30f),
        ("arm_front_upper", 128f), ("arm_front_lower", 0f), ("arm_back_upper", 120f), ("arm_back_lower", 6f),
        ("leg_front_upper", 55f), ("leg_front_lower", -40f), ("leg_back_upper", -45f), ("leg_back_lower", -10f));
    /// <summary>The fists rebound off the blow while the body sinks on into it.</summary>
    public static readonly float[] Hammer_Over = From(Hammer_Hit,
        ("root_x", 0.25f), ("root_y", -0.17f), ("torso", -36f), ("head", 30f),
        ("arm_front_upper", 146f), ("arm_front_lower", 22f), ("arm_back_upper", 138f), ("arm_back_lower", 26f), ("leg_front_lower", -48f));

    // Sword strikes: the blade rides the front fist, square to the forearm.
    public static readonly float[] Slash_Wind = From(Guard,
        ("root_x", -0.06f), ("torso", 12f), ("arm_front_upper", 165f), ("arm_front_lower", 30f), ("head", 0f));
    public static readonly float[] Slash_Hit = From(Guard,
        ("root_x", 0.22f), ("torso", -26f), ("head", 20f), ("arm_front_upper", 55f), ("arm_front_lower", -10f),
        ("arm_back_upper", -30f), ("arm_back_lower", 60f), ("leg_front_upper", 45f), ("leg_front_lower", -20f));
    public static readonly float[] Slash_Over = From(Slash_Hit,
        ("root_x", 0.2f), ("torso", -30f), ("head", 22f), ("arm_front_upper", 30f), ("arm_front_lower", -24f), ("arm_back_upper", -38f));
    public static readonly float[] Thrust_Wind = From(Guard,
        ("root_x", -0.1f), ("torso", 4f), ("arm_front_upper", 20f), ("arm_front_lower", 70f));
    public static readonly float[] Thrust_Hit = From(Guard,
        ("root_x", 0.3f), ("torso", -20f), ("head", 16f), ("arm_front_upper", 92f), ("arm_front_lower", -88f),
        ("leg_front_upper", 48f), ("leg_front_lower", -16f), ("leg_back_upper", -36f), ("leg_back_lower", -4f));
    public static readonly float[] Thrust_Over = From(Thrust_Hit,
        ("root_x", 0.26f), ("torso", -22f), ("arm_front_upper", 80f), ("arm_front_lower", -66f), ("leg_back_upper", -38f));
    /// <summary>The leaping overhead cut that ends the sword chain.</summary>
    public static readonly float[] Leap_Wind = From(Slash_Wind, ("root_y", 0.12f), ("torso", 20f));
    public static readonly float[] Leap_Hit = From(Slash_Hit, ("root_x", 0.36f), ("root_y", -0.1f), ("torso", -36f), ("arm_front_upper", 66f));
    public static readonly float[] Leap_Over = From(Leap_Hit,
        ("root_x", 0.32f), ("root_y", -0.15f), ("torso", -40f), ("arm_front_upper", 26f), ("arm_front_lower", -26f));

    // ---- Reactions ----

    /// <summary>Head snapped back by a blow to the face.</summary>
    public static readonly float[] Hurt_Head = From(Guard,
        ("root_x", -0.16f), ("torso", 18f), ("head", -26f), ("arm_front_upper", 10f), ("arm_front_lower", 60f),
        ("arm_back_upper", -20f), ("arm_back_lower", 50f), ("leg_front_upper", 40f), ("leg_front_lower", -10f));
    /// <summary>Doubled over by a blow to the body.</summary>
    public static readonly float[] Hurt_Gut = From(Guard,
        ("root_x", -0.12f), ("root_y", -0.16f), ("torso", -44f), ("head", 26f), ("arm_front_upper", 30f), ("arm_front_lower", 120f),
        ("arm_back_upper", 40f), ("arm_back_lower", 110f), ("leg_front_upper", 20f), ("leg_front_lower", -50f),
        ("leg_back_upper", -30f), ("leg_back_lower", -30f));
    /// <summary>Thrown back, arms flung wide.</summary>
    public static readonly float[] Hurt_Big = From(Guard,
        ("root_x", -0.22f), ("root_y", 0.06f), ("torso", 32f), ("head", -20f), ("arm_front_upper", 140f), ("arm_front_lower", 30f),
        ("arm_back_upper", -70f), ("arm_back_lower", 20f), ("leg_front_upper", 60f), ("leg_front_lower", -30f),
        ("leg_back_upper", -10f), ("leg_back_lower", -20f));

    public static readonly float[] Fall_Start = From(Hurt_Big, ("root_y", -0.1f), ("torso", 50f), ("head", -10f));
    /// <summary>Flat on the back, head toward the rear, limbs slack.</summary>
    public static readonly float[] Fall_Down = Make(
        ("root_x", -0.2f), ("root_y", -0.75f), ("torso", 88f), ("head", -6f),
        ("arm_front_upper", 150f), ("arm_front_lower", 20f), ("arm_back_upper", 110f), ("arm_back_lower", 10f),
        ("leg_front_upper", 95f), ("leg_front_lower", -20f), ("leg_back_upper", 80f), ("leg_back_lower", -10f));

    /// <summary>Forearms crossed before the face, weight back.</summary>
    public static readonly float[] Block = From(Guard,
        ("root_x", -0.05f), ("root_y", -0.12f), ("torso", 6f), ("head", -4f),
        ("arm_front_upper", 70f), ("arm_front_lower", 118f), ("arm_back_upper", 60f), ("arm_back_lower", 128f),
        ("leg_front_upper", 38f), ("leg_front_lower", -40f), ("leg_back_upper", -24f), ("leg_back_lower", -30f));
    public static readonly float[] Block_Brace = From(Block, ("root_x", -0.08f), ("torso", 8f), ("arm_front_upper", 72f));

    // ---- Dash, power-up, skills ----

    /// <summary>A flat-out rush: body stretched level, the front fist leading, legs streaming behind.</summary>
    public static readonly float[] Dash = Make(
        ("root_y", 0.05f), ("torso", -74f), ("head", 58f),
        ("arm_front_upper", 160f), ("arm_front_lower", 8f), ("arm_back_upper", -8f), ("arm_back_lower", 12f),
        ("leg_front_upper", -62f), ("leg_front_lower", -30f), ("leg_back_upper", -84f), ("leg_back_lower", -8f));
    public static readonly float[] Dash_Flutter = From(Dash, ("leg_front_lower", -42f), ("leg_back_upper", -80f), ("arm_back_upper", -14f));

    /// <summary>Sinking into the power-up: knees deep, fists clenched at the sides, arms spread.</summary>
    public static readonly float[] Power_Crouch = Make(
        ("root_y", -0.3f), ("torso", -12f), ("head", -14f),
        ("arm_front_upper", 38f), ("arm_front_lower", -30f), ("arm_back_upper", -40f), ("arm_back_lower", -25f),
        ("leg_front_upper", 70f), ("leg_front_lower", -80f), ("leg_back_upper", -10f), ("leg_back_lower", -85f));
    public static readonly float[] Power_Crouch_Shake = From(Power_Crouch, ("root_x", 0.025f), ("torso", -9f), ("head", -8f));
    /// <summary>The power breaks out: chest thrown out, fists clenched at the hips, head back in a roar, feet planted wide.</summary>
    public static readonly float[] Power_Up = Make(
        ("root_y", -0.04f), ("torso", 8f), ("head", -22f),
        ("arm_front_upper", -22f), ("arm_front_lower", 58f), ("arm_back_upper", -34f), ("arm_back_lower", 62f),
        ("leg_front_upper", 32f), ("leg_front_lower", -14f), ("leg_back_upper", -30f), ("leg_back_lower", -8f));
    public static readonly float[] Power_Up_Shake = From(Power_Up, ("root_x", 0.02f), ("torso", 10f), ("head", -25f));

    /// <summary>A palm thrown forward to let an energy ball go.</summary>
    public static readonly float[] Palm_Wind = From(Guard, ("root_x", -0.06f), ("torso", 6f), ("arm_front_upper", -30f), ("arm_front_lower", 100f));
    public static readonly float[] Palm_Throw = From(Guard,
        ("root_x", 0.12f), ("torso", -14f), ("arm_front_upper", 90f), ("arm_front_lower", 0f), ("arm_back_upper", -20f), ("arm_back_lower", 90f));
    public static readonly float[] Palm_Throw_Back = From(Guard,
        ("root_x", 0.14f), ("torso", -18f), ("arm_back_upper", 92f), ("arm_back_lower", 0f), ("arm_front_upper", 0f), ("arm_front_lower", 80f));

    /// <summary>Both hands cupped at the hip, gathering a beam.</summary>
    public static readonly float[] Beam_Gather = From(Guard,
        ("root_x", -0.1f), ("root_y", -0.14f), ("torso", 16f), ("head", -6f),
        ("arm_front_upper", -40f), ("arm_front_lower", 80f), ("arm_back_upper", -45f), ("arm_back_lower", 85f),
        ("leg_front_upper", 45f), ("leg_front_lower", -45f), ("leg_back_upper", -30f), ("leg_back_lower", -30f));
    /// <summary>Both palms thrust out together, the beam pouring from them.</summary>
    public static readonly float[] Beam_Release = From(Guard,
        ("root_x", 0.14f), ("root_y", -0.1f), ("torso", -18f), ("head", 16f),
        ("arm_front_upper", 90f), ("arm_front_lower", 0f), ("arm_back_upper", 86f), ("arm_back_lower", 4f),
        ("leg_front_upper", 48f), ("leg_front_lower", -30f), ("leg_back_upper", -38f), ("leg_back_lower", -10f));
    /// <summary>Arms raised high, calling the big one down.</summary>
    public static readonly float[] Call_Up = From(Guard,
        ("root_y", 0.05f), ("torso", 10f), ("head", -20f),
        ("arm_front_upper", 170f), ("arm_front_lower", 5f), ("arm_back_upper", 160f), ("arm_back_lower", 10f),
        ("leg_front_upper", 25f), ("leg_front_lower", -12f), ("leg_back_upper", -20f), ("leg_back_lower", -8f));

    public static float[] Make(params (string Channel, float Value)[] values) => PoseBook.Make(values);

    /// <summary>A copy of <paramref name="pose"/> with some channels changed.</summary>
    public static float[] From(float[] pose, params (string Channel, float Value)[] values) =>
        PoseBook.Write((float[])pose.Clone(), values);

    /// <summary>A key of <paramref name="pose"/> at <paramref name="time"/>, the motion from the key before easing into it as <paramref name="ease"/> says.</summary>
    public static PoseKey Key(float time, float[] pose, KeyEase ease = KeyEase.InOut) => new(time, pose, ease);
}
