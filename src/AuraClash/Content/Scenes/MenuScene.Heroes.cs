using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

public static partial class MenuScene
{
    // Eight across and seven down fill the left half: portraits big enough to tell the heroes apart.
    public const int Roster_Columns = 8;
    const float Slot_Size = 74f, Slot_Step = 80f;
    static readonly Vector2 First_Slot = new(62f, 162f);
    /// <summary>Where the preview figure shows on the screen, under the camera set above.</summary>
    public const float Preview_X = 860f;
    /// <summary>The stat board beside the preview.</summary>
    const float Stats_X = 1160f;

    /// <summary>The centre of roster slot <paramref name="slot"/> (0-based): a grid, row by row.</summary>
    public static Vector2 Slot_Centre(int slot) =>
        First_Slot + new Vector2(slot % Roster_Columns * Slot_Step, slot / Roster_Columns * Slot_Step);

    static GameObject Hero_Panel(World world, Upgrades_Shop menu)
    {
        var heroes = HeroRoster.All;
        var count = heroes.Count;
        menu.load_Char_String_Save = RosterKeys.All;
        menu.local_Load_Char = new string[count];
        menu.icon_Char_Sprite = new VectorArt?[count];
        for (var i = 0; i < count; i++)
        {
            menu.local_Load_Char[i] = heroes[i].AssetName;
            menu.icon_Char_Sprite[i] = FighterBody.Portrait(heroes[i].AssetName, heroes[i].Look, heroes[i].Style);
        }
        menu.char_unlock_Lock_Sprite[0] = MenuArt.Open_Frame();
        menu.char_unlock_Lock_Sprite[1] = MenuArt.Locked_Frame();

        var (go, root) = Panel_Canvas(world, "Heroes Canvas");
        var heading = UiFactory.Label(world, root, "Heading", "HEROES", new Vector2(342f, 98f), new Vector2(400f, 44f), 36f);
        heading.Bold = true;
        heading.Color = new Color4(1f, 0.86f, 0.3f);
        Roster_Grid(world, root, menu, count);
        // The keys start on the chosen hero, slot 1 whenever the panel opens.
        if (count > 0) go.GetComponent<Canvas>()!.First = menu.char_Button_Button[0];
        Stat_Panel(world, root, menu);
        Unlock_And_Training(world, root, menu);
        var browse = go.AddComponent<Hero_Grid_Browse>();
        browse.menu = menu;
        browse.training_Button = menu.trainning_Image_Object!.GetComponentInChildren<Button>();
        var card = Unlock_Card(world, menu);
        menu.unlock_Heroes_Button!.OnClick.Add(card.Ask);

        var stand = world.CreateObject("Player BackGround");
        stand.Transform.Position = new Vector3(100f, 0f, 0f);
        var glow = stand.AddComponent<ShapeRenderer>();
        glow.Art = new VectorArt("menu_hero_stand")
            .Circle(new Vector2(0f, 0.6f), 1.7f, new Color4(0.55f, 0.3f, 0.9f, 0.18f))
            .Circle(new Vector2(0f, 0.6f), 1.2f, new Color4(0.7f, 0.45f, 1f, 0.16f))
            .Rect(new Vector2(0f, -0.5f), new Vector2(2.6f, 0.12f), new Color4(0.95f, 0.75f, 0.3f, 0.7f));
        glow.SortingOrder = 0;
        stand.SetActive(false);
        menu.player_BackGround = stand;
        return go;
    }

    static void Roster_Grid(World world, Transform root, Upgrades_Shop menu, int count)
    {
        menu.char_Button_Button = new Button?[count];
        menu.char_Icon_Button_Image = new Image?[count];
        menu.char_Vien_Image = new Image?[count];
        menu.char_Player_Choose_Text = new Text?[count];
        var size = new Vector2(Slot_Size, Slot_Size);
        for (var k = 0; k < count; k++)
        {
            var centre = Slot_Centre(k);
            var frame = UiFactory.Node(world, root, "Hero Slot " + (k + 1), centre, size).AddComponent<Image>();
            var button = frame.GameObject.AddComponent<Button>();
            button.DisabledTint = Color4.White; // the selected slot stays bright though it cannot be pressed again
            button.OnClick.Add(new Slot_Choice(menu, k + 1).Choose);
            var icon = UiFactory.Node(world, frame.Transform, "Icon", centre - new Vector2(0f, 3f), size * 0.84f).AddComponent<Image>();
            icon.RaycastTarget = false;
            var label = UiFactory.Label(world, frame.Transform, "Label", "", centre + new Vector2(0f, 29f), new Vector2(Slot_Size, 16f), 13f);
            label.Bold = true;
            menu.char_Button_Button[k] = button;
            menu.char_Icon_Button_Image[k] = icon;
            menu.char_Vien_Image[k] = frame;
            menu.char_Player_Choose_Text[k] = label;
        }
    }

