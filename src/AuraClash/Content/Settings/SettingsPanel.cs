using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// The settings panel at work: each control changes its setting at once (the window's program and
/// the mix follow the settings' version), the texts follow the settings, and closing the panel
/// keeps what changed in the settings file.
/// </summary>
public sealed class SettingsPanel : Component
{
    public Slider? master_Slider, music_Slider, effects_Slider;
    public Text? master_Text, music_Text, effects_Text;
    public Text? mode_Text, size_Text, vsync_Text, cap_Text, fight_Controls_Text;
    public Text? reduced_Effects_Text, interface_Scale_Text, health_Bars_Text;
    public GameObject? general_Page, comfort_Page, controls_Page;
    /// <summary>The three tabs; the open page's is lit.</summary>
    public Image? general_Tab, comfort_Tab, controls_Tab;
    public Color4 tab_Color, tab_Lit_Color;
    /// <summary>The key slots' captions by row: first key, second key, pad button.</summary>
    public Text[,] slot_Texts = new Text[0, 3];
    public Text? message_Text;
    /// <summary>The general page's note, which steps aside while a message shows in its place.</summary>
    public GameObject? general_Note;
    /// <summary>The comfort page's note, which steps aside the same way.</summary>
    public GameObject? comfort_Note;
    /// <summary>Runs after the panel closed (the screen under it takes the focus back).</summary>
    public Action? closed;
    /// <summary>The button that opened the panel: the focus goes back to it when the panel closes.</summary>
    public Button? opener;

    int _shown = -1;

    static GameSettings Settings => GameSettings.Current;

    protected override void OnEnable()
    {
        _shown = -1;
        Sliders_From_Settings();
        // The keys start on the panel's first control, not on whatever lies nearest the button that opened it.
        World.Ui.Focus.Set(null);
        Show_General();
    }

    protected override void Update()
    {
        if (_shown == Settings.Version) return;
        _shown = Settings.Version;
        Settings.Apply_Audio(World.Audio);
        Refresh();
    }

    /// <summary>The sliders moved by the player write their setting.</summary>
    public void Volumes_Moved()
    {
        if (master_Slider != null) Settings.Master_Volume = master_Slider.Value;
        if (music_Slider != null) Settings.Music_Volume = music_Slider.Value;
        if (effects_Slider != null) Settings.Effects_Volume = effects_Slider.Value;
    }

    void Sliders_From_Settings()
    {
        if (master_Slider != null) master_Slider.Value = Settings.Master_Volume;
        if (music_Slider != null) music_Slider.Value = Settings.Music_Volume;
        if (effects_Slider != null) effects_Slider.Value = Settings.Effects_Volume;
    }

    // Each choice steps back (-1) or on (+1) through its values, round the ends.
    public void Step_Window_Mode(int way) => Settings.Window_Mode = Step(Enum.GetValues<WindowMode>(), Settings.Window_Mode, way);

    public void Step_Window_Size(int way) => Settings.Window_Size = Step(GameSettings.Window_Sizes, Settings.Window_Size, way);

    public void Toggle_Vsync(int way) => Settings.Vsync = !Settings.Vsync;

    public void Step_Frame_Cap(int way) => Settings.Frame_Cap = Step(GameSettings.Frame_Caps, Settings.Frame_Cap, way);

    public void Step_Fight_Controls(int way) => Settings.Fight_Controls = Step(Enum.GetValues<FightControlsShown>(), Settings.Fight_Controls, way);

    public void Toggle_Reduced_Effects(int way) => Settings.Reduced_Effects = !Settings.Reduced_Effects;

    public void Step_Interface_Scale(int way) => Settings.Interface_Scale = Step(GameSettings.Interface_Scales, Settings.Interface_Scale, way);

    public void Step_Health_Bars(int way) => Settings.Health_Bars = Step(Enum.GetValues<HealthBarColours>(), Settings.Health_Bars, way);

    public void Reset_All()
    {
        Settings.Reset_All();
        Sliders_From_Settings();
        Say("Every setting is back as the game comes.");
    }

    public void Reset_Keys() => Say(Rebinding.Reset());

    public void Show_General() => Show_Page(general_Page);
    public void Show_Comfort() => Show_Page(comfort_Page);
    public void Show_Controls() => Show_Page(controls_Page);

    void Show_Page(GameObject? page)
    {
        Say("");
        Open(general_Page, general_Tab, page);
        Open(comfort_Page, comfort_Tab, page);
        Open(controls_Page, controls_Tab, page);
    }

