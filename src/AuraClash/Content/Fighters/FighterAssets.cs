using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// Registers the fight assets of every roster row: "Player/" + name (the player's fighter) and
/// "Boss/" + name (the same hero as an opponent) for each hero, "Enemy/" + name for each enemy, the
/// two challengers, and the aura they all make. Each fight asset is a complete fighter: record,
/// fighter component with its settings, figure, animator, body, sound source and marker points. Each
/// fighter also has a preview asset of its own for the selection screens ("Player_Ui/", "Enemy_UI/",
/// "Boss_Challenge_Ui/"): the figure breathing on guard, ready to celebrate or go down when a result
/// panel sets "Win" or "Lose", and a record of its own.
/// </summary>
public static class FighterAssets
{
    public const string Player_Prefix = "Player/";
    public const string Boss_Prefix = "Boss/";
    public const string Enemy_Prefix = "Enemy/";
    public const string Hero_Preview_Prefix = "Player_Ui/";
    public const string Enemy_Preview_Prefix = "Enemy_UI/";

    // Where the markers sit on a fighter facing right, relative to its centre.
    static readonly Vector3[] Skill_Points = { new(1.0f, 0.25f, 0f), new(0.6f, 1.1f, 0f), new(0.6f, -0.6f, 0f) };
    static readonly Vector3 Camera_Follow_Point = new(3.2f, 0.6f, 0f);
    static readonly Vector3 Skill_3_Hold_Point = new(6.5f, 0f, 0f);
    static readonly Vector3 Notice_Point = new(0f, 1.85f, 0f);
    /// <summary>The body the projectiles and the walls touch.</summary>
    static readonly Vector2 Body_Size = new(0.9f, 2.1f);

    public static void Register(World world)
    {
        var assets = world.Assets;
        AuraAsset.Register(assets);
        // The first of each family stands in for a fighter whose asset breaks.
        Func<World, GameObject>? heroStandIn = null, bossStandIn = null, enemyStandIn = null, challengerStandIn = null;
        foreach (var hero in HeroRoster.All)
        {
            var player = new Kit_Cache(hero.AssetName, hero.Look, hero.Style, hero.Kit, FighterSide.Player);
            var boss = new Kit_Cache(hero.AssetName, hero.Look, hero.Style, hero.Kit, FighterSide.Opponent);
            var row = hero;
            Func<World, GameObject> buildPlayer = w => Build_Player(w, row.AssetName, row.Name, row.Stats, row.Kit, player);
            Func<World, GameObject> buildBoss = w => Wear_Twin_Palette_If_Mirrored(w, Build_Opponent(w, row.AssetName, row.Name, row.Stats, row.Kit, boss), boss);
            assets.Register(Player_Prefix + hero.AssetName, FighterGuard.Guard(Player_Prefix + hero.AssetName, true, buildPlayer, heroStandIn));
            assets.Register(Boss_Prefix + hero.AssetName, FighterGuard.Guard(Boss_Prefix + hero.AssetName, false, buildBoss, bossStandIn));
            assets.Register(Hero_Preview_Prefix + hero.AssetName, w => Build_Preview(w, row.AssetName, row.Name, row.Stats, player));
            heroStandIn ??= buildPlayer;
            bossStandIn ??= buildBoss;
        }
        for (var i = 0; i < ChallengerRoster.All.Count; i++)
        {
            var row = ChallengerRoster.All[i];
            var boss = new Kit_Cache(row.AssetName, row.Look, row.Style, row.Kit, FighterSide.Opponent);
            Func<World, GameObject> build = w => Build_Opponent(w, row.AssetName, row.Name, row.Stats, row.Kit, boss);
            var path = ChallengerRoster.Path_Prefix + row.AssetName;
            assets.Register(path, FighterGuard.Guard(path, false, build, challengerStandIn));
            var preview = ChallengerRoster.Preview_Name(i + 1);
            assets.Register(ChallengerRoster.Preview_Prefix + preview, w => Build_Preview(w, preview, row.Name, row.Stats, boss));
            challengerStandIn ??= build;
        }
        foreach (var enemy in EnemyRoster.All)
        {
            var boss = new Kit_Cache(enemy.AssetName, enemy.Look, enemy.Style, enemy.Kit, FighterSide.Opponent);
            var row = enemy;
            Func<World, GameObject> build = w => Build_Opponent(w, row.AssetName, row.Name, row.Stats, row.Kit, boss);
            assets.Register(Enemy_Prefix + enemy.AssetName, FighterGuard.Guard(Enemy_Prefix + enemy.AssetName, false, build, enemyStandIn));
            assets.Register(Enemy_Preview_Prefix + enemy.AssetName, w => Build_Preview(w, row.AssetName, row.Name, row.Stats, boss));
            enemyStandIn ??= build;
        }
    }

