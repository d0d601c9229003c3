namespace AuraClash.Content;

/// <summary>
/// The frame a fighter is built on, so a silhouette alone tells two fighters apart: not only how tall
/// it stands but how wide its shoulders and waist are, how long its legs and how wide its stance.
/// </summary>
public enum FighterFrame { Athletic, Slim, Broad, Heavy, Small, Tall }

/// <summary>
/// The proportions of one frame, times the athletic frame the drawings are made for. The torso
/// drawing of each frame carries its own shoulders and waist (tools/artgen/frames.py writes them by
/// the same numbers); the arms hang from the shoulders' width and the legs from the waist's.
/// </summary>
/// <param name="Torso">The suffix of the frame's torso drawings ("" for the athletic ones).</param>
/// <param name="Shoulders">Shoulder width: where the arms hang.</param>
/// <param name="Waist">Waist and hip width: the hips' drawing and where the legs hang.</param>
/// <param name="Legs">Thigh length. The feet stay on the ground: a longer leg lifts the body.</param>
/// <param name="Stance">How much further back the back leg stands than the school's guard puts it: a wide or a narrow stance.</param>
/// <param name="Head">The head's size: a small fighter's head is larger for its body, a tall one's smaller.</param>
public readonly record struct FrameShape(string Torso, float Shoulders, float Waist, float Legs, float Stance, float Head)
{
    public static FrameShape Of(FighterFrame frame) => frame switch
    {
        FighterFrame.Slim => new("_slim", 0.84f, 0.86f, 1.04f, -0.03f, 1f),
        FighterFrame.Broad => new("_broad", 1.18f, 1f, 1f, 0.07f, 0.97f),
        FighterFrame.Heavy => new("_heavy", 1.14f, 1.24f, 0.92f, 0.1f, 0.97f),
        FighterFrame.Small => new("_slim", 0.84f, 0.86f, 0.86f, 0.03f, 1.1f),
        FighterFrame.Tall => new("", 1f, 1f, 1.14f, -0.1f, 0.94f),
        _ => new("", 1f, 1f, 1f, 0f, 1f),
    };
}
