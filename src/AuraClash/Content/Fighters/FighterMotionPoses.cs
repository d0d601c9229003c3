using static AuraClash.Content.FighterPoses;

namespace AuraClash.Content;

/// <summary>
/// The in-between poses that give the fight clips their weight: the breath of the stances, the
/// overshoot and settle of the reactions, the bounce of a fall, the gathering before a burst. Each is
/// a key pose of <see cref="FighterPoses"/> carried a little further or held back.
/// </summary>
public static class FighterMotionPoses
{
    // ---- Breathing ----

    /// <summary>The top of a breath on guard: chest lifted, shoulders and fists a touch higher, knees easing.</summary>
    public static readonly float[] Guard_Inhale = From(Guard,
        ("root_y", -0.045f), ("torso", -5f), ("head", 6f), ("arm_front_upper", 45f), ("arm_front_lower", 88f),
        ("arm_back_upper", 25f), ("arm_back_lower", 114f), ("leg_front_upper", 27f), ("leg_front_lower", -21f),
        ("leg_back_upper", -18f), ("leg_back_lower", -12f));
    /// <summary>The weight dropping into guard once a move is spent, a little below the stance before it rises back.</summary>
    public static readonly float[] Guard_Settle = From(Guard_Low, ("torso", -11f), ("head", 10f));
    /// <summary>The top of a breath behind the crossed forearms.</summary>
    public static readonly float[] Block_Inhale = From(Block,
        ("root_y", -0.09f), ("torso", 4f), ("arm_front_upper", 74f), ("arm_back_upper", 64f), ("leg_front_lower", -36f), ("leg_back_lower", -26f));
    /// <summary>A blow on the guard shoves the whole body back.</summary>
    public static readonly float[] Block_Shoved = From(Block_Brace,
        ("root_x", -0.13f), ("root_y", -0.14f), ("torso", 12f), ("head", -8f), ("leg_front_upper", 44f), ("leg_front_lower", -46f));

    // ---- Hit reactions: the figure faces its attacker, so every recoil goes backward in its own frame ----

    /// <summary>The head carried on past the snap.</summary>
    public static readonly float[] Hurt_Head_Over = From(Hurt_Head,
        ("root_x", -0.2f), ("torso", 24f), ("head", -42f), ("arm_front_upper", 4f), ("arm_back_upper", -26f));
    /// <summary>Folded deeper round the blow, hips driven back, both forearms clutched to the belly, knees giving.</summary>
    public static readonly float[] Hurt_Gut_Over = From(Hurt_Gut,
        ("root_x", -0.17f), ("root_y", -0.24f), ("torso", -58f), ("head", 28f), ("arm_front_upper", 16f), ("arm_front_lower", 124f),
        ("arm_back_upper", 24f), ("arm_back_lower", 118f), ("leg_front_upper", 34f), ("leg_front_lower", -56f),
        ("leg_back_upper", -12f), ("leg_back_lower", -44f));
    /// <summary>Staggering back: the rear foot steps out behind to catch the weight.</summary>
    public static readonly float[] Hurt_Big_Stagger = From(Hurt_Big,
        ("root_x", -0.32f), ("root_y", -0.02f), ("torso", 26f), ("head", -14f), ("arm_front_upper", 110f), ("arm_back_upper", -50f),
        ("leg_front_upper", 42f), ("leg_front_lower", -18f), ("leg_back_upper", -48f), ("leg_back_lower", -30f));
    /// <summary>Caught on the back foot, the body folding forward again to find its balance.</summary>
    public static readonly float[] Hurt_Big_Catch = From(Guard,
        ("root_x", -0.3f), ("root_y", -0.14f), ("torso", -14f), ("head", 12f), ("arm_front_upper", 60f), ("arm_front_lower", 70f),
        ("arm_back_upper", -10f), ("arm_back_lower", 60f), ("leg_front_upper", 40f), ("leg_front_lower", -44f),
        ("leg_back_upper", -34f), ("leg_back_lower", -40f));

    /// <summary>Reeling back before the legs give.</summary>
    public static readonly float[] Death_Reel = From(Hurt_Big, ("root_x", -0.3f), ("torso", 40f), ("head", -26f), ("leg_back_upper", -30f));
    /// <summary>The body bouncing once off the ground, limbs lifting before they go slack.</summary>
    public static readonly float[] Fall_Bounce = From(Fall_Down,
        ("root_y", -0.66f), ("torso", 82f), ("head", -14f), ("arm_front_upper", 165f), ("arm_back_upper", 130f),
        ("leg_front_upper", 110f), ("leg_back_upper", 96f));

    // ---- Dash, power-up, skills ----

    /// <summary>Crouching to spring into a rush.</summary>
    public static readonly float[] Dash_Spring = From(Guard,
        ("root_y", -0.2f), ("torso", -36f), ("head", 30f), ("arm_front_upper", 20f), ("arm_front_lower", 100f), ("arm_back_upper", -40f),
        ("leg_front_upper", 62f), ("leg_front_lower", -80f), ("leg_back_upper", -28f), ("leg_back_lower", -60f));
    /// <summary>The body at full stretch, a little past level.</summary>
    public static readonly float[] Dash_Stretch = From(Dash,
        ("root_y", 0.07f), ("torso", -80f), ("head", 62f), ("arm_front_upper", 166f), ("leg_back_upper", -88f), ("leg_front_upper", -70f));

    /// <summary>Drawing up before sinking into the power-up.</summary>
    public static readonly float[] Power_Rise = From(Guard,
        ("root_y", 0.0f), ("torso", -2f), ("head", 4f), ("arm_front_upper", 20f), ("arm_front_lower", 130f), ("arm_back_upper", 8f), ("arm_back_lower", 130f),
        ("leg_front_upper", 20f), ("leg_front_lower", -12f), ("leg_back_upper", -14f), ("leg_back_lower", -6f));
    /// <summary>The bottom of the sink, deeper than the crouch it rises back to.</summary>
    public static readonly float[] Power_Crouch_Deep = From(Power_Crouch,
        ("root_y", -0.36f), ("torso", -16f), ("head", -18f), ("leg_front_upper", 76f), ("leg_front_lower", -92f), ("leg_back_lower", -96f));

    /// <summary>The throwing hand carried on after the ball is away, the body over the front foot.</summary>
    public static readonly float[] Palm_Over = From(Palm_Throw, ("root_x", 0.1f), ("torso", -17f), ("arm_front_upper", 80f), ("arm_front_lower", 34f));
    public static readonly float[] Palm_Over_Back = From(Palm_Throw_Back, ("root_x", 0.1f), ("torso", -20f), ("arm_back_upper", 82f), ("arm_back_lower", 34f));
    /// <summary>Between two throws: the front hand drawn back for the second ball.</summary>
    public static readonly float[] Palm_Reload = From(Palm_Throw_Back, ("root_x", 0.04f), ("torso", -6f), ("arm_back_upper", 60f), ("arm_back_lower", 50f), ("arm_front_upper", 10f), ("arm_front_lower", 100f));
}
