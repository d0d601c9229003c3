/*
 * Builds the tournament widgets and stores them in a Tornament_Controller, which is added to the
 * object passed in. Build fills the controller's picture and name tables, makes the modal canvas,
 * then has Bracket and Podium create two views in the same area of it. Round_Hud makes a separate
 * small canvas for use during a match. Both canvases end up disabled and the podium inactive, so
 * nothing here shows until other code switches it on. Positions are in a 1280 by 720 space with y
 * growing downwards, also for nested widgets.
 */
using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// The tournament's screen over the paused fight: the bracket of sixteen, the player's half on the
/// left running to the trophy in the middle, the other half mirrored on the right; and the podium.
/// </summary>
public static class TournamentScreen
{
    static readonly Color4 Dim = new(0f, 0f, 0f, 0.72f);
    static readonly Color4 Board = new(0.09f, 0.06f, 0.17f, 0.96f);
    static readonly Color4 Ribbon = new(0.55f, 0.1f, 0.22f, 1f);
    static readonly Color4 Player_Ink = new(0.03f, 0.12f, 0.1f);
    static readonly Color4 Caption = PortraitCaption.Ink;

    // Columns from the edge in: round of 16, quarter-final, semi-final, final.
    static readonly float[] Left_Columns = { 90f, 235f, 380f, 525f };
    /// <summary>
    /// The left columns mirrored about x 640, so each pair adds up to 1280: 90 and 1190, 235 and
    /// 1045. Moving a column on one side means moving its partner too, or the halves stop matching.
    /// </summary>
    static readonly float[] Right_Columns = { 1190f, 1045f, 900f, 755f };
    /// <summary>
    /// The sizes nest: the icon lies inside its back, and the back inside the frame. Half is where
    /// a line must start or stop to touch the frame's edge instead of running under the portrait.
    /// </summary>
    const float Icon_Size = 46f, Back_Size = 52f, Frame_Size = 58f, Half = Frame_Size / 2f;
    const float Line_Width = 4f;

    /// <summary>
    /// The y of a place. Each round doubles the spacing and starts midway between the two places
    /// that feed it: rows 0 and 1 of the first round are at 128 and 196, and their winner stands at
    /// 162. In the same way 162 and 298 lead to 230, and 230 and 502 lead to 366. The final has a
    /// single height, so its row number is ignored.
    /// </summary>
    static float Row(int round, int row) => round switch
    {
        0 => 128f + 68f * row,
        1 => 162f + 136f * row,
        2 => 230f + 272f * row,
        _ => 366f,
    };

    /// <summary>One place's widgets.</summary>
    record struct Place(Image Back, Image Icon, Image Frame, Text Name, Image? Across, Image? Down);

    /// <summary>
    /// The canvas must be stored in the controller before Bracket runs, because the Menu button's
    /// back key is set up with it. The canvas is disabled only after both views have been built.
    /// </summary>
    public static Tornament_Controller Build(World world, GameObject on, GameController game)
    {
        var t = on.AddComponent<Tornament_Controller>();
        t.gameControl_Script = game;
        var heroes = HeroRoster.All;
        // Both tables are indexed by roster position, so an index into HeroRoster.All finds the
        // hero's icon and name here as well.
        t.tournament_Boss_Player_Icon = new VectorArt?[heroes.Count];
        t.hero_Names = new string[heroes.Count];
        for (var i = 0; i < heroes.Count; i++)
        {
            t.tournament_Boss_Player_Icon[i] = VenusArt.Icon(heroes[i]);
            t.hero_Names[i] = heroes[i].Name;
        }
        // A slot's number is its only label: 0 is the player's frame, 1 a hero still in, 2 a hero
        // knocked out. In the next table, slots 0 to 2 are the medals for places 1 to 3, 3 is the
        // coin and 4 the diamond. Keep the order when adding pictures.
        t.vien_Sprite = new VectorArt?[] { TournamentArt.Player_Frame(), TournamentArt.Still_In_Frame(), TournamentArt.Knocked_Out_Frame() };
        t.th_Resource_Icon_Sprite = new VectorArt?[] { TournamentArt.Medal(1), TournamentArt.Medal(2), TournamentArt.Medal(3), MenuArt.Coin(), MenuArt.Diamond() };

        var root = world.CreateObject("Tournament_Canvas");
        var canvas = root.AddComponent<Canvas>();
        canvas.SortOrder = 45;
        canvas.Modal = true;
        t.tournament_Canvas_Object = canvas;
        UiFactory.Panel(world, root.Transform, "Dim", new Vector2(640f, 360f), new Vector2(1280f, 720f), Dim, 0f);
        UiFactory.Panel(world, root.Transform, "Board", new Vector2(640f, 368f), new Vector2(1264f, 700f), Board, 24f);
        UiFactory.Panel(world, root.Transform, "Banner Ribbon", new Vector2(640f, 52f), new Vector2(440f, 64f), Ribbon, 20f);
        var banner = UiFactory.Label(world, root.Transform, "Banner", "", new Vector2(640f, 52f), new Vector2(440f, 64f), 42f);
        banner.Color = TournamentArt.Gold;
        banner.Bold = true;
        t.tournament_Banner_Text = banner;

        Bracket(world, root.Transform, t, game);
        Podium(world, root.Transform, t, game);
        canvas.Enabled = false;
        Round_Hud(world, t);
        return t;
    }

