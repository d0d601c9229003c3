using AuraClash.Engine;

namespace AuraClash.Content;

public enum WindowMode { Windowed, Full_Screen, Borderless }

/// <summary>When the fight's round buttons and stick are drawn (they answer their keys either way).</summary>
public enum FightControlsShown { Always, Never, With_Mouse }

/// <summary>The health bars' colours: the fight's own, or blue against orange for players who do not tell red from green.</summary>
public enum HealthBarColours { Standard, Colour_Blind_Safe }

/// <summary>
/// The player's settings: the sound levels, the window, the frame rate, the on-screen fight controls
/// and (through <see cref="Controls"/>) the keys. They live in their own file beside no profile
/// (<see cref="SettingsFile"/>); the command line may override the window's for one run, which is
/// never written. Every change bumps <see cref="Version"/>, which the window's program watches to
/// apply it at once. One set serves the process, as the keys' table does.
/// </summary>
public sealed class GameSettings
{
    public static readonly (int Width, int Height)[] Window_Sizes = { (960, 540), (1280, 720), (1600, 900), (1920, 1080), (2560, 1440) };
    /// <summary>The frame caps offered; 0 draws as fast as the window can.</summary>
    public static readonly int[] Frame_Caps = { 30, 60, 120, 144, 240, 0 };

    public const float Default_Volume = 1f;
    public const int Default_Frame_Cap = 60;
    /// <summary>The frame caps a settings file may hold besides 0: those offered and any between them.</summary>
    public const int Min_Frame_Cap = 30, Max_Frame_Cap = 240;
    /// <summary>Keyboard and pad players need no buttons over the fight; the mouse brings them up.</summary>
    public const FightControlsShown Default_Fight_Controls = FightControlsShown.With_Mouse;
    /// <summary>
    /// The fight's corner panels (portrait, name, health bar) and clock, in percent of their own size.
    /// Beyond 115% the health bars would run under the clock at 1280x720.
    /// </summary>
    public static readonly int[] Interface_Scales = { 100, 110, 115 };
    public const int Default_Interface_Scale = 100, Min_Interface_Scale = 100, Max_Interface_Scale = 115;
    /// <summary>How strong flashes and camera shake are with the comfort switch on.</summary>
    public const float Reduced_Effects_Strength = 0.25f;
    public static readonly (int Width, int Height) Default_Window_Size = (1280, 720);

    /// <summary>The settings in force for the current host; the program loads them from the file at start.</summary>
    public static GameSettings Current
    {
        get => HostSession.Current.Settings;
        set => HostSession.Put_Settings(value);
    }

    float _master = Default_Volume, _music = Default_Volume, _effects = Default_Volume;
    WindowMode _mode;
    (int Width, int Height) _size = Default_Window_Size;
    bool _vsync;
    int _frameCap = Default_Frame_Cap;
    FightControlsShown _fightControls = Default_Fight_Controls;
    bool _reducedEffects;
    int _interfaceScale = Default_Interface_Scale;
    HealthBarColours _healthBars;
    WindowMode? _modeOverride;
    (int, int)? _sizeOverride;
    int? _frameCapOverride;

    /// <summary>The file they are kept in; null keeps them in memory (tests, a run that cannot write).</summary>
    public SettingsFile? File { get; init; }

    /// <summary>What the first screen tells the player about the file's loading (it was damaged), or null; shown once.</summary>
    public string? Load_Notice { get; set; }

    /// <summary>Bumped on every change, the keys' included.</summary>
    public int Version => _version + Controls.Bindings_Version;
    int _version;

    public float Master_Volume { get => _master; set => Set(ref _master, Math.Clamp(value, 0f, 1f)); }
    public float Music_Volume { get => _music; set => Set(ref _music, Math.Clamp(value, 0f, 1f)); }
    public float Effects_Volume { get => _effects; set => Set(ref _effects, Math.Clamp(value, 0f, 1f)); }
    public bool Vsync { get => _vsync; set => Set(ref _vsync, value); }
    public FightControlsShown Fight_Controls { get => _fightControls; set => Set(ref _fightControls, value); }
    /// <summary>The comfort switch: hit flashes, the knock-out flash and camera shake toned down together.</summary>
    public bool Reduced_Effects { get => _reducedEffects; set => Set(ref _reducedEffects, value); }
    public int Interface_Scale { get => _interfaceScale; set => Set(ref _interfaceScale, Math.Clamp(value, Min_Interface_Scale, Max_Interface_Scale)); }
    public HealthBarColours Health_Bars { get => _healthBars; set => Set(ref _healthBars, value); }

