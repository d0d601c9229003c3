using AuraClash.Platform;

namespace AuraClash.Scripts;

// Filled in by its owner.
public sealed partial class Camera_ConTrol : Component
{
    public float power_Shaker;
    public float duration_Shaker;
    public float slowDow_Amorn_Shaker;
    public bool is_Camera_Shaker_Active;
    public Camera? main_Cam;

    public void Add_Player_Boss_Object(GameObject? player_Object_Trans, GameObject? boss_Object_Trans) { }
}
