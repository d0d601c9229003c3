using System.Globalization;
using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>The hero panel: the roster with the unlocked heroes first, the preview and its stats, unlocking and training.</summary>
public sealed partial class Upgrades_Shop
{
    public string[] load_Char_String_Save = Array.Empty<string>();
    public VectorArt?[] icon_Char_Sprite = Array.Empty<VectorArt?>();
    public string[] local_Load_Char = Array.Empty<string>();
    /// <summary>0 the frame of an unlocked hero's slot, 1 of a locked one.</summary>
    public VectorArt?[] char_unlock_Lock_Sprite = new VectorArt?[2];
    /// <summary>0 the gold icon, 1 the gem icon.</summary>
    public VectorArt?[] icon_Value_Gold_Gem_Dola = new VectorArt?[2];

    public Button?[] char_Button_Button = Array.Empty<Button?>();
    public Image?[] char_Icon_Button_Image = Array.Empty<Image?>();
    public Image?[] char_Vien_Image = Array.Empty<Image?>();
    public Text?[] char_Player_Choose_Text = Array.Empty<Text?>();
    public Text? need_Value_To_Unlock_Heroes_Text;
    public Image? icon_Need_Value_Unlock;
    public Button? unlock_Heroes_Button;
    public Text? unlock_Heroes_Button_Text;
    public GameObject? buy_Image_Object, trainning_Image_Object;
    /// <summary>Under the unlock: where to earn what is missing, while the balance falls short of the price.</summary>
    public Text? unlock_Hint_Text;
    /// <summary>0 name, 1 combat power, 2 attack, 3 health, 4 energy, 5 critical chance.</summary>
    public Text?[] player_Status_Text = new Text?[6];
    public GameObject? player_BackGround;

    public int[] load_Unlock_Char = Array.Empty<int>();
    public int[] choose_Char_Score_On_Button = Array.Empty<int>();
    public int add_Button_State;
    public int this_Choose_Button;
    public int number_Heroes_Da_Unlock;
    public int need_Gold_To_Unlock_Heroes, need_Gem_To_Unlock_Heroes;
    /// <summary>The selected hero's currency: 0 none, 1 gold, 2 gems.</summary>
    public int is_Gold_Gem_Dollar_Need;
    public Prefab? player_Perfabs;
    public GameObject? player_Instan_Object;
    public PB_Load_Character? player_Load_Script;

    // The slots not chosen are dimmed only a little: half-dark portraits could not be told apart.
    public static readonly Color4 Grey = new(0.78f, 0.78f, 0.78f, 1f);
    static readonly Color4 Green = new(0f, 1f, 0f, 1f);
    static readonly Color4 Red = new(1f, 0f, 0f, 1f);
    static readonly Color4 Black = new(0f, 0f, 0f, 1f);
    static readonly Vector3 Preview_Stand = new(0f, 0.65f, 0f);
    const string Stat_Gap = "        ";

    /// <summary>Lays the roster out from the profile, unlocked heroes first, each group in roster order, and selects slot 1.</summary>
    public void Load_heroes()
    {
        number_Heroes_Da_Unlock = 0;
        add_Button_State = 0;
        var count = load_Char_String_Save.Length;
        choose_Char_Score_On_Button = new int[count];
        load_Unlock_Char = new int[count];
        for (var i = 0; i < count; i++)
        {
            load_Unlock_Char[i] = World.Store.GetInt(load_Char_String_Save[i]);
            if (load_Unlock_Char[i] != 1) continue;
            Fill_Slot(i, 0);
            number_Heroes_Da_Unlock++;
        }
        for (var i = 0; i < count; i++)
            if (load_Unlock_Char[i] != 1) Fill_Slot(i, 1);
        Choose_Heroes_Button(1);
        number_Heroes_Da_Unlock -= 4;
        World.Store.SetInt("FeatQuest_6__Value", number_Heroes_Da_Unlock);
        World.Store.Save();
        quest_Script?.Check_All_Quest();
    }

    void Fill_Slot(int hero, int frame)
    {
        var slot = add_Button_State;
        if (slot < char_Icon_Button_Image.Length && char_Icon_Button_Image[slot] is { } icon) icon.Picture = hero < icon_Char_Sprite.Length ? icon_Char_Sprite[hero] : null;
        if (slot < char_Vien_Image.Length && char_Vien_Image[slot] is { } vien) vien.Picture = char_unlock_Lock_Sprite[frame];
        choose_Char_Score_On_Button[slot] = hero;
        add_Button_State++;
    }

