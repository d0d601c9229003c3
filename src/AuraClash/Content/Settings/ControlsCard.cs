using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// The controls card over any screen: every action with the keys and gamepad button in force (the
/// player's own after a rebinding, hero training's keys among them), and the menus' and the
/// window's fixed keys. F1 opens it, F1, Esc or a click closes it. Opened over a running fight it pauses the fight first, as the pause button
/// does, so nobody fights blind behind it.
/// </summary>
public sealed class ControlsCard : IScreenOverlay, IScreenOverlayWatch
{
    static Vector2 Centre => CardLook.Centre;
    static readonly Vector2 Size = new(980f, 640f);
    static readonly Color4 Edge = new Color4(0.55f, 0.8f, 1f);
    static Color4 Gold => CardLook.Gold;
    static Color4 Ink => CardLook.Ink;
    static Color4 Faint => CardLook.Faint;
    const float Row_Height = 27f;

    readonly World _world;
    readonly string[] _label, _keysText, _padText;
    readonly object[,] _keys;
    int _shownVersion = -1;
    bool _opening;

    public ControlsCard(World world)
    {
        _world = world;
        var rows = Controls.Rebindable.Length + Fixed.Length;
        _label = new string[rows];
        _keysText = new string[rows];
        _padText = new string[rows];
        _keys = new object[rows, 3];
        for (var i = 0; i < rows; i++)
            for (var c = 0; c < 3; c++) _keys[i, c] = new object();
    }

    /// <summary>The keys no rebinding moves, as the card lists them.</summary>
    static readonly (string What, string Keys, string Pad)[] Fixed =
    {
        ("Confirm", "Enter or Space", "Pad A (bottom)"),
        ("Back", "Esc or Backspace", "Pad B (right)"),
        ("Next button", "Tab (Shift+Tab back)", ""),
        ("Full screen", "F11", ""),
        ("Screenshot", "F12", ""),
        ("This card", "F1", ""),
    };

    static void Column(DrawList list, string text, object key, float left, float width, float y, Color4 colour) =>
        list.AddText(text, key, 19f, false, TextAlign.Left, new Vector2(left + width / 2f, y), new Vector2(width, Row_Height), colour, false);

    public bool IsShowing { get; private set; }

    public void Watch(InputState input)
    {
        if (!input.WasPressed(Controls.Show_Controls)) return;
        Open();
        // The key that opened the card is not also the one that closes it.
        _opening = true;
    }

    public void Open()
    {
        if (IsShowing) return;
        if (_world.FindWithTag("GameController")?.GetComponent<GameController>() is { } fight &&
            fight.ui_Button_Canvas is { IsActiveAndEnabled: true } && !fight.is_Pause_Game)
            fight.PauseGame();
        IsShowing = true;
    }

    public void Press(Vector2 point) => IsShowing = false;

    public void Keys(InputState input)
    {
        if (_opening) { _opening = false; return; }
        if (input.WasPressed(Controls.Show_Controls) || input.WasPressed(Controls.Back)) IsShowing = false;
    }

    public void Close() => IsShowing = false;

    public void Draw(DrawList list)
    {
        if (_shownVersion != Controls.Bindings_Version) Refresh();
        CardLook.Frame(list, Size, Edge);
        var width = new Vector2(Size.X - 80f, 50f);
        var top = Centre.Y - Size.Y / 2f;
        list.AddText("CONTROLS", null, 40f, true, TextAlign.Center, new Vector2(Centre.X, top + 38f), width, Gold, true);
        var left = Centre.X - Size.X / 2f + 60f;
        for (var i = 0; i < _label.Length; i++)
        {
            var y = top + 84f + i * (Row_Height - 4f);
            var colour = i < Controls.Rebindable.Length ? Ink : Faint;
            Column(list, _label[i], _keys[i, 0], left, 220f, y, Gold);
            Column(list, _keysText[i], _keys[i, 1], left + 230f, 330f, y, colour);
            Column(list, _padText[i], _keys[i, 2], left + 580f, 300f, y, colour);
        }
        list.AddText("Settings > Controls changes the keys.   F1 or Esc closes this card.", null, 20f, false, TextAlign.Center,
            new Vector2(Centre.X, top + Size.Y - 24f), width, Faint, false);
    }

    /// <summary>The lines made anew only when a binding changed.</summary>
    void Refresh()
    {
        _shownVersion = Controls.Bindings_Version;
        for (var i = 0; i < Controls.Rebindable.Length; i++)
        {
            var row = Controls.Rebindable[i];
            (_label[i], _keysText[i], _padText[i]) = (Controls.Row_Label(row), Keys_Text(row), Pad_Text(row));
        }
        for (var i = 0; i < Fixed.Length; i++)
            (_label[Controls.Rebindable.Length + i], _keysText[Controls.Rebindable.Length + i], _padText[Controls.Rebindable.Length + i]) = Fixed[i];
    }

    /// <summary>A row's keys as the player reads them: "J or Z", "(no key)".</summary>
    public static string Keys_Text(string row)
    {
        var keys = Controls.Keys_Of(row);
        return keys.Length == 0 ? "(no key)" : string.Join(" or ", Array.ConvertAll(keys, KeyNames.Label));
    }

    public static string Pad_Text(string row)
    {
        var pads = Controls.Pads_Of(row);
        return pads.Length == 0 ? "(no pad button)" : string.Join(" or ", Array.ConvertAll(pads, Rebinding.Pad_Label));
    }
}
