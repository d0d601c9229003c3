using AuraClash.Content;
using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Desktop;

/// <summary>
/// Puts the player's window settings on the window: its mode (windowed at the chosen size, full
/// screen, or a borderless window over the monitor), vertical sync and the frame cap. It looks at
/// the settings' version once a displayed frame and changes only what changed, so a choice on the
/// settings panel shows at once.
/// </summary>
sealed class WindowSettings
{
    readonly GameSettings _settings;
    readonly GameLog _log;
    int _applied = int.MinValue;
    WindowMode? _mode;
    (int, int)? _size;
    bool? _vsync;
    int? _cap;
    /// <summary>The size the window was last given here; a resize to any other is the player's.</summary>
    (int, int)? _placed;

    public WindowSettings(GameSettings settings, GameLog log)
    {
        _settings = settings;
        _log = log;
    }

    /// <summary>F11: full screen (the mode last chosen, borderless at first) and back to the window.</summary>
    public void Toggle_Full_Screen() =>
        _settings.Window_Mode = _settings.Window_Mode == WindowMode.Windowed ? WindowMode.Borderless : WindowMode.Windowed;

    public void Apply_If_Changed()
    {
        if (_applied == _settings.Version) return;
        _applied = _settings.Version;
        var mode = _settings.Window_Mode;
        var size = _settings.Window_Size;
        if (mode != _mode || (mode == WindowMode.Windowed && size != _size))
        {
            Leave_Full_Screen();
            if (mode == WindowMode.Windowed) Place_Window(size);
            else if (mode == WindowMode.Borderless) Raylib.ToggleBorderlessWindowed();
            else
            {
                // Full screen takes the monitor's own mode, so the picture is not stretched.
                var monitor = Raylib.GetCurrentMonitor();
                Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
                Raylib.ToggleFullscreen();
            }
            _mode = mode;
            _size = size;
            if (mode != WindowMode.Windowed) _log.Info($"window: {SettingsPanel.Mode_Word(mode).ToLowerInvariant()}");
        }
        if (_settings.Vsync != _vsync)
        {
            if (_settings.Vsync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            _vsync = _settings.Vsync;
            _log.Info("window: vertical sync " + (_settings.Vsync ? "on" : "off"));
        }
        if (_settings.Frame_Cap != _cap)
        {
            // Without a cap the window draws as fast as it can; the logic clock still steps at 1/60 s.
            Raylib.SetTargetFPS(_settings.Frame_Cap);
            _cap = _settings.Frame_Cap;
            _log.Info(_settings.Frame_Cap == 0 ? "window: no frame cap" : $"window: at most {_settings.Frame_Cap} frames a second");
        }
    }

    /// <summary>The window at the chosen size, centred on its monitor; shrunk to fit a smaller monitor.</summary>
    void Place_Window((int Width, int Height) size)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var at = Raylib.GetMonitorPosition(monitor);
        var place = WindowPlacement.On(((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor)), size);
        Raylib.SetWindowSize(place.Width, place.Height);
        _placed = (place.Width, place.Height);
        if (place.OnMonitor) Raylib.SetWindowPosition(place.X, place.Y);
        _log.Info(place.Shrunk(size)
            ? $"window: windowed, {place.Width}x{place.Height} ({size.Width}x{size.Height} does not fit the monitor)"
            : $"window: windowed, {size.Width}x{size.Height}");
    }

    /// <summary>
    /// The window's size changed: one dragged by hand (not the size given here, nor a full screen)
    /// is kept as the window's size for the next start, and the window is left where it is.
    /// </summary>
    public void Resized(int width, int height)
    {
        if (_mode != WindowMode.Windowed || Raylib.IsWindowFullscreen() || (width, height) == _placed) return;
        if (!_settings.Resized_By_Hand((width, height))) return;
        _size = _settings.Window_Size;
        _placed = (width, height);
        _applied = _settings.Version;
        _log.Info($"window: resized to {width}x{height}, kept as the window's size");
    }

    static void Leave_Full_Screen()
    {
        if (Raylib.IsWindowFullscreen()) Raylib.ToggleFullscreen();
        if (Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) Raylib.ToggleBorderlessWindowed();
    }
}