    /// <summary>Selects slot <paramref name="button_Choose_Char"/> (1-based): shows its hero's preview and stats, and the unlock or training group.</summary>
    public void Choose_Heroes_Button(int button_Choose_Char)
    {
        if (button_Choose_Char < 1 || button_Choose_Char > choose_Char_Score_On_Button.Length)
        {
            World.Log.Warn("Hero slot " + button_Choose_Char + " is not on the roster of " + choose_Char_Score_On_Button.Length);
            return;
        }
        this_Choose_Button = button_Choose_Char - 1;
        for (var k = 0; k < char_Button_Button.Length; k++) Tint_Slot(k, "", Color4.White, true, Grey);
        var hero = choose_Char_Score_On_Button[this_Choose_Button];
        Show_Preview(hero);
        if (load_Unlock_Char[hero] == 1)
        {
            Tint_Slot(this_Choose_Button, "PLAYER", Green, false, Color4.White);
            buy_Image_Object?.SetActive(false);
            trainning_Image_Object?.SetActive(true);
        }
        else
        {
            Tint_Slot(this_Choose_Button, "UNLOCK", Red, false, Color4.White);
            buy_Image_Object?.SetActive(true);
            trainning_Image_Object?.SetActive(false);
            Check_Value_to_Unlock_heroes();
        }
        Set_Audio_Sounds(1);
    }

    void Tint_Slot(int slot, string label, Color4 labelColor, bool interactable, Color4 tint)
    {
        if (slot < char_Player_Choose_Text.Length && char_Player_Choose_Text[slot] is { } text)
        {
            text.Value = label;
            text.Color = labelColor;
        }
        if (slot < char_Button_Button.Length && char_Button_Button[slot] is { } button)
        {
            button.Interactable = interactable;
            // The chosen hero cannot be pressed again but keeps the keys' ring, so Enter does not walk it to a neighbour.
            button.HoldsFocus = !interactable;
        }
        if (slot < char_Icon_Button_Image.Length && char_Icon_Button_Image[slot] is { } icon) icon.Color = tint;
        if (slot < char_Vien_Image.Length && char_Vien_Image[slot] is { } vien) vien.Color = tint;
    }

    void Show_Preview(int hero)
    {
        if (player_Instan_Object != null) World.Destroy(player_Instan_Object);
        player_Instan_Object = null;
        player_Load_Script = null;
        var path = FighterAssets.Hero_Preview_Prefix + (hero < local_Load_Char.Length ? local_Load_Char[hero] : "");
        if (!World.Assets.TryLoad(path, out var prefab))
        {
            World.Log.Warn("The hero panel has no preview \"" + path + "\" for hero " + hero);
            return;
        }
        player_Perfabs = prefab;
        player_Instan_Object = World.Instantiate(prefab, Preview_Stand);
        if (player_BackGround != null) player_Instan_Object.Transform.SetParent(player_BackGround.Transform, true);
        player_Instan_Object.Transform.LocalScale = Vector3.One;
        player_Load_Script = player_Instan_Object.GetComponent<PB_Load_Character>();
        Show_Stats(player_Load_Script);
    }

    void Show_Stats(PB_Load_Character? record)
    {
        if (record == null) return;
        var c = CultureInfo.CurrentCulture;
        Set_Stat(0, record.name_Character ?? "");
        Set_Stat(1, record.combat_power_Value.ToString("n0", c));
        Set_Stat(2, record.character_Atk.ToString("n0", c) + Stat_Gap);
        Set_Stat(3, record.character_Hp.ToString("n0", c) + Stat_Gap);
        Set_Stat(4, record.character_Mp.ToString(c) + Stat_Gap);
        Set_Stat(5, record.character_Crit.ToString(c) + "%" + Stat_Gap[1..]);
    }

    void Set_Stat(int line, string value)
    {
        if (line < player_Status_Text.Length && player_Status_Text[line] is { } text) text.Value = value;
    }

