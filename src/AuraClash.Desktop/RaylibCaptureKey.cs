using Raylib_cs;

namespace AuraClash.Desktop;

/// <summary>
/// Raylib has a screenshot key of its own built in: at the end of each frame, F12 struck writes
/// screenshotNNN.png into the working folder (and Ctrl+F12 starts a GIF recording there). F12 is
/// the game's (its pictures go to the player's pictures folder), so Raylib must never see it
/// struck. Its check compares F12 now with F12 a frame ago, so F12 is kept down in Raylib's own key
/// state before every frame ends: it never reads as newly pressed, while a real press still joins
/// Raylib's queue of keys pressed, which is where the game reads it (<see cref="InputReader.Struck"/>).
/// </summary>
static unsafe class RaylibCaptureKey
{
    const uint KeyDown = 2; // Raylib's INPUT_KEY_DOWN

    /// <summary>Once the window is open, before the first frame: the hold starts, and its own press is taken off the queue.</summary>
    public static void Disarm()
    {
        Hold();
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed()) { }
    }

    /// <summary>Every frame, before it is presented.</summary>
    public static void Hold()
    {
        var held = new AutomationEvent { Type = KeyDown };
        held.Params[0] = (int)KeyboardKey.F12;
        Raylib.PlayAutomationEvent(held);
    }
}
