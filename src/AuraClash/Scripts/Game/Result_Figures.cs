using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The fight in figures on the result panel: how long it took, the blows the player landed, its best
/// combo, the damage it dealt and the health it kept. It watches the hits as the hit-effect controller
/// relays them and writes the figures once the result shows, and after a loss what the opponent had
/// left, so the player sees how close it came; it only reads the fight. A new match
/// (its clock starting again, as a tournament's next round does) starts the count again.
/// </summary>
public sealed class Result_Figures : Component, IHit_Watcher
{
    public GameController? game;
    public Text? time_Text, hits_Text, combo_Text, damage_Text, health_Text;
    /// <summary>Under the figures after a loss: the opponent and the share of its health it kept.</summary>
    public Text? foe_Text;

    public int hits_Landed;
    public int damage_Dealt;
    public int best_Combo;
    public bool is_Written;

    readonly Combo_Run _combo = new();
    float _last_Clock;
    /// <summary>The opponent's health as last seen, before the next blow lands.</summary>
    int _foe_Health = int.MaxValue;

    protected override void Start()
    {
        var hits = game?.hit_Effect_Con;
        if (hits == null) World.Log.Error("The result's figures found no hit-effect controller; its hit figures stay at 0");
        else hits.hit_Watchers.Add(this);
    }

    public void Hit_Relayed(in Hit_Report hit)
    {
        if (hit.Victim_Side != 2) return;
        if (hit.Outcome.Was_Blocked) _combo.Blocked();
        if (!hit.Outcome.Landed) return;
        // A blow that takes the opponent past zero counts only the health it had left.
        var lost = Math.Max(0, Math.Min(hit.Outcome.Health_Lost, _foe_Health));
        if (game?.boss_Con is IFighter_Side opponent) _foe_Health = opponent.Health;
        _combo.Landed(lost);
        hits_Landed++;
        damage_Dealt += lost;
        best_Combo = Math.Max(best_Combo, _combo.Hits);
    }

    protected override void LateUpdate()
    {
        var g = game;
        if (g == null) return;
        if (g.time_Play_Game < _last_Clock) Start_Again();
        _last_Clock = g.time_Play_Game;
        if (g.boss_Con is { } opponent)
        {
            _combo.Frame(Combo_Run.Reeling(opponent, g));
            _foe_Health = ((IFighter_Side)opponent).Health;
        }
        var open = g.win_Lost_Canvas is { IsActiveAndEnabled: true } && g.match_Result is "win" or "lost";
        if (open && !is_Written) Write(g);
        else if (!open) is_Written = false;
    }

    void Start_Again()
    {
        hits_Landed = damage_Dealt = best_Combo = 0;
        _combo.Blocked();
    }

    void Write(GameController g)
    {
        is_Written = true;
        Set(time_Text, Clock(g.time_Play_Game));
        Set(hits_Text, NumberText.N0(hits_Landed));
        Set(combo_Text, NumberText.N0(best_Combo));
        Set(damage_Text, NumberText.N0(damage_Dealt));
        Set(health_Text, g.player_Con is IFighter_Side player ? Health_Left(player.Health, player.Start_Health) : "");
        var foe = g.boss_Con;
        Set(foe_Text, g.match_Result == "lost" && foe != null
            ? (foe.GetComponent<PB_Load_Character>()?.name_Character ?? "The opponent") + " kept " + Health_Left(((IFighter_Side)foe).Health, ((IFighter_Side)foe).Start_Health) + " of its health"
            : "");
    }

    /// <summary>The fight's length as minutes and seconds, "1:05".</summary>
    public static string Clock(float seconds)
    {
        var whole = (int)MathF.Max(0f, seconds);
        return $"{whole / 60}:{whole % 60:00}";
    }

    /// <summary>The share of its health the player's fighter kept, "70%" (none below 0, and a fighter with no health keeps 0%).</summary>
    public static string Health_Left(int health, int start) =>
        (start > 0 ? Math.Clamp(health * 100 / start, 0, 100) : 0) + "%";

    static void Set(Text? text, string value)
    {
        if (text != null) text.Value = value;
    }
}
