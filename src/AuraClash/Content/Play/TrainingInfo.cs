using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// Hero training's own layer over the fight: a row of small buttons under the pause button (the
/// read-outs on and off, and the partner's three skills), the read-out panel on the right, the
/// input column on the left and the reach rings around the fighters.
/// </summary>
public static class TrainingInfo
{
    public const int Input_Rows = 10;
    static readonly Color4 PanelColour = new(0.05f, 0.04f, 0.1f, 0.62f);
    static readonly Color4 Heading = new(1f, 0.83f, 0.25f);
    static readonly Color4 Caption = new(0.8f, 0.82f, 0.9f);
    static readonly Color4 ButtonWords = new(0.55f, 0.85f, 1f);
    static readonly string[] Words = { "ATK", "DASH", "BLK", "PWR", "S1", "S2", "S3" };

    public static Training_Info Build(World world, GameController game, FightControls.Buttons fight)
    {
        var root = world.CreateObject("Training_Info_Canvas");
        var canvas = root.AddComponent<Canvas>();
        // The arrows move the fighter here too, so these buttons take no focus.
        canvas.Focusable = false;
        canvas.SortOrder = 25;

        var info = root.AddComponent<Training_Info>();
        info.game = game;
        var shown = UiFactory.Node(world, root.Transform, "Read-outs", new Vector2(640f, 360f), new Vector2(1280f, 720f));
        info.info_Root = shown;
        Read_Outs(world, shown.Transform, info);
        Input_Column(world, shown.Transform, game, fight);
        info.reach = Reach_Rings(world, game);

        // The row sits where the pause panel's box comes down, so it steps aside while the fight is paused.
        var row = UiFactory.Node(world, root.Transform, "Training Buttons", new Vector2(640f, 188f), new Vector2(500f, 40f));
        info.button_Row = row;
        var toggle = Small_Button(world, row.Transform, "Info", "Info", 454f, new Color4(0.25f, 0.3f, 0.45f, 0.85f), Controls.Training_Info);
        toggle.OnClick.Add(info.Toggle);
        info.pause_Switch_Text = Pause_Switch(world, game, info);
        Small_Button(world, row.Transform, "Partner Skill 1", "Partner S1", 578f, new Color4(0.2f, 0.55f, 0.65f, 0.85f), Controls.Partner_Skill_1).OnClick.Add(info.Partner_Skill_1);
        Small_Button(world, row.Transform, "Partner Skill 2", "Partner S2", 702f, new Color4(0.5f, 0.3f, 0.65f, 0.85f), Controls.Partner_Skill_2).OnClick.Add(info.Partner_Skill_2);
        Small_Button(world, row.Transform, "Partner Skill 3", "Partner S3", 826f, new Color4(0.65f, 0.5f, 0.15f, 0.85f), Controls.Partner_Skill_3).OnClick.Add(info.Partner_Skill_3);
        // Under the partner's buttons: a press that waits for the partner to be free says so here.
        var note = UiFactory.Label(world, row.Transform, "Partner Skill Note", "", new Vector2(702f, 220f), new Vector2(380f, 22f), 16f);
        note.Color = Caption;
        info.partner_Note_Text = note;
        return info;
    }

    /// <summary>
    /// The read-outs' switch on the pause panel, under its box: the focus reaches it with the arrows,
    /// so the gamepad (which has no button left for it in the fight) turns them on and off there too.
    /// </summary>
    static Text? Pause_Switch(World world, GameController game, Training_Info info)
    {
        if (game.pauseConvas == null) return null;
        var button = UiFactory.Button(world, game.pauseConvas.Transform, "Training Read-outs", "", new Vector2(640f, 612f), new Vector2(300f, 56f), new Color4(0.25f, 0.3f, 0.45f));
        button.OnClick.Add(info.Toggle);
        var caption = button.GameObject.GetComponentInChildren<Text>()!;
        caption.FontSize = 22f;
        return caption;
    }

    static Button Small_Button(World world, Transform parent, string name, string caption, float x, Color4 colour, string action)
    {
        var button = UiFactory.Button(world, parent, name, caption, new Vector2(x, 188f), new Vector2(118f, 38f), colour, action);
        var label = button.GameObject.GetComponentInChildren<Text>()!;
        label.FontSize = 16f;
        // Clear of the key's badge in the top right corner.
        label.Transform.Position -= new Vector3(8f, 0f, 0f);
        return button;
    }

