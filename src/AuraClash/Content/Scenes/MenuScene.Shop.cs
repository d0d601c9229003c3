using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

public static partial class MenuScene
{
    /// <summary>The menu's rewarded video, shared by the shop's two offers and the spin's.</summary>
    static Video_Ads_1_Menu Menu_Video(World world, Shop_Controller shop)
    {
        var ads = world.CreateObject("Menu Video Ads").AddComponent<Video_Ads_1_Menu>();
        shop.video_Ads_Script = ads;
        return ads;
    }

    /// <summary>The shop: a short video for 5,000 gold, another for 400 gems.</summary>
    static GameObject Shop_Panel(World world, Upgrades_Shop menu, Shop_Controller shop)
    {
        var (go, root) = Panel_Canvas(world, "Shop Canvas");
        var heading = UiFactory.Label(world, root, "Heading", "SHOP", new Vector2(640f, 120f), new Vector2(600f, 64f), 54f);
        heading.Bold = true;
        heading.Color = new Color4(1f, 0.86f, 0.3f);
        UiFactory.Label(world, root, "About", "Watch a short video from our sponsors and collect the reward", new Vector2(640f, 178f), new Vector2(900f, 34f), 22f)
            .Color = Ink;
        var gold = Video_Offer(world, root, "Gold", menu.icon_Value_Gold_Gem_Dola[0]!, "+" + Shop_Controller.Video_Gold.ToString("n0", System.Globalization.CultureInfo.InvariantCulture),
            "GOLD", new Vector2(450f, 390f), MenuArt.Gold);
        gold.OnClick.Add(shop.Watch_Video_For_Gold);
        var gem = Video_Offer(world, root, "Gems", menu.icon_Value_Gold_Gem_Dola[1]!, "+" + Shop_Controller.Video_Gem, "GEMS", new Vector2(830f, 390f), MenuArt.Gem);
        gem.OnClick.Add(shop.Watch_Video_For_Gem);
        go.GetComponent<Canvas>()!.First = gold;
        Video_Status(world, root, shop, new Vector2(640f, 620f));
        return go;
    }

    /// <summary>One offer: its card, the reward's icon and amount, and the button that plays the video.</summary>
    static Button Video_Offer(World world, Transform root, string name, VectorArt icon, string amount, string currency, Vector2 centre, Color4 tint)
    {
        UiFactory.Panel(world, root, name + " Offer", centre, new Vector2(320f, 330f), Plate, 24f);
        UiFactory.Panel(world, root, name + " Glow", centre - new Vector2(0f, 70f), new Vector2(150f, 150f), tint.WithAlpha(0.12f), 75f);
        UiFactory.Node(world, root, name + " Icon", centre - new Vector2(0f, 70f), new Vector2(110f, 110f)).AddComponent<Image>().Picture = icon;
        var value = UiFactory.Label(world, root, name + " Amount", amount, centre + new Vector2(0f, 30f), new Vector2(300f, 50f), 44f);
        value.Bold = true;
        value.Color = tint;
        UiFactory.Label(world, root, name + " Currency", currency, centre + new Vector2(0f, 66f), new Vector2(300f, 26f), 20f).Color = Ink;
        var watch = UiFactory.Button(world, root, "Watch For " + name, "WATCH", centre + new Vector2(12f, 125f), new Vector2(220f, 58f), Ember);
        Play_Sign(world, watch.Transform, centre + new Vector2(-72f, 125f));
        return watch;
    }

    /// <summary>A line under the video buttons that says whether a video is ready.</summary>
    static void Video_Status(World world, Transform root, Shop_Controller shop, Vector2 centre)
    {
        var text = UiFactory.Label(world, root, "Video Status", "", centre, new Vector2(460f, 28f), 18f);
        var status = text.GameObject.AddComponent<Video_Status_Text>();
        status.ads = shop.video_Ads_Script;
    }
}

/// <summary>
/// Says whether the menu's video is ready, on its way, or has to be asked for again. The last holds
/// after a load that found nothing and after a video just watched alike, so it blames neither.
/// </summary>
public sealed class Video_Status_Text : Component
{
    public Video_Ads_1_Menu? ads;
    Text? _text;

    public const string Ready = "A video is ready", Loading = "Loading a video...", Missing = "No video ready: press to load one";
    static readonly Color4 Ready_Colour = new(0.55f, 1f, 0.6f), Waiting_Colour = new(1f, 1f, 1f, 0.6f);

    protected override void Awake() => _text = GetComponent<Text>();

    protected override void Update()
    {
        if (_text == null || ads == null) return;
        var ready = ads.Is_Ready;
        _text.Value = ready ? Ready : ads.Is_Loading ? Loading : Missing;
        _text.Color = ready ? Ready_Colour : Waiting_Colour;
    }
}
