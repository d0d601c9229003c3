using AuraClash.Platform;

namespace AuraClash.Scripts;

// Filled in by its owner.
public sealed partial class Boss_Controller : Component
{
    public Canvas? skill_All_Button_Object;
    public Image? boss_Icon_Image;
    public Slider? heath_Boss_Slider;
    public Text? current_Boss_Health_Text;
    public Text? boss_Character_Name;
    public Text? boss_Total_CombatPower_Text;
    public Text? boss_Power_Text;
    public int start_heath_Boss;
    public int current_Heath_Boss;
    public int current_Power_Enegi;
    public bool is_Boss_Death;

    public void Add_Spawn_Boss(GameObject audi_Obj, GameObject player_Trans) { }
}
