namespace AuraClash.Engine;

/// <summary>
/// The clock of the frame loop. Game rules read <see cref="DeltaTime"/> (scaled); menus read
/// <see cref="UnscaledDeltaTime"/> so they keep moving while the game is paused.
/// </summary>
public sealed class GameTime
{
    /// <summary>The physics step, in scaled seconds.</summary>
    public const float FixedDeltaTime = 0.02f;

    float _timeScale = 1f;

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    /// <summary>Scaled seconds since the world started.</summary>
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public long FrameCount { get; private set; }
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>1 is play, 0.4 the death slow motion, 0 pause; negative values are treated as 0.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value > 0f && float.IsFinite(value) ? value : 0f;
    }

    /// <summary>Longest frame the world will simulate at once, so a stall does not explode the physics.</summary>
    public const float MaxFrame = 0.1f;

    internal void BeginFrame(float unscaledSeconds)
    {
        if (!(unscaledSeconds > 0f)) unscaledSeconds = 0f;
        if (unscaledSeconds > MaxFrame) unscaledSeconds = MaxFrame;
        UnscaledDeltaTime = unscaledSeconds;
        DeltaTime = unscaledSeconds * _timeScale;
        Time += DeltaTime;
        UnscaledTime += unscaledSeconds;
        FrameCount++;
    }

    internal void ResetScale() => _timeScale = 1f;
}
