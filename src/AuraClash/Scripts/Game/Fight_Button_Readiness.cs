using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// Dims the icons of the fight buttons the player cannot afford yet: dash 10 energy, skill 1 20,
/// skill 2 150, skill 3 250, and power-up once energy is full. Only the icon's colour changes, and
/// only when the energy crosses a cost.
/// </summary>
public sealed class Fight_Button_Readiness : Component
{
    public Image? dash_Icon;
    public Image? power_Up_Icon;
    public Image? skill_1_Icon;
    public Image? skill_2_Icon;
    public Image? skill_3_Icon;

    public static readonly Color4 Ready = Color4.White;
    public static readonly Color4 Not_Ready = new(0.45f, 0.45f, 0.5f, 0.55f);

    GameController? _game;
    int _shownEnergy = int.MinValue;
    int _shownCap = int.MinValue;

    protected override void Start() => _game = World.FindWithTag("GameController")?.GetComponent<GameController>();

    protected override void Update()
    {
        var player = _game?.player_Con;
        if (player == null) return;
        var energy = player.p_Current_Power_Enegi;
        var cap = player.max_Power_Enegi;
        if (energy == _shownEnergy && cap == _shownCap) return;
        _shownEnergy = energy;
        _shownCap = cap;
        Show(dash_Icon, energy >= 10);
        Show(skill_1_Icon, energy >= 20);
        Show(skill_2_Icon, energy >= 150);
        Show(skill_3_Icon, energy >= 250);
        Show(power_Up_Icon, energy < cap);
    }

    static void Show(Image? icon, bool ready)
    {
        if (icon != null) icon.Color = ready ? Ready : Not_Ready;
    }
}
