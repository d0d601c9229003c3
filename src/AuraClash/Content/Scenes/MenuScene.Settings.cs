/*
 * Builds the settings panel and the button that opens it. Settings_Button creates the panel
 * through Settings_Panel, which lays out the frame, tabs and Done button and then calls
 * General_Page, Comfort_Page and Controls_Page; those are assembled from the small row helpers
 * below them. The code here only wires widgets: clicks, steps and slider moves go to methods of
 * SettingsPanel, and value labels start empty and are stored in its fields. All pages are built up
 * front and switched by activation, and the finished panel is left inactive until its button is
 * pressed.
 */
using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

public static partial class MenuScene
{
    /// <summary>
    /// Nearly opaque, so the screen behind does not show through the text.
    /// </summary>
    static readonly Color4 Settings_Board = new(0.09f, 0.06f, 0.17f, 0.97f);
    static readonly Color4 Settings_Gold = new(1f, 0.86f, 0.3f);
    static readonly Color4 Settings_Faint = new(1f, 1f, 1f, 0.6f);
    static readonly Color4 Slot_Color = new(0.24f, 0.22f, 0.38f, 0.97f);

    /// <summary>
    /// A "Settings" button that opens the settings panel over the screen. The canvas the button sits
    /// on (<paramref name="under"/>) steps aside while the panel is open, so none of its keys act
    /// behind it (the pause panel's Esc would resume the fight), and comes back when it closes.
    /// </summary>
    public static Button Settings_Button(World world, Transform parent, Vector2 centre, Vector2 size, int sortOrder, Canvas? under = null)
    {
        // The panel is built once, together with the button, and reused for each opening. The
        // closing action is the counterpart of the disabling below: without it the canvas
        // underneath would stay off after the panel closes.
        var panel = Settings_Panel(world, sortOrder, under == null ? null : () => under.Enabled = true);
        var button = UiFactory.Button(world, parent, "Settings", "SETTINGS", centre, size, Steel);
        button.OnClick.Add(() =>
        {
            // Both this and the opener are set before the panel is activated, so they are in place
            // by the time it becomes live.
            if (under != null) under.Enabled = false;
            panel.opener = button;
            panel.GameObject.SetActive(true);
        });
        return button;
    }

