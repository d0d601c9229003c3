using AuraClash.Engine;
using static AuraClash.Engine.SoundSynth;

namespace AuraClash.Content;

public static partial class FightSounds
{
    // An explosion of a given size: a sub drop, a crack and a rumble that dies away.
    static float[] Blast(float seconds, float depth, int seed)
    {
        var b = Buffer(seconds);
        AddTone(b, 0f, seconds * 0.7f, 90f * depth, 28f, Wave.Sine, 1f, 0.001f, seconds * 0.5f);
        AddNoise(b, 0f, 0.08f, 1f, 0.9f, 0.0005f, 0.07f, seed);
        AddNoise(b, 0f, seconds, 0.8f, 0.12f, 0.003f, seconds * 0.8f, seed + 1);
        AddNoise(b, 0.02f, seconds * 0.5f, 0.5f, 0.4f, 0.01f, seconds * 0.4f, seed + 2);
        return b;
    }

    static float[] Big_Boom() => Finish(Blast(1.3f, 0.8f, 41), 0.95f);
    static float[] Explosion_1() => Finish(Blast(0.5f, 1.3f, 44), 0.85f);
    static float[] Explosion_2() => Finish(Blast(0.9f, 1f, 47), 0.9f);

    // A skill's explosion: a blast with a bright energy zap riding on it.
    static float[] Skill_Explosion()
    {
        var b = Blast(0.65f, 1.1f, 50);
        AddTone(b, 0f, 0.3f, 1600f, 200f, Wave.Square, 0.3f, 0.002f, 0.15f);
        AddTone(b, 0f, 0.4f, 400f, 90f, Wave.Saw, 0.3f, 0.005f, 0.25f, 20f, 0.05f);
        return Finish(b, 0.9f);
    }

    // A sustained beam: a thick rising chord with vibrato over a hiss.
    static float[] Howl_Beam()
    {
        var b = Buffer(1.3f);
        AddTone(b, 0f, 1.25f, 150f, 240f, Wave.Saw, 0.35f, 0.08f, 0.4f, 9f, 0.03f);
        AddTone(b, 0f, 1.25f, 225f, 360f, Wave.Saw, 0.25f, 0.08f, 0.4f, 9.5f, 0.03f);
        AddTone(b, 0f, 1.25f, 600f, 960f, Wave.Square, 0.1f, 0.1f, 0.4f, 11f, 0.02f);
        AddNoise(b, 0f, 1.25f, 0.4f, 0.5f, 0.05f, 0.4f, 53);
        return Finish(b, 0.8f);
    }

    // A short thin beam.
    static float[] Small_Beam()
    {
        var b = Buffer(0.5f);
        AddTone(b, 0f, 0.48f, 900f, 700f, Wave.Square, 0.3f, 0.01f, 0.2f, 16f, 0.03f);
        AddTone(b, 0f, 0.48f, 450f, 350f, Wave.Saw, 0.3f, 0.01f, 0.2f);
        AddNoise(b, 0f, 0.45f, 0.3f, 0.8f, 0.01f, 0.2f, 54);
        return Finish(b, 0.75f);
    }

    // An electric crack: a buzz broken into bright little sparks.
    static float[] Lightning()
    {
        var b = Buffer(0.4f);
        Crackle(b, 0f, 0.36f, 14, 55);
        AddTone(b, 0f, 0.3f, 120f, 90f, Wave.Square, 0.25f, 0.002f, 0.15f, 50f, 0.3f);
        return Finish(b, 0.8f);
    }

    // Short bright bursts at uneven times.
    static void Crackle(float[] b, float start, float length, int count, int seed)
    {
        var state = (uint)seed * 747796405u + 2891336453u;
        for (var i = 0; i < count; i++)
        {
            state = state * 747796405u + 2891336453u;
            var at = start + length * ((state >> 8) / 16777216f);
            var loud = 0.5f + 0.5f * ((state & 0xFF) / 255f);
            AddNoise(b, at, 0.025f, loud, 1f, 0.0003f, 0.02f, seed + i);
        }
    }

    // The aura flaring up: a roar that climbs, with a shimmering top.
    static float[] Aura_Up()
    {
        var b = Buffer(1.5f);
        AddTone(b, 0f, 1.45f, 70f, 320f, Wave.Saw, 0.4f, 0.2f, 0.4f, 7f, 0.04f);
        AddTone(b, 0f, 1.45f, 140f, 640f, Wave.Saw, 0.2f, 0.3f, 0.4f, 7.5f, 0.04f);
        AddNoise(b, 0f, 1.45f, 0.5f, 0.35f, 0.3f, 0.4f, 61);
        AddTone(b, 0.6f, 0.85f, 1800f, 2600f, Wave.Sine, 0.1f, 0.2f, 0.3f, 12f, 0.05f);
        return Finish(b, 0.85f);
    }