    /// <summary>During a tournament match, the round's name on a small ribbon under the fight clock.</summary>
    static void Round_Hud(World world, Tornament_Controller t)
    {
        // This is a root object of its own, not a child of the tournament canvas, so the round's
        // name can show while the bracket is disabled. Its sort order of 11 is also well under the
        // bracket's 45.
        var root = world.CreateObject("Tournament_Round_Hud");
        var canvas = root.AddComponent<Canvas>();
        canvas.SortOrder = 11;
        canvas.Focusable = false;
        // Just below the clock's panel at its largest interface scale.
        var ribbon = UiFactory.Panel(world, root.Transform, "Ribbon", new Vector2(640f, 106f), new Vector2(210f, 30f), Ribbon.WithAlpha(0.92f), 10f);
        ribbon.Slices = UiKit.Panel;
        ribbon.RaycastTarget = false;
        var text = UiFactory.Label(world, root.Transform, "Round", "", new Vector2(640f, 106f), new Vector2(210f, 30f), UiStyle.Small_Size);
        text.Bold = true;
        text.Color = TournamentArt.Gold;
        t.round_Hud_Canvas = canvas;
        t.round_Hud_Text = text;
        canvas.Enabled = false;
    }

    /// <summary>
    /// Creates 30 places: 16, 8, 4 and 2 over the four rounds. The player has row 0 of the left
    /// half in each round, and the E, Q, S and F places fill the rest. The controller's arrays are
    /// filled by index here, so it must already have them at the right lengths.
    /// </summary>
    static void Bracket(World world, Transform root, Tornament_Controller t, GameController game)
    {
        var view = UiFactory.Node(world, root, "Tournament_Mode_Match", new Vector2(640f, 368f), new Vector2(1264f, 700f));
        t.tournament_Mode_Match = view;
        var at = view.Transform;

        // The player's four places, with its branch lines after the first three rounds.
        for (var round = 0; round < 4; round++)
        {
            var centre = Centre(true, round, 0);
            // Made before the place so that it lies behind it. The shift of 7 makes room for the
            // caption: the panel reaches 33 above the centre and 47 below, while the frame needs
            // only 29 each way.
            t.player_Image[round] = UiFactory.Panel(world, at, "Player Panel " + round, centre + new Vector2(0f, 7f), new Vector2(112f, 80f), Tornament_Controller.Player_Panel, 16f);
            var p = Make_Place(world, at, "Player " + round, round, centre, true, round < 3);
            t.player_Icon_Bg[round] = p.Back;
            t.player_Icon[round] = p.Icon;
            t.player_Vien[round] = p.Frame;
            t.player_Name_Text[round] = p.Name;
            p.Name.Color = Player_Ink;
            p.Name.Outline = false;
            if (round < 3)
            {
                t.player_Nhanh_Line_Ngang[round] = p.Across!;
                t.player_Nhanh_Line_Doc[round] = p.Down!;
            }
        }

        // E0 to E14: the rest of the left half under the player, then the right half.
        for (var i = 0; i < 15; i++)
        {
            // E0 to E6 take rows 1 to 7 on the left, since the player holds row 0, and E7 to E14
            // take rows 0 to 7 on the right. For example, E6 gives row 7 at y 604, and E7 starts
            // again at row 0, y 128.
            var left = i <= 6;
            var p = Make_Place(world, at, "E" + i, 0, Centre(left, 0, left ? i + 1 : i - 7), left, true);
            (t.boss_1vs16_Icon_bg[i], t.boss_1vs16_Icon[i], t.boss_1vs16_Vien[i], t.boss_1vs16_Name[i]) = (p.Back, p.Icon, p.Frame, p.Name);
            (t.boss_1vs16_Line_Ngang[i], t.boss_1vs16_Line_Doc[i]) = (p.Across!, p.Down!);
        }
        for (var i = 0; i < 7; i++)
        {
            // The same split with four rows a side: Q0 to Q2 are rows 1 to 3 on the left, Q3 to Q6
            // rows 0 to 3 on the right.
            var left = i <= 2;
            var p = Make_Place(world, at, "Q" + i, 1, Centre(left, 1, left ? i + 1 : i - 3), left, true);
            (t.boss_1vs8_Icon_bg[i], t.boss_1vs8_Icon[i], t.boss_1vs8_Vien[i], t.boss_1vs8_Name[i]) = (p.Back, p.Icon, p.Frame, p.Name);
            (t.boss_1vs8_Line_Ngang[i], t.boss_1vs8_Line_Doc[i]) = (p.Across!, p.Down!);
        }
        for (var i = 0; i < 3; i++)
        {
            // S0 is the left half's other semi-finalist, in row 1 under the player. S1 and S2 are
            // rows 0 and 1 on the right.
            var left = i == 0;
            var p = Make_Place(world, at, "S" + i, 2, Centre(left, 2, left ? 1 : i - 1), left, true);
            (t.boss_1vs4_Icon_bg[i], t.boss_1vs4_Icon[i], t.boss_1vs4_Vien[i], t.boss_1vs4_Name[i]) = (p.Back, p.Icon, p.Frame, p.Name);
            (t.boss_1vs4_Line_Ngang[i], t.boss_1vs4_Line_Doc[i]) = (p.Across!, p.Down!);
        }
        // The final asks for no lines, because there is no column after it to run to. Its link to
        // the middle is drawn separately below.
        var f = Make_Place(world, at, "F", 3, Centre(false, 3, 0), false, false);
        (t.boss_Final_Icon_bg, t.boss_Final_Icon, t.boss_Final_Vien, t.boss_Final_Name) = (f.Back, f.Icon, f.Frame, f.Name);

        // The two finalists' lines meet under the trophy.
        var y = Row(3, 0);
        // The lines stop 26 units short of the middle on both sides, which leaves a gap 52 wide,
        // the width of the VS label. The player's line runs from 554 to 614 and the opponent's
        // from 666 to 726.
        Line(world, at, "Player Final Line", new Vector2(Left_Columns[3] + Half, y), new Vector2(640f - 26f, y));
        t.boss_Final_Line_Ngang = Line(world, at, "F Line", new Vector2(640f + 26f, y), new Vector2(Right_Columns[3] - Half, y));
        var vs = UiFactory.Label(world, at, "Versus", "VS", new Vector2(640f, y), new Vector2(52f, 40f), 28f);
        vs.Bold = true;
        vs.Color = TournamentArt.Gold;
        var trophy = UiFactory.Node(world, at, "Trophy", new Vector2(640f, 236f), new Vector2(150f, 150f)).AddComponent<Image>();
        trophy.Picture = TournamentArt.Trophy();
        trophy.RaycastTarget = false;

        var next = UiFactory.Label(world, at, "Next Match", "", new Vector2(640f, 560f), new Vector2(400f, 36f), 24f);
        next.Bold = true;
        t.next_Match_Text = next;
        var go = UiFactory.Button(world, at, "Continue", "CONTINUE", new Vector2(640f, 626f), new Vector2(250f, 70f), new Color4(0.25f, 0.7f, 0.3f), Controls.Confirm);
        // Continue hands over to the match controller, which takes the tournament to its next
        // round; the Confirm binding is attached to the same button.
        go.OnClick.Add(game.Z__Set_Next_Round_Tournament);
        t.continue_Button = go;
        // Leaving between rounds gives the tournament up.
        var scenes = view.AddComponent<UIButton>();
        var menu = UiFactory.Button(world, at, "Menu", "MENU", new Vector2(120f, 52f), new Vector2(150f, 52f), new Color4(0.3f, 0.35f, 0.6f));
        SelectionParts.Back_Key(t.tournament_Canvas_Object!, menu);
        menu.OnClick.Add(scenes.ReturnHome);
        t.bracket_Back_Button = menu;
    }

