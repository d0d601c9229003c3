using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>The countdown, the pause menu and the result screen of the fight.</summary>
public static class FightScreens
{
    static readonly Color4 Dim = new(0f, 0f, 0f, 0.6f);
    // Darker behind the result, so the fallen fighters there do not clutter the hero's pose and the panel.
    static readonly Color4 Result_Dim = new(0f, 0f, 0f, 0.8f);
    static readonly Color4 PanelColor = new(0.1f, 0.07f, 0.18f, 0.95f);
    static readonly Color4 Gold = new(1f, 0.83f, 0.25f);

    /// <summary>"3, 2, 1, FIGHT!": starts when the match controller sets "Start_Game_Active".</summary>
    public static GameObject Countdown(World world, GameController game)
    {
        var holder = world.CreateObject("Ui_Status_Canvas_Animator");
        // The sort orders stack the screens: the status display at 10, this at 30, pause at 40,
        // the knock-out banner at 45 and the result at 50.
        holder.AddComponent<Canvas>().SortOrder = 30;
        var text = UiFactory.Label(world, holder.Transform, "Count", "", new Vector2(640f, 330f), new Vector2(600f, 160f), 150f);
        text.Color = Gold;
        text.Bold = true;
        text.GameObject.SetActive(false);
        var display = holder.AddComponent<Countdown_Display>();
        display.count_Text = text;
        var animator = holder.AddComponent<Animator>();
        // The counts come 0.55 s apart, and "FIGHT!" stays from 1.65 to 2.6 s. The clip then runs
        // 0.4 s more with nothing shown before it ends. The event names are plain strings, so
        // renaming the methods they call breaks the countdown without a compile error.
        var count = new AnimationClip("Count", 3.0f, loop: false, events: new[]
        {
            AnimationEvent.WithString(0f, "Show_Count", "3"),
            AnimationEvent.WithString(0.55f, "Show_Count", "2"),
            AnimationEvent.WithString(1.1f, "Show_Count", "1"),
            AnimationEvent.WithString(1.65f, "Show_Count", "FIGHT!"),
            AnimationEvent.Call(2.6f, "Hide_Count"),
        });
        // "Wait" holds the animator idle until the trigger. "Done" loops without events, so the
        // count does not start again by itself.
        animator.Controller = new AnimatorController("Countdown")
            .State("Wait", new AnimationClip("Wait", 1f, loop: true), isDefault: true)
            .State("Count", count)
            .State("Done", new AnimationClip("Done", 1f, loop: true))
            .OnTrigger("Start_Game_Active", "Count")
            .AtEnd("Count", "Done");
        // The whole holder starts inactive, so the controller is given both the object to activate
        // and the animator to trigger.
        holder.SetActive(false);
        game.ui_Status_Canvas_Animator = holder;
        game.demNguoc_Begin_Play_Game = animator;
        return holder;
    }

