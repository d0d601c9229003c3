using AuraClash.Platform;

namespace AuraClash.Scripts;

// Filled in by its owner.
public sealed partial class PlayerController : Component
{
    public Canvas? skill_All_Button_Object;
    public Image? player_Icon_Image;
    public Slider? slider_Player_Health;
    public Text? current_Player_Health_Text;
    public Text? character_Name;
    public Text? current_Player_Energy_Text;
    public Text? player_Total_CombatPower;
    public Image? power_Up_Image;
    public Image? skill_1_Image;
    public Image? skill_2_Image;
    public Image? skill_3_Image;
    public Image? dash_Image;
    public int start_Health;
    public int current_Player_Health;
    public int p_Current_Power_Enegi;
    public bool is_Player_Death;

    public void Load_Start_Player(GameObject audio_Obj, GameObject boss_Obj) { }
}
