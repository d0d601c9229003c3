/*
 * Builds the quest panel: two tabs, a page of quest rows under each, and the notice markers that
 * go with them. Quest_Panel makes the canvas and a Quest_Controller, then Quest_Tab and Quest_Page
 * fill the controller's arrays by index, 0 for daily and 1 for feats, with Quest_Page calling
 * Quest_Row once per quest. Quest progress is not read here: the widgets start empty or at 0 and
 * are handed to the controller, whose methods the buttons call. Positions are given in screen
 * coordinates with y growing downward, even for children of a row or page.
 */
using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

public static partial class MenuScene
{
    static readonly Color4 Row_Plate = new(0.16f, 0.11f, 0.28f, 0.95f);
    /// <summary>
    /// The bar's fill tells the two pages apart: this one for daily quests, Feat_Bar for feats.
    /// </summary>
    static readonly Color4 Daily_Bar = new(1f, 0.72f, 0.2f);
    static readonly Color4 Feat_Bar = new(0.3f, 0.85f, 1f);
    /// <summary>
    /// Row i is centred at 215 + 80 * i, so six rows run from 215 to 615. Rows are 70 high, which
    /// leaves a gap of 10 between them; a taller row needs a larger step.
    /// </summary>
    const float Row_Top = 215f, Row_Step = 80f;

    /// <summary>
    /// The quest panel: the daily and feat tabs over six rows each (what to do, a bar with the count
    /// and the goal, the reward and its claim button), and the marker on the main menu's quest
    /// button. Its controller lives on an object of its own, so the markers stay current while the
    /// panel is closed.
    /// </summary>
    static GameObject Quest_Panel(World world, Upgrades_Shop menu, Shop_Controller shop)
    {
        var (go, root) = Panel_Canvas(world, "Quest Canvas");
        var quests = world.CreateObject("Quest Controller").AddComponent<Quest_Controller>();
        quests.Shop_Contro_Script = shop;
        quests.upgrades_Script = menu;
        quests.quest_Canvas = go.GetComponent<Canvas>();
        // Day_Timers copies this reference into its timer when it runs, so the quest panel has to
        // be built before the day timers.
        menu.quest_Script = quests;
        UiFactory.Panel(world, root, "Quest Board", new Vector2(640f, 395f), new Vector2(1000f, 610f), Plate, 24f);

        Quest_Tab(world, root, quests, 0, "DAILY", new Vector2(535f, 130f), quests.On_Daily_Choose_Button);
        Quest_Tab(world, root, quests, 1, "FEATS", new Vector2(745f, 130f), quests.On_Feat_Choose_Button);
        // Position is the only link between a claim and its quest: entry i goes on the button of
        // row i, which shows entry i of the table. Both arrays must hold at least
        // Quest_Table.Count entries, or Quest_Page runs past their end.
        Action[] daily = { quests.Get_Daily_Quest_1_Reward, quests.Get_Daily_Quest_2_Reward, quests.Get_Daily_Quest_3_Reward,
            quests.Get_Daily_Quest_4_Reward, quests.Get_Daily_Quest_5_Reward, quests.Get_Daily_Quest_6_Reward };
        Action[] feats = { quests.Get_Feat_Quest_1_Reward, quests.Get_Feat_Quest_2_Reward, quests.Get_Feat_Quest_3_Reward,
            quests.Get_Feat_Quest_4_Reward, quests.Get_Feat_Quest_5_Reward, quests.Get_Feat_Quest_6_Reward };
        // The reward is passed as a lookup by row index, so the same Quest_Page serves both
        // tables.
        quests.daily_Feat_Object[0] = Quest_Page(world, root, menu, "Daily", quests.daily_Quest, daily, Daily_Bar,
            i => (Quest_Table.Daily[i].Gold, Quest_Table.Daily[i].Gem));
        quests.daily_Feat_Object[1] = Quest_Page(world, root, menu, "Feat", quests.feat_Quest, feats, Feat_Bar,
            i => (Quest_Table.Feats[i].Gold, Quest_Table.Feats[i].Gem));

        // The button is looked up by object name, so it must already exist under exactly this
        // name. If it is not found, no marker is made and main_Quest_Notice is not set here.
        if (world.Objects.FindByName("Quests") is { } questButton)
        {
            // The button's top right corner, drawn in by 8 and 6. A 200 by 60 button centred at
            // (100, 100) gives (192, 76).
            var corner = new Vector2(questButton.Transform.Position.X + questButton.Transform.Size.X / 2f - 8f,
                questButton.Transform.Position.Y - questButton.Transform.Size.Y / 2f + 6f);
            quests.main_Quest_Notice = Marker(world, questButton.Transform, "Quest Notice", corner, 30f).GameObject;
        }
        return go;
    }

