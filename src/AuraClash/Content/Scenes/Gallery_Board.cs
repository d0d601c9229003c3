using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// The gallery's director: shows one page of the cast, turns the pages, and plays the same move on
/// every fighter of the page, sampled from the fighter's own clips (poses only, so no fight
/// operation is called); the last moves are the win and lose of the preview's own animator.
/// </summary>
public sealed class Gallery_Board : Component
{
    /// <summary>The moves played in turn: the fight clips' state names, then the preview's result states.</summary>
    public static readonly string[] Moves =
    {
        "Idle", "Run", "Attack 1", "Attack 2", "Attack 3", "Attack 4", "Attack 5", "Dash", "Defe", "Saiyan_Power",
        "Skill_1_1", "Skill_1_2", "Skill_2", "Skill_3", "Begin_Spect_Combo", "Hurt_1", "Hurt_2", "Hurt_3", "Death",
        FighterPreviewClips.Win, FighterPreviewClips.Lose,
    };
    const float Hold_After_Move = 0.5f;

    public Text? title;
    /// <summary>Where each place of the page stands its fighter.</summary>
    public System.Numerics.Vector3[] stands = Array.Empty<System.Numerics.Vector3>();
    public ShapeRenderer[] icons = Array.Empty<ShapeRenderer>();
    public Text[] names = Array.Empty<Text>();
    public Text[] values = Array.Empty<Text>();
    /// <summary>The arenas' page: a view of each arena and its name.</summary>
    public Image[] arenas = Array.Empty<Image>();
    public Text[] arena_Names = Array.Empty<Text>();

    public int page;
    public int move;
    float _time;
    AnimationClip?[] _clips = Array.Empty<AnimationClip?>();
    float[][] _poses = Array.Empty<float[]>();
    /// <summary>Each place's guard, its school's: what a move starts from.</summary>
    float[][] _guards = Array.Empty<float[]>();
    float _lastStick;
    GameObject?[] _shown = Array.Empty<GameObject?>();
    FigureRenderer?[] _figures = Array.Empty<FigureRenderer?>();
    AnimatorController?[] _previewClips = Array.Empty<AnimatorController?>();

    public int Per_Page => stands.Length;
    /// <summary>The cast's pages, then one of the arenas.</summary>
    public int Page_Count => Cast_Pages + (arenas.Length > 0 ? 1 : 0);
    int Cast_Pages => (GalleryCast.All.Count + Per_Page - 1) / Math.Max(1, Per_Page);
    public bool On_Arena_Page => page >= Cast_Pages;
    /// <summary>The fighters standing on the page, by place (null where the page has none).</summary>
    public IReadOnlyList<GameObject?> Shown => _shown;

    protected override void Start()
    {
        _shown = new GameObject?[Per_Page];
        _figures = new FigureRenderer?[Per_Page];
        _clips = new AnimationClip?[Per_Page];
        _previewClips = new AnimatorController?[Per_Page];
        _poses = new float[Per_Page][];
        _guards = new float[Per_Page][];
        for (var k = 0; k < _poses.Length; k++) _poses[k] = new float[FighterFigure.Channels.Length];
        Show_Page(0);
    }

    public void Next_Page() => Show_Page((page + 1) % Page_Count);
    public void Previous_Page() => Show_Page((page + Page_Count - 1) % Page_Count);

    public void Next_Move()
    {
        move = (move + 1) % Moves.Length;
        Load_Clips();
    }