    public static Canvas Pause(World world, GameController game)
    {
        var root = world.CreateObject("PauseConvas");
        var canvas = root.AddComponent<Canvas>();
        canvas.SortOrder = 40;
        UiFactory.Panel(world, root.Transform, "Dim", new Vector2(640f, 360f), new Vector2(1280f, 720f), Dim, 0f);
        UiFactory.Panel(world, root.Transform, "Panel", new Vector2(640f, 380f), new Vector2(480f, 380f), PanelColor, 26f);
        var title = UiFactory.Label(world, root.Transform, "Title", "PAUSED", new Vector2(640f, 265f), new Vector2(400f, 70f), 60f);
        title.Color = Gold;
        title.Bold = true;
        var resume = UiFactory.Button(world, root.Transform, "Resume", "Resume", new Vector2(640f, 360f), new Vector2(300f, 76f),
            new Color4(0.25f, 0.7f, 0.3f), Controls.Pause);
        resume.OnClick.Add(game.ResumeGame);
        canvas.Back = resume;
        canvas.Modal = true;
        // The ways out leave at once, as the result panel's do.
        var scenes = root.AddComponent<UIButton>();
        var home = UiFactory.Button(world, root.Transform, "Home", "Home", new Vector2(560f, 450f), new Vector2(140f, 64f), new Color4(0.3f, 0.35f, 0.6f));
        home.OnClick.Add(scenes.ReturnHome);
        var restart = UiFactory.Button(world, root.Transform, "Restart", "Restart", new Vector2(720f, 450f), new Vector2(140f, 64f), new Color4(0.85f, 0.45f, 0.15f));
        restart.OnClick.Add(scenes.PlayAgain);
        // The two sound switches and the settings in one row under Home and Restart, inside their span: the
        // first no farther left than Home's middle, the last no farther right than Restart's, so left on Home
        // and right on Restart stay where they are.
        SoundSwitches.Build(world, root.Transform, new Vector2(566f, 522f), new Vector2(626f, 522f), 52f);
        MenuScene.Settings_Button(world, root.Transform, new Vector2(720f, 522f), new Vector2(116f, 46f), 45, canvas);
        // The keys along the foot, clear of training's switch under the panel, for a newcomer who plays without the touch buttons.
        UiFactory.Panel(world, root.Transform, "Keys Backing", new Vector2(640f, 683f), new Vector2(1060f, 62f), PanelColor, 18f);
        var keys = UiFactory.Label(world, root.Transform, "Keys", "", new Vector2(640f, 670f), new Vector2(1030f, 28f), 18f);
        root.AddComponent<Key_Line>().line = keys;
        UiFactory.Label(world, root.Transform, "Keys More", Controls.Hint(Controls.Show_Controls) + ": every key   " + Controls.Window_Full_Screen.Hint + ": full screen",
            new Vector2(640f, 698f), new Vector2(600f, 24f), 16f).Color = new Color4(1f, 1f, 1f, 0.65f);
        canvas.Enabled = false;
        return canvas;
    }

    // The result panel, top to bottom: the title, then the stars (a story win) or the reward (a versus or
    // challenge win) or a word of comfort (a loss), the fight's figures across the middle, the story's
    // reward under them, the video offer, and the way on below the panel.
    const float Title_Y = 160f, Common_Reward_Y = 270f, Stars_Y = 240f, Star_Caption_Y = 298f, Figures_Y = 385f,
        Story_Reward_Y = 468f, Common_Video_Y = 480f, Story_Video_Y = 540f, Buttons_Y = 655f;
    /// <summary>Where "Next" (and, after a loss, "Play again") sits under the result panel.</summary>
    public static readonly Vector2 Next_At = new(830f, Buttons_Y);