    /// <summary>
    /// Makes one tab and files its button, image, caption and marker under the same index in the
    /// controller's four arrays, so the index must match the page's place in daily_Feat_Object.
    /// </summary>
    static void Quest_Tab(World world, Transform root, Quest_Controller quests, int tab, string caption, Vector2 centre, Action choose)
    {
        var size = new Vector2(200f, 54f);
        var button = UiFactory.Button(world, root, "Quest Tab " + caption, caption, centre, size, Color4.White);
        // The chosen tab is the one that does not answer; it keeps its bright look.
        button.DisabledTint = Color4.White;
        button.OnClick.Add(choose);
        var image = button.GetComponent<Image>()!;
        image.Slices = UiKit.Tab;
        image.Color = QuestArt.Tab_Colour;
        quests.feat_Daily_Choose_Button[tab] = button;
        quests.feat_Daily_Choose_Image[tab] = image;
        quests.feat_Daily_Choose_Text[tab] = button.GameObject.GetComponentInChildren<Text>();
        // The marker hangs on the panel's root, not on the button, and straddles the tab's top
        // right corner: for the tab at (535, 130) it is centred at (629, 107).
        quests.feat_Daily_Choose_Notice[tab] = Marker(world, root, caption + " Notice", centre + new Vector2(size.X / 2f - 6f, -size.Y / 2f + 4f), 26f).GameObject;
    }

    /// <summary>
    /// Builds one page and its rows, and returns the page's object so the whole list can be shown
    /// or hidden at once. The rows' widgets go into the Quest_Rows given, at the index of their
    /// quest.
    /// </summary>
    static GameObject Quest_Page(World world, Transform root, Upgrades_Shop menu, string name, Quest_Rows rows, Action[] claims,
        Color4 barColor, Func<int, (int Gold, int Gem)> reward)
    {
        var page = UiFactory.Node(world, root, name + " Page", new Vector2(640f, 415f), new Vector2(940f, 480f));
        for (var i = 0; i < Quest_Table.Count; i++)
        {
            var (gold, gem) = reward(i);
            Quest_Row(world, page.Transform, menu, rows, i, name + " Quest " + (i + 1), claims[i], barColor, gold, gem);
        }
        return page;
    }

