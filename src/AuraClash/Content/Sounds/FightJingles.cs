using AuraClash.Engine;
using static AuraClash.Engine.SoundSynth;

namespace AuraClash.Content;

/// <summary>The fight's start, loss and win jingles.</summary>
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

    // A loss: a slow falling line in minor over a dull low note.
    public static float[] Lost_Jingle()
    {
        var b = Buffer(2f);
        int[] fall = { 3, 2, -2, -6 };
        for (var i = 0; i < fall.Length; i++)
            AddTone(b, i * 0.32f, i == fall.Length - 1 ? 0.9f : 0.34f, Note(fall[i]), Note(fall[i]) * (i == fall.Length - 1 ? 0.97f : 1f),
                Wave.Triangle, 0.4f, 0.02f, i == fall.Length - 1 ? 0.6f : 0.12f, 5f, 0.008f);
        AddTone(b, 0f, 1.9f, Note(-30), Note(-31), Wave.Saw, 0.2f, 0.05f, 0.8f);
        return Finish(b, 0.75f);
    }

    // A win: a bright major run up to a held chord with a cymbal.
    public static float[] Won_Jingle()
    {
        var b = Buffer(2.1f);
        int[] run = { -9, -5, -2, 3, -2, 3, 7 };
        for (var i = 0; i < run.Length; i++)
            AddTone(b, i * 0.11f, 0.16f, Note(run[i]), Note(run[i]), Wave.Square, 0.32f, 0.004f, 0.07f);
        var at = run.Length * 0.11f;
        AddTone(b, at, 1.3f, Note(3), Note(3), Wave.Square, 0.28f, 0.01f, 0.7f, 5.5f, 0.01f);
        AddTone(b, at, 1.3f, Note(7), Note(7), Wave.Triangle, 0.3f, 0.01f, 0.7f);
        AddTone(b, at, 1.3f, Note(10), Note(10), Wave.Triangle, 0.25f, 0.01f, 0.7f);
        AddTone(b, at, 1.3f, Note(-21), Note(-21), Wave.Triangle, 0.45f, 0.01f, 0.7f);
        AddNoise(b, at, 0.5f, 0.3f, 0.7f, 0.001f, 0.45f, 74);
        return Finish(b, 0.85f);
    }
}
