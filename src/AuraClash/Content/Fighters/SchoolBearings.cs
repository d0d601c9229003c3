using static AuraClash.Content.FighterPoses;
using static AuraClash.Content.FighterMotionPoses;

namespace AuraClash.Content;

/// <summary>
/// Each school's bearing, so that a silhouette alone tells two fighters apart: how high it holds its
/// guard, how wide it stands, how far it leans, and how it throws its punches and kicks, rushes,
/// blocks, powers up and casts. The flare school stands in the shared poses as they are written; the
/// others say how they differ from it. Angles in degrees (a positive arm or thigh swings forward, a
/// negative torso leans in), distances in body units.
/// </summary>
public static class SchoolBearings
{
    static readonly Bearing[] All = Enum.GetValues<School>().Select(Make).ToArray();

    public static Bearing Of(School school) => All[Math.Clamp((int)school, 0, All.Length - 1)];

    static (string, float)[] O(params (string Channel, float Offset)[] offsets) => offsets;

    static Bearing Make(School school) => school switch
    {
        // Side-on and upright, the blade carried low before the chest with the point up, the free
        // hand held back; light narrow feet. It rushes with the blade trailing and powers up with it raised.
        School.Blade => new Bearing("Blade", new Dictionary<Move, (string, float)[]>
        {
            [Move.Stand] = O(("torso", 7f), ("head", -5f), ("arm_front_upper", -14f), ("arm_front_lower", -30f),
                ("arm_back_upper", -48f), ("arm_back_lower", -70f), ("leg_front_upper", -8f), ("leg_front_lower", 4f), ("leg_back_upper", 6f)),
            [Move.Strike] = O(("torso", 4f), ("arm_back_upper", -20f), ("arm_back_lower", -30f)),
            [Move.Kick] = O(("arm_back_upper", -30f), ("arm_back_lower", -40f)),
            [Move.Block] = O(("torso", 4f), ("arm_front_upper", 24f), ("arm_front_lower", -40f), ("arm_back_upper", -40f), ("arm_back_lower", -60f)),
            [Move.Dash] = O(("torso", 14f), ("arm_front_upper", -150f), ("arm_front_lower", 10f)),
            [Move.Power] = O(("arm_front_upper", 120f), ("arm_front_lower", -20f)),
        }),

        // A floating calm: the feet together and pointed, hovering a little off the ground, the hands
        // open low before the body as if holding an orb; it glides upright instead of diving.
        School.Orbs => new Bearing("Orbs", new Dictionary<Move, (string, float)[]>
        {
            [Move.Stand] = O(("torso", 12f), ("head", -6f), ("arm_front_upper", -10f), ("arm_front_lower", -72f),
                ("arm_back_upper", 16f), ("arm_back_lower", -84f),
                ("leg_front_upper", -20f), ("leg_front_lower", 14f), ("leg_back_upper", 14f), ("leg_back_lower", 2f)),
            [Move.Strike] = O(("torso", 6f), ("leg_front_upper", -10f), ("leg_back_upper", 8f)),
            [Move.Block] = O(("torso", 6f), ("arm_front_lower", -50f), ("arm_back_lower", -40f), ("leg_front_upper", -14f), ("leg_back_upper", 10f)),
            [Move.Dash] = O(("torso", 40f), ("head", -30f), ("leg_front_upper", 40f), ("leg_back_upper", 50f), ("arm_front_upper", -60f)),
            [Move.Power] = O(("arm_front_upper", 40f), ("arm_back_upper", 50f), ("leg_front_upper", -30f), ("leg_back_upper", 4f)),
            [Move.Cast] = O(("torso", 6f), ("head", -4f)),
        }, floats: 0.06f),

        // Low and wide as a wrestler, leaning in, fists low and forward with the elbows out; it charges
        // shoulder first and sinks deeper than anyone into its power.
        School.Quake => new Bearing("Quake", new Dictionary<Move, (string, float)[]>
        {
            [Move.Stand] = O(("torso", -10f), ("head", 8f), ("arm_front_upper", -4f), ("arm_front_lower", -30f),
                ("arm_back_upper", 10f), ("arm_back_lower", -36f),
                ("leg_front_upper", 18f), ("leg_front_lower", -16f), ("leg_back_upper", -18f), ("leg_back_lower", -12f)),
            [Move.Strike] = O(("torso", -6f), ("head", 4f), ("leg_back_upper", -10f), ("leg_back_lower", -8f)),
            [Move.Kick] = O(("torso", -4f), ("leg_back_upper", -8f)),
            [Move.Block] = O(("torso", -8f), ("head", 6f), ("leg_front_upper", 14f), ("leg_front_lower", -14f), ("leg_back_upper", -14f)),
            [Move.Dash] = O(("torso", 26f), ("head", -20f), ("arm_front_upper", -110f), ("arm_front_lower", 90f)),
            [Move.Power] = O(("torso", -8f), ("leg_front_upper", 10f), ("leg_back_upper", -16f), ("arm_front_upper", 20f), ("arm_back_upper", 20f)),
            [Move.Cast] = O(("leg_front_upper", 10f), ("leg_back_upper", -10f)),
        }),

        // One open hand reaching forward at chest height, the other drawn back to the chest, a long
        // front stance: it aims with the front hand and fires its beam from it alone.
        School.Ray => new Bearing("Ray", new Dictionary<Move, (string, float)[]>
        {
            [Move.Stand] = O(("torso", 2f), ("arm_front_upper", 46f), ("arm_front_lower", -74f), ("arm_back_upper", 34f), ("arm_back_lower", 14f),
                ("leg_front_upper", 12f), ("leg_front_lower", -6f), ("leg_back_upper", -12f), ("leg_back_lower", 10f)),
            [Move.Block] = O(("arm_front_upper", 10f), ("arm_front_lower", -50f)),
            [Move.Dash] = O(("arm_back_upper", 100f), ("arm_back_lower", 60f)),
            [Move.Cast] = O(("leg_front_upper", 8f), ("leg_back_upper", -8f)),
        }, new Dictionary<float[], (string, float)[]>(ReferenceEqualityComparer.Instance)
        {
            // The back hand stays at the chest while the front palm lets the beam go.
            [Beam_Release] = O(("arm_back_upper", -40f), ("arm_back_lower", 110f)),
            [Beam_Gather] = O(("arm_front_upper", 80f), ("arm_front_lower", -60f)),
        }),

        // A boxer's peek: both fists high at the face, chin tucked, hunched forward on narrow bouncing feet.
        School.Comet => new Bearing("Comet", new Dictionary<Move, (string, float)[]>
        {
            [Move.Stand] = O(("torso", -16f), ("head", 14f), ("arm_front_upper", 28f), ("arm_front_lower", 38f),
                ("arm_back_upper", 32f), ("arm_back_lower", 14f),
                ("leg_front_upper", -12f), ("leg_front_lower", 4f), ("leg_back_upper", 8f), ("leg_back_lower", -10f)),
            [Move.Strike] = O(("torso", -4f), ("head", 4f)),
            [Move.Kick] = O(("arm_front_upper", 30f), ("arm_front_lower", 30f)),
            [Move.Block] = O(("torso", -8f), ("head", 8f), ("leg_front_upper", -10f), ("leg_back_upper", 8f)),
            [Move.Dash] = O(("arm_front_upper", -100f), ("arm_front_lower", 110f), ("arm_back_upper", 60f), ("arm_back_lower", 100f)),
            [Move.Power] = O(("arm_front_upper", 60f), ("arm_front_lower", 60f), ("arm_back_upper", 80f), ("arm_back_lower", 60f)),
        }),

        // Calling the sky: leaning back a little, the back hand raised high over the head, the front
        // hand open and low, the feet planted wide and straight.
        School.Storm => new Bearing("Storm", new Dictionary<Move, (string, float)[]>
        {
            [Move.Stand] = O(("torso", 8f), ("head", -8f), ("arm_front_upper", -14f), ("arm_front_lower", -70f),
                ("arm_back_upper", 118f), ("arm_back_lower", -112f),
                ("leg_front_upper", 6f), ("leg_front_lower", 14f), ("leg_back_upper", -14f), ("leg_back_lower", 10f)),
            [Move.Strike] = O(("torso", 4f), ("head", -4f)),
            [Move.Block] = O(("arm_back_upper", 40f), ("leg_back_upper", -10f)),
            [Move.Dash] = O(("torso", 22f), ("head", -16f), ("arm_back_upper", 150f)),
            [Move.Power] = O(("arm_front_upper", 150f), ("arm_front_lower", -40f), ("arm_back_upper", 170f), ("arm_back_lower", -50f), ("head", -10f)),
            [Move.Cast] = O(("torso", 4f), ("head", -6f)),
        }),

        // The staff held back along the hip, the free hand forward as a guard, a long low stance over a
        // bent front knee; it vaults on the staff when it rushes.
        School.Staff => new Bearing("Staff", new Dictionary<Move, (string, float)[]>
        {
            [Move.Stand] = O(("torso", -4f), ("head", 4f), ("arm_front_upper", -40f), ("arm_front_lower", 6f),
                ("arm_back_upper", 52f), ("arm_back_lower", -64f),
                ("leg_front_upper", 20f), ("leg_front_lower", -20f), ("leg_back_upper", -22f), ("leg_back_lower", 10f)),
            [Move.Strike] = O(("leg_front_upper", 8f), ("leg_back_upper", -12f)),
            [Move.Block] = O(("arm_front_upper", 20f), ("arm_front_lower", -50f), ("leg_back_upper", -12f)),
            [Move.Dash] = O(("torso", 10f), ("arm_front_upper", -120f), ("arm_front_lower", 30f)),
            [Move.Power] = O(("arm_front_upper", 100f), ("leg_front_upper", 10f), ("leg_back_upper", -12f)),
            [Move.Cast] = O(("leg_front_upper", 10f), ("leg_back_upper", -10f)),
        }),

        // The flare school stands as the shared poses are written: fists up at the chin, knees bent.
        _ => new Bearing(school.ToString(), new Dictionary<Move, (string, float)[]>()),
    };
}
