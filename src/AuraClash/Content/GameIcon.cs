using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// The game's emblem, for the window's icon: a clenched fist rising out of a blazing aura on a
/// night-violet medal with a gold rim, one of the kit's drawings (icon/emblem).
/// </summary>
public static class GameIcon
{
    public static Drawing Emblem() => UiKit.Drawing("emblem");
}