    /// <summary>
    /// The settings panel, a canvas of its own over the screen it is opened from (the menu, or the
    /// fight's pause panel): a general page (sound levels, window, frame rate, fight controls) and a
    /// controls page (every action's keys and gamepad button). Esc or Done closes it and then runs
    /// <paramref name="closed"/>. It starts closed: activate it to open.
    /// </summary>
    public static SettingsPanel Settings_Panel(World world, int sortOrder, Action? closed = null)
    {
        var go = world.CreateObject("Settings Canvas");
        var canvas = go.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        canvas.Modal = true;
        var root = go.Transform;
        var panel = go.AddComponent<SettingsPanel>();
        panel.closed = closed;

        // Covers the full 1280 by 720 layout, centred at its middle, to darken the screen behind
        // the board.
        UiFactory.Panel(world, root, "Dim", new Vector2(640f, 360f), new Vector2(1280f, 720f), new Color4(0f, 0f, 0f, 0.55f), 0f);
        UiFactory.Panel(world, root, "Board", new Vector2(640f, 380f), new Vector2(1000f, 600f), Settings_Board, 26f);
        var heading = UiFactory.Label(world, root, "Heading", "SETTINGS", new Vector2(640f, 122f), new Vector2(600f, 60f), 46f);
        heading.Bold = true;
        heading.Color = Settings_Gold;
        var general = UiFactory.Button(world, root, "General Tab", "GENERAL", new Vector2(440f, 180f), new Vector2(180f, 44f), Steel);
        general.OnClick.Add(panel.Show_General);
        var comfort = UiFactory.Button(world, root, "Comfort Tab", "COMFORT", new Vector2(640f, 180f), new Vector2(180f, 44f), Steel);
        comfort.OnClick.Add(panel.Show_Comfort);
        var controls = UiFactory.Button(world, root, "Controls Tab", "CONTROLS", new Vector2(840f, 180f), new Vector2(180f, 44f), Steel);
        controls.OnClick.Add(panel.Show_Controls);
        // The tabs' images and the two colours go to the panel so that it can light the tab of the
        // page on show.
        panel.general_Tab = general.GameObject.GetComponent<Image>();
        panel.comfort_Tab = comfort.GameObject.GetComponent<Image>();
        panel.controls_Tab = controls.GameObject.GetComponent<Image>();
        panel.tab_Color = Steel;
        panel.tab_Lit_Color = Violet;
        // Done sits on the root rather than on a page, so it stays in place whichever tab is
        // chosen.
        var done = UiFactory.Button(world, root, "Settings Done", "DONE", new Vector2(800f, 640f), new Vector2(200f, 52f), Ember);
        done.OnClick.Add(panel.Close);
        // Makes the Back key act as this button, so Esc and a click both end in panel.Close.
        canvas.Back = done;
        // The about line: which build of the game this is, for a player writing about a problem.
        UiFactory.Label(world, root, "About", GameVersion.Line, new Vector2(255f, 650f), new Vector2(210f, 24f), 18f).Color = Settings_Faint;

        // The first volume row's button comes back through the out parameter and becomes the
        // canvas's First below. It lies on the general page, the one page left active, so focus
        // starts on something visible.
        panel.general_Page = General_Page(world, root, panel, out var first);
        panel.comfort_Page = Comfort_Page(world, root, panel);
        panel.comfort_Page.SetActive(false);
        panel.controls_Page = Controls_Page(world, root, panel);
        panel.controls_Page.SetActive(false);
        canvas.First = first;
        // Deactivated last, once every page and field is in place; callers receive a complete but
        // closed panel.
        go.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Lays out three volume rows and four choice rows, and hands back the first row's button for
    /// the starting focus.
    /// </summary>
    static GameObject General_Page(World world, Transform root, SettingsPanel panel, out Button first)
    {
        var page = UiFactory.Node(world, root, "General Page", new Vector2(640f, 400f), new Vector2(1000f, 440f));
        var at = page.Transform;
        // Each later row moves y on inside its own call, so the order of the statements is the
        // order on screen: 240, 284, 328 and so on to 504. An eighth row would land at 548 and
        // still clear the note, whose top edge is at 575; a ninth would run into it.
        var y = 240f;
        const float step = 44f;
        panel.master_Slider = Volume_Row(world, at, panel, "Master volume", y, out panel.master_Text, out first);
        panel.music_Slider = Volume_Row(world, at, panel, "Music volume", y += step, out panel.music_Text, out _);
        panel.effects_Slider = Volume_Row(world, at, panel, "Effects volume", y += step, out panel.effects_Text, out _);
        panel.mode_Text = Choice_Row(world, at, "Window", y += step, panel.Step_Window_Mode);
        panel.size_Text = Choice_Row(world, at, "Window size", y += step, panel.Step_Window_Size);
        panel.vsync_Text = Choice_Row(world, at, "Vertical sync", y += step, panel.Toggle_Vsync);
        panel.cap_Text = Choice_Row(world, at, "Frame cap", y += step, panel.Step_Frame_Cap);
        // A line the panel says (Reset All's) takes the note's place while it shows.
        panel.general_Note = Settings_Note(world, at, "Left and right change the setting in focus; Enter or a click steps a choice. Kept in settings.json.").GameObject;
        Reset_All_Button(world, at, panel);
        return page;
    }

    /// <summary>
    /// Shared by the general and comfort pages. It is parented to the page, so it disappears with
    /// it, and the controls page puts its own Reset Keys button at the same spot.
    /// </summary>
    static void Reset_All_Button(World world, Transform at, SettingsPanel panel) =>
        UiFactory.Button(world, at, "Reset Settings", "RESET ALL", new Vector2(480f, 640f), new Vector2(200f, 52f), Violet).OnClick.Add(panel.Reset_All);

    /// <summary>What eases play: the buttons over the fight, flashes and shake, the display's size and the bars' colours.</summary>
    static GameObject Comfort_Page(World world, Transform root, SettingsPanel panel)
    {
        var page = UiFactory.Node(world, root, "Comfort Page", new Vector2(640f, 400f), new Vector2(1000f, 440f));
        var at = page.Transform;
        // Four rows, 56 apart, at 250, 306, 362 and 418; fewer rows than the general page, so they
        // are spaced wider.
        var y = 250f;
        const float step = 56f;
        panel.fight_Controls_Text = Choice_Row(world, at, "On-screen fight controls", y, panel.Step_Fight_Controls);
        panel.reduced_Effects_Text = Choice_Row(world, at, "Flashes and camera shake", y += step, panel.Toggle_Reduced_Effects);
        panel.interface_Scale_Text = Choice_Row(world, at, "Fight display size", y += step, panel.Step_Interface_Scale);
        panel.health_Bars_Text = Choice_Row(world, at, "Health bar colours", y += step, panel.Step_Health_Bars);
        panel.comfort_Note = Settings_Note(world, at, "Reduced tones down hit flashes, the knock-out flash and the camera's shake together.").GameObject;
        Reset_All_Button(world, at, panel);
        return page;
    }

    /// <summary>
    /// Builds a label, a slider and a value text in one line, returning the slider and passing the
    /// other two parts out for the panel's fields.
    /// </summary>
    static Slider Volume_Row(World world, Transform parent, SettingsPanel panel, string label, float y, out Text? value, out Button button)
    {
        Row_Label(world, parent, label, y);
        var node = UiFactory.Node(world, parent, label + " Slider", new Vector2(760f, y), new Vector2(340f, 26f));
        var slider = node.AddComponent<Slider>();
        slider.Interactable = true;
        slider.Step = 0.05f;
        slider.FillColor = new Color4(1f, 0.7f, 0.25f);
        UiKit.Dress(slider, new Vector2(4f, 4f));
        // Every volume slider reports to the same handler, so this wiring does not tell it which
        // row moved.
        slider.OnValueChanged.Add(panel.Volumes_Moved);
        // This button gets no click action. It sits on the slider's own object and gives
        // Canvas.First, which takes a button, something to point at.
        button = node.AddComponent<Button>();
        value = UiFactory.Label(world, parent, label + " Value", "", new Vector2(995f, y), new Vector2(100f, 36f), 24f);
        return slider;
    }

    /// <summary>A setting of a few values: a click or Enter steps it on, left and right back and on.</summary>
    static Text Choice_Row(World world, Transform parent, string label, float y, Action<int> step)
    {
        Row_Label(world, parent, label, y);
        var button = UiFactory.Button(world, parent, label + " Choice", "", new Vector2(820f, y), new Vector2(460f, 38f), Slot_Color);
        // A click can only go forward, so it passes 1; the Stepper passes its own amount, which is
        // how a setting can also go back.
        button.OnClick.Add(() => step(1));
        button.GameObject.AddComponent<Stepper>().OnStep.Add(step);
        var caption = button.GameObject.GetComponentInChildren<Text>()!;
        caption.FontSize = 22f;
        return caption;
    }

    /// <summary>
    /// The caption column starts at x = 185 and ends at 515, clear of the sliders and choice
    /// buttons, which both start at 590.
    /// </summary>
    static void Row_Label(World world, Transform parent, string label, float y)
    {
        var text = UiFactory.Label(world, parent, label + " Label", label, new Vector2(350f, y), new Vector2(330f, 36f), 26f);
        text.Align = TextAlign.Left;
        text.Color = Ink;
    }

    /// <summary>
    /// Returns the text so that callers can hand its object to the panel, which hides it while a
    /// message shows at nearly the same spot.
    /// </summary>
    static Text Settings_Note(World world, Transform parent, string line)
    {
        var note = UiFactory.Label(world, parent, "Note", line, new Vector2(640f, 590f), new Vector2(900f, 30f), 19f);
        note.Color = Settings_Faint;
        return note;
    }

    static GameObject Controls_Page(World world, Transform root, SettingsPanel panel)
    {
        var page = UiFactory.Node(world, root, "Controls Page", new Vector2(640f, 400f), new Vector2(1000f, 440f));
        var at = page.Transform;
        // Column centres for the two key slots and the gamepad slot. With the slot widths below,
        // 150, 150 and 190, neighbours are 10 apart: 565 to 715, 725 to 875 and 885 to 1075.
        float[] columns = { 640f, 800f, 980f };
        string[] heads = { "Key", "Second key", "Gamepad" };
        for (var c = 0; c < 3; c++)
            UiFactory.Label(world, at, heads[c] + " Head", heads[c], new Vector2(columns[c], 216f), new Vector2(170f, 24f), 19f).Color = Settings_Faint;
        var rows = Controls.Rebindable;
        // One text per action and column, sized from the same list the loop walks, so each cell is
        // filled. The first index is the action's place in Controls.Rebindable.
        panel.slot_Texts = new Text[rows.Length, 3];
        for (var r = 0; r < rows.Length; r++)
        {
            // Rows are packed 20 apart with slots 18 high. The note below starts at y = 556, so
            // sixteen rows fit, the last at 538; a seventeenth at 558 would overlap it.
            var y = 238f + r * 20f;
            var label = UiFactory.Label(world, at, rows[r] + " Label", Controls.Row_Label(rows[r]), new Vector2(370f, y), new Vector2(300f, 19f), 18f);
            label.Align = TextAlign.Left;
            label.Color = Ink;
            for (var c = 0; c < 3; c++)
            {
                // Copies made for the click handler. A for loop has one shared variable, so a
                // handler using r and c directly would see their values after the loops had ended,
                // past the last row and column.
                var row = rows[r];
                var slot = c;
                var b = UiFactory.Button(world, at, row + " Slot " + c, "", new Vector2(columns[c], y), new Vector2(c == 2 ? 190f : 150f, 18f), Slot_Color);
                // Turns the column into the panel's terms: column 0 asks for key slot 0, column 1
                // for key slot 1, and column 2 passes pad as true, with the slot number held at 1.
                b.OnClick.Add(() => panel.Ask(row, Math.Min(slot, 1), pad: slot == 2));
                panel.slot_Texts[r, c] = b.GameObject.GetComponentInChildren<Text>()!;
                panel.slot_Texts[r, c].FontSize = 16f;
            }
        }
        UiFactory.Label(world, at, "Controls Note", "Pick a slot, then press the key. F1 shows these keys over any screen.", new Vector2(640f, 567f), new Vector2(900f, 22f), 17f)
            .Color = Settings_Faint;
        // On the panel itself, not the page: both pages' buttons say what they did there.
        var message = UiFactory.Label(world, root, "Rebinding Message", "", new Vector2(640f, 591f), new Vector2(900f, 26f), 19f);
        message.Color = Settings_Gold;
        panel.message_Text = message;
        // On the page, so it shows only with the key list, and it resets through Reset_Keys where
        // the other pages' button calls Reset_All.
        UiFactory.Button(world, at, "Reset Keys", "RESET KEYS", new Vector2(480f, 640f), new Vector2(200f, 52f), Violet).OnClick.Add(panel.Reset_Keys);
        return page;
    }
}