    /// <summary>
    /// A hero met by itself (the player's fighter, spawned first, is the same hero) wears its second
    /// palette, in the fight and in the heads-up portrait, so the two can be told apart.
    /// </summary>
    static GameObject Wear_Twin_Palette_If_Mirrored(World world, GameObject opponent, Kit_Cache cache)
    {
        var player = world.FindWithTag("Player");
        if (player == null || player.Name != opponent.Name) return opponent;
        var (figure, portrait) = cache.Twin;
        opponent.GetComponent<FigureRenderer>()!.Figure = figure;
        opponent.GetComponent<PB_Load_Character>()!.icon_Character = portrait;
        return opponent;
    }

    /// <summary>A selection screen's preview: the fighter's figure on guard, the win and lose poses, and its record; nothing that fights.</summary>
    static GameObject Build_Preview(World world, string assetName, string displayName, FighterStats stats, Kit_Cache cache)
    {
        var go = world.CreateObject(assetName + "_Preview");
        var animator = Add_Posed_Figure(go, displayName, stats, cache, FighterPreviewClips.For(cache.School));
        animator.UnscaledTime = true; // a result panel shows it while the match stands still
        return go;
    }

    /// <summary>The record, the figure on guard and the animator that poses it: what a fighter and its preview share.</summary>
    static Animator Add_Posed_Figure(GameObject go, string displayName, FighterStats stats, Kit_Cache cache, AnimatorController controller)
    {
        Fill_Record(go.AddComponent<PB_Load_Character>(), displayName, stats, cache);
        var figure = go.AddComponent<FigureRenderer>();
        figure.Figure = cache.Figure;
        figure.RestPose = SchoolBearings.Of(cache.School).Guard_Pose;
        figure.SortingOrder = 5;
        var animator = go.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    static void Fill_Record(PB_Load_Character record, string displayName, FighterStats stats, Kit_Cache cache)
    {
        record.icon_Character = cache.Portrait;
        record.name_Character = displayName;
        record.combat_power_Value = stats.CombatPower;
        record.character_Atk = stats.Attack;
        record.character_Hp = stats.Health;
        record.character_Mp = stats.Energy;
        record.character_Crit = stats.Crit;
        record.boss_Streng_Rewar = stats.StrengthReward;
    }

    /// <summary>The figure, clips and portrait of one fighter asset, made on first use and shared by its copies.</summary>
    sealed class Kit_Cache
    {
        readonly string _name;
        readonly FighterLook _look;
        readonly FighterStyle _style;
        readonly FighterKit _kit;
        readonly FighterSide _side;
        Figure? _figure;
        Figure? _twin_Figure;
        AnimatorController? _controller;
        VectorArt? _portrait;
        VectorArt? _twin_Portrait;

        public Kit_Cache(string name, FighterLook look, FighterStyle style, FighterKit kit, FighterSide side)
        {
            _name = name;
            _look = look;
            _style = style;
            _kit = kit;
            _side = side;
        }

        public School School => _kit.School;
        public Figure Figure => _figure ??= FighterBody.Build(_name, _look, _style);
        public AnimatorController Controller => _controller ??= FighterClips.Controller(_name + "_" + _side, _side, _look, _kit);
        public VectorArt Portrait => _portrait ??= FighterBody.Portrait(_name, _look, _style);

        /// <summary>The figure and portrait in the second palette, for a hero that meets itself.</summary>
        public (Figure Figure, VectorArt Portrait) Twin
        {
            get
            {
                if (_twin_Figure == null || _twin_Portrait == null)
                {
                    var (look, style) = FighterPalette.Alternate(_look, _style);
                    _twin_Figure = FighterBody.Build(_name + "_Twin", look, style);
                    _twin_Portrait = FighterBody.Portrait(_name + "_Twin", look, style);
                }
                return (_twin_Figure, _twin_Portrait);
            }
        }
        public FighterLook Look => _look;
    }

    static GameObject Build_Player(World world, string assetName, string displayName, FighterStats stats, FighterKit kit, Kit_Cache cache) =>
        Build_Fighter<PlayerController>(world, assetName, displayName, stats, kit, cache, "Player", "Player_Collider").GameObject;

    /// <summary>An opponent also takes its skill 3's own approach and whether that skill is a cut-scene.</summary>
    static GameObject Build_Opponent(World world, string assetName, string displayName, FighterStats stats, FighterKit kit, Kit_Cache cache)
    {
        var fighter = Build_Fighter<Boss_Controller>(world, assetName, displayName, stats, kit, cache, "Boss", "Boss_Collider");
        fighter.skill_3_Phase_Run_Or_Tele_Or_Nomar = kit.Skill_3_Phase;
        fighter.skill_3_Range_Limit = kit.Skill_3_Range;
        fighter.boss_Number_Skill = kit.Opponent_Skill_Number;
        return fighter.GameObject;
    }

    /// <summary>A fight asset of either side: the body, and the fighter component with the kit's settings both sides take.</summary>
    static T Build_Fighter<T>(World world, string assetName, string displayName, FighterStats stats, FighterKit kit, Kit_Cache cache,
        string tag, string bodyTag) where T : Fighter_Base, new()
    {
        var go = Build_Body(world, assetName, displayName, stats, cache, tag, bodyTag, out var points);
        var fighter = go.AddComponent<T>();
        fighter.p_B_Notice = points.Notice;
        fighter.distan_Atk_Move_RunSkill_Dash = (float[])kit.Distances.Clone();
        fighter.play_Shaiya_Efffect_Ani = kit.Aura;
        fighter.skill_1_String_Name = kit.Skill_1;
        fighter.skill_2_String_Name = (string[])kit.Skill_2.Clone();
        fighter.skill_3_String_Name = (string[])kit.Skill_3.Clone();
        fighter.kind_Of_Skill_2 = kit.Skill_2_Kind;
        fighter.kind_Of_Skill_3 = kit.Skill_3_Kind;
        fighter.skill_2_SoLan_GayDame = kit.Skill_2_Hits;
        fighter.skill_3_SoLan_GayDame = kit.Skill_3_Hits;
        fighter.number_Mid_Boom_Show_Begin_Skill = kit.Volley_Shown;
        fighter.number_End_Mid_Boom = kit.Volley_Pool;
        fighter.skill_2_Phase_Run_Or_Tele_Or_Nomar = kit.Skill_2_Phase;
        fighter.skill_2_Range_Limit = kit.Skill_2_Range;
        fighter.skill_Pos = points.Skill;
        fighter.pos_Cam_Skill_Follow = points.Camera;
        fighter.pos_Enemy_Skill_3 = points.Hold;
        Skill_Effects(kit, out fighter.effect_Dmg_Enemy_1_Radiu_Scale, out fighter.effect_Dmg_Enemy_2_Radiu_Scale, out fighter.effect_Dmg_Enemy_3_Radiu_Scale,
            out fighter.effect_Dmg_Enemy_1_Ani_Dmg, out fighter.effect_Dmg_Enemy_2_Ani_Dmg, out fighter.effect_Dmg_Enemy_3_Ani_Dmg,
            out fighter.effect_To_Me_1_Radiu_Scale, out fighter.effect_To_Me_2_Radiu_Scale, out fighter.effect_To_Me_1_Ani, out fighter.effect_To_Me_2_Ani);
        return fighter;
    }

    sealed record Marker_Points(GameObject Notice, GameObject[] Skill, GameObject Camera, GameObject Hold);

    /// <summary>What both kinds of fighter asset share: everything but the fighter component.</summary>
    static GameObject Build_Body(World world, string assetName, string displayName, FighterStats stats, Kit_Cache cache,
        string tag, string bodyTag, out Marker_Points points)
    {
        var go = world.CreateObject(assetName);
        go.Tag = tag;

        var animator = Add_Posed_Figure(go, displayName, stats, cache, cache.Controller);
        animator.SetInteger("Run", 1); // a fighter starts standing

        var body = go.AddComponent<Rigidbody2D>();
        body.Gravity = 0f;

        var sound = go.AddComponent<AudioSource>();
        sound.Clip = world.Assets.Sound(GameSounds.AuraHum);
        sound.Loop = true;
        sound.Volume = 0.6f;

        var hitBox = world.CreateObject("Body", go.Transform);
        hitBox.Tag = bodyTag;
        var collider = hitBox.AddComponent<Collider2D>();
        collider.Shape = ColliderShape.Box;
        collider.Size = Body_Size;
        collider.IsTrigger = true;
        hitBox.AddComponent<Fighter_Body_Contact>();

        var notice = world.CreateObject("p_B_Notice", go.Transform);
        notice.Transform.LocalPosition = Notice_Point;
        var sign = notice.AddComponent<ShapeRenderer>();
        sign.Art = Notice_Sign(tag == "Player" ? cache.Look.OutfitTrim : cache.Look.Outfit);
        sign.SortingOrder = 8;
        notice.SetActive(false);

        var skill = new GameObject[Skill_Points.Length];
        for (var i = 0; i < skill.Length; i++) skill[i] = Marker(world, go, "Skill_Pos_" + i, Skill_Points[i]);
        points = new Marker_Points(notice, skill,
            Marker(world, go, "Pos_Cam_Skill_Follow", Camera_Follow_Point),
            Marker(world, go, "Pos_Enemy_Skill_3", Skill_3_Hold_Point));
        return go;
    }

    static GameObject Marker(World world, GameObject fighter, string name, Vector3 local)
    {
        var marker = world.CreateObject(name, fighter.Transform);
        marker.Transform.LocalPosition = local;
        return marker;
    }

    /// <summary>The mirror-match sign: a small pennant over the head, in the fighter's colour, so the twins can be told apart.</summary>
    static VectorArt Notice_Sign(Color4 colour)
    {
        var art = new VectorArt("Notice_Sign");
        art.Line(new Vector2(0f, -0.28f), new Vector2(0f, 0.22f), 0.05f, new Color4(0.9f, 0.9f, 0.9f));
        art.Triangle(new Vector2(0f, 0.22f), new Vector2(0f, -0.02f), new Vector2(0.34f, 0.1f), colour);
        art.Circle(new Vector2(0f, -0.3f), 0.07f, Color4.White);
        return art;
    }

    /// <summary>The hit and self-effect settings of the skill events: a heavy blast and a quick strike, and the casting flashes.</summary>
    static void Skill_Effects(FighterKit kit,
        out float[] dmg1Radius, out float[] dmg2Radius, out float[] dmg3Radius,
        out int[] dmg1Code, out int[] dmg2Code, out int[] dmg3Code,
        out float[] me1Radius, out float[] me2Radius, out int me1Code, out int me2Code)
    {
        dmg1Radius = new[] { 1f, 2f };
        dmg2Radius = new[] { 0.5f, 2.5f };
        dmg3Radius = new[] { 0f, 3f };
        dmg1Code = new[] { kit.Swing_Sound == 1 ? 14 : 8, 3 };
        dmg2Code = new[] { 9, 3 };
        dmg3Code = new[] { 5, 4 };
        me1Radius = new[] { 0f, 1.5f };
        me2Radius = new[] { 0f, 2f };
        me1Code = 19;
        me2Code = 17;
    }
}
