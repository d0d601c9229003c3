using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// What makes the arena a place rather than a picture, all of it looks only (it reads the fight and
/// changes nothing in it): the layers sliding at their own rates as the camera moves, a soft shadow
/// under each fighter on the ground that fades as the fighter rises, the arena's light on the
/// fighters (<see cref="ArenaLight"/>), and the arena's air drifting
/// across the view in two depths. It rides on the fight's controller, so the scene holds no more
/// objects than before.
/// </summary>
public sealed class ArenaStage : Component
{
    /// <summary>The camera's place when the scene is built: there every layer stands where it was built.</summary>
    public static readonly Vector2 CameraRest = new(0f, -2f);

    /// <summary>The motes' drawing is a tile this wide that repeats; the grid of tiles covers the widest view.</summary>
    public const float MoteTile = 12f;

    /// <summary>How high above the ground (in units) a fighter's shadow is gone.</summary>
    public const float ShadowFadeHeight = 4.5f;

    GameController? _game;
    ShapeRenderer[] _layers = Array.Empty<ShapeRenderer>();
    Vector3[] _built = Array.Empty<Vector3>();
    ShapeRenderer? _playerShadow, _opponentShadow, _nearMotes, _farMotes;
    int _lookOf = -1;
    float _clock;

    public ArenaLook? Look { get; private set; }

    public static ArenaStage Attach(GameObject host, GameController game, ShapeRenderer[] layers)
    {
        var stage = host.AddComponent<ArenaStage>();
        stage._game = game;
        stage._layers = layers;
        stage._built = Array.ConvertAll(layers, l => l.Transform.Position);
        var shadow = new VectorArt("contact_shadow").Place(
            GameArt.Library.Drawing("arena/contact_shadow", ColourSlots.None, new Vector2(-0.7f, -0.16f), new Vector2(0.7f, 0.16f), new Color4(0f, 0f, 0f, 0.3f)),
            Matrix3x2.Identity);
        stage._playerShadow = stage.Renderer(shadow, -79);
        stage._opponentShadow = stage.Renderer(shadow, -79);
        // Near motes pass in front of the fighters but stay small and see-through; far ones drift
        // between the scenery and the ground.
        stage._nearMotes = stage.Renderer(null, 1);
        stage._farMotes = stage.Renderer(null, -85);
        stage._farMotes.Scale = 0.6f;
        stage._farMotes.Tint = new Color4(1f, 1f, 1f, 0.55f);
        stage._nearMotes.Tint = new Color4(1f, 1f, 1f, 0.85f);
        return stage;
    }

    ShapeRenderer Renderer(VectorArt? art, int order)
    {
        var r = GameObject.AddComponent<ShapeRenderer>();
        r.Art = art;
        r.SortingOrder = order;
        r.Enabled = art != null;
        return r;
    }

    protected override void LateUpdate()
    {
        if (_game == null) return;
        _clock += Time.DeltaTime;
        if (_game.random_Background != _lookOf) ChooseLook(_game.random_Background);
        var camera = World.MainCamera;
        if (camera == null) return;
        var eye = camera.Transform.Position;
        var view = new Vector2(eye.X, eye.Y) - CameraRest;
        for (var i = 0; i < _layers.Length && i < ArenaBackgrounds.ParallaxRates.Length; i++)
            _layers[i].Transform.Position = ParallaxPlace(_built[i], view, ArenaBackgrounds.ParallaxRates[i]);
        Shadow(_playerShadow, _game.player_Object);
        Shadow(_opponentShadow, _game.boss_Object);
        if (Look != null)
        {
            ArenaLight.Light(_game.player_Object?.GetComponent<FigureRenderer>(), Look);
            ArenaLight.Light(_game.boss_Object?.GetComponent<FigureRenderer>(), Look);
            Motes(_nearMotes, new Vector2(eye.X, eye.Y), 1f, 1f);
            Motes(_farMotes, new Vector2(eye.X, eye.Y), 0.5f, 0.6f);
        }
    }

    /// <summary>Where a layer built at <paramref name="built"/> stands so it moves <paramref name="rate"/> as far as the camera does on screen.</summary>
    public static Vector3 ParallaxPlace(Vector3 built, Vector2 cameraFromRest, float rate)
    {
        var follow = cameraFromRest * (1f - rate);
        return new Vector3(built.X + follow.X, built.Y + follow.Y, built.Z);
    }

