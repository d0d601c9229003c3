using AuraClash.Content;
using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Desktop;

/// <summary>A named action of the game and the keys and gamepad buttons that hold it down.</summary>
public sealed record ActionBinding(string Action, KeyboardKey[] Keys, GamepadButton[] Buttons);

/// <summary>
/// The game's binding table (<see cref="Controls.Table"/>) turned into Raylib keys and buttons once,
/// at start-up. A name Raylib does not know is logged and left out.
/// </summary>
public static class InputBindings
{
    public const string Pause = Controls.Pause;
    public const string Confirm = Controls.Confirm;

    static ActionBinding[]? _table;

    public static ActionBinding[] Table => _table ??= Build(Controls.Table, null);

    public static ActionBinding[] Build(InputBinding[] bindings, GameLog? log)
    {
        var result = new ActionBinding[bindings.Length];
        for (var i = 0; i < bindings.Length; i++)
        {
            var b = bindings[i];
            result[i] = new ActionBinding(b.Action, Parse<KeyboardKey>(b.Keys, log, "key"), Parse<GamepadButton>(b.PadButtons, log, "gamepad button"));
        }
        return result;
    }

    /// <summary>Reads the table with the log at hand, so a misspelt key name is reported.</summary>
    public static void Load(GameLog log) => _table = Build(Controls.Table, log);

    static T[] Parse<T>(string[] names, GameLog? log, string what) where T : struct, Enum
    {
        var list = new List<T>(names.Length);
        foreach (var name in names)
        {
            if (Enum.TryParse<T>(name, ignoreCase: false, out var value)) list.Add(value);
            else log?.Warn($"Unknown {what} \"{name}\" in the controls table: left out");
        }
        return list.ToArray();
    }
}
