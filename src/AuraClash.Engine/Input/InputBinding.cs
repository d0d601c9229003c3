namespace AuraClash.Engine;

/// <summary>
/// A named action and what holds it down: keyboard keys and gamepad buttons by name (the host's own
/// names, "J", "Escape", "RightFaceDown"). The first key is the one shown on screen.
/// </summary>
public sealed record InputBinding(string Action, string[] Keys, string[] PadButtons)
{
    public string Hint => Keys.Length > 0 ? Keys[0] switch { "Escape" => "Esc", var k => k } : "";
}