    // A fighter falls: a long sliding groan into a last heavy boom.
    static float[] Death()
    {
        var b = Buffer(1.5f);
        AddTone(b, 0f, 0.8f, 420f, 70f, Wave.Saw, 0.4f, 0.01f, 0.3f, 6f, 0.05f);
        AddTone(b, 0f, 0.8f, 210f, 35f, Wave.Sine, 0.5f, 0.01f, 0.3f);
        var boom = Blast(0.7f, 0.7f, 62);
        var offset = (int)(0.75f * AudioClip.DefaultSampleRate);
        for (var i = 0; i < boom.Length && i + offset < b.Length; i++) b[i + offset] += boom[i];
        return Finish(b, 0.9f);
    }

    // The charged beam: a rising charge, then the beam pours out.
    static float[] Charged_Beam()
    {
        var b = Buffer(2.2f);
        AddTone(b, 0f, 1f, 200f, 1200f, Wave.Sine, 0.4f, 0.3f, 0.05f, 8f, 0.02f);
        AddTone(b, 0f, 1f, 400f, 2400f, Wave.Triangle, 0.15f, 0.3f, 0.05f);
        AddNoise(b, 0.2f, 0.8f, 0.25f, 0.9f, 0.6f, 0.05f, 63);
        AddNoise(b, 1f, 0.1f, 1f, 0.8f, 0.0005f, 0.08f, 64);
        AddTone(b, 1f, 1.15f, 110f, 90f, Wave.Saw, 0.45f, 0.01f, 0.5f, 10f, 0.04f);
        AddTone(b, 1f, 1.15f, 165f, 135f, Wave.Saw, 0.35f, 0.01f, 0.5f, 10.5f, 0.04f);
        AddNoise(b, 1f, 1.15f, 0.6f, 0.45f, 0.01f, 0.5f, 65);
        return Finish(b, 0.9f);
    }

    // A skill powering up: a bright rising arpeggio with a glassy shimmer.
    static float[] Skill_Start()
    {
        var b = Buffer(0.9f);
        int[] steps = { 3, 7, 10, 15, 19 };
        for (var i = 0; i < steps.Length; i++)
            AddTone(b, i * 0.07f, 0.5f, Note(steps[i]), Note(steps[i]), Wave.Triangle, 0.3f, 0.003f, 0.4f);
        AddTone(b, 0f, 0.85f, Note(27), Note(31), Wave.Sine, 0.12f, 0.2f, 0.4f, 14f, 0.02f);
        AddNoise(b, 0f, 0.4f, 0.15f, 1f, 0.2f, 0.2f, 66);
        return Finish(b, 0.75f);
    }

    // A gathering firestorm: a rumbling roar swelling under a burning chord.
    static float[] Super_Fire()
    {
        var b = Buffer(2f);
        AddNoise(b, 0f, 1.95f, 0.9f, 0.1f, 0.8f, 0.6f, 67);
        AddNoise(b, 0f, 1.95f, 0.4f, 0.5f, 1f, 0.6f, 68);
        AddTone(b, 0f, 1.95f, 55f, 110f, Wave.Saw, 0.4f, 0.7f, 0.6f, 5f, 0.03f);
        AddTone(b, 0.5f, 1.45f, Note(-14), Note(-14), Wave.Saw, 0.15f, 0.6f, 0.5f, 6f, 0.01f);
        AddTone(b, 0.5f, 1.45f, Note(-7), Note(-7), Wave.Saw, 0.12f, 0.6f, 0.5f, 6.5f, 0.01f);
        return Finish(b, 0.9f);
    }

    // A spinning whirlwind: wind whose pitch swings round and round.
    static float[] Whirlwind()
    {
        var b = Buffer(1.2f);
        AddTone(b, 0f, 1.15f, 300f, 500f, Wave.Sine, 0.3f, 0.1f, 0.3f, 7f, 0.35f);
        AddTone(b, 0f, 1.15f, 600f, 1000f, Wave.Triangle, 0.12f, 0.1f, 0.3f, 7f, 0.35f);
        AddNoise(b, 0f, 1.15f, 0.6f, 0.3f, 0.1f, 0.3f, 69);
        AddNoise(b, 0.3f, 0.8f, 0.3f, 0.8f, 0.2f, 0.3f, 70);
        return Finish(b, 0.8f);
    }

    // A lightning storm: a volley of cracks over rolling thunder.
    static float[] Lightning_Storm()
    {
        var b = Buffer(1.6f);
        Crackle(b, 0f, 1.1f, 40, 71);
        AddNoise(b, 0.1f, 1.5f, 0.8f, 0.05f, 0.05f, 0.9f, 72);
        AddTone(b, 0.1f, 1.3f, 60f, 35f, Wave.Sine, 0.6f, 0.05f, 0.8f, 3f, 0.1f);
        return Finish(b, 0.9f);
    }

    // "Fight!": three climbing brass hits and a drum.
    static float[] Start_Jingle()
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
    static float[] Lost_Jingle()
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
    static float[] Won_Jingle()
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