    /// <summary>The result canvas: the common panel (loss, versus or challenge win) and the story panel with stars.</summary>
    public static Canvas Result(World world, GameController game)
    {
        var root = world.CreateObject("Win_Lost_Canvas");
        var canvas = root.AddComponent<Canvas>();
        canvas.SortOrder = 50;
        UiFactory.Panel(world, root.Transform, "Dim", new Vector2(640f, 360f), new Vector2(1280f, 720f), Result_Dim, 0f);

        var glow = UiFactory.Node(world, root.Transform, "Win_Lost_Effect", new Vector2(640f, 300f), new Vector2(10f, 10f));
        game.win_Lost_Effect_Ani = glow.AddComponent<Animator>();
        game.win_Lost_Effect_Ani.UnscaledTime = true;
        game.win_Lost_Effect_Ani.Controller = new AnimatorController("Result_Glow")
            .State("Idle", new AnimationClip("Idle", 1f, loop: true), isDefault: true)
            .State("Active", new AnimationClip("Active", 1f, loop: true))
            .OnTrigger("Active", "Active", canTransitionToSelf: false);

        game.stars_Sprite = new[] { FightIcons.Star(false), FightIcons.Star(true) };
        var common = Panel(world, root.Transform, "Common Panel", out var commonTitle);
        var story = Panel(world, root.Transform, "Story Panel", out var storyTitle);
        game.win_Lost_Per_Mode_Object = new[] { common, story };
        game.win_Lost_Animator_text = new[] { commonTitle, storyTitle };

        // The reward row of the common panel, and its copy on the story panel.
        var row = UiFactory.Node(world, common.Transform, "Earn_Gold_Gem", new Vector2(640f, Common_Reward_Y), new Vector2(520f, 70f));
        game.earn_Gold_gem_Object = row;
        // Each amount has its "300%" badge on its own line to the right, clear of the star captions above it.
        const float goldX = 420f, gemX = 735f, badgeAfter = 166f;
        var gold1 = Reward(world, row.Transform, "Gold", new Vector2(goldX, Common_Reward_Y), Gold);
        var gem1 = Reward(world, row.Transform, "Gem", new Vector2(gemX, Common_Reward_Y), new Color4(0.5f, 0.9f, 1f));
        var gold2 = Reward(world, story.Transform, "Gold", new Vector2(goldX, Story_Reward_Y), Gold);
        var gem2 = Reward(world, story.Transform, "Gem", new Vector2(gemX, Story_Reward_Y), new Color4(0.5f, 0.9f, 1f));
        game.earn_Resources_Text = new[] { gold1, gold2, gem1, gem2 };
        game.earn_Resources_Bounds_Video_Text = new[]
        {
            Badge(world, row.Transform, new Vector2(goldX + badgeAfter, Common_Reward_Y)), Badge(world, story.Transform, new Vector2(goldX + badgeAfter, Story_Reward_Y)),
            Badge(world, row.Transform, new Vector2(gemX + badgeAfter, Common_Reward_Y)), Badge(world, story.Transform, new Vector2(gemX + badgeAfter, Story_Reward_Y)),
        };

        var stars = new Image[3];
        var captions = new Text[3];
        string[] words = { "Win", "Within 60 s", "Half health" };
        for (var i = 0; i < 3; i++)
        {
            var x = 500f + i * 140f;
            stars[i] = UiFactory.Node(world, story.Transform, "Star " + (i + 1), new Vector2(x, Stars_Y), new Vector2(96f, 96f)).AddComponent<Image>();
            stars[i].Picture = game.stars_Sprite[0];
            captions[i] = UiFactory.Label(world, story.Transform, "Star Caption " + (i + 1), words[i], new Vector2(x, Star_Caption_Y), new Vector2(140f, 30f), 22f);
        }
        game.stars_Image = stars;
        game.stars_Text = captions;
        ResultFigures.Build(world, game, root.Transform, Figures_Y);

        var videoCommon = UiFactory.Button(world, common.Transform, "Video x3", "Watch: x3 reward", new Vector2(640f, Common_Video_Y), new Vector2(330f, 64f), new Color4(0.9f, 0.5f, 0.1f));
        var videoStory = UiFactory.Button(world, story.Transform, "Video x3", "Watch: x3 reward", new Vector2(640f, Story_Video_Y), new Vector2(330f, 64f), new Color4(0.9f, 0.5f, 0.1f));
        game.video_Ads_Button = new[] { videoCommon.GameObject, videoStory.GameObject };
        Video_Icon(world, videoCommon);
        Video_Icon(world, videoStory);
        game.x_Lan_Resources_When_View_Video_Ads = new[] { videoCommon.GameObject.GetComponentInChildren<Text>(includeInactive: true)!, videoStory.GameObject.GetComponentInChildren<Text>(includeInactive: true)! };
        foreach (var label in game.x_Lan_Resources_When_View_Video_Ads) label.FontSize = 34f;
        foreach (var b in game.video_Ads_Button) b.SetActive(false);

        var home = UiFactory.Button(world, root.Transform, "Home", "Home", new Vector2(450f, Buttons_Y), new Vector2(200f, 76f), new Color4(0.3f, 0.35f, 0.6f), Controls.Pause);
        var next = UiFactory.Button(world, root.Transform, "Next", "Next", Next_At, new Vector2(200f, 76f), new Color4(0.25f, 0.7f, 0.3f), Controls.Confirm);
        var again = UiFactory.Button(world, root.Transform, "Play Again", "Play again", Next_At, new Vector2(240f, 76f), new Color4(0.85f, 0.45f, 0.15f), Controls.Confirm);
        canvas.Back = home;
        canvas.Modal = true;
        game.home_Button = home.GameObject;
        game.next_level_Button = next.GameObject;
        game.play_Again_Button = again.GameObject;
        var scenes = root.AddComponent<UIButton>();
        home.OnClick.Add(scenes.ReturnHome);
        next.OnClick.Add(scenes.Next_Level_When_Win_Game);
        again.OnClick.Add(scenes.PlayAgain);
        videoCommon.OnClick.Add(game.Watch_Video_Ads);
        videoStory.OnClick.Add(game.Watch_Video_Ads);

        canvas.Enabled = false;
        return canvas;
    }

