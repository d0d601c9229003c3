using AuraClash.Engine;
using static AuraClash.Engine.SoundSynth;

namespace AuraClash.Content;

/// <summary>The menu's three sounds: a click, the soft fall of a closing banner and the chime of a reward; and the lucky wheel's tick.</summary>
public static class MenuSounds
{
    public const string Click = "Menu_Click";
    public const string Banner_Close = "Menu_Banner_Close";
    public const string Reward = "Menu_Reward";
    public static readonly string[] All = { Click, Banner_Close, Reward };
    /// <summary>The wheel's clapper, as a sector passes the pointer.</summary>
    public const string Wheel_Tick = "Menu_Wheel_Tick";
    /// <summary>A hero joins the team: a bell-like chime over a rising fifth.</summary>
    public const string Unlock_Chime = "Menu_Unlock_Chime";

    public static void Register(AssetRegistry assets)
    {
        SoundMaking.Register(assets, Click, MakeClick, SoundKind.Interface);
        SoundMaking.Register(assets, Banner_Close, MakeBannerClose, SoundKind.Interface);
        SoundMaking.Register(assets, Reward, static () => MusicLoops.Render_Once(Stings.Reward), SoundKind.Music);
        SoundMaking.Register(assets, Wheel_Tick, MakeWheelTick, SoundKind.Interface);
        SoundMaking.Register(assets, Unlock_Chime, MakeUnlockChime, SoundKind.Interface);
    }

    static float[] MakeClick()
    {
        var b = Buffer(0.07f);
        AddTone(b, 0f, 0.06f, 1800f, 1100f, Wave.Sine, 0.55f, 0.001f, 0.045f);
        AddNoise(b, 0f, 0.015f, 0.25f, 0.95f, 0.0005f, 0.01f, 17);
        return Finish(b, 0.55f);
    }

    // Two notes falling a fourth, quiet and short.
    static float[] MakeBannerClose()
    {
        var b = Buffer(0.3f);
        AddTone(b, 0f, 0.12f, Note(7), Note(7), Wave.Triangle, 0.45f, 0.004f, 0.08f);
        AddTone(b, 0.1f, 0.18f, Note(2), Note(0), Wave.Triangle, 0.45f, 0.004f, 0.14f);
        return Finish(b, 0.5f);
    }

    // A short wooden knock, dry enough to repeat quickly.
    static float[] MakeWheelTick()
    {
        var b = Buffer(0.05f);
        AddTone(b, 0f, 0.04f, 950f, 600f, Wave.Triangle, 0.5f, 0.0005f, 0.03f);
        AddNoise(b, 0f, 0.012f, 0.3f, 0.6f, 0.0005f, 0.008f, 29);
        return Finish(b, 0.4f);
    }

    // Two bell strokes a fifth apart, then the octave ringing out with a slow shimmer.
    static float[] MakeUnlockChime()
    {
        var b = Buffer(1.4f);
        AddTone(b, 0f, 0.5f, Note(12), Note(12), Wave.Sine, 0.45f, 0.002f, 0.45f);
        AddTone(b, 0.14f, 0.55f, Note(19), Note(19), Wave.Sine, 0.4f, 0.002f, 0.5f);
        AddTone(b, 0.3f, 1.05f, Note(24), Note(24), Wave.Sine, 0.45f, 0.004f, 1f, 5f, 0.008f);
        AddTone(b, 0.3f, 0.9f, Note(31), Note(31), Wave.Triangle, 0.12f, 0.004f, 0.85f);
        return Finish(b, 0.7f);
    }
}