    /// <summary>A slot button's press, passing its own 1-based slot number.</summary>
    sealed class Slot_Choice(Upgrades_Shop menu, int slot)
    {
        public void Choose() => menu.Choose_Heroes_Button(slot);
    }

    /// <summary>
    /// The order is that of the controller's status texts 1 to 5. A new stat needs a name here, a
    /// longer loop in Stat_Panel and room in the status array.
    /// </summary>
    static readonly string[] Stat_Names = { "Power", "Attack", "Health", "Energy", "Critical" };

    static void Stat_Panel(World world, Transform root, Upgrades_Shop menu)
    {
        // The name over the preview, the numbers on a board beside it.
        var name = UiFactory.Label(world, root, "Stat Name", "", new Vector2(Preview_X, 112f), new Vector2(420f, 40f), 30f);
        name.Bold = true;
        name.Color = new Color4(1f, 0.86f, 0.3f);
        menu.player_Status_Text[0] = name;
        UiFactory.Panel(world, root, "Stat Board", new Vector2(Stats_X, 300f), new Vector2(210f, 200f), Plate, 18f);
        for (var line = 1; line < 6; line++)
        {
            var y = 190f + line * 36f;
            var label = UiFactory.Label(world, root, "Stat Label " + line, Stat_Names[line - 1], new Vector2(Stats_X - 38f, y), new Vector2(110f, 28f), 19f);
            label.Align = TextAlign.Left;
            label.Color = new Color4(0.8f, 0.78f, 0.9f);
            // Left-aligned: the record's lines carry trailing spaces that would push a right-aligned column about.
            var value = UiFactory.Label(world, root, "Stat " + line, "", new Vector2(Stats_X + 60f, y), new Vector2(110f, 28f), 19f);
            value.Align = TextAlign.Left;
            value.Bold = true;
            menu.player_Status_Text[line] = value;
        }
    }

    static void Unlock_And_Training(World world, Transform root, Upgrades_Shop menu)
    {
        var buy = UiFactory.Node(world, root, "Unlock Group", new Vector2(Preview_X, 600f), new Vector2(300f, 150f));
        UiFactory.Panel(world, buy.Transform, "Price Plate", new Vector2(Preview_X, 560f), new Vector2(220f, 46f), Plate, 22f);
        var icon = UiFactory.Node(world, buy.Transform, "Price Icon", new Vector2(Preview_X - 75f, 560f), new Vector2(32f, 32f)).AddComponent<Image>();
        menu.icon_Need_Value_Unlock = icon;
        var price = UiFactory.Label(world, buy.Transform, "Price", "", new Vector2(Preview_X + 15f, 560f), new Vector2(150f, 40f), 28f);
        price.Bold = true;
        menu.need_Value_To_Unlock_Heroes_Text = price;
        var unlock = UiFactory.Button(world, buy.Transform, "Unlock Hero", "UNLOCK", new Vector2(Preview_X, 625f), new Vector2(220f, 56f), Ember);
        // Its press asks first (the unlock card, added with the panel) and the card's answer buys.
        menu.unlock_Heroes_Button = unlock;
        menu.unlock_Heroes_Button_Text = unlock.GameObject.GetComponentInChildren<Text>();
        var hint = UiFactory.Label(world, buy.Transform, "Unlock Hint", "", new Vector2(Preview_X + 80f, 676f), new Vector2(600f, 24f), 18f);
        hint.Color = new Color4(1f, 1f, 1f, 0.75f);
        menu.unlock_Hint_Text = hint;
        menu.buy_Image_Object = buy;

        // Training sits where the price shows, clear of the unlock: an unlock shows this group in its place,
        // and a second click on the spot where UNLOCK was must not start a fight.
        var train = UiFactory.Node(world, root, "Training Group", new Vector2(Preview_X, 585f), new Vector2(300f, 120f));
        UiFactory.Button(world, train.Transform, "Training Fight", "TRAINING FIGHT", new Vector2(Preview_X, 560f), new Vector2(280f, 62f), Violet)
            .OnClick.Add(menu.Training_Heroes);
        UiFactory.Label(world, train.Transform, "Training Hint", "A practice dummy that never strikes back", new Vector2(Preview_X, 606f), new Vector2(420f, 24f), 18f)
            .Color = new Color4(1f, 1f, 1f, 0.65f);
        menu.trainning_Image_Object = train;
    }
}
