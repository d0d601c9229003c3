using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The reach of each fighter's melee blow, drawn around it in hero training: a ring as wide as the
/// distance the blow's hit test allows between the two fighters' middles, and a dot on each middle,
/// so a blow lands when the other fighter's dot is inside the ring. The rings follow the fighters
/// and are redrawn only when a fighter with another reach is spawned.
/// </summary>
public sealed class Training_Reach : Component
{
    public const float Ring_Width = 0.05f;
    public const float Middle_Dot = 0.07f;

    public GameController? game;
    public ShapeRenderer? player_Ring;
    public ShapeRenderer? partner_Ring;
    public Color4 player_Colour = new(0.35f, 0.9f, 1f, 0.75f);
    public Color4 partner_Colour = new(1f, 0.62f, 0.25f, 0.75f);

    bool _shown = true;
    float _player_Reach = -1f, _partner_Reach = -1f;

    public void Show(bool shown) => _shown = shown;

    protected override void LateUpdate()
    {
        Follow(player_Ring, game?.player_Con, ref _player_Reach, player_Colour, "Reach_Player");
        Follow(partner_Ring, game?.boss_Con, ref _partner_Reach, partner_Colour, "Reach_Partner");
    }

    void Follow(ShapeRenderer? ring, Component? fighter, ref float drawn_Reach, Color4 colour, string name)
    {
        if (ring == null) return;
        var side = fighter as Fighter_Base;
        var there = _shown && fighter != null && !fighter.GameObject.IsDestroyed && side!.distan_Atk_Move_RunSkill_Dash.Length > 0;
        if (ring.Enabled != there) ring.Enabled = there;
        if (!there) return;
        var reach = side!.distan_Atk_Move_RunSkill_Dash[0];
        if (reach != drawn_Reach || ring.Art == null)
        {
            drawn_Reach = reach;
            ring.Art = Ring_Art(name, reach, colour);
        }
        var at = fighter!.Transform.Position;
        ring.Transform.Position = new Vector3(at.X, at.Y, at.Z);
    }

    /// <summary>The ring of a reach and the dot on the fighter's middle, in world units.</summary>
    public static VectorArt Ring_Art(string name, float reach, Color4 colour) =>
        new VectorArt(name)
            .Ring(Vector2.Zero, reach, Ring_Width, colour)
            .Circle(Vector2.Zero, Middle_Dot, colour.WithAlpha(1f));
}
