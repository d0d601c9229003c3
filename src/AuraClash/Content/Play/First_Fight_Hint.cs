using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// A newcomer's first fight tells the keys along the foot of the screen, since the touch buttons stay
/// hidden for keyboard and pad players: from the end of the countdown for a few seconds of fight.
/// Once it has been up that long the profile remembers it, and later fights go without it. A fight
/// the computer plays (--autoplay) shows and marks nothing.
/// </summary>
public sealed class First_Fight_Hint : Component
{
    /// <summary>The profile's mark that the first fight's hint has been shown.</summary>
    public const string Seen_Key = "FIRST_FIGHT_KEYS_HINT";
    public const float Show_Seconds = 10f;

    public GameController? game;
    public GameObject? hint;

    float _shown;
    bool _done;

    protected override void Start()
    {
        _done = RunOptions.Of(World).Autoplay || World.Store.GetInt(Seen_Key) == 1;
        hint?.SetActive(false);
    }

    protected override void Update()
    {
        if (_done || game == null || hint == null) return;
        var running = game.stage_Begin_Play_Game > 4 && !game.is_Pause_Game && !game.isLost_Win;
        if (hint.ActiveSelf != running) hint.SetActive(running);
        if (!running) return;
        _shown += Time.DeltaTime;
        if (_shown < Show_Seconds) return;
        _done = true;
        hint.SetActive(false);
        World.Store.SetInt(Seen_Key, 1);
        World.Store.Save();
    }

    /// <summary>The hint's own canvas over the fight, under the pause panel, with no buttons of its own.</summary>
    public static void Build(World world, GameController game)
    {
        var go = world.CreateObject("First Fight Hint");
        var canvas = go.AddComponent<Canvas>();
        canvas.SortOrder = 12;
        canvas.Focusable = false;
        var holder = UiFactory.Node(world, go.Transform, "Hint Line", new Vector2(640f, 692f), new Vector2(1000f, 34f));
        UiFactory.Panel(world, holder.Transform, "Backing", new Vector2(640f, 692f), new Vector2(1010f, 34f), new Color4(0.05f, 0.04f, 0.1f, 0.72f), 17f);
        var text = UiFactory.Label(world, holder.Transform, "Keys", "", new Vector2(640f, 692f), new Vector2(990f, 30f), 18f);
        text.Color = new Color4(1f, 1f, 1f, 0.9f);
        var keys = go.AddComponent<Key_Line>();
        keys.line = text;
        var watch = go.AddComponent<First_Fight_Hint>();
        watch.game = game;
        watch.hint = holder;
    }
}
