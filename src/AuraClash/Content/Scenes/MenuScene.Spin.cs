using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

public static partial class MenuScene
{
    /// <summary>The wheel's middle on the screen and its radius in pixels.</summary>
    public static readonly Vector2 Wheel_Centre = new(440f, 400f);
    public const float Wheel_Radius = 225f;
    /// <summary>Where the pointer's tip touches the wheel: just inside the top of the rim.</summary>
    public static readonly Vector2 Pointer_Tip = Wheel_Centre - new Vector2(0f, Wheel_Radius - 18f);
    const float Spin_Column_X = 935f;
    static readonly Vector2 Free_Spin_Place = new(Spin_Column_X, 330f);

    /// <summary>
    /// The lucky spin: the wheel on the left, its pointer on top; on the right the free spin (or the
    /// wait for it, which the day timer shows), the spin for a video and what the wheel is about.
    /// </summary>
    static GameObject Spin_Panel(World world, Upgrades_Shop menu, Shop_Controller shop)
    {
        var (go, root) = Panel_Canvas(world, "Spin Canvas");
        var heading = UiFactory.Label(world, root, "Heading", "LUCKY SPIN", new Vector2(Spin_Column_X, 120f), new Vector2(460f, 60f), 50f);
        heading.Bold = true;
        heading.Color = new Color4(1f, 0.86f, 0.3f);
        UiFactory.Label(world, root, "About", "Turn the wheel: gold and gems\nwait under the pointer", new Vector2(Spin_Column_X, 190f), new Vector2(460f, 70f), 22f)
            .Color = Ink;

        Wheel(world, root, shop);

        UiFactory.Panel(world, root, "Spin Board", new Vector2(Spin_Column_X, 400f), new Vector2(400f, 270f), Plate, 22f);
        // The day timer puts its wait for the next free spin where this button stands while it is away.
        var free = UiFactory.Button(world, root, "Free Spin", "FREE SPIN", Free_Spin_Place, new Vector2(320f, 84f), Ember);
        free.OnClick.Add(shop.Spin_Begin_Active);
        shop.spin_Free_Button = free.GameObject;
        go.GetComponent<Canvas>()!.First = free;

        var video = UiFactory.Button(world, root, "Spin For Video", "SPIN FOR A VIDEO", new Vector2(Spin_Column_X, 430f), new Vector2(340f, 66f), Violet);
        video.OnClick.Add(shop.Watch_Video_For_Spin);
        Play_Sign(world, video.Transform, new Vector2(Spin_Column_X - 138f, 430f));
        video.GameObject.GetComponentInChildren<Text>()!.Transform.Position = new Vector3(Spin_Column_X + 18f, 430f, 0f);
        Video_Status(world, root, shop, new Vector2(Spin_Column_X, 488f));

        UiFactory.Label(world, root, "Spin Rule", "A free spin every two hours.\nEvery spin, free or for a video, starts the wait again.",
            new Vector2(Spin_Column_X, 590f), new Vector2(480f, 60f), 18f).Color = new Color4(1f, 1f, 1f, 0.6f);

        shop.spin_BackGround_Lock = Spin_Lock(world);
        shop.spin_Notice_Image = Free_Spin_Badge(world, menu);
        return go;
    }

