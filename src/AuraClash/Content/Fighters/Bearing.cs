using AuraClash.Engine;
using static AuraClash.Content.FighterPoses;
using static AuraClash.Content.FighterMotionPoses;

namespace AuraClash.Content;

/// <summary>The kinds of move a school gives its own turn to, each a family of the shared key poses.</summary>
public enum Move { Stand, Strike, Kick, Block, Dash, Power, Cast }

/// <summary>
/// How one school of fighting carries itself: a handful of channel offsets per kind of move (and,
/// where one pose needs more, per pose) laid over the shared key poses, so the choreography is
/// written once and a school only says how it differs. The offsets are in the poses' own units
/// (degrees, body units). On the ground the feet stay planted: a wider or deeper stance lowers the
/// hips by what the legs give up, so no school stands on air (unless it says it floats). Poses of no
/// family (the hurts, the falls, the runs) are drawn as they are.
/// </summary>
public sealed class Bearing
{
    /// <summary>The key poses of each family. The kick lifts a foot, and the dash leaves the ground: their feet are not held down.</summary>
    static readonly (Move Move, float[][] Poses)[] Families =
    {
        (Move.Stand, new[] { Guard, Guard_Low, Guard_Inhale, Guard_Settle, Back_A, Back_B }),
        (Move.Strike, new[]
        {
            Jab_Wind, Jab_Hit, Jab_Over, Cross_Wind, Cross_Hit, Cross_Over, Uppercut_Wind, Uppercut_Hit, Uppercut_Over,
            Hammer_Wind, Hammer_Hit, Hammer_Over, Slash_Wind, Slash_Hit, Slash_Over, Thrust_Wind, Thrust_Hit, Thrust_Over,
            Leap_Wind, Leap_Hit, Leap_Over,
        }),
        (Move.Kick, new[] { Kick_Chamber, Kick_Hit, Kick_Over }),
        (Move.Block, new[] { Block, Block_Brace, Block_Inhale, Block_Shoved }),
        (Move.Dash, new[] { FighterPoses.Dash, Dash_Flutter, Dash_Stretch, Dash_Spring }),
        (Move.Power, new[] { Power_Rise, Power_Crouch, Power_Crouch_Deep, Power_Crouch_Shake, Power_Up, Power_Up_Shake }),
        (Move.Cast, new[] { Palm_Wind, Palm_Throw, Palm_Throw_Back, Palm_Over, Palm_Over_Back, Palm_Reload, Beam_Gather, Beam_Release, Call_Up }),
    };

    /// <summary>The leg the poses are written for: the thigh's length, and the heel and toe of the foot below the knee.</summary>
    const float Thigh = 0.5f;
    static readonly System.Numerics.Vector2 Heel = new(-0.15f, -0.56f), Toe = new(0.27f, -0.56f);
    static readonly int Root_Y = FighterFigure.Ch("root_y");

    readonly Dictionary<float[], float[]> _borne = new(ReferenceEqualityComparer.Instance);

    public string Name { get; }

    /// <param name="name">The school's name, for the log and the tests.</param>
    /// <param name="moves">The offsets each kind of move takes.</param>
    /// <param name="poses">Offsets of single poses, on top of their family's.</param>
    /// <param name="floats">How far the school's stance rises off the ground (a floating calm): its standing, blocking and casting feet hover by this much.</param>
    public Bearing(string name, IReadOnlyDictionary<Move, (string Channel, float Offset)[]> moves,
        IReadOnlyDictionary<float[], (string Channel, float Offset)[]>? poses = null, float floats = 0f)
    {
        Name = name;
        foreach (var (move, family) in Families)
        {
            moves.TryGetValue(move, out var offsets);
            foreach (var pose in family)
            {
                (string, float)[]? own = null;
                poses?.TryGetValue(pose, out own);
                if (offsets == null && own == null) continue;
                var borne = (float[])pose.Clone();
                Offset(borne, offsets);
                Offset(borne, own);
                if (move is not (Move.Kick or Move.Dash))
                {
                    // Keep the lower foot where the shared pose has it, then lift a floating school.
                    borne[Root_Y] += Drop(borne) - Drop(pose);
                    if (move is Move.Stand or Move.Block or Move.Cast) borne[Root_Y] += floats;
                }
                _borne[pose] = borne;
            }
        }
    }

    /// <summary>This school's form of a shared key pose; any other pose as it is.</summary>
    public float[] Of(float[] pose) => _borne.TryGetValue(pose, out var borne) ? borne : pose;

    /// <summary>The school's guard: where every action starts and ends, and the figure's rest.</summary>
    public float[] Guard_Pose => Of(Guard);

    /// <summary>
    /// Turns the keys of a clip just built into this school's poses, in place: the keys' times, the
    /// clip's length and its events are left exactly as they are, since the fight's rules hang on them.
    /// </summary>
    public AnimationClip Bear(AnimationClip clip)
    {
        var keys = clip.Poses;
        for (var i = 0; i < keys.Length; i++)
        {
            var borne = Of(keys[i].Values);
            if (!ReferenceEquals(borne, keys[i].Values)) keys[i] = keys[i] with { Values = borne };
        }
        return clip;
    }

    /// <summary>Every state of a controller just built, in this school's poses.</summary>
    public AnimatorController Bear(AnimatorController controller)
    {
        foreach (var state in controller.AllStates) Bear(state.Clip);
        return controller;
    }

    static void Offset(float[] pose, (string Channel, float Offset)[]? offsets)
    {
        if (offsets == null) return;
        foreach (var (channel, offset) in offsets)
        {
            var i = FighterFigure.Ch(channel);
            if (i < 0) throw new ArgumentException($"A bearing names the pose channel \"{channel}\", which the figure does not have");
            pose[i] += offset;
        }
    }

    /// <summary>How far below the hips the lower foot hangs.</summary>
    static float Drop(float[] pose) => MathF.Max(
        Leg(pose, FighterFigure.Ch("leg_front_upper"), FighterFigure.Ch("leg_front_lower")),
        Leg(pose, FighterFigure.Ch("leg_back_upper"), FighterFigure.Ch("leg_back_lower")));

    /// <summary>The depth below the hip of the lower of the foot's heel and toe, the shin turned as the pose has it.</summary>
    static float Leg(float[] pose, int thigh, int shin)
    {
        const float Rad = MathF.PI / 180f;
        var knee = Thigh * MathF.Cos(pose[thigh] * Rad);
        var turn = (pose[thigh] + pose[shin]) * Rad;
        var (sin, cos) = MathF.SinCos(turn);
        // A point (x, y) of the shin's drawing turned by the shin's angle sits x sin + y cos above the knee.
        return knee - MathF.Min(Heel.X * sin + Heel.Y * cos, Toe.X * sin + Toe.Y * cos);
    }
}