    /// <summary>The panel on the right: the hit figures and both energies, each a caption and a number.</summary>
    static void Read_Outs(World world, Transform parent, Training_Info info)
    {
        UiFactory.Panel(world, parent, "Read-out Panel", new Vector2(1165f, 250f), new Vector2(210f, 214f), PanelColour, 12f);
        var title = UiFactory.Label(world, parent, "Read-out Title", "TRAINING", new Vector2(1165f, 160f), new Vector2(190f, 26f), 20f);
        title.Color = Heading;
        title.Bold = true;
        info.last_Hit_Text = Line(world, parent, "Last hit", 190f);
        info.combo_Damage_Text = Line(world, parent, "Combo damage", 218f);
        info.combo_Hits_Text = Line(world, parent, "Combo hits", 246f);
        info.taken_Text = Line(world, parent, "Hit taken", 274f);
        info.player_Energy_Text = Line(world, parent, "Your energy", 302f);
        info.partner_Energy_Text = Line(world, parent, "Partner energy", 330f);
    }

    static Text Line(World world, Transform parent, string caption, float y)
    {
        var label = UiFactory.Label(world, parent, caption, caption, new Vector2(1130f, y), new Vector2(130f, 26f), 17f);
        label.Align = TextAlign.Left;
        label.Color = Caption;
        var value = UiFactory.Label(world, parent, caption + " Value", "0", new Vector2(1215f, y), new Vector2(90f, 26f), 19f);
        value.Align = TextAlign.Right;
        value.Bold = true;
        return value;
    }

    /// <summary>The recent inputs down the left side, above the stick: frames, direction, buttons.</summary>
    static void Input_Column(World world, Transform parent, GameController game, FightControls.Buttons fight)
    {
        UiFactory.Panel(world, parent, "Input Panel", new Vector2(119f, 288f), new Vector2(222f, 272f), PanelColour, 12f);
        var title = UiFactory.Label(world, parent, "Input Title", "INPUTS", new Vector2(119f, 166f), new Vector2(200f, 24f), 18f);
        title.Color = Heading;
        title.Bold = true;
        var log = parent.GameObject.AddComponent<Training_Input_Log>();
        log.game = game;
        log.buttons = new[] { fight.Attack, fight.Dash, fight.Block, fight.PowerUp, fight.Skill1, fight.Skill2, fight.Skill3 };
        log.button_Words = Words;
        for (var d = 1; d <= 9; d++) log.direction_Art[d] = Direction_Art(d);
        log.frame_Texts = new Text[Input_Rows];
        log.direction_Images = new Image[Input_Rows];
        log.button_Texts = new Text[Input_Rows];
        for (var i = 0; i < Input_Rows; i++)
        {
            var y = 192f + i * 24f;
            // The older rows fade a little, so the eye finds the newest at the top.
            var fade = 1f - 0.05f * i;
            var frames = UiFactory.Label(world, parent, "Input Frames " + i, "", new Vector2(34f, y), new Vector2(44f, 22f), 17f);
            frames.Align = TextAlign.Right;
            frames.Color = Color4.White.WithAlpha(fade);
            log.frame_Texts[i] = frames;
            var arrow = UiFactory.Node(world, parent, "Input Direction " + i, new Vector2(72f, y), new Vector2(20f, 20f)).AddComponent<Image>();
            arrow.Color = Heading.WithAlpha(fade);
            log.direction_Images[i] = arrow;
            var words = UiFactory.Label(world, parent, "Input Buttons " + i, "", new Vector2(160f, y), new Vector2(140f, 22f), 17f);
            words.Align = TextAlign.Left;
            words.Color = ButtonWords.WithAlpha(fade);
            words.Bold = true;
            log.button_Texts[i] = words;
        }
    }

    /// <summary>An arrow for a keypad direction (a dot for 5), all inside the same box so each fits its image alike.</summary>
    public static VectorArt Direction_Art(int direction)
    {
        var art = new VectorArt("input_dir_" + direction);
        if (direction == 5) return art.Place(UiKit.Drawing("dot"), Matrix3x2.CreateScale(1.2f)).Fitted(new Vector2(-0.6f), new Vector2(0.6f));
        var x = (direction - 1) % 3 - 1;
        var y = (direction - 1) / 3 - 1;
        // The arrow drawing points right; every turn is fitted by the same square, so all show at one size.
        var turn = MathF.Atan2(y, x);
        return art.Place(UiKit.Drawing("arrow"), Matrix3x2.CreateScale(1.2f) * Matrix3x2.CreateRotation(turn)).Fitted(new Vector2(-0.6f), new Vector2(0.6f));
    }

    static Training_Reach Reach_Rings(World world, GameController game)
    {
        var go = world.CreateObject("Training_Reach");
        var reach = go.AddComponent<Training_Reach>();
        reach.game = game;
        reach.player_Ring = Ring(world, "Reach Player");
        reach.partner_Ring = Ring(world, "Reach Partner");
        return reach;
    }

    static ShapeRenderer Ring(World world, string name)
    {
        var renderer = world.CreateObject(name).AddComponent<ShapeRenderer>();
        renderer.SortingOrder = 6;
        renderer.Enabled = false;
        return renderer;
    }
}
