using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The lucky wheel: a spin speeds the wheel up and lets it run down by itself, frame by frame, and
/// two seconds after it stops the sector under the pointer pays. A spin is free every two hours
/// (the day timer keeps that wait and says when through <see cref="Active_Spin_Free_Or_Watch_And_notice"/>)
/// or paid for with a video; every spin, of either kind, starts the two-hour wait again.
/// </summary>
public sealed partial class Shop_Controller
{
    /// <summary>The wheel, turned about its middle.</summary>
    public GameObject? spin_Rotation_Object;
    /// <summary>Lies over the spin panel during a spin, so nothing on it can be pressed.</summary>
    public GameObject? spin_BackGround_Lock;
    public GameObject? spin_Free_Button;
    /// <summary>The marker that a free spin is waiting.</summary>
    public Image? spin_Notice_Image;

    /// <summary>0 at rest, 1 speeding up, 2 slowing down.</summary>
    public int is_Spin_Incret_Or_Dec_Value;
    /// <summary>Degrees the wheel turns this frame.</summary>
    public float speed_Spin_Rotation;
    /// <summary>Speed gained per frame while speeding up and lost per frame while slowing down, drawn for each spin.</summary>
    public float time_Spin_Rotation_Incret, time_Spin_Rotation_Dec;

    public int total_Spin_Value, daily_Spin_Value, total_Watch_Video_Value, daily_Watch_Video_Value;

    public const float Top_Speed = 60f;
    public const float Reward_Delay = 2f;
    const string Total_Spin_Key = Profile_Keys.Spin_Value, Daily_Spin_Key = "Daily_5_Spin_2_Times_Value";
    const string Total_Watch_Key = Profile_Keys.Watch_Value, Daily_Watch_Key = "Daily_6_Watch_3_Video_Value";

    /// <summary>The hub's start-up: finds its neighbours and reads the spin and video counters.</summary>
    public void Start_Shop_Code()
    {
        upgrades_Shop ??= GetComponent<Upgrades_Shop>();
        time_Contro ??= GetComponent<Time_Controller>();
        var store = World.Store;
        total_Spin_Value = store.GetInt(Total_Spin_Key);
        daily_Spin_Value = store.GetInt(Daily_Spin_Key);
        total_Watch_Video_Value = store.GetInt(Total_Watch_Key);
        daily_Watch_Video_Value = store.GetInt(Daily_Watch_Key);
    }

    /// <summary>1: a free spin is ready, its button and marker show; 2: it is not, both hide. Anything else changes nothing.</summary>
    public void Active_Spin_Free_Or_Watch_And_notice(int a)
    {
        if (a != 1 && a != 2) return;
        spin_Free_Button?.SetActive(a == 1);
        if (spin_Notice_Image != null) spin_Notice_Image.Enabled = a == 1;
    }

    /// <summary>The wheel is turning, or has stopped and its prize is still to come.</summary>
    public bool Is_Spinning => is_Spin_Incret_Or_Dec_Value != 0 || IsInvoking(nameof(Show_Spin_Image_Reward));

    /// <summary>Starts a spin: the free-spin button's press, and a watched spin video.</summary>
    public void Spin_Begin_Active()
    {
        // One spin at a time: a second start would draw new rates mid-spin and pay twice.
        if (Is_Spinning) return;
        is_Spin_Incret_Or_Dec_Value = 1;
        spin_BackGround_Lock?.SetActive(true);
        time_Spin_Rotation_Incret = World.Random.Range(0.4f, 0.7f);
        time_Spin_Rotation_Dec = World.Random.Range(0.1f, 0.25f);
        spin_Free_Button?.SetActive(false);
        // The wait starts now, but it is saved with the prize: a game stopped mid-spin keeps its spin.
        Timer()?.Keep_Spin_Start();
        upgrades_Shop?.Set_Audio_Sounds(1);
    }

    protected override void Update()
    {
        Keep_Lock_On_Its_Panel();
        // The motion is counted in frames the player can see: a sponsor's card over the screen holds it.
        if (is_Spin_Incret_Or_Dec_Value == 0 || World.Overlays.AnyShowing) return;
        if (is_Spin_Incret_Or_Dec_Value == 1)
        {
            speed_Spin_Rotation += time_Spin_Rotation_Incret;
            Turn_Wheel_Clockwise(speed_Spin_Rotation);
            if (speed_Spin_Rotation >= Top_Speed) is_Spin_Incret_Or_Dec_Value = 2;
            return;
        }
        speed_Spin_Rotation -= time_Spin_Rotation_Dec;
        Turn_Wheel_Clockwise(speed_Spin_Rotation);
        if (speed_Spin_Rotation > 0f) return;
        is_Spin_Incret_Or_Dec_Value = 0;
        speed_Spin_Rotation = 0f;
        Invoke(nameof(Show_Spin_Image_Reward), Reward_Delay);
    }

