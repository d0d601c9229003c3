using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// A blow that lands lights its victim up for a moment: a warm white added over the whole figure,
/// fading out in a tenth of a second or so of fight time (longer in the death slow-motion, which
/// lingers on the last blow). Guarded hits do not flash. It only draws: the fight never reads it.
/// </summary>
public sealed class Victim_Flash : Component, IHit_Watcher
{
    public const float Flash_Seconds = 0.14f;
    public static readonly Color4 Flash_Colour = new(1f, 0.96f, 0.88f, 0.75f);

    Hit_Effects_Controller? _hits;
    /// <summary>Fight time left of each side's flash: [0] the player, [1] the opponent.</summary>
    readonly float[] _left = new float[2];

    protected override void Start()
    {
        _hits = GetComponent<Hit_Effects_Controller>();
        if (_hits == null)
        {
            World.Log.Error("The victim flash found no hit-effect controller to watch");
            return;
        }
        _hits.hit_Watchers.Add(this);
    }

    public void Hit_Relayed(in Hit_Report hit)
    {
        if (!hit.Outcome.Landed || hit.Victim_Side < 1 || hit.Victim_Side > 2) return;
        _left[hit.Victim_Side - 1] = Flash_Seconds;
    }

    protected override void LateUpdate()
    {
        if (_hits == null) return;
        Show(0, _hits.player_Con);
        Show(1, _hits.boss_Con);
    }

    void Show(int side, Component? fighter)
    {
        var figure = fighter != null && !fighter.GameObject.IsDestroyed ? fighter.GetComponent<FigureRenderer>() : null;
        if (_left[side] > 0f) _left[side] = MathF.Max(0f, _left[side] - Time.DeltaTime);
        if (figure == null) return;
        var k = _left[side] / Flash_Seconds;
        figure.Flash = Flash_Colour.WithAlpha(Flash_Colour.A * k * k * GameSettings.Current.Effects_Strength);
    }
}
