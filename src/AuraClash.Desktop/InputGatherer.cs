using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Desktop;

/// <summary>
/// Gathers what the devices showed at each displayed frame until the next logic frame takes it, so
/// that nothing between two logic frames is lost: a key tapped and let go still holds its action
/// for one logic frame, a stick key (an arrow) tapped still pushes the stick for one logic frame (a
/// menu's focus steps once), and a click still presses and releases the pointer. When one displayed frame
/// runs several logic frames, the first one takes the taps and clicks, the others what is held.
/// </summary>
public sealed class InputGatherer
{
    readonly bool[] _held;
    readonly bool[] _tapped;
    bool _down;
    bool _pressedSince;
    bool _releasedSince;
    Vector2 _pointer;
    Vector2 _stick;
    Vector2 _stickTapped;
    Key? _keyPressed;
    PadButton? _padPressed;
    bool _focused = true;
    bool _focusLostSince;

    public InputGatherer(int actions)
    {
        _held = new bool[actions];
        _tapped = new bool[actions];
    }

    /// <summary>One displayed frame's devices: what is held now, which actions' keys went down since the last, the stick and the pointer.</summary>
    public void Sample(ReadOnlySpan<bool> held, ReadOnlySpan<bool> tappedNow, Vector2 stick, bool pointerDown, Vector2 pointer)
    {
        held.CopyTo(_held);
        for (var i = 0; i < _tapped.Length; i++) _tapped[i] |= tappedNow[i];
        if (pointerDown && !_down) _pressedSince = true;
        if (!pointerDown && _down) _releasedSince = true;
        _down = pointerDown;
        _pointer = pointer;
        _stick = stick;
    }

    /// <summary>
    /// The push of the stick keys that went down at this displayed frame, even those already let go:
    /// a tap shorter than a displayed frame is seen by no held key, and would be lost.
    /// </summary>
    public void Sample_Stick_Tap(Vector2 tapped)
    {
        if (tapped != Vector2.Zero) _stickTapped = tapped;
    }

    /// <summary>The key and pad button that went down at this displayed frame, whatever they are bound to; the first since the last logic frame is kept.</summary>
    public void Sample_Pressed(Key? key, PadButton? pad)
    {
        _keyPressed ??= key;
        _padPressed ??= pad;
    }

    /// <summary>Whether the window has the keyboard focus at this displayed frame; a loss is kept for the next logic frame, however short.</summary>
    public void Focus(bool focused)
    {
        if (!focused) _focusLostSince = true;
        _focused = focused;
    }

    /// <summary>The input of the next logic frame; the taps and clicks gathered are spent.</summary>
    public void Take(InputFrame frame)
    {
        for (var i = 0; i < _held.Length; i++)
        {
            frame.Held[i] = _held[i] || _tapped[i];
            _tapped[i] = false;
        }
        frame.Stick = _stick != Vector2.Zero ? _stick : _stickTapped;
        _stickTapped = Vector2.Zero;
        frame.PointerPressed = _pressedSince;
        frame.PointerReleased = _releasedSince;
        frame.PointerDown = _down;
        // Only a held pointer is followed (the game reads it only to press, drag and let go).
        if (_down || _pressedSince || _releasedSince) frame.PointerPosition = _pointer;
        frame.Focused = _focused && !_focusLostSince;
        _pressedSince = false;
        _releasedSince = false;
        frame.KeyPressed = _keyPressed;
        frame.PadPressed = _padPressed;
        _keyPressed = null;
        _padPressed = null;
        _focusLostSince = false;
    }
}
