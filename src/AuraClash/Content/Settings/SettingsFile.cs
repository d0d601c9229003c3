using System.Globalization;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// The settings file, <c>settings.json</c>: written as the profile is (a temporary file flushed to
/// disk, then renamed over the old one, whose copy is kept as <c>.bak</c>), through the engine's
/// store. A damaged file is set aside whole and the game starts on the defaults; a value it cannot
/// use is reported by name and its default taken; a key that is no setting of this game is
/// reported and left alone in the file (a later version may know it).
/// </summary>
public sealed class SettingsFile
{
    const string Master = "master_volume", Music = "music_volume", Effects = "effects_volume";
    const string Mode = "window_mode", Width = "window_width", Height = "window_height";
    const string Vsync = "vsync", Frame_Cap = "frame_cap", Fight_Controls = "fight_controls";
    const string Reduced_Effects = "reduced_effects", Interface_Scale = "interface_scale", Health_Bars = "health_bars";
    const string Keys_Prefix = "keys.", Pad_Prefix = "pad.";

    static readonly string[] Plain_Keys = { Master, Music, Effects, Mode, Width, Height, Vsync, Frame_Cap, Fight_Controls, Reduced_Effects, Interface_Scale, Health_Bars };

    public const string Damaged_Notice = "The settings file was damaged: back to the defaults (the old file is kept)";

    readonly KeyValueStore _store;
    readonly GameLog _log;

    SettingsFile(KeyValueStore store, GameLog log)
    {
        _store = store;
        _log = log;
    }

    public string? Path => _store.FilePath;

    /// <summary>
    /// The settings in <paramref name="path"/> (which need not exist yet), the keys put in force in
    /// <see cref="Controls"/>. Never throws: whatever is wrong with the file is logged and its
    /// defaults taken.
    /// </summary>
    public static GameSettings Load(string path, GameLog log)
    {
        var existed = System.IO.File.Exists(path);
        var store = KeyValueStore.OpenFile(path, log);
        var damaged = existed && !System.IO.File.Exists(path) && store.LoadedCount == 0;
        if (damaged)
            log.Warn($"settings: '{path}' could not be read; the game starts on the default settings (the damaged file is kept beside it)");
        var file = new SettingsFile(store, log);
        // A player started from the desktop sees no terminal: the first screen says it too.
        var settings = new GameSettings { File = file, Load_Notice = damaged ? Damaged_Notice : null };
        file.Read(settings);
        settings.Mark_Saved();
        log.Info($"settings: {(store.LoadedCount > 0 ? "read" : "defaults, to be kept in")} '{store.FilePath ?? path}'");
        return settings;
    }

    void Read(GameSettings s)
    {
        foreach (var key in _store.Keys)
            if (Array.IndexOf(Plain_Keys, key) < 0 && Row_Of(key) == null)
                _log.Warn($"settings: '{key}' is not a setting of this game; it is ignored (and left in the file)");

        s.Master_Volume = Volume(Master);
        s.Music_Volume = Volume(Music);
        s.Effects_Volume = Volume(Effects);
        s.Window_Mode = Choice(Mode, WindowMode.Windowed);
        s.Window_Size = (Int(Width, GameSettings.Default_Window_Size.Width, GameSettings.Min_Width, GameSettings.Max_Side),
            Int(Height, GameSettings.Default_Window_Size.Height, GameSettings.Min_Height, GameSettings.Max_Side));
        s.Vsync = Int(Vsync, 0, 0, 1) == 1;
        s.Frame_Cap = Frame_Cap_Of();
        s.Fight_Controls = Choice(Fight_Controls, GameSettings.Default_Fight_Controls);
        s.Reduced_Effects = Int(Reduced_Effects, 0, 0, 1) == 1;
        s.Interface_Scale = Int(Interface_Scale, GameSettings.Default_Interface_Scale, GameSettings.Min_Interface_Scale, GameSettings.Max_Interface_Scale);
        s.Health_Bars = Choice(Health_Bars, HealthBarColours.Standard);
        Read_Bindings();
    }

