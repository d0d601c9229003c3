/*
 * Builds the fight's on-screen controls once for a given world and match controller, and wires
 * them to it. Build makes a root object with a canvas, hangs the stick and the buttons under it,
 * and uses Round for each button's disc, key and icon. It then hands five icon images to both the
 * readiness component and the controller, and subscribes the controller's methods to the buttons'
 * events. The buttons must exist before that wiring, as it reads their fields and images.
 */
using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// The on-screen fight controls: the stick bottom left, the seven round buttons bottom right, and
/// the pause button. The canvas stays hidden until the countdown lets the player act.
/// </summary>
public static class FightControls
{
    /// <summary>The control buttons by name, for wiring their presses to the match controller.</summary>
    public sealed class Buttons
    {
        /// <summary>
        /// The null! only quiets the compiler: Build's initialiser sets all eight, so a button
        /// added here must be set there too or it stays null.
        /// </summary>
        public Button Attack = null!, Dash = null!, Block = null!, PowerUp = null!, Skill1 = null!, Skill2 = null!, Skill3 = null!, Pause = null!;
    }

    /// <summary>
    /// The handlers are bound to this one controller, and each call makes another canvas with its
    /// own buttons, so call it once per fight.
    /// </summary>
    public static (Canvas canvas, Buttons buttons) Build(World world, GameController game)
    {
        var root = world.CreateObject("Ui_Button_Canvas");
        var canvas = root.AddComponent<Canvas>();
        // The arrows move the fighter while the fight runs, so its buttons take no focus.
        canvas.Focusable = false;
        canvas.SortOrder = 20;
        canvas.Enabled = false;

        // The box is 230 wide, so its half, 115, reaches 25 past the stick's radius of 90.
        var stickNode = UiFactory.Node(world, root.Transform, "Stick", new Vector2(175f, 560f), new Vector2(230f, 230f));
        stickNode.AddComponent<VirtualStick>().Radius = 90f;

        var b = new Buttons
        {
            Attack = Round(world, root.Transform, "Attack", new Vector2(1150f, 590f), 130f, new Color4(0.9f, 0.25f, 0.2f, 0.55f), FightIcons.Fist(), Controls.Attack, out _),
            Dash = Round(world, root.Transform, "Dash", new Vector2(1010f, 640f), 84f, new Color4(0.2f, 0.6f, 0.95f, 0.55f), FightIcons.Dash(), Controls.Dash, out var dashImage),
            Block = Round(world, root.Transform, "Block", new Vector2(1020f, 520f), 84f, new Color4(0.3f, 0.45f, 0.9f, 0.55f), FightIcons.Shield(), Controls.Block, out _),
            PowerUp = Round(world, root.Transform, "Power Up", new Vector2(1110f, 440f), 84f, new Color4(1f, 0.6f, 0.1f, 0.55f), FightIcons.Flame(), Controls.Power_Up, out var powerImage),
            Skill1 = Round(world, root.Transform, "Skill 1", new Vector2(1225f, 440f), 78f, new Color4(0.2f, 0.8f, 0.9f, 0.55f), FightIcons.Skill(1), Controls.Skill_1, out var s1),
            Skill2 = Round(world, root.Transform, "Skill 2", new Vector2(880f, 640f), 78f, new Color4(0.7f, 0.3f, 0.95f, 0.55f), FightIcons.Skill(2), Controls.Skill_2, out var s2),
            Skill3 = Round(world, root.Transform, "Skill 3", new Vector2(905f, 530f), 78f, new Color4(1f, 0.8f, 0.2f, 0.55f), FightIcons.Skill(3), Controls.Skill_3, out var s3),
            Pause = Round(world, root.Transform, "Pause", new Vector2(640f, 134f), 48f, new Color4(0.1f, 0.1f, 0.15f, 0.6f), FightIcons.Pause(), Controls.Pause, out _),
        };
        root.AddComponent<FightControlsView>().controls_Canvas = canvas;
        var readiness = root.AddComponent<Fight_Button_Readiness>();
        readiness.dash_Icon = dashImage;
        readiness.power_Up_Icon = powerImage;
        readiness.skill_1_Icon = s1;
        readiness.skill_2_Icon = s2;
        readiness.skill_3_Icon = s3;
        // These are the same Image objects the readiness component holds; replace one and both
        // holders must get the new one.
        game.dash_Image = dashImage;
        game.power_Up_Image = powerImage;
        game.skill_1_Image = s1;
        game.skill_2_Image = s2;
        game.skill_3_Image = s3;
        b.Pause.OnClick.Add(game.PauseGame);
        b.Attack.OnClick.Add(game.player_Attack_Combo);
        b.Dash.OnClick.Add(game.PLayer_Dash);
        b.Skill1.OnClick.Add(game.Player_Skill_1);
        b.Skill2.OnClick.Add(game.Player_Skill_2);
        b.Skill3.OnClick.Add(game.Player_Skill_3);
        // Block and power-up last while they are held.
        b.Block.OnPress.Add(game.Player_Start_Defe);
        b.Block.OnRelease.Add(game.Player_End_Defe);
        b.PowerUp.OnPress.Add(game.Player_Power_Up_Start);
        b.PowerUp.OnRelease.Add(game.Player_Power_Up_End);
        return (canvas, b);
    }

    /// <summary>A round, half-transparent button with an icon and the key that presses it.</summary>
    static Button Round(World world, Transform parent, string name, Vector2 centre, float size, Color4 color, VectorArt icon, string action, out Image iconImage)
    {
        // A corner of half the side turns the square panel into a circle: 65 for the 130 attack
        // button.
        var disc = UiFactory.Panel(world, parent, name, centre, new Vector2(size, size), color, size / 2f);
        var button = disc.GameObject.AddComponent<Button>();
        // The action and the hint come from the same value, so the key shown matches the action
        // the button answers to.
        button.Action = action;
        button.KeyHint = Controls.Hint(action);
        // The icon takes the disc's own centre, not an offset, though the disc is its parent; at
        // 0.72 of the size, a 130 disc holds a 93.6 icon.
        iconImage = UiFactory.Node(world, disc.Transform, name + " Icon", centre, new Vector2(size * 0.72f, size * 0.72f)).AddComponent<Image>();
        iconImage.Picture = icon;
        return button;
    }
}
