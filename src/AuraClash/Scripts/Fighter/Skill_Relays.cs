namespace AuraClash.Scripts;

/// <summary>The numbered camera-shake and sound moments of the fighters' skill clips, the same for both.</summary>
public static class Skill_Relays
{
    /// <summary>1 a small endless shake, 2 a strong endless one, 3 the shake ends; other numbers nothing.</summary>
    public static void Camera_Shake(GameController? match, int number)
    {
        if (match == null) return;
        switch (number)
        {
            case 1: match.Add_Endless_Shaker_Small(); break;
            case 2: match.Add_SY_Shaker_Laght(); break;
            case 3: match.End_Camera_Shaker_Laght(); break;
        }
    }

    /// <summary>The skill sounds by number, 0 to 9; other numbers play nothing.</summary>
    public static void Sound(P_B_Audio_Controller? audio, int number)
    {
        if (audio == null) return;
        switch (number)
        {
            case 0: audio.Audio_Tele(); break;
            case 1: audio.Audio_Skill_Big_Boom(); break;
            case 2: audio.Audio_Skill_Howl_beam(); break;
            case 3: audio.Audio_Lighning_Effect(); break;
            case 4: audio.Audio_Shaiyan_Up(); break;
            case 5: audio.Audio_Skill_Kameko(); break;
            case 6: audio.Audio_Super_Fire_Skill(); break;
            case 7: audio.Audio_Tuluc(); break;
            case 8: audio.Audio_Dash(); break;
            case 9: audio.Audio_Exploy_1(); break;
        }
    }
}
