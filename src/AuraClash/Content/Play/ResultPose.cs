using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>The stand left of the result panel (and of a tournament's podium) where the player's hero strikes its win or defeat pose: a rising glow, a lit base, the hero's name.</summary>
public static class ResultPose
{
    static readonly Vector2 Middle = new(170f, 380f);

    public static Result_Pose Build(World world, GameController game) => Build(world, game, game.win_Lost_Canvas!.Transform);

    /// <summary>The same stand on a tournament's podium, left of the blocks: it shows with the podium.</summary>
    public static Result_Pose Build(World world, GameController game, Tornament_Controller tournament, Transform podium)
    {
        var pose = Build(world, game, podium);
        pose.tournament = tournament;
        return pose;
    }

    static Result_Pose Build(World world, GameController game, Transform parent)
    {
        // The base is the stand's own picture, drawn before the glow and the figure that stand on it.
        var stand = UiFactory.Node(world, parent, "Result Pose", Middle + new Vector2(0f, 160f), new Vector2(240f, 60f));
        stand.AddComponent<Image>().Picture = Stand_Art();
        // The glow rises round the figure as the menu's aura does, in white: the result tints it gold or blue.
        var unit = 420f / Result_Pose.Units_Tall;
        var (centre, size) = MenuArt.Aura_Box(Middle + new Vector2(0f, 1.1f * unit), unit);
        var glow = UiFactory.Node(world, stand.Transform, "Glow", centre, size).AddComponent<Image>();
        glow.Picture = MenuArt.Hero_Aura(Color4.White);
        glow.Color = new Color4(1f, 1f, 1f, 0f);
        glow.RaycastTarget = false;
        var place = UiFactory.Node(world, stand.Transform, "Figure", Middle, new Vector2(300f, 420f));
        var name = UiFactory.Label(world, stand.Transform, "Hero Name", "", new Vector2(Middle.X, Middle.Y + 205f), new Vector2(280f, 36f), 28f);
        name.Bold = true;

        var pose = stand.AddComponent<Result_Pose>();
        pose.game = game;
        pose.figure_Place = place.Transform;
        pose.glow = glow;
        pose.name_Text = name;
        return pose;
    }

    /// <summary>A lit disc seen from the side: a dark rim and a bright top.</summary>
    static VectorArt Stand_Art()
    {
        var art = new VectorArt("result_stand");
        art.RoundRect(new Vector2(0f, -0.06f), new Vector2(4f, 0.9f), 0.45f, new Color4(0.12f, 0.09f, 0.22f, 0.95f));
        art.RoundRect(new Vector2(0f, 0.1f), new Vector2(3.8f, 0.6f), 0.3f, new Color4(0.55f, 0.45f, 0.85f, 0.9f));
        art.RoundRect(new Vector2(0f, 0.14f), new Vector2(2.6f, 0.28f), 0.14f, new Color4(0.85f, 0.8f, 1f, 0.6f));
        return art;
    }
}
