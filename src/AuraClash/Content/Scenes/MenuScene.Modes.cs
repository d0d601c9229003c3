/*
 * Builds the mode panel: four cards in a row, the lock overlays for the last three, and one PLAY
 * button. A card's press runs its own handler on the menu controller, and PLAY runs a separate one
 * that starts from the choice. The mode's index ties the table, the handlers and the controller's
 * arrays together, shifted by one for modes that can be locked and by two for those limited to
 * once a day. Mode_Panel must run before Day_Timers, which hangs its countdowns on the overlays
 * stored here and skips any that are missing.
 */
using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

public static partial class MenuScene
{
    /// <summary>The four modes as the cards show them, left to right; the last three can be locked.</summary>
    static readonly (string Name, string About, string Lock)[] Modes =
    {
        ("STORY", "Fight through the levels\nand earn stars", ""),
        ("VERSUS", "Pick any rival\nand a difficulty", "Clear story level 10"),
        ("TOURNAMENT", "Sixteen fighters, one cup\nOnce a day", "Reach story level 21"),
        ("CHALLENGE", "Face a challenger\nWin once a day", "Reach story level 6"),
    };

    /// <summary>
    /// Builds the cards from the Modes table and returns the panel's object for opening and
    /// closing.
    /// </summary>
    static GameObject Mode_Panel(World world, Upgrades_Shop menu)
    {
        var (go, root) = Panel_Canvas(world, "Play Game Canvas");
        var heading = UiFactory.Label(world, root, "Heading", "CHOOSE A MODE", new Vector2(640f, 110f), new Vector2(600f, 54f), 42f);
        heading.Bold = true;
        heading.Color = new Color4(1f, 0.86f, 0.3f);
        // Entry m must be the handler of Modes[m]; reordering only one of the two would make a
        // card choose another mode.
        Action[] choose = { menu.On_Go_Story_Mode, menu.On_Go_Versus_Mode, menu.On_Go_Tornament_Mode, menu.On_Go_Challenge_Mode };
        var cardSize = new Vector2(230f, 260f);
        for (var m = 0; m < Modes.Length; m++)
        {
            // Centres fall at x 250, 510, 770 and 1030, which is symmetric about the screen's
            // middle at 640 and leaves 30 pixels between cards.
            var centre = new Vector2(250f + m * 260f, 340f);
            // The frame starts with alpha 0, so it is invisible until its colour is changed. It is
            // made before the card and is 14 pixels larger, so just a 7 pixel rim can show around
            // it.
            var frame = UiFactory.Panel(world, root, Modes[m].Name + " Frame", centre, cardSize + new Vector2(14f, 14f), new Color4(0f, 1f, 1f, 0f), 24f);
            frame.RaycastTarget = false;
            menu.vien_Game_Mode_Choose[m] = frame;
            var card = UiFactory.Button(world, root, Modes[m].Name, Modes[m].Name, centre, cardSize, m == 0 ? Violet : Steel);
            card.GetComponent<Image>()!.CornerRadius = 18f;
            // Taken before the About label is added below the card, so the search cannot return
            // that label instead of the caption.
            var caption = card.GameObject.GetComponentInChildren<Text>()!;
            caption.Transform.Position = new Vector3(centre.X, centre.Y - 70f, 0f);
            caption.Transform.Size = new Vector2(cardSize.X, 40f);
            caption.FontSize = 28f;
            card.OnClick.Add(choose[m]);
            UiFactory.Label(world, card.Transform, "About", Modes[m].About, centre + new Vector2(0f, 10f), new Vector2(cardSize.X - 20f, 80f), 19f).Color = Ink;
            var marker = UiFactory.Label(world, root, Modes[m].Name + " Marker", "CHOSEN", centre + new Vector2(0f, 100f), new Vector2(140f, 30f), 20f);
            marker.Bold = true;
            marker.Color = new Color4(0f, 1f, 1f);
            menu.notice_Game_Mode_Choose[m] = marker.GameObject;
            if (m == 0) continue;
            // Story is never locked, so the lock arrays start at Versus: index 0 is Versus, 1
            // Tournament and 2 Challenge.
            menu.lock_Button_Play_Game_Mode[m - 1] = card;
            menu.lock_Panel_Play_Game_Mode[m - 1] = Lock_Overlay(world, root, menu, m, centre, cardSize);
        }
        var play = UiFactory.Button(world, root, "Play Mode", "PLAY", new Vector2(640f, 580f), new Vector2(320f, 72f), Ember);
        play.OnClick.Add(menu.On___Play_Game_Mode_Choose);
        // The keys start on PLAY, so Enter twice from the menu opens the story.
        go.GetComponent<Canvas>()!.First = play;
        return go;
    }

    /// <summary>
    /// Builds the cover of a locked card and returns it so the controller can show or hide it
    /// whole. It hangs on the panel rather than the card, and is added after the card and its
    /// marker so that it lies over both.
    /// </summary>
    static GameObject Lock_Overlay(World world, Transform root, Upgrades_Shop menu, int mode, Vector2 centre, Vector2 size)
    {
        // The lock covers the card whole, so its lines do not run through the lock's own; it names the mode again.
        var overlay = UiFactory.Panel(world, root, Modes[mode].Name + " Lock", centre, size, new Color4(0.03f, 0.02f, 0.06f, 1f), 20f);
        // The cover lets the pointer through to the card below, so it is the card's button, not
        // this panel, that decides what a press does.
        overlay.RaycastTarget = false;
        var name = UiFactory.Label(world, overlay.Transform, "Locked Name", Modes[mode].Name, centre + new Vector2(0f, -70f), new Vector2(size.X, 40f), 28f);
        name.Bold = true;
        name.Color = new Color4(1f, 1f, 1f, 0.4f);
        var padlock = UiFactory.Node(world, overlay.Transform, "Padlock", centre + new Vector2(0f, -30f), new Vector2(60f, 60f)).AddComponent<Image>();
        padlock.Picture = MenuArt.Padlock("menu_padlock_" + mode);
        padlock.RaycastTarget = false;
        var level = UiFactory.Label(world, overlay.Transform, "Level Needed", Modes[mode].Lock, centre + new Vector2(0f, 30f), new Vector2(size.X - 16f, 30f), 20f);
        level.Bold = true;
        // Only Tournament (2) and Challenge (3) have a daily wait, stored at 0 and 1. Versus keeps
        // its level line for as long as the overlay shows.
        if (mode >= 2)
        {
            menu.pass_Level_Player_Game_text[mode - 2] = level;
            // This text overlaps the level line, so just one of them may be enabled at a time, and
            // the wait starts disabled. It ends at y 408, and the countdown from Day_Timers,
            // centred at 435, completes the sentence.
            var wait = UiFactory.Label(world, overlay.Transform, "Daily", mode == 2 ? "Played today\nopens again in" : "Won today\nopens again in",
                centre + new Vector2(0f, 40f), new Vector2(size.X - 16f, 56f), 20f);
            wait.Bold = true;
            wait.Enabled = false;
            menu.wait_Next_Day_Text[mode - 2] = wait;
        }
        return overlay.GameObject;
    }

    /// <summary>
    /// The coin and gem pictures are read at the time of this call, so the controller's icon array
    /// must be filled before it.
    /// </summary>
    static void Reward_Banner_Panel(World world, Shop_Controller shop, Upgrades_Shop menu) =>
        RewardBannerPanel.Build(world, shop.banner, menu.icon_Value_Gold_Gem_Dola[0], menu.icon_Value_Gold_Gem_Dola[1], shop.Set_Earn_Gif);
}
