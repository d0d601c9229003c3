using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// A fighter's aura: the glow while it charges, the full power-up look, the level-up flash and the
/// dash streak, in the fighter's own colour. While shown it rides on its fighter; hidden, it stays
/// where it was and simply stops following.
/// </summary>
public sealed class shaiyan_Effect_Controller : Component
{
    public GameObject? game_Controll_Object;
    public GameController? game_Controll_Script;
    /// <summary>Four particle slots, 0..3 (from the aura asset).</summary>
    public ParticleSystem?[] particle_Effect = new ParticleSystem?[4];
    /// <summary>The renderers of the slots; the level-up recolours 0, 1 and 3.</summary>
    public ParticleSystem?[] particle_Render = new ParticleSystem?[4];
    /// <summary>Level-up materials of renderers 0, 1 and 3, by colour index 0..7.</summary>
    public Material[] shaiyan_Up_Material_Particle_1 = Array.Empty<Material>();
    public Material[] shaiyan_Up_Material_Particle_2 = Array.Empty<Material>();
    public Material[] shaiyan_Up_Material_Particle_4 = Array.Empty<Material>();
    /// <summary>Level-up start colour of all four particle systems, by colour index.</summary>
    public Color4[] shaiyan_Up_Color = Array.Empty<Color4>();
    /// <summary>Shown, and following its fighter.</summary>
    public bool is_Target_Pos;
    public GameObject? target_Power_Up;
    public Animator? ani;
    public Animator? player_Boss_Ani;

    // The triggers of each look, by colour index 0..8. The dash has five pictures only: red shares the
    // blood dash, and both blues and white share the blue one. Index 8 has no level-up flash.
    static readonly string[] Charge_Triggers = { "1_Blood", "1_Blue_1", "1_Blue_2", "1_Green", "1_Pink", "1_Red", "1_White", "1_Yellow", "1_Yellow" };
    static readonly string[] Full_Triggers = { "2_P_Blood", "2_P_Blue_1", "2_P_Blue_2", "2_P_Green", "2_P_Pink", "2_P_Red", "2_P_White", "2_P_Yellow", "2_P_Yellow" };
    static readonly string[] Level_Up_Triggers = { "3_SUp_Blood", "3_SUp_Blue_1", "3_SUp_Blue_2", "3_SUp_Green", "3_SUp_Pink", "3_SUp_Red", "3_SUp_White", "3_SUp_Yellow" };
    static readonly string[] Dash_Triggers = { "5_Dash_Blood", "5_Dash_Blue", "5_Dash_Blue", "5_Dash_Green", "5_Dash_Pink", "5_Dash_Blood", "5_Dash_Blue", "5_Dash_Yellow", "5_Dash_Yellow" };

    public static IReadOnlyList<string> Charge_Trigger_Names => Charge_Triggers;
    public static IReadOnlyList<string> Full_Trigger_Names => Full_Triggers;
    public static IReadOnlyList<string> Level_Up_Trigger_Names => Level_Up_Triggers;
    public static IReadOnlyList<string> Dash_Trigger_Names => Dash_Triggers;

    bool _warned_Incomplete;

    /// <summary>Once, right after the fighter made it: the match controller, both animators and the owner; hidden.</summary>
    public void Add_Start_Shaiyan_Effect(GameObject pos_Trans)
    {
        game_Controll_Object = World.FindWithTag("GameController");
        game_Controll_Script = game_Controll_Object?.GetComponent<GameController>();
        ani = GetComponent<Animator>();
        target_Power_Up = pos_Trans;
        player_Boss_Ani = pos_Trans?.GetComponent<Animator>();
        is_Target_Pos = false;
    }

    /// <summary>The charging look.</summary>
    public void Set_1_Power_Up_Effect(int number_Ani) => Show(Charge_Triggers, number_Ani);

    /// <summary>The full power-up look.</summary>
    public void Set_2_Shaiyan_Effect(int number_Ani) => Show(Full_Triggers, number_Ani);

    public void Add_Dash_Effect(int number_Ani) => Show(Dash_Triggers, number_Ani);

    /// <summary>Hides the aura: it stops following and its clip shows nothing.</summary>
    public void End_All_Ani_Shaiyan()
    {
        is_Target_Pos = false;
        ani?.SetTrigger("Idle");
    }

    /// <summary>The level-up flash (called by the aura's own clip): the colour's materials and start colour, then its trigger.</summary>
    public void Set_3_Shaiyan_Up_Level(int number_Ani)
    {
        if (number_Ani >= 0 && number_Ani <= 7)
        {
            if (Level_Up_Set_Is_Complete(number_Ani))
            {
                particle_Render[0]!.Material = shaiyan_Up_Material_Particle_1[number_Ani];
                particle_Render[1]!.Material = shaiyan_Up_Material_Particle_2[number_Ani];
                particle_Render[3]!.Material = shaiyan_Up_Material_Particle_4[number_Ani];
                for (var i = 0; i < 4; i++) particle_Effect[i]!.StartColor = shaiyan_Up_Color[number_Ani];
            }
            ani?.SetTrigger(Level_Up_Triggers[number_Ani]);
        }
        is_Target_Pos = true;
    }

    /// <summary>Ends the fighter's power-up pose, once the fight is running (not during the start count-down).</summary>
    public void Add_Shaiyan_Up()
    {
        if (game_Controll_Script != null && game_Controll_Script.is_Player_Begin_Play_Game) player_Boss_Ani?.SetTrigger("End_Saiyan");
    }

    public void Particle_1_Play() => Play(0);
    public void Particle_2_Play() => Play(1);
    public void Particle_3_Play() => Play(2);
    public void Particle_4_Play() => Play(3);
    public void Particle_1_Stop() => Stop(0);
    public void Particle_2_Stop() => Stop(1);
    public void Particle_3_Stop() => Stop(2);
    public void Particle_4_Stop() => Stop(3);

    /// <summary>While shown, the aura copies its fighter's place, turn and scale (a fighter facing left mirrors it).</summary>
    protected override void LateUpdate()
    {
        if (!is_Target_Pos || target_Power_Up == null) return;
        var target = target_Power_Up.Transform;
        Transform.Position = target.Position;
        Transform.LocalRotation = target.LocalRotation;
        Transform.LocalScale = target.LocalScale;
    }

    void Show(string[] triggers, int number_Ani)
    {
        if (number_Ani >= 0 && number_Ani < triggers.Length) ani?.SetTrigger(triggers[number_Ani]);
        is_Target_Pos = true;
    }

    void Play(int slot)
    {
        if (slot < particle_Effect.Length) particle_Effect[slot]?.Play();
    }

    void Stop(int slot)
    {
        if (slot < particle_Effect.Length) particle_Effect[slot]?.Stop();
    }

    bool Level_Up_Set_Is_Complete(int n)
    {
        var complete = particle_Effect.Length >= 4 && particle_Render.Length >= 4
            && particle_Effect[0] != null && particle_Effect[1] != null && particle_Effect[2] != null && particle_Effect[3] != null
            && particle_Render[0] != null && particle_Render[1] != null && particle_Render[3] != null
            && shaiyan_Up_Material_Particle_1.Length > n && shaiyan_Up_Material_Particle_2.Length > n
            && shaiyan_Up_Material_Particle_4.Length > n && shaiyan_Up_Color.Length > n;
        if (!complete && !_warned_Incomplete)
        {
            _warned_Incomplete = true;
            World.Log.Error($"Aura \"{GameObject.Name}\" lacks the particles, materials or colours of its level-up flash");
        }
        return complete;
    }
}
