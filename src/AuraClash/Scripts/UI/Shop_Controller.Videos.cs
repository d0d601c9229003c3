using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>The menu's rewarded videos: 5,000 gold, 400 gems, or a spin of the wheel.</summary>
public sealed partial class Shop_Controller
{
    public Video_Ads_1_Menu? video_Ads_Script;
    /// <summary>What the video asked for pays: 1 gold, 2 gems, 3 a spin; 0 before any.</summary>
    public int is_Watch_Video_Gold_Or_Gem_Spin;

    public const int Video_Gold = 5000, Video_Gem = 400;

    public void Watch_Video_For_Gold() => Ask_For_Video(1);
    public void Watch_Video_For_Gem() => Ask_For_Video(2);
    public void Watch_Video_For_Spin() => Ask_For_Video(3);

    void Ask_For_Video(int kind)
    {
        is_Watch_Video_Gold_Or_Gem_Spin = kind;
        // With no video ready nothing shows and nothing is paid; a new one starts loading.
        video_Ads_Script?.Show_Video_Ads();
    }

    /// <summary>The menu's video was watched to its end: pays what it was asked for, and counts it.</summary>
    public void Add_Reward_Watch_Video()
    {
        switch (is_Watch_Video_Gold_Or_Gem_Spin)
        {
            case 3 when !Is_Spinning:
                // Counted with the spin's prize, so the video, the spin and its prize are one save.
                Spin_Begin_Active();
                _video_Spin_Owed = true;
                return;
            case 2: Set_Effect_Earn_All_Gif(0, Video_Gem); break;
            case 1: Set_Effect_Earn_All_Gif(Video_Gold, 0); break;
        }
        // The money and the count are saved together.
        Count(ref total_Watch_Video_Value, Total_Watch_Key, ref daily_Watch_Video_Value, Daily_Watch_Key);
    }
}
