using AuraClash.Content;
using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The knock-out banner: from the moment a fighter falls, over the death slow-motion, a band opens
/// across the screen and "K.O." is stamped on it, after a white flash ("PERFECT" under it when the
/// one left standing lost no health). It goes when the result
/// takes over (time stands still then) or a new round brings both fighters back. It animates in
/// real time, so the slow-motion does not drag it, and it only draws.
/// </summary>
public sealed class Knock_Out_Banner : Component
{
    public const string Word = "K.O.", Perfect_Word = "PERFECT";
    public const float Open_Seconds = 0.14f, Stamp_Seconds = 0.2f, Flash_Seconds = 0.3f;
    public const float Stamp_From = 2.4f;

    public GameController? game;
    public Canvas? canvas;
    /// <summary>The band, opened by its height.</summary>
    public Transform? band;
    /// <summary>The word, stamped down from large.</summary>
    public Transform? word;
    public Image? flash;
    /// <summary>Under the word when the fighter left standing has lost no health at all; it comes once the word has landed, not under the large stamp.</summary>
    public GameObject? perfect_Mark;

    public bool is_Showing;
    float _age;
    bool _perfect;

    protected override void Start() => Hide();

    protected override void LateUpdate()
    {
        var show = Fighter_Down() && Time.TimeScale > 0f && !(game?.win_Lost_Canvas?.Enabled ?? false);
        if (show != is_Showing)
        {
            if (show) Open();
            else Hide();
        }
        if (!is_Showing) return;
        _age += Time.UnscaledDeltaTime;
        Pose();
    }

    bool Fighter_Down()
    {
        var g = game;
        if (g == null) return false;
        return (g.player_Con is { } p && !p.GameObject.IsDestroyed && p.is_Player_Death)
            || (g.boss_Con is { } b && !b.GameObject.IsDestroyed && b.is_Boss_Death);
    }

    bool Winner_Untouched()
    {
        var g = game;
        IFighter_Side? winner = g?.player_Con is { is_Player_Death: false } p ? p : g?.boss_Con is { is_Boss_Death: false } b ? b : null;
        return winner != null && winner.Health >= winner.Start_Health;
    }

    void Open()
    {
        is_Showing = true;
        _age = 0f;
        if (canvas != null) canvas.Enabled = true;
        _perfect = Winner_Untouched();
        perfect_Mark?.SetActive(false);
        Pose();
    }

    void Hide()
    {
        is_Showing = false;
        if (canvas != null) canvas.Enabled = false;
    }

    void Pose()
    {
        var open = Ease_Out(_age / Open_Seconds);
        if (band != null) band.LocalScale = new Vector3(1f, MathF.Max(0.02f, open), 1f);
        var stamp = Ease_Out(_age / Stamp_Seconds);
        var size = Stamp_From + (1f - Stamp_From) * stamp;
        // The band's height is undone for the word, which keeps its own shape while it lands.
        if (word != null) word.LocalScale = new Vector3(size, size / MathF.Max(0.02f, open), 1f);
        if (flash != null) flash.Color = flash.Color.WithAlpha(0.55f * GameSettings.Current.Effects_Strength * (1f - Math.Clamp(_age / Flash_Seconds, 0f, 1f)));
        var landed = _perfect && _age >= Stamp_Seconds;
        if (perfect_Mark != null && perfect_Mark.ActiveSelf != landed) perfect_Mark.SetActive(landed);
    }

    static float Ease_Out(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return 1f - (1f - t) * (1f - t);
    }
}
