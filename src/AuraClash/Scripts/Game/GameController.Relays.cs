namespace AuraClash.Scripts;

/// <summary>
/// The fight buttons, relayed to the player's fighter with their numbers. Nothing is passed on while
/// no fight runs, except the releases of the two held buttons, which always reach the fighter so a
/// guard or a charge never stays on after its button is let go.
/// </summary>
public sealed partial class GameController
{
    public void PLayer_Dash() => Relay(PlayerController.Button_Dash);
    public void player_Attack_Combo() => Relay(PlayerController.Button_Attack);
    public void Player_Start_Defe() => Relay(PlayerController.Button_Block);
    public void Player_Power_Up_Start() => Relay(PlayerController.Button_Power_Up);
    public void Player_Skill_1() => Relay(PlayerController.Button_Skill_1);
    public void Player_Skill_2() => Relay(PlayerController.Button_Skill_2);
    public void Player_Skill_3() => Relay(PlayerController.Button_Skill_3);

    public void Player_End_Defe() => player_Con?.End_Defen_Player();
    public void Player_Power_Up_End() => player_Con?.End_Saiyan_Power();

    void Relay(int button)
    {
        if (isLost_Win) return;
        player_Con?.Player_Controll_Animation(button);
    }
}
