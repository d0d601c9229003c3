using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The column of recent inputs in hero training, newest at the top: each row is the stick's direction
/// and the fight buttons held (or struck) together, with the number of frames that lasted. A new row
/// starts whenever the direction or the buttons change; the top row counts up while they stay.
/// Directions are numbered as on a keypad (8 up, 6 right, 5 the stick at rest).
/// </summary>
public sealed class Training_Input_Log : Component
{
    public const int Max_Frames = 99;
    /// <summary>How far the stick must lean before the row shows a direction.</summary>
    public const float Lean = 0.3f;

    public GameController? game;
    /// <summary>The fight buttons the rows name, in the order of <see cref="button_Words"/>.</summary>
    public Button[] buttons = Array.Empty<Button>();
    public string[] button_Words = Array.Empty<string>();
    /// <summary>The arrow of each keypad direction 1..9 (index 0 unused).</summary>
    public VectorArt?[] direction_Art = new VectorArt?[10];
    public Text[] frame_Texts = Array.Empty<Text>();
    public Image[] direction_Images = Array.Empty<Image>();
    public Text[] button_Texts = Array.Empty<Text>();

    /// <summary>One row: a keypad direction, the buttons as bits of <see cref="buttons"/>, how many frames.</summary>
    public readonly record struct Row(int Direction, int Buttons, int Frames);

    Row[] _rows = Array.Empty<Row>();
    int _count;
    string[] _words_By_Mask = Array.Empty<string>();
    /// <summary>Each button's press count at the last look: a tap between two looks shows as a rise.</summary>
    int[] _presses_Seen = Array.Empty<int>();

    public int Count => _count;
    /// <summary>Row <paramref name="i"/>, 0 the newest.</summary>
    public Row this[int i] => _rows[i];

    protected override void Start()
    {
        _rows = new Row[Math.Max(1, frame_Texts.Length)];
        _words_By_Mask = new string[1 << buttons.Length];
        for (var mask = 0; mask < _words_By_Mask.Length; mask++) _words_By_Mask[mask] = Words(mask);
        // A tap that goes down and up between two frames is never seen held: its press count marks it.
        // (A press handler would do too, but it would turn the fight's buttons into hold buttons that act
        // a frame later, on release.)
        _presses_Seen = new int[buttons.Length];
        Forget_Presses();
        Write_All();
    }

    /// <summary>Shown again after a while hidden: a press struck meanwhile is no input of now.</summary>
    protected override void OnEnable() => Forget_Presses();

    void Forget_Presses()
    {
        for (var i = 0; i < _presses_Seen.Length && i < buttons.Length; i++) _presses_Seen[i] = buttons[i].Presses;
    }

    string Words(int mask)
    {
        var words = "";
        for (var i = 0; i < buttons.Length; i++)
        {
            if ((mask & (1 << i)) == 0) continue;
            var word = i < button_Words.Length ? button_Words[i] : buttons[i].GameObject.Name;
            words = words.Length == 0 ? word : words + "+" + word;
        }
        return words;
    }

    protected override void LateUpdate()
    {
        var held = 0;
        for (var i = 0; i < _presses_Seen.Length && i < buttons.Length; i++)
        {
            if (buttons[i].Presses != _presses_Seen[i]) held |= 1 << i;
            _presses_Seen[i] = buttons[i].Presses;
        }
        var g = game;
        if (g == null || g.stage_Begin_Play_Game != 20 || g.is_Pause_Game || Time.TimeScale <= 0f) return;
        // The keys and the gamepad count by their actions too, so a row shows them even where the
        // on-screen buttons are hidden; the pointer reaches the rows through the buttons.
        var input = World.Input;
        for (var i = 0; i < buttons.Length; i++)
        {
            var action = buttons[i].Action;
            if (buttons[i].IsHeld || (action.Length > 0 && (input.IsHeld(action) || input.WasPressed(action)))) held |= 1 << i;
        }
        Take(Direction(input), held);
    }

    /// <summary>This frame's direction and buttons: a new row when they changed, else one more frame on the top row.</summary>
    public void Take(int direction, int held)
    {
        if (_count > 0 && _rows[0].Direction == direction && _rows[0].Buttons == held)
        {
            if (_rows[0].Frames >= Max_Frames) return;
            _rows[0] = _rows[0] with { Frames = _rows[0].Frames + 1 };
            if (frame_Texts.Length > 0) frame_Texts[0].Value = NumberText.N0(_rows[0].Frames);
            return;
        }
        var keep = Math.Min(_count, _rows.Length - 1);
        Array.Copy(_rows, 0, _rows, 1, keep);
        _rows[0] = new Row(direction, held, 1);
        _count = keep + 1;
        Write_All();
    }

    /// <summary>The stick as a keypad direction: 5 at rest, 8 up, 2 down, 4 left, 6 right, the corners between.</summary>
    public static int Direction(InputState input)
    {
        var h = input.GetAxis("Horizontal");
        var v = input.GetAxis("Vertical");
        var x = h > Lean ? 1 : h < -Lean ? -1 : 0;
        var y = v > Lean ? 1 : v < -Lean ? -1 : 0;
        return 5 + x + 3 * y;
    }

    void Write_All()
    {
        for (var i = 0; i < frame_Texts.Length; i++)
        {
            var used = i < _count;
            var row = used ? _rows[i] : default;
            frame_Texts[i].Value = used ? NumberText.N0(row.Frames) : "";
            if (i < direction_Images.Length)
            {
                var image = direction_Images[i];
                image.Picture = used && row.Direction > 0 && row.Direction < direction_Art.Length ? direction_Art[row.Direction] : null;
                image.Enabled = image.Picture != null;
            }
            if (i < button_Texts.Length) button_Texts[i].Value = used ? _words_By_Mask[row.Buttons] : "";
        }
    }
}