    /// <summary>Shows the selected locked hero's price and currency; the unlock button is pressable only when the balance covers it.</summary>
    public void Check_Value_to_Unlock_heroes()
    {
        need_Gold_To_Unlock_Heroes = 0;
        need_Gem_To_Unlock_Heroes = 0;
        is_Gold_Gem_Dollar_Need = 0;
        // A hero with no price (a starting one the profile lost) leaves no earlier hero's shortfall on show.
        if (unlock_Hint_Text != null) unlock_Hint_Text.Value = "";
        var hero = choose_Char_Score_On_Button[this_Choose_Button];
        if (hero < 4 || hero > 54) return;
        var (gold, gem) = HeroRoster.Price(hero);
        int price, balance;
        if (gold > 0)
        {
            need_Gold_To_Unlock_Heroes = price = gold;
            is_Gold_Gem_Dollar_Need = 1;
            balance = total_Gold_Value;
        }
        else if (gem > 0)
        {
            need_Gem_To_Unlock_Heroes = price = gem;
            is_Gold_Gem_Dollar_Need = 2;
            balance = total_Gem_Value;
        }
        else return;
        if (need_Value_To_Unlock_Heroes_Text != null) need_Value_To_Unlock_Heroes_Text.Value = price.ToString("n0", CultureInfo.CurrentCulture);
        if (icon_Need_Value_Unlock != null) icon_Need_Value_Unlock.Picture = icon_Value_Gold_Gem_Dola[is_Gold_Gem_Dollar_Need - 1];
        var affordable = balance >= price;
        if (need_Value_To_Unlock_Heroes_Text != null) need_Value_To_Unlock_Heroes_Text.Color = affordable ? Color4.White : Red;
        Set_Interactable(unlock_Heroes_Button, affordable);
        if (unlock_Heroes_Button_Text != null) unlock_Heroes_Button_Text.Color = affordable ? Color4.White : Black;
        if (unlock_Hint_Text != null) unlock_Hint_Text.Value = affordable ? "" : Shortfall_Hint(is_Gold_Gem_Dollar_Need, price - balance);
    }

    /// <summary>How much is missing and where it is earned, for a price in gold (1) or gems (2).</summary>
    public static string Shortfall_Hint(int currency, int missing) =>
        missing.ToString("n0", CultureInfo.CurrentCulture) + (currency == 1 ? " gold" : " gems") +
        " to go: win fights, claim quests, spin or watch a Shop video";

    /// <summary>Unlocks the selected hero for its price, then lays the roster out again (slot 1 is selected).</summary>
    public void Buy_Heroes()
    {
        if (is_Gold_Gem_Dollar_Need != 1 && is_Gold_Gem_Dollar_Need != 2 || !Can_Pay_For_Chosen())
        {
            Set_Audio_Sounds(1);
            return;
        }
        if (is_Gold_Gem_Dollar_Need == 1)
        {
            total_Gold_Value -= need_Gold_To_Unlock_Heroes;
            RenDer_Text("", total_Gold_Text, total_Gold_Value);
        }
        else
        {
            total_Gem_Value -= need_Gem_To_Unlock_Heroes;
            RenDer_Text("", total_Gem_Text, total_Gem_Value);
        }
        var hero = choose_Char_Score_On_Button[this_Choose_Button];
        load_Unlock_Char[hero] = 1;
        World.Store.SetInt(load_Char_String_Save[hero], 1);
        if (is_Gold_Gem_Dollar_Need == 1) World.Store.SetInt(Profile_Keys.Total_Gold, total_Gold_Value);
        else World.Store.SetInt(Profile_Keys.Total_Gem, total_Gem_Value);
        World.Store.Save();
        Load_heroes();
        // The unlock goes away under the keys' ring: it moves to the chosen hero with the selection, not
        // onto the training button in its place, where a second Enter would start a fight.
        if (World.Ui.Focus.Current == unlock_Heroes_Button && char_Button_Button.Length > 0 && char_Button_Button[0] is { } first)
            World.Ui.Focus.Set(first);
        Set_Audio_Sounds(1);
    }

    // The price on show belongs to a hero still locked, and the balance covers it: an owned hero is never
    // bought twice, and a press that reaches the unlock without the money pays nothing.
    bool Can_Pay_For_Chosen()
    {
        var hero = choose_Char_Score_On_Button[this_Choose_Button];
        if (load_Unlock_Char[hero] == 1)
        {
            World.Log.Warn("Hero " + hero + " is already unlocked; nothing is bought");
            return false;
        }
        var balance = is_Gold_Gem_Dollar_Need == 1 ? total_Gold_Value : total_Gem_Value;
        var price = is_Gold_Gem_Dollar_Need == 1 ? need_Gold_To_Unlock_Heroes : need_Gem_To_Unlock_Heroes;
        return balance >= price;
    }

    /// <summary>A practice fight with the selected hero against one of the first ten enemies, who neither attacks nor falls.</summary>
    public void Training_Heroes()
    {
        Training_Launch.Write(choose_Char_Score_On_Button[this_Choose_Button], World.Random.Range(0, 9));
        World.Log.Info("Hero training: hero " + Static_SinTon.player_Choose + " against enemy " + Static_SinTon.boss_Choose);
        World.Scenes.LoadScene(GameScenes.Play);
    }
}
