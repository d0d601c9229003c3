/*
 * Makes the title hero's animation graph: Idle loops until an Attack trigger starts Punch, and
 * Punch falls back to Idle when it ends. Both clips are written as changes to the Guard pose.
 * TitleScene gives the graph to the hero's Animator, on the same object as its Title_Fighter.
 */
using AuraClash.Engine;
using static AuraClash.Content.FighterPoses;

namespace AuraClash.Content;

/// <summary>The title hero's clips: a breathing guard and a one-two punch whose events land the hits.</summary>
public static class TitleClips
{
    public static AnimatorController Controller()
    {
        var idle = new AnimationClip("Idle", 1.2f, loop: true, poses: new[]
        {
            PoseBook.Key(0f, Guard),
            PoseBook.Key(0.6f, From(Guard, ("root_y", -0.05f), ("torso", -8f), ("arm_front_upper", 34f), ("arm_back_upper", 44f), ("leg_front_lower", -18f), ("leg_back_lower", -14f))),
        });
        // The events trail the poses slightly: the front arm is out at 0.1 and lands at 0.12, the
        // back arm at 0.34 and 0.36. Move a pose and its event together. The event names are plain
        // strings, so the compiler will not catch a renamed handler.
        var punch = new AnimationClip("Punch", 0.62f, loop: false,
            events: new[]
            {
                AnimationEvent.Call(0f, "Start_Swing"),
                AnimationEvent.WithInt(0.12f, "Land_Punch", 1),
                AnimationEvent.WithInt(0.36f, "Land_Punch", 2),
                AnimationEvent.Call(0.62f, "End_Attack"),
            },
            poses: new[]
            {
                PoseBook.Key(0f, Guard),
                PoseBook.Key(0.1f, From(Guard, ("root_x", 0.18f), ("torso", -16f), ("arm_front_upper", 88f), ("arm_front_lower", 4f), ("arm_back_upper", 20f))),
                PoseBook.Key(0.22f, From(Guard, ("root_x", 0.1f), ("torso", -10f))),
                PoseBook.Key(0.34f, From(Guard, ("root_x", 0.22f), ("torso", -20f), ("arm_back_upper", 92f), ("arm_back_lower", 2f), ("arm_front_upper", 10f), ("leg_front_upper", 30f))),
                PoseBook.Key(0.62f, Guard),
            });
        // A trigger during a punch does not restart it, so the one-two runs through to its
        // End_Attack.
        return new AnimatorController("Title_Hero")
            .State("Idle", idle, isDefault: true)
            .State("Punch", punch)
            .OnTrigger("Attack", "Punch", canTransitionToSelf: false)
            .AtEnd("Punch", "Idle");
    }
}
