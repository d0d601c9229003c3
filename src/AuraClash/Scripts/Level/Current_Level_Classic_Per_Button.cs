using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// One of the ten level buttons of a chapter page: its level number, whether it is open, the
/// highlight of the next level to play, the three star slots from the saved star code and the icon
/// of the enemy it meets.
/// </summary>
public sealed class Current_Level_Classic_Per_Button : Component
{
    static readonly Color4 White = new(1f, 1f, 1f, 1f);
    static readonly Color4 Grey = new(0.5f, 0.5f, 0.5f, 1f);

    public Level_Story_Controller? level_Classic_Script_Controll;
    public Button? this_Level_Button;
    public Image? this_Level_Image;
    public Text? this_Level_Number_Text;
    public GameObject? this_Level_Effect_Button;
    public GameObject? lock_Unlock_Level_Text_Object;
    public GameObject? lock_Bg_Button;
    public int stars_Number;
    public VectorArt?[] stars_Sprite = new VectorArt?[2];
    public Image[] stars_Level_3_Stars_Image = Array.Empty<Image>();
    /// <summary>The button's place on its page, 1 to 10.</summary>
    public int base_Level_Button = 1;
    public int current_This_Level_Button;
    public int current_This_Enemy;

    /// <summary>Draws the button for page <paramref name="page"/> against the next level to play.</summary>
    public void Load_Button(int page, int newLevels)
    {
        this_Level_Button ??= GetComponent<Button>();
        this_Level_Image ??= GetComponent<Image>();
        current_This_Level_Button = base_Level_Button + page * 10;
        if (this_Level_Number_Text != null) this_Level_Number_Text.Value = current_This_Level_Button.ToString();
        var open = current_This_Level_Button <= newLevels;
        this_Level_Number_Text?.GameObject.SetActive(open);
        if (this_Level_Button != null) this_Level_Button.Interactable = open;
        if (this_Level_Image != null) this_Level_Image.Color = open ? White : Grey;
        lock_Unlock_Level_Text_Object?.SetActive(open);
        lock_Bg_Button?.SetActive(!open);
        this_Level_Effect_Button?.SetActive(current_This_Level_Button == newLevels);
        Load_Stars_Per_Level();
        Load_Level_Icon(page);
    }

    void Load_Stars_Per_Level()
    {
        stars_Number = World.Store.GetInt(Level_Story_Controller.Stars_Key_Prefix + current_This_Level_Button);
        Level_Story_Controller.Light_Stars(stars_Number, stars_Level_3_Stars_Image, stars_Sprite);
    }

    void Load_Level_Icon(int page)
    {
        current_This_Enemy = page * 5 + (base_Level_Button - 1) / 2;
        var icons = level_Classic_Script_Controll?.classic_Boss_Icon_Sprite;
        if (this_Level_Image != null && icons != null && current_This_Enemy >= 0 && current_This_Enemy < icons.Length)
            this_Level_Image.Picture = icons[current_This_Enemy];
    }

    public void On_Sellect_Button() =>
        level_Classic_Script_Controll?.On_Sellected_Level(current_This_Level_Button, current_This_Enemy, stars_Number);
}