    public void Show_Page(int p)
    {
        page = Math.Clamp(p, 0, Page_Count - 1);
        for (var k = 0; k < Per_Page; k++)
        {
            if (_shown[k] != null) World.Destroy(_shown[k]!);
            _shown[k] = null;
            _figures[k] = null;
            _previewClips[k] = null;
            var at = page * Per_Page + k;
            var shown = at < GalleryCast.All.Count;
            icons[k].Enabled = shown;
            names[k].Value = "";
            values[k].Value = "";
            if (!shown) continue;
            var entry = GalleryCast.All[at];
            // The preview asset, as the selection screens stand it: its figure and its own record.
            if (World.Assets.TryLoad(entry.Preview_Path, out var preview)) _shown[k] = World.Instantiate(preview, stands[k]);
            var record = _shown[k]?.GetComponent<Scripts.PB_Load_Character>();
            _figures[k] = _shown[k]?.GetComponent<FigureRenderer>();
            // The board poses the figure itself, every move from its start: the preview's animator
            // hands over its clips and is unhooked so it does not pose the figure as well.
            if (_shown[k]?.GetComponent<Animator>() is { } animator)
            {
                _previewClips[k] = animator.Controller;
                animator.Controller = null;
                animator.Enabled = false;
            }
            icons[k].Art = record?.icon_Character;
            names[k].Value = entry.Kind + " " + entry.Index + ": " + (record?.name_Character ?? "(no preview)");
            names[k].FontSize = Fitting_Size(names[k].Value, names[k].Transform.Size.X, Name_Size);
            if (record != null)
                values[k].Value = $"Power {record.combat_power_Value:n0}  Atk {record.character_Atk:n0}  HP {record.character_Hp:n0}\n" +
                    $"Energy {record.character_Mp}  Crit {record.character_Crit}%  Reward x{record.boss_Streng_Rewar:0.00}\n{entry.Extra}";
        }
        for (var a = 0; a < arenas.Length; a++)
        {
            arenas[a].Enabled = On_Arena_Page;
            arena_Names[a].Value = On_Arena_Page ? $"Arena {a + 1}: {ArenaBackgrounds.Looks[a].Title}" : "";
        }
        Load_Clips();
    }


    public const float Name_Size = 18f;

    /// <summary>
    /// The largest size up to <paramref name="most"/> at which a line fits its width, so a long name
    /// shrinks instead of running into its neighbour or off the page. A bold letter of the game's font
    /// is at most about 0.6 of its size wide.
    /// </summary>
    public static float Fitting_Size(string line, float width, float most) =>
        line.Length == 0 ? most : MathF.Min(most, width / (line.Length * 0.6f));

    void Load_Clips()
    {
        _time = 0f;
        for (var k = 0; k < Per_Page; k++)
        {
            var at = page * Per_Page + k;
            _guards[k] = FighterPoses.Guard;
            if (at >= GalleryCast.All.Count) { _clips[k] = null; continue; }
            var entry = GalleryCast.All[at];
            _guards[k] = SchoolBearings.Of(entry.Kit.School).Guard_Pose;
            var result = Moves[move] is FighterPreviewClips.Win or FighterPreviewClips.Lose;
            var controller = result ? _previewClips[k] : FighterClips.Controller("gallery", FighterSide.Player, entry.Look, entry.Kit);
            _clips[k] = controller?.FindState(Moves[move])?.Clip;
        }
        if (title != null)
            title.Value = On_Arena_Page
                ? $"The arenas   page {page + 1} / {Page_Count}   (arrows: page)"
                : $"Cast gallery   page {page + 1} / {Page_Count}   move: {Moves[move]}   (arrows: page, {Controls.Hint(Controls.Confirm)}: next move)";
    }

    protected override void Update()
    {
        var stick = World.Input.GetAxis("Horizontal");
        if (stick > 0.5f && _lastStick <= 0.5f) Next_Page();
        else if (stick < -0.5f && _lastStick >= -0.5f) Previous_Page();
        _lastStick = stick;

        _time += Time.UnscaledDeltaTime;
        for (var k = 0; k < Per_Page; k++)
        {
            var figure = _figures[k];
            if (figure == null) continue;
            var clip = _clips[k];
            var pose = _poses[k];
            _guards[k].AsSpan().CopyTo(pose);
            if (clip != null)
            {
                var t = clip.Loop ? _time % clip.Length : Math.Min(_time % (clip.Length + Hold_After_Move), clip.Length);
                clip.SamplePose(t, pose);
            }
            figure.RestPose = pose;
        }
    }
}
