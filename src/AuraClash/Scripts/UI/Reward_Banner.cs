using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The banner that lists what the player just earned, one slot per currency (gold first), laid out
/// as a centred row 120 units apart. The menu's and the level select's banners both use it.
/// </summary>
public sealed class Reward_Banner
{
    public Animator? get_All_Resources_Ani;
    public GameObject? get_All_Resources_Object;
    /// <summary>0 the gold icon, 1 the gem icon.</summary>
    public VectorArt?[] Resources_Sprite = new VectorArt?[2];
    public GameObject?[] Resources_Object = Array.Empty<GameObject?>();
    public Transform?[] Resources_RecTransform = Array.Empty<Transform?>();
    public Image?[] Resources_Icon = Array.Empty<Image?>();
    public Text?[] Resources_Text = Array.Empty<Text?>();
    public int number_Active_Resources;
    /// <summary>The banner's centre on the screen; the slots are placed relative to it.</summary>
    public Vector2 Centre;
    /// <summary>The banner itself (its rim, plate, title, slots and button), moved as one; and the dim behind it.</summary>
    public Transform? Plate, Backdrop;

    /// <summary>
    /// Where the next banner shows, when not in the middle over a dimmed screen: lowered by
    /// <c>Drop</c>, with the dim over <c>Dim</c> only (centre and size), so what paid (the wheel's
    /// prize under its pointer) stays in sight. Used by one <see cref="Show"/>.
    /// </summary>
    public (float Drop, Vector2 Dim_Centre, Vector2 Dim_Size)? Next_Place;

    Vector2 _home;
    Vector2? _dimCentre, _dimSize;

    public const float Slot_Spacing = 120f;

    /// <summary>Where slot <paramref name="k"/> of <paramref name="filled"/> sits, relative to the banner's centre.</summary>
    public static float Slot_X(int k, int filled) => Slot_Spacing * k - Slot_Spacing / 2f * (filled - 1);

    /// <summary>Shows the banner with a slot for each paid currency; <paramref name="amount"/> writes an amount into a slot's text.</summary>
    public void Show(int gold, int gem, Action<Text?, int> amount)
    {
        get_All_Resources_Ani?.SetTrigger("Active");
        get_All_Resources_Object?.SetActive(true);
        Place();
        foreach (var slot in Resources_Object) slot?.SetActive(false);
        if (gold > 0) Fill(0, gold, amount);
        if (gem > 0) Fill(1, gem, amount);
        for (var k = 0; k < number_Active_Resources; k++)
            if (Resources_RecTransform[k] is { } t) t.Position = new Vector3(Centre.X + Slot_X(k, number_Active_Resources), Centre.Y, 0f);
        number_Active_Resources = 0;
    }

    void Place()
    {
        if (_dimCentre == null && Backdrop != null)
        {
            _home = Centre;
            _dimCentre = new Vector2(Backdrop.Position.X, Backdrop.Position.Y);
            _dimSize = Backdrop.Size;
        }
        var place = Next_Place;
        Next_Place = null;
        var drop = place?.Drop ?? 0f;
        Centre = _home + new Vector2(0f, drop);
        if (Plate != null) Plate.Position = new Vector3(Centre, 0f);
        if (Backdrop != null)
        {
            Backdrop.Position = new Vector3(place?.Dim_Centre ?? _dimCentre!.Value, 0f);
            Backdrop.Size = place?.Dim_Size ?? _dimSize!.Value;
        }
    }

    public void Hide()
    {
        get_All_Resources_Object?.SetActive(false);
        number_Active_Resources = 0;
    }

    void Fill(int currency, int value, Action<Text?, int> amount)
    {
        var k = number_Active_Resources;
        if (k >= Resources_Object.Length) return;
        if (Resources_Icon[k] is { } icon) icon.Picture = Resources_Sprite[currency];
        Resources_Object[k]?.SetActive(true);
        amount(Resources_Text[k], value);
        number_Active_Resources++;
    }
}