    /// <summary>What flashes and shakes are multiplied by: 1, or less with the comfort switch on.</summary>
    public float Effects_Strength => _reducedEffects ? Reduced_Effects_Strength : 1f;

    /// <summary>True for a setting the command line holds for this run (the panel marks it).</summary>
    public bool Window_Mode_Overridden => _modeOverride != null;
    public bool Window_Size_Overridden => _sizeOverride != null;
    public bool Frame_Cap_Overridden => _frameCapOverride != null;

    /// <summary>
    /// The window was resized by hand: that size is kept as the window's size (it replaces a size
    /// the command line gave, as a choice on the panel does). False when it is the size already in force.
    /// </summary>
    public bool Resized_By_Hand((int Width, int Height) size)
    {
        var fitted = Fit_Size(size);
        if (Window_Mode != WindowMode.Windowed || fitted == Window_Size) return false;
        Window_Size = fitted;
        return true;
    }

    /// <summary>The window's mode in force: the command line's for this run, else the saved one.</summary>
    public WindowMode Window_Mode
    {
        get => _modeOverride ?? _mode;
        set { _modeOverride = null; Set(ref _mode, value); }
    }

    public (int Width, int Height) Window_Size
    {
        get => _sizeOverride ?? _size;
        set { _sizeOverride = null; Set(ref _size, Fit_Size(value)); }
    }

    /// <summary>At most this many frames a second are drawn; 0 for no cap.</summary>
    public int Frame_Cap
    {
        get => _frameCapOverride ?? _frameCap;
        set { _frameCapOverride = null; Set(ref _frameCap, Math.Max(0, value)); }
    }

    /// <summary>The saved values, whatever the command line says this run: what the file holds.</summary>
    public WindowMode Saved_Window_Mode => _mode;
    public (int Width, int Height) Saved_Window_Size => _size;
    public int Saved_Frame_Cap => _frameCap;

    /// <summary>The command line's choices for this run only: in force, never saved. A change in the panel replaces them.</summary>
    public void Override(WindowMode? mode = null, (int Width, int Height)? size = null, int? frameCap = null)
    {
        if (mode != null) _modeOverride = mode;
        if (size is { } s) _sizeOverride = Fit_Size(s);
        if (frameCap != null) _frameCapOverride = Math.Max(0, frameCap.Value);
        // Nothing to save: an override lasts for the run only.
        var saved = !Unsaved;
        _version++;
        if (saved) Mark_Saved();
    }

    public const int Min_Width = 320, Min_Height = 180, Max_Side = 8192;

    static (int, int) Fit_Size((int Width, int Height) s) =>
        (Math.Clamp(s.Width, Min_Width, Max_Side), Math.Clamp(s.Height, Min_Height, Max_Side));

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        _version++;
    }

    /// <summary>The sound levels into a world's mix (the switches' mute still comes on top).</summary>
    public void Apply_Audio(AudioSystem audio)
    {
        audio.MasterLevel = _master;
        audio.MusicLevel = _music;
        audio.EffectsLevel = _effects;
    }

    /// <summary>Every setting back as the game comes, the keys too.</summary>
    public void Reset_All()
    {
        Master_Volume = Music_Volume = Effects_Volume = Default_Volume;
        Window_Mode = WindowMode.Windowed;
        Window_Size = Default_Window_Size;
        Vsync = false;
        Frame_Cap = Default_Frame_Cap;
        Fight_Controls = Default_Fight_Controls;
        Reduced_Effects = false;
        Interface_Scale = Default_Interface_Scale;
        Health_Bars = HealthBarColours.Standard;
        Controls.Reset_Bindings();
    }

    int _savedVersion;

    /// <summary>True when something changed since the last save (or load).</summary>
    public bool Unsaved => Version != _savedVersion;

    /// <summary>Writes the file when something changed; false, with a log line from the file, when it could not.</summary>
    public bool Save()
    {
        if (!Unsaved) return true;
        var ok = File?.Write(this) ?? true;
        if (ok) Mark_Saved();
        return ok;
    }

    internal void Mark_Saved() => _savedVersion = Version;
}