    static Vector2 Centre(bool left, int round, int row) => new((left ? Left_Columns : Right_Columns)[round], Row(round, row));

    /// <summary>
    /// A place: its icon back, icon, frame and caption; with <paramref name="lines"/> the elbow to its
    /// match's meeting point, half-way to the next round's column, and the short stub on to that place.
    /// </summary>
    static Place Make_Place(World world, Transform at, string name, int round, Vector2 centre, bool left, bool lines)
    {
        // Both stay null when no lines are asked for, so a caller may use them without a null test
        // only if it passed true. Lines are possible for rounds 0 to 2 only: round 3 has no next
        // column to index, and its row spacing of zero would spoil the division below.
        Image? across = null, down = null;
        if (lines)
        {
            var columns = left ? Left_Columns : Right_Columns;
            var way = left ? 1f : -1f;
            var elbow = (columns[round] + columns[round + 1]) / 2f;
            // Works the row back out of the height, since only the centre is passed in. In round 0
            // a centre at y 264 gives (264 − 128) / 68 = 2. Rounding keeps a small float error
            // from dropping the result to the row before.
            var row = (int)MathF.Round((centre.Y - Row(round, 0)) / (Row(round, 1) - Row(round, 0)));
            // Integer division pairs the rows of a match: rows 2 and 3 both give row 1 of the next
            // round, so their vertical lines meet at the same height. In round 0 that is y 298,
            // midway between 264 and 332.
            var meet = round == 2 ? Row(3, 0) : Row(round + 1, row / 2);
            across = Line(world, at, name + " Line Across", new Vector2(centre.X + way * Half, centre.Y), new Vector2(elbow, centre.Y));
            down = Line(world, at, name + " Line Down", new Vector2(elbow, centre.Y), new Vector2(elbow, meet));
            // The stub into the next place is drawn once per match, by its upper place.
            if (row % 2 == 0)
                Line(world, at, name + " Line On", new Vector2(elbow, meet), new Vector2(columns[round + 1] - way * Half, meet));
        }
        // The order of creation is the order of stacking: back, then icon, then frame. A corner
        // radius of half its size makes the back a disc.
        var back = UiFactory.Panel(world, at, name + " Icon Bg", centre, new Vector2(Back_Size, Back_Size), Tornament_Controller.Empty_Bg, Back_Size / 2f);
        back.RaycastTarget = false;
        var icon = UiFactory.Node(world, at, name + " Icon", centre, new Vector2(Icon_Size, Icon_Size)).AddComponent<Image>();
        icon.RaycastTarget = false;
        var frame = UiFactory.Node(world, at, name + " Frame", centre, new Vector2(Frame_Size, Frame_Size)).AddComponent<Image>();
        frame.RaycastTarget = false;
        var caption = PortraitCaption.Under(world, at, name + " Name", centre, 35f);
        return new Place(back, icon, frame, caption, across, down);
    }