    /// <summary>
    /// Builds the row of quest i and stores each widget that changes later in slot i of the
    /// Quest_Rows arrays. The reward is the exception: its icon and amount are fixed here, so
    /// menu.icon_Value_Gold_Gem_Dola must be filled before the panel is built.
    /// </summary>
    static void Quest_Row(World world, Transform page, Upgrades_Shop menu, Quest_Rows rows, int i, string name, Action claim,
        Color4 barColor, int gold, int gem)
    {
        var y = Row_Top + i * Row_Step;
        var row = UiFactory.Panel(world, page, name, new Vector2(640f, y), new Vector2(940f, 70f), Row_Plate, 16f).Transform;
        rows.Notice_Object[i] = Marker(world, row, "Row Notice", new Vector2(196f, y), 28f).GameObject;

        var about = UiFactory.Label(world, row, "Description", "", new Vector2(440f, y - 14f), new Vector2(440f, 30f), 23f);
        about.Align = TextAlign.Left;
        about.Color = Ink;
        rows.Mota[i] = about;
        var bar = UiFactory.Node(world, row, "Bar", new Vector2(440f, y + 18f), new Vector2(440f, 14f)).AddComponent<Slider>();
        bar.FillColor = barColor;
        UiKit.Dress(bar, new Vector2(3f, 3f));
        rows.Slider[i] = bar;
        // Right-aligned and ending at x = 740, where the left-aligned goal label begins, so the
        // two numbers meet there however many digits they have.
        var count = UiFactory.Label(world, row, "Current Value", "0", new Vector2(705f, y), new Vector2(70f, 32f), 24f);
        count.Align = TextAlign.Right;
        count.Bold = true;
        rows.Current_Value_Text[i] = count;
        var need = UiFactory.Label(world, row, "Need Value", "", new Vector2(775f, y), new Vector2(70f, 32f), 24f);
        need.Align = TextAlign.Left;
        need.Color = new Color4(0.8f, 0.8f, 0.9f);
        rows.Need_Value_Text[i] = need;

        // One reward is shown per row: gold whenever it is above zero, otherwise gems. A reward of
        // (0, 5) shows the gem icon and 5; with gold above zero the gem figure is not used.
        var paysGold = gold > 0;
        UiFactory.Node(world, row, "Reward Icon", new Vector2(858f, y), new Vector2(32f, 32f)).AddComponent<Image>().Picture =
            menu.icon_Value_Gold_Gem_Dola[paysGold ? 0 : 1];
        var amount = UiFactory.Label(world, row, "Reward", NumberText.N0(paysGold ? gold : gem), new Vector2(915f, y), new Vector2(72f, 32f), 22f);
        amount.Align = TextAlign.Left;
        amount.Color = paysGold ? MenuArt.Gold : MenuArt.Gem;

        // Over the whole row once it is done; the "Done" button stays above it.
        var done = UiFactory.Panel(world, row, "Done Overlay", new Vector2(640f, y), new Vector2(940f, 70f), new Color4(0.02f, 0.01f, 0.05f, 0.6f), 16f);
        // The overlay covers the claim button's area too, so it must not catch the pointer.
        done.RaycastTarget = false;
        // A child of the overlay, so it comes and goes with it. It takes the same spot at the
        // row's left end as the row's notice marker.
        var tick = UiFactory.Node(world, done.Transform, "Tick", new Vector2(196f, y), new Vector2(34f, 34f)).AddComponent<Image>();
        tick.Picture = QuestArt.Tick("quest_tick");
        tick.RaycastTarget = false;
        rows.Panel_Done_Quest[i] = done.GameObject;

        // Created after the overlay, which is what keeps it on top; moving this above the overlay
        // would put the button under the dimming.
        var button = UiFactory.Button(world, row, name + " Claim", Quest_Rows.Claim, new Vector2(1035f, y), new Vector2(130f, 50f), Ember);
        button.OnClick.Add(claim);
        rows.Clain_Button[i] = button;
        rows.Clain_Button_Object[i] = button.GameObject;
        rows.Clain_Button_Text[i] = button.GameObject.GetComponentInChildren<Text>();
    }

    /// <summary>
    /// Makes a notice picture that ignores the pointer, since markers sit on the corners of buttons
    /// and would otherwise take clicks meant for them. Callers keep its GameObject, to switch it on
    /// and off.
    /// </summary>
    static Image Marker(World world, Transform parent, string name, Vector2 centre, float size)
    {
        var marker = UiFactory.Node(world, parent, name, centre, new Vector2(size, size)).AddComponent<Image>();
        marker.Picture = QuestArt.Notice("quest_notice");
        marker.RaycastTarget = false;
        return marker;
    }
}