    void Open(GameObject? page, Image? tab, GameObject? shown)
    {
        page?.SetActive(page == shown);
        if (tab != null) tab.Color = page == shown ? tab_Lit_Color : tab_Color;
    }

    /// <summary>What a setting the command line holds for this run says after its value.</summary>
    public const string Override_Mark = " (command line, this run)";

    static string Marked(string value, bool overridden) => overridden ? value + Override_Mark : value;

    /// <summary>A slot of the rebinding table was clicked: the capture card asks for the key.</summary>
    public void Ask(string row, int slot, bool pad)
    {
        Say("");
        KeyCapture.For(World).Ask(row, slot, pad, Say);
    }

    public void Say(string line)
    {
        if (message_Text != null) message_Text.Value = line;
        general_Note?.SetActive(line.Length == 0);
        comfort_Note?.SetActive(line.Length == 0);
    }

    /// <summary>Done (or Esc): what changed is written, and the panel closes.</summary>
    public void Close()
    {
        Settings.Save();
        GameObject.SetActive(false);
        closed?.Invoke();
        World.Ui.Focus.Set(opener);
        var buttons = new List<Button>();
        foreach (var canvas in World.Ui.Canvases) UiFactory.Refresh_Key_Hints(canvas, buttons);
    }

    void Refresh()
    {
        Volume_Text(master_Text, Settings.Master_Volume);
        Volume_Text(music_Text, Settings.Music_Volume);
        Volume_Text(effects_Text, Settings.Effects_Volume);
        if (mode_Text != null) mode_Text.Value = Marked(Mode_Word(Settings.Window_Mode), Settings.Window_Mode_Overridden);
        if (size_Text != null) size_Text.Value = Marked(Settings.Window_Size.Width + " x " + Settings.Window_Size.Height, Settings.Window_Size_Overridden);
        if (vsync_Text != null) vsync_Text.Value = Settings.Vsync ? "On" : "Off";
        if (cap_Text != null) cap_Text.Value = Marked(Settings.Frame_Cap == 0 ? "No cap" : Settings.Frame_Cap + " frames a second", Settings.Frame_Cap_Overridden);
        if (fight_Controls_Text != null) fight_Controls_Text.Value = Fight_Word(Settings.Fight_Controls);
        if (reduced_Effects_Text != null) reduced_Effects_Text.Value = Settings.Reduced_Effects ? "Reduced" : "Full";
        if (interface_Scale_Text != null) interface_Scale_Text.Value = Settings.Interface_Scale + "%";
        if (health_Bars_Text != null) health_Bars_Text.Value = Settings.Health_Bars == HealthBarColours.Colour_Blind_Safe ? "Blue and orange (colour-blind safe)" : "Green and red";
        for (var r = 0; r < slot_Texts.GetLength(0) && r < Controls.Rebindable.Length; r++)
        {
            var row = Controls.Rebindable[r];
            var keys = Controls.Keys_Of(row);
            var pads = Controls.Pads_Of(row);
            slot_Texts[r, 0].Value = keys.Length > 0 ? KeyNames.Label(keys[0]) : "-";
            slot_Texts[r, 1].Value = keys.Length > 1 ? KeyNames.Label(keys[1]) : "-";
            slot_Texts[r, 2].Value = pads.Length > 0 ? Rebinding.Pad_Label(pads[0]) : "-";
        }
    }

    static void Volume_Text(Text? text, float volume)
    {
        if (text != null) text.Value = (int)MathF.Round(volume * 100f) + "%";
    }

    public static string Mode_Word(WindowMode mode) => mode switch
    {
        WindowMode.Full_Screen => "Full screen",
        WindowMode.Borderless => "Borderless",
        _ => "Windowed",
    };

    public static string Fight_Word(FightControlsShown shown) => shown switch
    {
        FightControlsShown.Never => "Never",
        FightControlsShown.With_Mouse => "While the mouse is used",
        _ => "Always",
    };

    /// <summary>The value <paramref name="way"/> steps from <paramref name="value"/> among <paramref name="all"/>; one not among them steps to the first.</summary>
    static T Step<T>(T[] all, T value, int way)
    {
        var i = Array.IndexOf(all, value);
        if (i < 0) return all[0];
        return all[((i + way) % all.Length + all.Length) % all.Length];
    }
}
