namespace AuraClash.Engine;

/// <summary>
/// A named action and what holds it down: keyboard keys and gamepad buttons. The first key is the
/// one shown on screen.
/// </summary>
public sealed record InputBinding(string Action, Key[] Keys, PadButton[] PadButtons)
{
    public string Hint => Keys.Length > 0 ? KeyNames.Label(Keys[0]) : "";
}

/// <summary>A direction of the movement stick and the keys and gamepad buttons that push it.</summary>
public sealed record StickBinding(StickDirection Direction, Key[] Keys, PadButton[] PadButtons);