    /// <summary>The halo, the turning face with its prizes, the rim with its bulbs, the hub cap and the pointer.</summary>
    static void Wheel(World world, Transform root, Shop_Controller shop)
    {
        Art_Image(world, root, "Wheel Halo", SpinArt.Halo(), Wheel_Centre, Wheel_Radius);
        var face = Art_Image(world, root, "Spin Wheel", SpinArt.Face(), Wheel_Centre, Wheel_Radius);
        shop.spin_Rotation_Object = face.GameObject;
        var coin = MenuArt.Coin();
        var gem = MenuArt.Diamond();
        var both = SpinArt.Coin_And_Gem();
        var amounts = new Text[Wheel_Prizes.Sectors];
        for (var k = 0; k < Wheel_Prizes.Sectors; k++)
        {
            var (gold, gems) = Wheel_Prizes.Prize[k];
            var way = Screen_Direction(SpinArt.Sector_Screen_Angle(k));
            var sector = UiFactory.Node(world, face.Transform, "Sector " + (k + 1), Wheel_Centre + way * (Wheel_Radius * 0.6f), Vector2.Zero);
            var icon = UiFactory.Node(world, sector.Transform, "Icon", Wheel_Centre + way * (Wheel_Radius * 0.47f), new Vector2(gold > 0 && gems > 0 ? 64f : 44f, 44f))
                .AddComponent<Image>();
            icon.Picture = gold > 0 && gems > 0 ? both : gold > 0 ? coin : gem;
            var amount = UiFactory.Label(world, sector.Transform, "Amount", Prize_Text(gold, gems), Wheel_Centre + way * (Wheel_Radius * 0.74f),
                new Vector2(110f, 30f), gold > 0 && gems > 0 ? 20f : 24f);
            amount.Bold = true;
            amount.Color = gold > 0 ? new Color4(1f, 0.88f, 0.4f) : new Color4(0.6f, 0.95f, 1f);
            amounts[k] = amount;
        }
        var rim = Art_Image(world, root, "Wheel Rim", SpinArt.Rim(false), Wheel_Centre, Wheel_Radius);
        var lights = rim.GameObject.AddComponent<Wheel_Lights>();
        lights.shop = shop;
        lights.pictures = new[] { rim.Picture!, SpinArt.Rim(true) };
        lights.prize_Texts = amounts;
        Art_Image(world, root, "Wheel Hub", SpinArt.Hub(), Wheel_Centre, 84f);
        var pointer = SpinArt.Pointer();
        const float pointerScale = 72f;
        // The pointer's art has its tip 0.62 below its origin.
        var tip = Art_Image(world, root, "Wheel Pointer", pointer, Pointer_Tip - new Vector2(0f, 0.62f * pointerScale), pointerScale);
        var clapper = tip.GameObject.AddComponent<AudioSource>();
        clapper.Clip = world.Assets.Sound(MenuSounds.Wheel_Tick);
        clapper.Volume = 0.6f;
        tip.GameObject.AddComponent<Wheel_Ticks>().shop = shop;
    }

    /// <summary>What a sector pays, as the wheel writes it: "15k", "600", "30k+900".</summary>
    public static string Prize_Text(int gold, int gems) =>
        gold > 0 && gems > 0 ? Number_Abbreviation.Render(gold, Money_Text.Screen_Decimals) + "+" + gems
        : gold > 0 ? Number_Abbreviation.Render(gold, Money_Text.Screen_Decimals)! : gems.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A unit vector at a screen angle (degrees clockwise from the right, y down).</summary>
    static Vector2 Screen_Direction(float degrees)
    {
        var (s, c) = MathF.SinCos(degrees * (MathF.PI / 180f));
        return new Vector2(c, s);
    }

