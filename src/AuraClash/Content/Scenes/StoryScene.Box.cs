/*
 * Builds three pieces of the story map's interface and hands them to the Level_Story_Controller by
 * filling its fields: the star box, the banner that shows its rewards, and the champion's banner.
 * Map calls Star_Box while it lays out the page, after Build has filled c.stars_Sprite. Star_Box
 * in turn fills c.classic_Resource_Sprite_Icon, which Box_Banner reads, so Box_Banner has to run
 * after Map. Champion_Banner stands on a layer of its own and stays hidden until it is switched
 * on.
 */
using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>The map's star box along its foot, the reward banner it pays through, and the champion's banner.</summary>
public static partial class StoryScene
{
    /// <summary>
    /// The glow and the chest both stand on this point and move together with it; the panel, labels
    /// and reward icon have positions of their own and would stay behind.
    /// </summary>
    public static readonly Vector2 Box_Centre = new(660f, 645f);
    static readonly Vector2 Chest_Size = new(96f, 84f);

    static void Star_Box(World world, Transform map, Level_Story_Controller c)
    {
        UiFactory.Panel(world, map, "Star Box Panel", new Vector2(640f, 645f), new Vector2(540f, 110f), new Color4(0.08f, 0.06f, 0.16f, 0.85f), 20f);
        // Picture 1 is the lit star and 0 the unlit one, in the order Build puts them in.
        var star = c.stars_Sprite[1];
        UiFactory.Node(world, map, "Stars Owned Icon", new Vector2(420f, 625f), new Vector2(34f, 34f)).AddComponent<Image>().Picture = star;
        c.total_Stars_To_Unlock_Rewards_Text = Left_Label(world, map, "Stars Owned", new Vector2(445f, 625f), new Vector2(110f, 38f), 32f, MenuArt.Gold);
        // Wide enough for the ready line, which stands alone while the box can be opened.
        c.next_Box_Line_Text = Left_Label(world, map, "Next Box Label", new Vector2(392f, 668f), new Vector2(180f, 26f), 17f, new Color4(0.8f, 0.8f, 0.9f));
        c.next_Box_Line_Text.Value = "Next box at";
        c.Need_Stars_To_Unlock_Rewards_Text = Left_Label(world, map, "Stars Needed", new Vector2(496f, 668f), new Vector2(60f, 26f), 21f, Color4.White);

        // Made before the chest so that it lies behind it: at 170 across against 96 by 84 it shows
        // as a rim all round. It takes no raycasts, so the wide glow does not catch the pointer
        // beside the chest.
        var glow = UiFactory.Node(world, map, "Star Box Glow", Box_Centre, new Vector2(170f, 170f));
        var glowImage = glow.AddComponent<Image>();
        glowImage.Picture = StoryArt.Glow();
        glowImage.RaycastTarget = false;
        var chest = UiFactory.Node(world, map, "Star Box", Box_Centre, Chest_Size);
        var chestImage = chest.AddComponent<Image>();
        chestImage.Picture = StoryArt.Chest();
        var button = chest.AddComponent<Button>();
        // The box draws its own closed look: dim and still.
        button.DisabledTint = Color4.White;
        button.OnClick.Add(c.Get_All_Resources_Rewards_Box);
        c.box_Rewards_button = button;
        var animator = chest.AddComponent<Animator>();
        // The graph is built from the story controller's own Box_Active, so a change to that value
        // reaches both sides at once.
        animator.Controller = Reward_Box_Pulse.Controller(Level_Story_Controller.Box_Active);
        c.unlock_Ball_Ani = animator;
        var pulse = chest.AddComponent<Reward_Box_Pulse>();
        (pulse.animator, pulse.chest, pulse.chest_Image, pulse.glow) = (animator, chest.Transform, chestImage, glow);

        var icon = UiFactory.Node(world, map, "Box Reward Icon", new Vector2(750f, 645f), new Vector2(36f, 36f)).AddComponent<Image>();
        c.classic_Rewards_Resources_Icon = icon;
        // Coin first, then diamond: Box_Banner passes entries 0 and 1 on by position, so the order
        // matters there too.
        c.classic_Resource_Sprite_Icon = new VectorArt?[] { MenuArt.Coin(), MenuArt.Diamond() };
        c.classic_Rewards_Resources_Text = Left_Label(world, map, "Box Reward", new Vector2(775f, 645f), new Vector2(120f, 38f), 30f, Color4.White);
    }