    /// <summary>
    /// Draws a horizontal or vertical line as a thin panel; two points that differ in both x and y
    /// would give a filled box. The points may come in either order, which the right half relies on
    /// as it runs towards smaller x. Adding the line width to both sides extends each end by 2
    /// units, so the corner of an elbow is filled.
    /// </summary>
    static Image Line(World world, Transform at, string name, Vector2 a, Vector2 b)
    {
        var size = new Vector2(MathF.Abs(b.X - a.X) + Line_Width, MathF.Abs(b.Y - a.Y) + Line_Width);
        var line = UiFactory.Panel(world, at, name, (a + b) / 2f, size, Tornament_Controller.Plain_Line, 0f);
        line.RaycastTarget = false;
        return line;
    }

    /// <summary>
    /// Everything here hangs under one view, so switching that view shows or hides the whole
    /// podium. The reward pictures, YOU marks, run rows and ways out have switches of their own as
    /// well and start inactive; showing the view alone does not bring them up.
    /// </summary>
    static void Podium(World world, Transform root, Tornament_Controller t, GameController game)
    {
        var view = UiFactory.Node(world, root, "Tournament_Win_Object", new Vector2(640f, 368f), new Vector2(1264f, 700f));
        t.tournament_Win_Object = view;
        var at = view.Transform;
        // The hero on its stand to the left of the blocks, the way it came to the right.
        ResultPose.Build(world, game, t, at);
        Run(world, at, t);
        var finish = UiFactory.Label(world, at, "Finish", "", new Vector2(640f, 122f), new Vector2(800f, 40f), 30f);
        finish.Bold = true;
        t.finish_Text = finish;

        // Places 1, 2, 3: the winner in the middle on the tallest block.
        float[] xs = { 640f, 420f, 860f };
        // These arrays are indexed by place minus one. Smaller y is higher, and the blocks share a
        // base at y 560, so the tops give heights of 200, 150 and 110.
        float[] tops = { 360f, 410f, 450f };
        float[] icons = { 120f, 104f, 96f };
        Color4[] metals = { TournamentArt.Gold, TournamentArt.Silver, TournamentArt.Bronze };
        for (var i = 0; i < 3; i++)
        {
            var height = 560f - tops[i];
            UiFactory.Panel(world, at, "Block " + (i + 1), new Vector2(xs[i], tops[i] + height / 2f), new Vector2(210f, height), metals[i].WithAlpha(0.9f), 10f);
            var number = UiFactory.Label(world, at, "Block Number " + (i + 1), (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(xs[i], tops[i] + 36f), new Vector2(80f, 60f), 52f);
            number.Bold = true;
            number.Color = Color4.White;
            var name = UiFactory.Label(world, at, "Podium Name " + (i + 1), "", new Vector2(xs[i], tops[i] + 84f), new Vector2(200f, 28f), 22f);
            name.Bold = true;
            t.podium_Name_Text[i] = name;
            // Puts the icon's lower edge 8 units above the block. For the winner that is 360 − 60
            // − 8 = 292, with the lower edge at 352.
            var centre = new Vector2(xs[i], tops[i] - icons[i] / 2f - 8f);
            UiFactory.Panel(world, at, "Podium Icon Bg " + (i + 1), centre, new Vector2(icons[i], icons[i]), Tornament_Controller.Still_In_Bg, icons[i] * 0.22f).RaycastTarget = false;
            var icon = UiFactory.Node(world, at, "Podium Icon " + (i + 1), centre, new Vector2(icons[i] - 10f, icons[i] - 10f)).AddComponent<Image>();
            icon.RaycastTarget = false;
            t.player_Boss_1th_2th_3th_Win_Icon[i] = icon;
            // Stands above the icon with 4 units between them: the centre is 18 past the icon's
            // edge and the mark is 28 tall. One is made for each place and hidden, as the player's
            // placing is not known yet.
            var mark = UiFactory.Panel(world, at, "You " + (i + 1), centre - new Vector2(0f, icons[i] / 2f + 18f), new Vector2(70f, 28f), Tornament_Controller.Player_Panel, 14f);
            var you = UiFactory.Label(world, mark.Transform, "Caption", "YOU", new Vector2(mark.Transform.Position.X, mark.Transform.Position.Y), new Vector2(70f, 28f), 20f);
            you.Bold = true;
            you.Color = Player_Ink;
            you.Outline = false;
            mark.GameObject.SetActive(false);
            t.podium_Player_Mark[i] = mark.GameObject;
        }

        // The player's reward: the place's medal, the amount and its currency.
        t.reward_Xephang_Icon = Picture(world, at, "Reward Badge", new Vector2(545f, 606f), new Vector2(70f, 70f));
        var amount = UiFactory.Label(world, at, "Reward Amount", "", new Vector2(650f, 606f), new Vector2(130f, 50f), 40f);
        amount.Bold = true;
        amount.Color = TournamentArt.Gold;
        t.reward_Resource_Text = amount;
        t.reward_Icon_Resource = Picture(world, at, "Reward Currency", new Vector2(745f, 606f), new Vector2(50f, 50f));

        // The two holders differ in colour and in the line added to the second one. That line is a
        // child of the lost holder and sits at the reward's height, y 606, so it comes and goes
        // with the holder and must not be shown together with a reward.
        t.win_Tournament_Button = Ways_Out(world, at, "Win_Tournament_Button", new Color4(0.85f, 0.6f, 0.1f), t);
        t.lost_Tournament_Button = Ways_Out(world, at, "Lost_Tournament_Button", new Color4(0.3f, 0.35f, 0.6f), t);
        // Where a placing shows its reward, a finish without one says how to earn it.
        var none = UiFactory.Label(world, t.lost_Tournament_Button.Transform, "No Reward", "No reward this time: reach the semi-final to earn one",
            new Vector2(640f, 606f), new Vector2(760f, 34f), 24f);
        none.Color = Caption;
        t.win_Tournament_Button.SetActive(false);
        t.lost_Tournament_Button.SetActive(false);
        view.SetActive(false);
    }

    /// <summary>The player's rounds, one row each, right of the blocks.</summary>
    static void Run(World world, Transform at, Tornament_Controller t)
    {
        const float x = 1115f, top = 250f, step = 78f;
        var heading = UiFactory.Label(world, at, "Run Heading", "YOUR RUN", new Vector2(x, 190f), new Vector2(260f, 34f), 26f);
        heading.Bold = true;
        heading.Color = TournamentArt.Gold;
        // The component sits on the podium view itself, and its four arrays share one index per
        // round. The number of rows comes from Round_Names, so a longer list adds rows downwards
        // from y 250 in steps of 78, which leaves 10 units between tiles.
        var run = at.GameObject.AddComponent<Tournament_Run>();
        run.tournament = t;
        var rounds = Tournament_Run.Round_Names.Length;
        (run.rows, run.round_Texts, run.opponent_Texts, run.outcome_Texts) = (new GameObject?[rounds], new Text?[rounds], new Text?[rounds], new Text?[rounds]);
        for (var i = 0; i < rounds; i++)
        {
            var y = top + i * step;
            var row = UiFactory.Panel(world, at, "Run Round " + (i + 1), new Vector2(x, y), new Vector2(260f, 68f), ResultFigures.Tile_Colour, 12f);
            row.RaycastTarget = false;
            var r = row.Transform;
            var round = UiFactory.Label(world, r, "Round", "", new Vector2(x - 30f, y - 16f), new Vector2(180f, 22f), 16f);
            round.Align = TextAlign.Left;
            round.Color = Caption;
            var opponent = UiFactory.Label(world, r, "Opponent", "", new Vector2(x - 30f, y + 12f), new Vector2(180f, 28f), 21f);
            opponent.Align = TextAlign.Left;
            opponent.Bold = true;
            var outcome = UiFactory.Label(world, r, "Outcome", "", new Vector2(x + 88f, y), new Vector2(80f, 30f), 22f);
            outcome.Bold = true;
            (run.rows[i], run.round_Texts[i], run.opponent_Texts[i], run.outcome_Texts[i]) = (row.GameObject, round, opponent, outcome);
            row.GameObject.SetActive(false);
        }
    }

    /// <summary>
    /// Makes an image with no picture that starts inactive, so the reward's badge and currency stay
    /// out of sight until they are filled in and switched on.
    /// </summary>
    static Image Picture(World world, Transform at, string name, Vector2 centre, Vector2 size)
    {
        var image = UiFactory.Node(world, at, name, centre, size).AddComponent<Image>();
        image.RaycastTarget = false;
        image.GameObject.SetActive(false);
        return image;
    }

    /// <summary>The podium's ways out: back to the menu, or on to the story map to grow stronger.</summary>
    static GameObject Ways_Out(World world, Transform at, string name, Color4 colour, Tornament_Controller t)
    {
        // The holder groups both buttons so that one SetActive call switches them together, and it
        // carries the UIButton whose ReturnHome the Menu button calls. Confirm is bound to Menu,
        // not to the story map.
        var holder = UiFactory.Node(world, at, name, new Vector2(640f, 670f), new Vector2(520f, 64f));
        var scenes = holder.AddComponent<UIButton>();
        var menu = UiFactory.Button(world, holder.Transform, "Menu", "MENU", new Vector2(530f, 672f), new Vector2(200f, 60f), colour, Controls.Confirm);
        menu.OnClick.Add(scenes.ReturnHome);
        var story = UiFactory.Button(world, holder.Transform, "Story Map", "STORY MAP", new Vector2(750f, 672f), new Vector2(200f, 60f), new Color4(0.25f, 0.55f, 0.75f));
        story.OnClick.Add(t.Go_Story_Map);
        return holder;
    }
}