    /// <summary>A fighter's shadow: its strength (1 with its feet on the ground, 0 from <see cref="ShadowFadeHeight"/> up) and its width.</summary>
    public static (float Strength, float Width) ShadowOf(float fighterY)
    {
        var height = fighterY - FighterBody.Foot_Depth - ArenaBackgrounds.GroundLine;
        var k = Math.Clamp(height / ShadowFadeHeight, 0f, 1f);
        return (1f - k, 1f - 0.4f * k);
    }

    void Shadow(ShapeRenderer? shadow, GameObject? fighter)
    {
        if (shadow == null) return;
        var there = fighter != null && fighter.ActiveInHierarchy;
        var (strength, width) = there ? ShadowOf(fighter!.Transform.Position.Y) : (0f, 1f);
        shadow.Enabled = strength > 0.01f;
        if (!shadow.Enabled) return;
        var host = Transform.Position;
        shadow.Offset = new Vector2(fighter!.Transform.Position.X - host.X, ArenaBackgrounds.GroundLine + 0.04f - host.Y);
        shadow.Scale = width;
        shadow.Tint = new Color4(1f, 1f, 1f, strength);
    }

    void ChooseLook(int set)
    {
        _lookOf = set;
        Look = set is >= 1 and <= 4 ? ArenaBackgrounds.LookOf(set) : null;
        if (Look == null) return;
        _nearMotes!.Art = Scatter(Look.Air, columns: 5, rows: 3, share: 1f);
        _farMotes!.Art = Scatter(Look.Air, columns: 7, rows: 5, share: 0.5f);
        _nearMotes.Enabled = _farMotes.Enabled = true;
    }

    /// <summary>
    /// The air's motes scattered over one tile (from the air's own seed), the tile repeated over a
    /// grid of columns by rows about its middle: each mote its own small sprite, so nothing but the
    /// motes themselves is drawn. <paramref name="share"/> thins the scatter for the far depth.
    /// </summary>
    public static VectorArt Scatter(ArenaAir air, int columns, int rows, float share)
    {
        var mote = GameArt.Library.Drawing(air.Mote, ColourSlots.None, new Vector2(-0.05f), new Vector2(0.05f), new Color4(1f, 1f, 1f, 0.4f));
        var random = new GameRandom(air.Seed);
        var count = Math.Max(1, (int)MathF.Round(air.PerTile * share));
        var along = MathF.Atan2(air.Drift.Y, air.Drift.X) + MathF.PI / 2f;
        var places = new Matrix3x2[count];
        for (var i = 0; i < count; i++)
        {
            var at = new Vector2(random.Range(-MoteTile / 2f, MoteTile / 2f), random.Range(-MoteTile / 2f, MoteTile / 2f));
            var turn = air.Turn ? random.Range(0f, MathF.Tau) : air.Drift.X == 0f && air.Drift.Y == 0f ? 0f : along;
            places[i] = Matrix3x2.CreateScale(random.Range(air.MinSize, air.MaxSize)) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(at);
        }
        var art = new VectorArt(air.Mote + "_scatter");
        for (var x = -(columns / 2); x <= columns / 2; x++)
            for (var y = -(rows / 2); y <= rows / 2; y++)
                foreach (var place in places)
                    art.Place(mote, place * Matrix3x2.CreateTranslation(x * MoteTile, y * MoteTile));
        return art;
    }

    /// <summary>
    /// The motes' grid, drifting with the arena's wind and swaying, at a depth that moves <paramref name="rate"/>
    /// with the camera; the grid snaps by whole tiles to stay around the view, which the repeat hides.
    /// </summary>
    void Motes(ShapeRenderer? motes, Vector2 eye, float rate, float scale)
    {
        if (motes?.Art == null || Look == null) return;
        var tile = MoteTile * scale;
        var sway = new Vector2(MathF.Sin(_clock * 0.9f) * Look.Air.Sway, MathF.Sin(_clock * 1.3f + 1f) * Look.Air.Sway * 0.3f);
        // Slower, farther motes drift slower too, as far things do.
        var drift = Look.Air.Drift * (_clock * (0.4f + 0.6f * rate)) + sway + eye * (1f - rate);
        var origin = new Vector2(Snap(eye.X, drift.X, tile), Snap(eye.Y, drift.Y, tile));
        var host = Transform.Position;
        motes.Offset = origin - new Vector2(host.X, host.Y);
    }

    /// <summary>The grid line nearest <paramref name="around"/> among those a whole number of tiles from <paramref name="phase"/>.</summary>
    public static float Snap(float around, float phase, float tile) => phase + MathF.Round((around - phase) / tile) * tile;
}