    /// <summary>The wheel's banner: lowered to the foot of the screen, the dim over the panel's right column only.</summary>
    public static readonly (float, System.Numerics.Vector2, System.Numerics.Vector2) Wheel_Banner_Place =
        (216f, new System.Numerics.Vector2(975f, 360f), new System.Numerics.Vector2(610f, 720f));

    /// <summary>Pays the sector under the pointer, two seconds after the wheel stopped.</summary>
    public void Show_Spin_Image_Reward()
    {
        spin_BackGround_Lock?.SetActive(false);
        var sector = Wheel_Prizes.Sector_At(Wheel_Angle());
        if (sector >= 0)
        {
            // The banner shows low, the wheel left undimmed, so the prize under the pointer stays in sight.
            banner.Next_Place = Wheel_Banner_Place;
            Set_Effect_Earn_All_Gif(Wheel_Prizes.Prize[sector].Gold, Wheel_Prizes.Prize[sector].Gem);
        }
        else World.Log.Warn($"The wheel stopped at {Wheel_Angle()} degrees, on no sector: nothing paid");
        // The anchor now holds this spin's start: the free spin waits two hours from it.
        Timer()?.Check_Time_To_Active_Free_Spin();
        // A spin a video paid for counts that video now, in the one save with the prize.
        if (_video_Spin_Owed)
        {
            _video_Spin_Owed = false;
            Count(ref total_Watch_Video_Value, Total_Watch_Key, ref daily_Watch_Video_Value, Daily_Watch_Key, save: false);
        }
        Count(ref total_Spin_Value, Total_Spin_Key, ref daily_Spin_Value, Daily_Spin_Key);
    }

    /// <summary>A video paid for the spin under way; it is counted with the spin's prize.</summary>
    bool _video_Spin_Owed;

    /// <summary>
    /// The wheel's angle as the sectors are read: counter-clockwise from where it first stood, from 0
    /// to 360 degrees. A canvas turns a widget clockwise for a positive rotation, so it is the negative.
    /// </summary>
    public float Wheel_Angle()
    {
        if (spin_Rotation_Object == null) return 0f;
        var angle = -spin_Rotation_Object.Transform.LocalRotation % 360f;
        return angle < 0f ? angle + 360f : angle;
    }

    /// <summary>Sets the wheel's angle (counter-clockwise, in degrees), as <see cref="Wheel_Angle"/> reads it.</summary>
    public void Set_Wheel_Angle(float angle)
    {
        if (spin_Rotation_Object != null) spin_Rotation_Object.Transform.LocalRotation = -angle;
    }

    /// <summary>Turns the wheel clockwise, which lowers its angle; the rotation is kept within one turn.</summary>
    void Turn_Wheel_Clockwise(float degrees)
    {
        if (spin_Rotation_Object == null) return;
        var t = spin_Rotation_Object.Transform;
        t.LocalRotation = (t.LocalRotation + degrees) % 360f;
    }

    /// <summary>
    /// The lock lies over the spin panel from the start of a spin to its prize, and the way back to
    /// the main menu waits as long: a player who left the scene mid-spin would lose the prize, and
    /// the free spin's wait with it.
    /// </summary>
    void Keep_Lock_On_Its_Panel()
    {
        var spinning = Is_Spinning;
        if (spin_BackGround_Lock != null && upgrades_Shop?.spin_Canvas is { } panel)
        {
            var wanted = spinning && panel.ActiveSelf;
            if (spin_BackGround_Lock.ActiveSelf != wanted) spin_BackGround_Lock.SetActive(wanted);
        }
        // Only the spin's start and end touch the button, so whatever else holds it is left alone.
        if (spinning == _holding_Back) return;
        _holding_Back = spinning;
        _way_Back ??= upgrades_Shop?.end_All_Canvas_Object?.GetComponent<Button>();
        if (_way_Back != null) _way_Back.Interactable = !spinning;
    }

    Button? _way_Back;
    bool _holding_Back;

    Time_Controller? Timer() => time_Contro ??= GetComponent<Time_Controller>();

    /// <summary>
    /// One more on a total and on its daily counter, stored at once. The counters are read from the
    /// profile first, so a daily reset made since the menu opened starts the day's count again at one.
    /// </summary>
    void Count(ref int total, string totalKey, ref int daily, string dailyKey, bool save = true)
    {
        var store = World.Store;
        total = store.GetInt(totalKey) + 1;
        daily = store.GetInt(dailyKey) + 1;
        store.SetInt(totalKey, total);
        store.SetInt(dailyKey, daily);
        if (save) store.Save();
    }
}