    /// <summary>A picture whose art origin lands on <paramref name="origin"/>, drawn <paramref name="pixelsPerUnit"/> to the art's unit.</summary>
    static Image Art_Image(World world, Transform parent, string name, VectorArt art, Vector2 origin, float pixelsPerUnit)
    {
        var (min, max) = art.Bounds;
        var middle = (min + max) * 0.5f;
        var centre = origin + new Vector2(middle.X, -middle.Y) * pixelsPerUnit;
        var image = UiFactory.Node(world, parent, name, centre, (max - min) * pixelsPerUnit).AddComponent<Image>();
        image.Picture = art;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Lies over the spin panel while the wheel turns: a modal layer above the top bar too, so neither
    /// the pointer nor the keys reach a button until the prize is paid. Under the top bar, the keys'
    /// focus would fall onto the sound switches, and every impatient Enter would flip them.
    /// </summary>
    static GameObject Spin_Lock(World world)
    {
        var go = world.CreateObject("Spin Lock Canvas");
        var layer = go.AddComponent<Canvas>();
        layer.SortOrder = 6;
        layer.Modal = true;
        var centre = new Vector2(Spin_Column_X, 400f);
        UiFactory.Panel(world, go.Transform, "Spin Lock", centre, new Vector2(400f, 270f), new Color4(0.05f, 0.03f, 0.1f, 0.98f), 22f);
        var luck = UiFactory.Label(world, go.Transform, "Good Luck", "GOOD LUCK!", centre - new Vector2(0f, 60f), new Vector2(380f, 60f), 40f);
        luck.Bold = true;
        luck.Color = new Color4(1f, 0.86f, 0.3f);
        UiFactory.Label(world, go.Transform, "Turning", "Where will it stop?", centre - new Vector2(0f, 18f), new Vector2(380f, 30f), 20f).Color = Ink;
        go.SetActive(false);
        return go;
    }

    /// <summary>The red badge on the main menu's spin button while a free spin waits.</summary>
    static Image Free_Spin_Badge(World world, Upgrades_Shop menu)
    {
        var button = menu.menu_Canvas!.Transform.Find("Lucky Spin")!;
        var corner = new Vector2(button.Position.X + button.Size.X * 0.5f - 6f, button.Position.Y - button.Size.Y * 0.5f + 6f);
        var badge = UiFactory.Node(world, button, "Free Spin Badge", corner, new Vector2(30f, 30f)).AddComponent<Image>();
        // The same marker as the quests' rewards waiting: something to collect here.
        badge.Picture = QuestArt.Notice("spin_notice");
        badge.RaycastTarget = false;
        return badge;
    }

    static void Play_Sign(World world, Transform button, Vector2 centre)
    {
        var sign = UiFactory.Node(world, button, "Play Sign", centre, new Vector2(34f, 34f)).AddComponent<Image>();
        sign.Picture = SpinArt.Play();
        sign.RaycastTarget = false;
    }
}

/// <summary>
/// The rim's bulbs chase round while the wheel turns and blink slowly while it rests; between the
/// stop and the prize, the prize under the pointer flashes.
/// </summary>
public sealed class Wheel_Lights : Component
{
    public Shop_Controller? shop;
    public VectorArt[] pictures = Array.Empty<VectorArt>();
    /// <summary>Each sector's prize, as written on the wheel.</summary>
    public Text[] prize_Texts = Array.Empty<Text>();
    Image? _image;
    int _frames;
    int _shown;
    int _flashing = -1;
    Color4 _colour;

    const int Resting_Frames = 40, Turning_Frames = 5, Flash_Frames = 8;
    static readonly Color4 Flash = new(1f, 1f, 1f);

    protected override void Awake() => _image = GetComponent<Image>();

    protected override void Update()
    {
        Flash_The_Prize();
        if (_image == null || pictures.Length < 2) return;
        var every = shop is { Is_Spinning: true } ? Turning_Frames : Resting_Frames;
        if (++_frames < every) return;
        _frames = 0;
        _shown = (_shown + 1) % pictures.Length;
        _image.Picture = pictures[_shown];
    }

    void Flash_The_Prize()
    {
        var waiting = shop is { Is_Spinning: true, is_Spin_Incret_Or_Dec_Value: 0 };
        var sector = waiting ? Wheel_Prizes.Sector_At(shop!.Wheel_Angle()) : -1;
        if (sector != _flashing)
        {
            if (_flashing >= 0 && _flashing < prize_Texts.Length) prize_Texts[_flashing].Color = _colour;
            _flashing = sector >= 0 && sector < prize_Texts.Length ? sector : -1;
            if (_flashing >= 0) _colour = prize_Texts[_flashing].Color;
        }
        if (_flashing >= 0) prize_Texts[_flashing].Color = _frames / Flash_Frames % 2 == 0 ? Flash : _colour;
    }
}

/// <summary>The pointer's clapper knocks as each sector passes under it while the wheel turns; never faster than the ear can part them.</summary>
public sealed class Wheel_Ticks : Component
{
    public Shop_Controller? shop;
    AudioSource? _clapper;
    int _sector = -1;
    int _quiet;

    const int Fewest_Frames_Between = 3;

    protected override void Awake() => _clapper = GetComponent<AudioSource>();

    protected override void Update()
    {
        if (shop == null || _clapper == null) return;
        if (_quiet > 0) _quiet--;
        var sector = Wheel_Prizes.Sector_At(shop.Wheel_Angle());
        if (sector == _sector) return;
        var first = _sector < 0;
        _sector = sector;
        if (first || shop.is_Spin_Incret_Or_Dec_Value == 0 || _quiet > 0) return;
        _clapper.PlayOneShot(_clapper.Clip);
        _quiet = Fewest_Frames_Between;
    }
}
