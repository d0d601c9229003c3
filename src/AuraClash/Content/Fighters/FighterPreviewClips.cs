using AuraClash.Engine;
using static AuraClash.Content.FighterPoses;
using static AuraClash.Content.FighterMotionPoses;
using static AuraClash.Content.FighterResultPoses;

namespace AuraClash.Content;

/// <summary>
/// The animator controller of a preview figure: it stands breathing on guard, and a result panel sets
/// "Win" or "Lose" to have it celebrate or go down to one knee ("Idle" stands it back up). The clips
/// only pose the figure: they call nothing, so a preview never fights.
/// </summary>
public static class FighterPreviewClips
{
    public const string Idle = "Idle";
    public const string Win = "Win";
    public const string Lose = "Lose";
    public static readonly string[] Triggers = { Idle, Win, Lose };

    /// <summary>One controller per school serves every preview of it: the clips are the same, the guard is the school's.</summary>
    static readonly AnimatorController[] By_School = Enum.GetValues<School>().Select(Make).ToArray();

    public static AnimatorController For(School school) => By_School[Math.Clamp((int)school, 0, By_School.Length - 1)];

    static AnimatorController Make(School school)
    {
        var c = new AnimatorController("Preview_" + school);
        c.State(Idle, new AnimationClip(Idle, 1.6f, loop: true,
                poses: new[] { Key(0f, Guard), Key(0.6f, Guard_Inhale), Key(1.2f, Guard_Low) }), isDefault: true)
            .State(Win, Win_Clip())
            .State(Lose, Lose_Clip());
        foreach (var trigger in Triggers) c.OnTrigger(trigger, trigger, canTransitionToSelf: false);
        return SchoolBearings.Of(school).Bear(c);
    }

    /// <summary>Sink, punch the fist up past the top, settle into the held victory.</summary>
    static AnimationClip Win_Clip() => new(Win, 1.2f, loop: false, poses: new[]
    {
        Key(0f, Guard), Key(0.25f, Win_Gather, KeyEase.Out), Key(0.45f, Win_Punch, KeyEase.In), Key(0.65f, Win_Hold, KeyEase.Out), Key(1.2f, Win_Hold),
    });

    /// <summary>Reel from the last blow, buckle, drop to one knee, and sag there.</summary>
    static AnimationClip Lose_Clip() => new(Lose, 1.4f, loop: false, poses: new[]
    {
        Key(0f, Guard), Key(0.18f, Lose_Reel, KeyEase.Out), Key(0.5f, Lose_Buckle), Key(0.72f, Lose_Kneel, KeyEase.In),
        Key(0.9f, Lose_Kneel_Settle, KeyEase.Out), Key(1.4f, Lose_Kneel_Settle),
    });
}