    static GameObject Panel(World world, Transform parent, string name, out Animator titleAnimator)
    {
        var panel = UiFactory.Panel(world, parent, name, new Vector2(640f, 352f), new Vector2(660f, 500f), PanelColor, 30f).GameObject;
        var title = UiFactory.Label(world, panel.Transform, "Title", "", new Vector2(640f, Title_Y), new Vector2(560f, 90f), 76f);
        title.Bold = true;
        var words = title.GameObject.AddComponent<Result_Title>();
        words.title_Text = title;
        words.sub_Text = UiFactory.Label(world, panel.Transform, "Sub Title", "", new Vector2(640f, Common_Reward_Y), new Vector2(560f, 40f), 30f);
        titleAnimator = title.GameObject.AddComponent<Animator>();
        titleAnimator.UnscaledTime = true;
        titleAnimator.Controller = new AnimatorController("Result_Title")
            .State("Hidden", new AnimationClip("Hidden", 1f, loop: true), isDefault: true)
            // After the title has landed, the win offers the triple-reward video.
            .State("Win", new AnimationClip("Win", 0.8f, loop: false, events: new[]
            {
                AnimationEvent.WithString(0f, "Show_Title", "VICTORY!"),
                AnimationEvent.Call(0.8f, "Offer_Triple_Reward"),
            }))
            .State("Lost", new AnimationClip("Lost", 0.5f, loop: false, events: new[] { AnimationEvent.WithString(0f, "Show_Title", "DEFEAT") }))
            .OnTrigger("Win_Active", "Win")
            .OnTrigger("Lost_Active", "Lost");
        panel.SetActive(false);
        return panel;
    }

    /// <summary>One reward amount beside its icon: the game's coin or gem, as the menu and the map show them.</summary>
    static Text Reward(World world, Transform parent, string what, Vector2 centre, Color4 color)
    {
        var icon = UiFactory.Node(world, parent, what + " Icon", centre - new Vector2(55f, 0f), new Vector2(40f, 40f)).AddComponent<Image>();
        icon.Picture = what == "Gem" ? MenuArt.Diamond() : MenuArt.Coin();
        icon.RaycastTarget = false;
        var text = UiFactory.Label(world, parent, what, "+0", centre + new Vector2(32f, 0f), new Vector2(120f, 44f), 32f);
        text.Color = color;
        text.Align = TextAlign.Left;
        return text;
    }

    // The film-and-play mark in the blank the "     x3" label leaves at its start.
    static void Video_Icon(World world, Button button)
    {
        var centre = new Vector2(button.Transform.Position.X - 38f, button.Transform.Position.Y);
        var icon = UiFactory.Node(world, button.Transform, "Video Icon", centre, new Vector2(40f, 34f)).AddComponent<Image>();
        icon.Picture = UiKit.Icon("video_play", "icon_video");
    }

    /// <summary>
    /// Builds the "300%" mark and returns it inactive; the label shares the panel's centre and size
    /// so that the text sits in its middle.
    /// </summary>
    static GameObject Badge(World world, Transform parent, Vector2 centre)
    {
        var badge = UiFactory.Panel(world, parent, "Badge 300%", centre, new Vector2(76f, 30f), new Color4(0.9f, 0.2f, 0.3f), 15f);
        UiFactory.Label(world, badge.Transform, "Label", "300%", centre, new Vector2(76f, 30f), 20f).Bold = true;
        badge.GameObject.SetActive(false);
        return badge.GameObject;
    }
}
