using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// Hero training's read-outs, over the fight: the damage of the last blow on the partner and of the
/// current combo with its hit count, the last blow the player took (or that it was blocked), both
/// fighters' energy as numbers, the recent inputs and the reach rings. A combo runs while the partner
/// is still reeling from the blow before; the next blow after it has recovered starts a new one, so
/// the finished combo's figures stay up until then. The three partner-skill buttons run the match
/// controller's test operations (only in hero training, only while the fight runs), so a player can
/// practise blocking each skill. A partner that could not act on its own just then (hurt, knocked
/// back, held by the player's skill 3, powering up, or a skill sequence still running) does not
/// cast at once: the press waits, the note under the buttons says why, and the skill comes the
/// moment the partner is free, as an opponent of its own would only decide once it is. It only reads
/// the fight, except that a partner short of the energy a skill costs is given that much first: it
/// never charges, and would otherwise run dry.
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
    /// <summary>Under the partner's buttons: which skill waits, and for what.</summary>
    public Text? partner_Note_Text;

    public bool is_Shown = true;
    public int last_Hit_Damage;
    public readonly Combo_Run combo = new();
    public int combo_Damage => combo.Damage;
    public int combo_Hits => combo.Hits;
    public int last_Taken_Damage;
    public bool is_Last_Taken_Blocked;
    /// <summary>The partner's skill asked for while the partner could not act (0 none): it is cast once the partner is free.</summary>
    public int waiting_Skill;

    public const string Blocked_Word = "BLOCKED";
    public const string Hide_Words = "Hide training read-outs", Show_Words = "Show training read-outs";
    static readonly int[] Skill_Costs = { Fighter_Actions.Skill_1_Cost, Fighter_Specials.Skill_2_Cost, Fighter_Specials.Skill_3_Cost };

    Hit_Effects_Controller? _hits;
    /// <summary>The energies the texts show now (none before the first frame writes them).</summary>
    int _shown_Player_Energy = int.MinValue, _shown_Partner_Energy = int.MinValue;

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
            if (outcome.Was_Blocked) combo.Blocked();
            if (!outcome.Landed) return;
            combo.Landed(outcome.Health_Lost);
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
        if (partner != null) combo.Frame(Combo_Run.Reeling(partner, game));
        if (!is_Shown) return;
        Show_Energy(player_Energy_Text, game?.player_Con is { } p ? ((IFighter_Side)p).Energy : 0, ref _shown_Player_Energy);
        Show_Energy(partner_Energy_Text, partner != null ? ((IFighter_Side)partner).Energy : 0, ref _shown_Partner_Energy);
    }

    /// <summary>The energies are read every frame but change only now and then: the text is touched only when the number moves.</summary>
    static void Show_Energy(Text? text, int energy, ref int shown)
    {
        if (energy == shown) return;
        shown = energy;
        Set(text, energy);
    }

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

    /// <summary>
    /// The partner casts skill <paramref name="skill"/>, if this is hero training and the fight runs:
    /// now when the partner is free, otherwise once it is (a later press takes the waiting one's place).
    /// </summary>
    public void Partner_Skill(int skill)
    {
        if (skill < 1 || skill > 3 || Running_Partner() is not { } partner) return;
        if (Why_Partner_Waits(partner) is { } reason)
        {
            waiting_Skill = skill;
            Note("Partner skill " + skill + " waits: " + reason);
            return;
        }
        Cast(partner, skill);
    }

    /// <summary>A waiting skill is cast in the first frame the partner is free; a fight that ends drops it.</summary>
    protected override void Update()
    {
        if (waiting_Skill == 0) return;
        if (game == null || game.isLost_Win || game.boss_Con is not { } partner || partner.is_Boss_Death)
        {
            waiting_Skill = 0;
            Note("");
            return;
        }
        if (Running_Partner() == null || Why_Partner_Waits(partner) != null) return;
        var skill = waiting_Skill;
        waiting_Skill = 0;
        Cast(partner, skill);
    }

    /// <summary>The partner, while hero training's fight runs (not paused, not over, past the countdown).</summary>
    Boss_Controller? Running_Partner()
    {
        var g = game;
        if (g == null || Static_SinTon.game_Mode_Choose != 0) return null;
        if (g.boss_Con is not { } partner || g.isLost_Win || g.is_Pause_Game || g.stage_Begin_Play_Game != 20 || partner.is_Boss_Death) return null;
        return partner;
    }

    /// <summary>
    /// Why the partner cannot act yet, in the note's words; null when it can. These are the states in
    /// which an opponent's own decisions never cast: a skill started from them would leave the
    /// reaction it cuts short behind.
    /// </summary>
    string? Why_Partner_Waits(Boss_Controller boss)
    {
        var g = game!;
        IFighter_Side partner = boss;
        if (g.is_Player_Skill_Activing) return "your skill is running";
        // Its own skill-2/3 clip runs on a moment after it has handed the fight back, up to its end.
        if (g.is_Boss_Skill_Activing || boss.is_Nomar_Or_SpectSkill) return "its skill is running";
        if (partner.Held_By_Skill_3) return "it is held by your skill 3";
        if (partner.Fly_Hurt) return "it is knocked back";
        if (partner.Hurt) return "it is hurt";
        if (partner.Powering_Up) return "it is powering up";
        return null;
    }

    void Cast(Boss_Controller partner, int skill)
    {
        Note("");
        IFighter_Side side = partner;
        var cost = Skill_Costs[skill - 1];
        if (side.Energy < cost)
        {
            side.Energy = cost;
            side.Raw_Energy = cost;
            Fighter_Setup.Show_Energy(partner);
        }
        var g = game!;
        switch (skill)
        {
            case 1: g.______________Test_Boss_Skill_1(); break;
            case 2: g.______________Test_Boss_Skill_2(); break;
            default: g.______________Test_Boss_Skill_3(); break;
        }
    }

    void Note(string words)
    {
        if (partner_Note_Text != null && partner_Note_Text.Value != words) partner_Note_Text.Value = words;
    }
}
