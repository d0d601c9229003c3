using AuraClash.Engine;
using static AuraClash.Engine.SoundSynth;

namespace AuraClash.Content;

/// <summary>The fight's start jingle ("Fight!"); the loss and the win are stings of the soundtrack.</summary>
static class FightJingles
{
    // "Fight!": three climbing brass hits and a drum.
    public static float[] Start_Jingle()
    {
        var b = Buffer(1.3f);
        int[] hits = { -5, -2, 3 };
        for (var i = 0; i < hits.Length; i++)
        {
            AddTone(b, i * 0.16f, 0.14f, Note(hits[i]), Note(hits[i]), Wave.Square, 0.35f, 0.004f, 0.06f);
            AddTone(b, i * 0.16f, 0.14f, Note(hits[i] - 12), Note(hits[i] - 12), Wave.Saw, 0.25f, 0.004f, 0.06f);
        }
        AddTone(b, 0.48f, 0.75f, Note(3), Note(3), Wave.Square, 0.3f, 0.01f, 0.4f, 5.5f, 0.01f);
        AddTone(b, 0.48f, 0.75f, Note(7), Note(7), Wave.Saw, 0.2f, 0.01f, 0.4f);
        AddTone(b, 0.48f, 0.75f, Note(-9), Note(-9), Wave.Triangle, 0.45f, 0.01f, 0.4f);
        AddTone(b, 0.48f, 0.3f, 120f, 45f, Wave.Sine, 0.9f, 0.001f, 0.25f);
        AddNoise(b, 0.48f, 0.3f, 0.4f, 0.7f, 0.001f, 0.25f, 73);
        return Finish(b, 0.85f);
    }
}