    float Volume(string key)
    {
        if (!_store.HasKey(key)) return GameSettings.Default_Volume;
        var v = _store.GetFloat(key, float.NaN);
        if (float.IsNaN(v) && _store.GetInt(key, int.MinValue) is var i and not int.MinValue) v = i;
        if (float.IsFinite(v) && v is >= 0f and <= 1f) return v;
        _log.Warn($"settings: {key} must be a number from 0 to 1; it is {GameSettings.Default_Volume.ToString(CultureInfo.InvariantCulture)}");
        return GameSettings.Default_Volume;
    }

    int Int(string key, int fallback, int min, int max)
    {
        if (!_store.HasKey(key)) return fallback;
        var v = _store.GetInt(key, int.MinValue);
        if (v != int.MinValue && v >= min && v <= max) return v;
        _log.Warn($"settings: {key} must be a whole number from {min} to {max}; it is {fallback}");
        return fallback;
    }

    /// <summary>
    /// The frame cap: 0 for none, or from <see cref="GameSettings.Min_Frame_Cap"/> to <see cref="GameSettings.Max_Frame_Cap"/>
    /// frames a second. Fewer would slow the whole game down with the picture (a cap of 1 plays a
    /// fight in slow motion); more is no cap a display can show.
    /// </summary>
    int Frame_Cap_Of()
    {
        if (!_store.HasKey(Frame_Cap)) return GameSettings.Default_Frame_Cap;
        var v = _store.GetInt(Frame_Cap, int.MinValue);
        if (v == 0 || v is >= GameSettings.Min_Frame_Cap and <= GameSettings.Max_Frame_Cap) return v;
        _log.Warn($"settings: {Frame_Cap} must be 0 (no cap) or a whole number from {GameSettings.Min_Frame_Cap} to {GameSettings.Max_Frame_Cap}; it is {GameSettings.Default_Frame_Cap}");
        return GameSettings.Default_Frame_Cap;
    }

    T Choice<T>(string key, T fallback) where T : struct, Enum
    {
        if (!_store.HasKey(key)) return fallback;
        var text = _store.GetString(key, "");
        foreach (var value in Enum.GetValues<T>())
            if (string.Equals(Word(value), text, StringComparison.OrdinalIgnoreCase)) return value;
        _log.Warn($"settings: {key} must be one of {string.Join(", ", Enum.GetValues<T>().Select(Word))}; '{text}' is not, so it is {Word(fallback)}");
        return fallback;
    }

    static string Word<T>(T value) where T : struct, Enum => value.ToString().ToLowerInvariant();

    static string? Row_Of(string key)
    {
        var row = key.StartsWith(Keys_Prefix, StringComparison.Ordinal) ? key[Keys_Prefix.Length..]
            : key.StartsWith(Pad_Prefix, StringComparison.Ordinal) ? key[Pad_Prefix.Length..] : null;
        return row != null && Controls.Is_Rebindable(row) ? row : null;
    }

    /// <summary>
    /// The keys from the file over the defaults. A name this game does not know, a menu key, or a
    /// key another row of the file already holds is dropped with a line in the log. A row the file
    /// leaves on its defaults lets go of what the file gave another row, as the rebinding screen would.
    /// </summary>
    void Read_Bindings()
    {
        Controls.Reset_Bindings();
        var keysTaken = new Dictionary<Key, string>();
        var padsTaken = new Dictionary<PadButton, string>();
        foreach (var row in Controls.Rebindable)
        {
            var keys = _store.HasKey(Keys_Prefix + row)
                ? Parse<Key>(Keys_Prefix + row, row, Controls.Key_Slots, keysTaken, k => !Controls.Can_Take(row, k), KeyNames.Label)
                : null;
            var pads = _store.HasKey(Pad_Prefix + row)
                ? Parse<PadButton>(Pad_Prefix + row, row, 1, padsTaken, _ => false, Rebinding.Pad_Label)
                : null;
            if (keys != null || pads != null) Controls.Set_Binding(row, keys ?? Controls.Keys_Of(row), pads ?? Controls.Pads_Of(row));
        }
        foreach (var row in Controls.Rebindable)
        {
            var keys = _store.HasKey(Keys_Prefix + row) ? Controls.Keys_Of(row) : Array.FindAll(Controls.Keys_Of(row), k => !keysTaken.ContainsKey(k));
            var pads = _store.HasKey(Pad_Prefix + row) ? Controls.Pads_Of(row) : Array.FindAll(Controls.Pads_Of(row), p => !padsTaken.ContainsKey(p));
            if (keys.Length != Controls.Keys_Of(row).Length || pads.Length != Controls.Pads_Of(row).Length) Controls.Set_Binding(row, keys, pads);
        }
    }

