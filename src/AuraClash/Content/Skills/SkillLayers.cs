using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// How a skill object is drawn: glowing layers (child shape renderers, additive) whose place, size,
/// turn and brightness the object's clips key, six channels per layer, read by
/// <see cref="Skill_Glow_Layers"/>.
/// </summary>
public static class SkillLayers
{
    /// <summary>
    /// One layer: its picture (drawn in white and greys), its colour, whether it takes the caster's
    /// aura colour, and whether a painted copy lies under the glow so the colour shows on bright skies.
    /// </summary>
    public sealed record Layer(string Name, VectorArt Art, Color4 Colour, bool Caster_Coloured = false, int Order = 0, bool Painted_Base = false);

    /// <summary>How opaque a layer's painted base is.</summary>
    public const float Base_Alpha = 0.55f;

    /// <summary>One layer at one key: offset, width and height, brightness, turn.</summary>
    public readonly record struct Look(int Layer, float X, float Y, float Width, float Height, float Alpha, float Turn = 0f);

    /// <summary>A layer of equal width and height at (x, y).</summary>
    public static Look At(int layer, float x, float y, float size, float alpha, float turn = 0f) => new(layer, x, y, size, size, alpha, turn);

    /// <summary>A layer stretched along the skill's direction: <paramref name="length"/> by <paramref name="thickness"/>, starting at x.</summary>
    public static Look Along(int layer, float x, float length, float thickness, float alpha, float turn = 0f) => new(layer, x, 0f, length, thickness, alpha, turn);

    /// <summary>A pose key in which only the listed layers show.</summary>
    public static PoseKey Key(int layers, float time, params Look[] looks)
    {
        var values = new float[layers * Skill_Glow_Layers.Channels_Per_Layer];
        for (var k = 0; k < layers; k++)
        {
            values[k * Skill_Glow_Layers.Channels_Per_Layer + 2] = 1f;
            values[k * Skill_Glow_Layers.Channels_Per_Layer + 3] = 1f;
        }
        foreach (var look in looks)
        {
            if (look.Layer < 0 || look.Layer >= layers) continue;
            var c = look.Layer * Skill_Glow_Layers.Channels_Per_Layer;
            values[c] = look.X;
            values[c + 1] = look.Y;
            values[c + 2] = look.Width;
            values[c + 3] = look.Height;
            values[c + 4] = look.Alpha;
            values[c + 5] = look.Turn;
        }
        return new PoseKey(time, values);
    }

    /// <summary>Adds the layers under <paramref name="root"/> and the component that drives them.</summary>
    public static Skill_Glow_Layers Attach(World world, GameObject root, Layer[] layers, int order, string rest_State)
    {
        var driver = root.AddComponent<Skill_Glow_Layers>();
        driver.glow_Layers = new ShapeRenderer?[layers.Length];
        driver.layer_Colours = new Color4[layers.Length];
        driver.caster_Coloured = new bool[layers.Length];
        driver.rest_State = rest_State;
        driver.base_Layers = new ShapeRenderer?[layers.Length];
        driver.base_Colours = new Color4[layers.Length];
        for (var k = 0; k < layers.Length; k++)
        {
            var go = world.CreateObject(layers[k].Name, root.Transform);
            var shape = go.AddComponent<ShapeRenderer>();
            shape.Art = layers[k].Art;
            shape.Additive = true;
            shape.SortingOrder = order + layers[k].Order;
            shape.Enabled = false;
            driver.glow_Layers[k] = shape;
            if (layers[k].Painted_Base)
            {
                var under = go.AddComponent<ShapeRenderer>();
                under.Art = layers[k].Art;
                under.Additive = false;
                under.SortingOrder = order - 2;
                under.Enabled = false;
                driver.base_Layers[k] = under;
                driver.base_Colours[k] = layers[k].Colour.Shade(Skill_Glow_Layers.Base_Shade).WithAlpha(Base_Alpha);
            }
            driver.layer_Colours[k] = layers[k].Colour;
            driver.caster_Coloured[k] = layers[k].Caster_Coloured;
        }
        return driver;
    }

    /// <summary>A glowing particle slot under <paramref name="root"/>, stopped until a clip starts it.</summary>
    public static ParticleSystem Particles(World world, GameObject root, string name, Color4 colour, int order,
        float rate, float life, float speed, float size, float radius = 0f, int burst = 0, bool loop = true, float x = 0f, float y = 0f)
    {
        var go = world.CreateObject(name, root.Transform);
        go.Transform.LocalPosition = new System.Numerics.Vector3(x, y, 0f);
        var system = go.AddComponent<ParticleSystem>();
        system.EmissionRate = rate;
        system.Lifetime = life;
        system.Speed = speed;
        system.StartSize = size;
        system.EndSize = size * 0.2f;
        system.EmitRadius = radius;
        system.Burst = burst;
        system.Loop = loop;
        system.Duration = loop ? 1f : 0.05f;
        system.MaxParticles = Math.Max(16, (int)(rate * life * 1.5f) + burst + 4);
        system.StartColor = colour;
        system.EndColor = colour.WithAlpha(0f);
        system.SortingOrder = order;
        system.Material = Material.Glow;
        system.Drag = 2f;
        return system;
    }
}
