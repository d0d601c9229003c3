using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// "Press a key for Attack": the card the rebinding screen raises over itself while it waits for
/// the key (or the gamepad button) to bind. It takes every key while it shows, so the key pressed
/// does nothing else. Esc (or a click beside the card) gives up, Backspace clears the slot; for a
/// key, pad B gives up too, so a gamepad never gets stuck on it.
/// </summary>
public sealed class KeyCapture : IScreenOverlay
{
    static Vector2 Centre => CardLook.Centre;
    static readonly Vector2 Size = new(720f, 240f);
    static readonly Color4 Edge = CardLook.Gold;
    static Color4 Ink => CardLook.Ink;
    static Color4 Faint => CardLook.Faint;

    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<World, KeyCapture> PerWorld = new();

    /// <summary>The world's capture card, made and put over its screens on first use.</summary>
    public static KeyCapture For(World world) => PerWorld.GetValue(world, w =>
    {
        var card = new KeyCapture(w);
        w.Overlays.Add(card);
        return card;
    });

    readonly World _world;

    KeyCapture(World world) => _world = world;

    string _row = "";
    int _slot;
    bool _pad;
    string _ask = "";
    /// <summary>Why the last key pressed was not taken, under the question (which stays up), or empty.</summary>
    string _refused = "";
    Action<string>? _done;

    public bool IsShowing { get; private set; }

    /// <summary>Waits for a key for key slot <paramref name="slot"/> of <paramref name="row"/> (or its pad button), then tells <paramref name="done"/> what it did.</summary>
    public void Ask(string row, int slot, bool pad, Action<string> done)
    {
        _row = row;
        _slot = slot;
        _pad = pad;
        _done = done;
        _ask = pad
            ? "Press a gamepad button for " + Controls.Row_Label(row)
            : "Press a key for " + Controls.Row_Label(row) + (slot > 0 ? " (second key)" : "");
        _refused = "";
        IsShowing = true;
        // The keys themselves reach the game (and a recording) only while the card asks for one.
        _world.Input.WantsKeyPresses = true;
    }

    public void Press(Vector2 point)
    {
        if (MathF.Abs(point.X - Centre.X) > Size.X / 2f || MathF.Abs(point.Y - Centre.Y) > Size.Y / 2f) Finish("Nothing changed.");
    }

    public void Keys(InputState input)
    {
        if (input.KeyPressed == Key.Escape || (!_pad && input.PadPressed == PadButton.FaceRight)) Finish("Nothing changed.");
        else if (input.KeyPressed == Key.Backspace)
            Finish(_pad ? Rebinding.Clear_Pad(_row) : Rebinding.Clear_Key(_row, _slot));
        else if (_pad && input.PadPressed is { } button) Finish(Rebinding.Bind_Pad(_row, button));
        else if (!_pad && input.KeyPressed is { } key)
        {
            // A menu key says why it cannot be bound, and the card waits for another.
            if (!Controls.Can_Take(_row, key)) _refused = Rebinding.Bind_Key(_row, _slot, key);
            else Finish(Rebinding.Bind_Key(_row, _slot, key));
        }
    }

    void Finish(string said)
    {
        IsShowing = false;
        _world.Input.WantsKeyPresses = false;
        var done = _done;
        _done = null;
        done?.Invoke(said);
    }

    public void Close()
    {
        IsShowing = false;
        _world.Input.WantsKeyPresses = false;
        _done = null;
    }

    public void Draw(DrawList list)
    {
        CardLook.Frame(list, Size, Edge);
        var width = new Vector2(Size.X - 60f, 50f);
        list.AddText(_ask, null, 30f, true, TextAlign.Center, Centre - new Vector2(0f, 50f), width, Ink, true);
        if (_refused.Length > 0)
            list.AddText(_refused, null, 22f, false, TextAlign.Center, Centre + new Vector2(0f, 4f), width, Edge, false);
        list.AddText("Esc: keep as it is    Backspace: clear", null, 22f, false, TextAlign.Center, Centre + new Vector2(0f, 60f), width, Faint, false);
    }
}