    /// <summary>The names in a row's entry that it can hold, each claimed for the row in <paramref name="taken"/>.</summary>
    T[] Parse<T>(string key, string row, int most, Dictionary<T, string> taken, Func<T, bool> reserved, Func<T, string> label)
        where T : struct, Enum
    {
        var found = new List<T>();
        foreach (var word in Words(key))
        {
            string? why = null;
            if (!Name_Of(word, label, out T value))
            {
                _log.Warn($"settings: {key}: '{word}' is not a {(typeof(T) == typeof(Key) ? "key" : "gamepad button")} this game knows; it is left out");
                continue;
            }
            if (reserved(value)) why = "it works the menus and cannot be bound";
            else if (taken.TryGetValue(value, out var holder)) why = $"it is already {Controls.Row_Label(holder)}'s";
            else if (found.Count == most) why = $"a row holds {most} at most";
            if (why != null)
            {
                _log.Warn($"settings: {key}: {label(value)} is left out ({why})");
                continue;
            }
            found.Add(value);
            taken[value] = row;
        }
        return found.ToArray();
    }

    /// <summary>A key or button by its name in the file ("Digit1") or as the screen writes it ("1", "Esc").</summary>
    static bool Name_Of<T>(string word, Func<T, string> label, out T value) where T : struct, Enum
    {
        foreach (var v in Enum.GetValues<T>())
            if (string.Equals(v.ToString(), word, StringComparison.OrdinalIgnoreCase) || string.Equals(label(v), word, StringComparison.OrdinalIgnoreCase))
            {
                value = v;
                return true;
            }
        value = default;
        return false;
    }

    string[] Words(string key) => _store.GetString(key, "").Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>Writes every setting; a row of keys only when the player changed it, so new defaults reach the others.</summary>
    public bool Write(GameSettings s)
    {
        _store.SetFloat(Master, s.Master_Volume);
        _store.SetFloat(Music, s.Music_Volume);
        _store.SetFloat(Effects, s.Effects_Volume);
        _store.SetString(Mode, Word(s.Saved_Window_Mode));
        _store.SetInt(Width, s.Saved_Window_Size.Width);
        _store.SetInt(Height, s.Saved_Window_Size.Height);
        _store.SetInt(Vsync, s.Vsync ? 1 : 0);
        _store.SetInt(Frame_Cap, s.Saved_Frame_Cap);
        _store.SetString(Fight_Controls, Word(s.Fight_Controls));
        _store.SetInt(Reduced_Effects, s.Reduced_Effects ? 1 : 0);
        _store.SetInt(Interface_Scale, s.Interface_Scale);
        _store.SetString(Health_Bars, Word(s.Health_Bars));
        foreach (var row in Controls.Rebindable)
        {
            if (Controls.Is_Rebound(row))
            {
                _store.SetString(Keys_Prefix + row, string.Join(' ', Controls.Keys_Of(row)));
                _store.SetString(Pad_Prefix + row, string.Join(' ', Controls.Pads_Of(row)));
            }
            else
            {
                _store.DeleteKey(Keys_Prefix + row);
                _store.DeleteKey(Pad_Prefix + row);
            }
        }
        return _store.Save();
    }
}
