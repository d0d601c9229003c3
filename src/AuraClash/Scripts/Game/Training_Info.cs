using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// Hero training's read-outs, over the fight: the damage of the last blow on the partner and of the
/// current combo with its hit count, the last blow the player took (or that it was blocked), both
/// fighters' energy as numbers, the recent inputs and the reach rings. A combo runs while the partner
/// is still reeling from the blow before; the next blow after it has recovered starts a new one, so
/// the finished combo's figures stay up until then. The three partner-skill buttons run the match
/// controller's test operations (only in hero training, only while the fight runs), so a player can
/// practise blocking each skill. It only reads the fight, except that a partner short of the
/// energy a skill costs is given that much first: it never charges, and would otherwise run dry.
/// </summary>
public sealed class Training_Info : Component, IHit_Watcher
{
    public GameController? game;
    /// <summary>Everything the toggle shows and hides: the read-out panel and the input column.</summary>
    public GameObject? info_Root;
    public Training_Reach? reach;
    /// <summary>The small buttons under the pause button (the read-outs' switch, the partner's skills): hidden while paused.</summary>
    public GameObject? button_Row;
    public Text? last_Hit_Text;
    public Text? combo_Damage_Text;
    public Text? combo_Hits_Text;
    public Text? taken_Text;
    public Text? player_Energy_Text;
    public Text? partner_Energy_Text;
    /// <summary>The caption of the read-outs' switch on the pause panel, which says what it does.</summary>
    public Text? pause_Switch_Text;

    public bool is_Shown = true;
    public int last_Hit_Damage;
    public int combo_Damage;
    public int combo_Hits;
    /// <summary>The combo is still open: the partner has not recovered from its last blow.</summary>
    public bool is_Combo_Open;
    public int last_Taken_Damage;
    public bool is_Last_Taken_Blocked;

    public const string Blocked_Word = "BLOCKED";
    public const string Hide_Words = "Hide training read-outs", Show_Words = "Show training read-outs";
    static readonly int[] Skill_Costs = { Fighter_Actions.Skill_1_Cost, Fighter_Specials.Skill_2_Cost, Fighter_Specials.Skill_3_Cost };

    Hit_Effects_Controller? _hits;

    protected override void Start()
    {
        _hits = game?.hit_Effect_Con;
        if (_hits == null) World.Log.Error("The training read-outs found no hit-effect controller; the hit figures stay at 0");
        else _hits.hit_Watchers.Add(this);
        Show(is_Shown);
        Write_Hits();
    }

    public void Toggle() => Show(!is_Shown);

    public void Show(bool shown)
    {
        is_Shown = shown;
        info_Root?.SetActive(shown);
        if (reach != null) reach.Show(shown);
        if (pause_Switch_Text != null) pause_Switch_Text.Value = shown ? Hide_Words : Show_Words;
    }

    public void Hit_Relayed(in Hit_Report hit)
    {
        var outcome = hit.Outcome;
        if (hit.Victim_Side == 2)
        {
            if (outcome.Was_Blocked) is_Combo_Open = false;
            if (!outcome.Landed) return;
            if (!is_Combo_Open)
            {
                combo_Damage = 0;
                combo_Hits = 0;
                is_Combo_Open = true;
            }
            combo_Hits++;
            combo_Damage += outcome.Health_Lost;
            last_Hit_Damage = outcome.Health_Lost;
        }
        else if (hit.Victim_Side == 1)
        {
            if (!outcome.Landed && !outcome.Was_Blocked) return;
            is_Last_Taken_Blocked = outcome.Was_Blocked;
            last_Taken_Damage = outcome.Health_Lost;
        }
        Write_Hits();
    }

    protected override void LateUpdate()
    {
        var paused = game != null && game.is_Pause_Game;
        if (button_Row != null && button_Row.ActiveSelf == paused) button_Row.SetActive(!paused);
        var partner = game?.boss_Con;
        if (is_Combo_Open && partner != null && !Still_Reeling(partner)) is_Combo_Open = false;
        if (!is_Shown) return;
        Set(player_Energy_Text, game?.player_Con is { } p ? ((IFighter_Side)p).Energy : 0);
        Set(partner_Energy_Text, partner != null ? ((IFighter_Side)partner).Energy : 0);
    }

    /// <summary>The partner cannot act yet: hurt, flying from a knock-back, held by a skill, or the player's skill sequence still runs.</summary>
    bool Still_Reeling(IFighter_Side partner) =>
        partner.Hurt || partner.Fly_Hurt || partner.Held_By_Skill_3 || (game != null && game.is_Player_Skill_Activing);

    void Write_Hits()
    {
        Set(last_Hit_Text, last_Hit_Damage);
        Set(combo_Damage_Text, combo_Damage);
        Set(combo_Hits_Text, combo_Hits);
        if (taken_Text != null) taken_Text.Value = is_Last_Taken_Blocked ? Blocked_Word : NumberText.N0(last_Taken_Damage);
    }

    static void Set(Text? text, int value)
    {
        if (text != null) text.Value = NumberText.N0(value);
    }

    public void Partner_Skill_1() => Partner_Skill(1);
    public void Partner_Skill_2() => Partner_Skill(2);
    public void Partner_Skill_3() => Partner_Skill(3);

    /// <summary>The partner casts skill <paramref name="skill"/> now, if this is hero training and the fight is free for it.</summary>
    public void Partner_Skill(int skill)
    {
        var g = game;
        if (g == null || Static_SinTon.game_Mode_Choose != 0 || skill < 1 || skill > 3) return;
        if (g.boss_Con is not { } partner || g.isLost_Win || g.is_Pause_Game || g.stage_Begin_Play_Game != 20) return;
        if (g.is_Boss_Skill_Activing || g.is_Player_Skill_Activing || partner.is_Boss_Death) return;
        IFighter_Side side = partner;
        var cost = Skill_Costs[skill - 1];
        if (side.Energy < cost)
        {
            side.Energy = cost;
            side.Raw_Energy = cost;
            Fighter_Setup.Show_Energy(partner);
        }
        switch (skill)
        {
            case 1: g.______________Test_Boss_Skill_1(); break;
            case 2: g.______________Test_Boss_Skill_2(); break;
            default: g.______________Test_Boss_Skill_3(); break;
        }
    }
}
