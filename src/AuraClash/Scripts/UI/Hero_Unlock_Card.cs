using System.Globalization;
using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The question before a hero is bought and the moment after. The hero panel's UNLOCK asks first:
/// the hero, its price and the balance left after it, with Enter (pad A) to buy and Esc (pad B) to
/// keep the money. A purchase is paid and saved at once by the hub; then the new hero stands in its
/// aura with a chime, over the panel that has gone back to the first hero, until Enter, Esc, a click
/// or a few seconds close it.
/// </summary>
public sealed class Hero_Unlock_Card : Component
{
    /// <summary>How long the unlock moment stays up when nobody closes it.</summary>
    public const float Moment_Seconds = 2.5f;

    public Upgrades_Shop? menu;
    public GameObject? question_Canvas, moment_Canvas;
    public Text? question_Title, question_Price, question_After;
    public Image? question_Portrait, moment_Portrait, moment_Aura;
    public Text? moment_Name;
    public AudioSource? chime;

    /// <summary>The hero asked about, -1 while no question is open.</summary>
    public int asked_Hero { get; private set; } = -1;
    float _moment_Left;
    Color4 _aura = Color4.White;

    public bool Is_Open => question_Canvas is { ActiveSelf: true } || moment_Canvas is { ActiveSelf: true };

    /// <summary>UNLOCK: asks before paying. A hero with no price on show, or one the balance does not cover, is left to the hub (it only clicks).</summary>
    public void Ask()
    {
        if (menu == null || Is_Open) return;
        var hero = menu.choose_Char_Score_On_Button[menu.this_Choose_Button];
        var currency = menu.is_Gold_Gem_Dollar_Need;
        var price = currency == 1 ? menu.need_Gold_To_Unlock_Heroes : menu.need_Gem_To_Unlock_Heroes;
        var balance = currency == 1 ? menu.total_Gold_Value : menu.total_Gem_Value;
        if (currency is not (1 or 2) || balance < price || menu.load_Unlock_Char[hero] == 1)
        {
            menu.Buy_Heroes();
            return;
        }
        asked_Hero = hero;
        var row = HeroRoster.All[hero];
        var money = currency == 1 ? "gold" : "gems";
        var c = CultureInfo.CurrentCulture;
        if (question_Title != null) question_Title.Value = "Unlock " + row.Name + "?";
        if (question_Price != null) question_Price.Value = "Price: " + price.ToString("n0", c) + " " + money;
        if (question_After != null) question_After.Value = "Your " + money + " after it: " + (balance - price).ToString("n0", c);
        if (question_Portrait != null) question_Portrait.Picture = Portrait_Of(hero);
        question_Canvas?.SetActive(true);
        menu.Set_Audio_Sounds(1);
    }

    /// <summary>Esc, pad B or "KEEP MY MONEY": nothing is paid and the panel is as it was.</summary>
    public void Cancel()
    {
        if (question_Canvas is not { ActiveSelf: true }) return;
        asked_Hero = -1;
        question_Canvas.SetActive(false);
        menu?.Set_Audio_Sounds(1);
    }

    /// <summary>Enter, pad A or "UNLOCK": the hub pays and saves, and the new hero's moment shows.</summary>
    public void Confirm()
    {
        if (menu == null || question_Canvas is not { ActiveSelf: true }) return;
        var hero = asked_Hero;
        asked_Hero = -1;
        question_Canvas.SetActive(false);
        // The hero asked about must still be the one on show: the hub pays for the chosen slot.
        if (hero < 0 || menu.choose_Char_Score_On_Button[menu.this_Choose_Button] != hero) return;
        menu.Buy_Heroes();
        if (menu.load_Unlock_Char[hero] != 1) return;
        Show_Moment(hero);
    }

    void Show_Moment(int hero)
    {
        var row = HeroRoster.All[hero];
        if (moment_Name != null) moment_Name.Value = row.Name;
        if (moment_Portrait != null) moment_Portrait.Picture = Portrait_Of(hero);
        _aura = row.Look.Aura;
        if (moment_Aura != null) moment_Aura.Color = _aura;
        _moment_Left = Moment_Seconds;
        moment_Canvas?.SetActive(true);
        chime?.Play();
    }

    /// <summary>The moment ends: the keys go to the first hero, where the panel now stands.</summary>
    public void End_Moment()
    {
        if (moment_Canvas is not { ActiveSelf: true }) return;
        moment_Canvas.SetActive(false);
        if (menu != null && menu.char_Button_Button.Length > 0 && menu.char_Button_Button[0] is { } first) World.Ui.Focus.Set(first);
    }

    protected override void Update()
    {
        if (moment_Canvas is not { ActiveSelf: true }) return;
        // The aura breathes while the moment lasts.
        if (moment_Aura != null) moment_Aura.Color = _aura.WithAlpha(0.7f + 0.3f * MathF.Sin(_moment_Left * 6f));
        _moment_Left -= World.Time.UnscaledDeltaTime;
        if (_moment_Left <= 0f) End_Moment();
    }

    VectorArt? Portrait_Of(int hero) => menu != null && hero < menu.icon_Char_Sprite.Length ? menu.icon_Char_Sprite[hero] : null;
}
