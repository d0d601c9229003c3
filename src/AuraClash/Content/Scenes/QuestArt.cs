using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>The drawn pictures of the quest panel and the day timers: the marker, the tick of a finished quest, the tab and the clock.</summary>
public static class QuestArt
{
    /// <summary>The marker of a reward waiting to be claimed: a red badge with an exclamation mark.</summary>
    public static VectorArt Notice(string name) => new VectorArt(name)
        .Circle(Vector2.Zero, 0.5f, new Color4(0.55f, 0.05f, 0.08f))
        .Circle(Vector2.Zero, 0.42f, new Color4(0.95f, 0.18f, 0.22f))
        .Capsule(new Vector2(0f, 0.24f), new Vector2(0f, -0.02f), 0.13f, Color4.White)
        .Circle(new Vector2(0f, -0.22f), 0.075f, Color4.White);

    /// <summary>The tick over a quest that is done: a green disc with a white check mark.</summary>
    public static VectorArt Tick(string name) => new VectorArt(name)
        .Circle(Vector2.Zero, 0.5f, new Color4(0.1f, 0.45f, 0.2f))
        .Circle(Vector2.Zero, 0.42f, new Color4(0.25f, 0.75f, 0.35f))
        .Capsule(new Vector2(-0.22f, 0.02f), new Vector2(-0.06f, -0.16f), 0.12f, Color4.White)
        .Capsule(new Vector2(-0.06f, -0.16f), new Vector2(0.24f, 0.2f), 0.12f, Color4.White);

    /// <summary>A tab: bright as drawn, so the chosen tab shows it plain and the other one tinted grey.</summary>
    public static VectorArt Tab(string name) => new VectorArt(name)
        .RoundRect(Vector2.Zero, new Vector2(1f, 0.3f), 0.1f, new Color4(0.78f, 0.62f, 0.3f))
        .RoundRect(new Vector2(0f, 0.01f), new Vector2(0.96f, 0.25f), 0.08f, new Color4(1f, 0.9f, 0.62f))
        .RoundRect(new Vector2(0f, 0.07f), new Vector2(0.9f, 0.08f), 0.04f, new Color4(1f, 0.97f, 0.85f));

    /// <summary>A clock face with its hands at ten past ten.</summary>
    public static VectorArt Clock(string name)
    {
        var rim = new Color4(0.2f, 0.16f, 0.3f);
        var art = new VectorArt(name)
            .Circle(Vector2.Zero, 0.5f, new Color4(0.95f, 0.75f, 0.25f))
            .Circle(Vector2.Zero, 0.4f, new Color4(1f, 0.97f, 0.9f));
        for (var hour = 0; hour < 12; hour += 3)
        {
            var a = hour * MathF.PI / 6f;
            var dir = new Vector2(MathF.Sin(a), MathF.Cos(a));
            art.Line(dir * 0.3f, dir * 0.37f, 0.05f, rim);
        }
        return art
            .Capsule(Vector2.Zero, new Vector2(-0.16f, 0.12f), 0.07f, rim)
            .Capsule(Vector2.Zero, new Vector2(0.2f, 0.2f), 0.05f, rim)
            .Circle(Vector2.Zero, 0.05f, new Color4(0.85f, 0.2f, 0.2f));
    }
}
