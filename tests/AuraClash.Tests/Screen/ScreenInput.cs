using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Tests.Screen;

/// <summary>The pointer and key strokes the selection-screen tests work a screen with.</summary>
static class ScreenInput
{
    /// <summary>A press and release of the pointer on the middle of the button.</summary>
    public static void Tap(this HeadlessHost host, Button b)
    {
        var input = host.World.Input;
        input.PointerPosition = new Vector2(b.Transform.Position.X, b.Transform.Position.Y);
        input.PointerDown = input.PointerPressed = true;
        host.RunFrames(1);
        input.PointerDown = false;
        input.PointerReleased = true;
        host.RunFrames(1);
    }

    /// <summary>One key stroke of the actions a key stands for (Esc is Pause and Back): down this frame, up the next.</summary>
    public static void Stroke(this HeadlessHost host, params string[] actions)
    {
        foreach (var action in actions) host.World.Input.SetAction(action, true);
        host.RunFrames(1);
        foreach (var action in actions) host.World.Input.SetAction(action, false);
        host.RunFrames(1);
    }
}
