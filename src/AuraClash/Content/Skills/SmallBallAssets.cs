using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// The small energy ball of skill 1: a white-hot core in a halo of its colour with a short tail,
/// a sparkling trail, a light body and a small trigger to touch the opponent's body with.
/// </summary>
public static class SmallBallAssets
{
    public const int Order = 30;
    public const float Touch_Radius = 0.28f;

    public static GameObject Build(World world, string name, Color4 colour, int hit_Effect)
    {
        var root = world.CreateObject(name);
        var body = root.AddComponent<Rigidbody2D>();
        body.Gravity = 0f;
        var touch = root.AddComponent<Collider2D>();
        touch.Shape = ColliderShape.Circle;
        touch.Radius = Touch_Radius;
        touch.IsTrigger = true;

        var halo = root.AddComponent<ShapeRenderer>();
        halo.Art = Art(name, colour);
        halo.Additive = true;
        halo.SortingOrder = Order;

        var under = root.AddComponent<ShapeRenderer>();
        under.Art = halo.Art;
        under.Tint = colour.Shade(Skill_Glow_Layers.Base_Shade).WithAlpha(SkillLayers.Base_Alpha);
        under.SortingOrder = Order - 2;

        var trail = SkillLayers.Particles(world, root, "Trail", colour.WithAlpha(0.8f), Order - 1,
            rate: 70f, life: 0.22f, speed: 0.4f, size: 0.34f, radius: 0.08f);
        trail.Drag = 4f;

        var ball = root.AddComponent<Smail_Boom_Player_Boss>();
        ball.smail_Boom_Effect = hit_Effect;
        ball.smail_Boom_Scale = 1.2f;
        ball.follow_ParticleSystem = trail;
        return root;
    }

    static readonly Made_Once<VectorArt> Arts = new();

    /// <summary>Drawn facing +x, the way the ball flies once its fighter has turned it.</summary>
    static VectorArt Art(string name, Color4 colour) => Arts.Get(name, (name, colour), Draw_Art);

    static VectorArt Draw_Art((string Name, Color4 Colour) look)
    {
        var colour = look.Colour;
        var hot = Color4.Lerp(colour, Color4.White, 0.55f);
        return new VectorArt(look.Name)
            .Triangle(new Vector2(0f, 0.22f), new Vector2(0f, -0.22f), new Vector2(-0.85f, 0f), colour.WithAlpha(0.35f))
            .Circle(Vector2.Zero, 0.46f, colour.WithAlpha(0.18f))
            .Circle(Vector2.Zero, 0.34f, colour.WithAlpha(0.4f))
            .Circle(Vector2.Zero, 0.24f, hot.WithAlpha(0.85f))
            .Circle(Vector2.Zero, 0.13f, Color4.White);
    }
}