    /// <summary>
    /// Takes the left edge of the text, where UiFactory.Label wants the middle, so half the width
    /// is added: left 445 with width 110 gives a middle of 500. A longer value then grows to the
    /// right and leaves the start in place.
    /// </summary>
    static Text Left_Label(World world, Transform root, string name, Vector2 left, Vector2 size, float fontSize, Color4 colour)
    {
        var text = UiFactory.Label(world, root, name, "", left + new Vector2(size.X / 2f, 0f), size, fontSize);
        text.Align = TextAlign.Left;
        text.Bold = true;
        text.Color = colour;
        return text;
    }

    static void Box_Banner(World world, Level_Story_Controller c)
    {
        var rewards = world.CreateObject("Story Rewards").AddComponent<Get_Reward_Text_Controller>();
        c.get_Rewards_Banner_Script = rewards;
        RewardBannerPanel.Build(world, rewards.banner, c.classic_Resource_Sprite_Icon[0], c.classic_Resource_Sprite_Icon[1],
            rewards.End_Earn_All_Gold_Gem_Dp_Ball_Points_Banner);
    }

    /// <summary>Greets a player who has won every level, over the map, which stays open for replays behind it.</summary>
    static void Champion_Banner(World world, Level_Story_Controller c)
    {
        // Order 15 puts the banner over the selected-fight panel (10) and under the loading screen
        // (30).
        var (holder, canvas) = Layer(world, "Champion Banner", 15, modal: true);
        var root = holder.Transform;
        var centre = new Vector2(640f, 360f);
        UiFactory.Panel(world, root, "Champion Dim", centre, new Vector2(1280f, 720f), new Color4(0.02f, 0.03f, 0.08f, 0.6f), 0f);
        UiFactory.Panel(world, root, "Champion Panel", centre, new Vector2(640f, 360f), new Color4(0.16f, 0.09f, 0.3f, 0.97f), 28f);
        UiFactory.Panel(world, root, "Champion Trim", centre + new Vector2(0f, -118f), new Vector2(560f, 4f), MenuArt.Gold, 0f);
        // 180 above the centre is the top edge of the 360-high panel, so half of the crown stands
        // out over it.
        UiFactory.Node(world, root, "Champion Crown", centre + new Vector2(0f, -180f), new Vector2(150f, 110f)).AddComponent<Image>().Picture = StoryArt.Crown();
        var title = UiFactory.Label(world, root, "Champion Title", "STORY CHAMPION", centre + new Vector2(0f, -80f), new Vector2(560f, 56f), 46f);
        title.Bold = true;
        title.Color = MenuArt.Gold;
        c.all_Levels_Won_Text = UiFactory.Label(world, root, "Champion Text", "", centre + new Vector2(0f, 10f), new Vector2(560f, 90f), 28f);
        UiFactory.Label(world, root, "Champion Hint", "Every level stays open for replays: chase the stars you missed.",
            centre + new Vector2(0f, 75f), new Vector2(600f, 28f), 19f).Color = new Color4(0.8f, 0.8f, 0.9f);
        var close = UiFactory.Button(world, root, "View Map", "VIEW MAP", centre + new Vector2(0f, 135f), new Vector2(220f, 56f), new Color4(0.85f, 0.45f, 0.15f, 1f), Controls.Confirm);
        close.OnClick.Add(c.Close_All_Levels_Won);
        // The one button serves as both the way back and the first selection, so leaving by either
        // runs Close_All_Levels_Won.
        canvas.Back = close;
        canvas.First = close;
        c.all_Levels_Won_Object = holder;
        holder.SetActive(false);
    }
}
