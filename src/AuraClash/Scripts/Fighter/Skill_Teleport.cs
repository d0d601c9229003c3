using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// Where a fighter lands when it teleports next to its opponent for a special skill. Inside the
/// arena's inner box it lands at an offset from the opponent; an opponent pushed out beyond the box
/// is pulled back to its edge and the fighter lands just outside it, beside the opponent.
/// </summary>
public static class Skill_Teleport
{
    public const float Box_Half_Width = 14.5f;
    public const float Box_Bottom = -6.5f;
    public const float Box_Top = 7.5f;

    /// <summary>The opponent stands on or beyond the inner box's border.</summary>
    public static bool Outside_Inner_Box(Vector3 p) =>
        p.X <= -Box_Half_Width || p.X >= Box_Half_Width || p.Y <= Box_Bottom || p.Y >= Box_Top;

    /// <summary>
    /// The landing for an opponent at <paramref name="opponent"/>, with the offsets <paramref name="a"/>
    /// and <paramref name="b"/> already drawn. Gives the opponent's new place and the fighter's.
    /// Returns false when the opponent stands exactly on a border, which no row of the table covers;
    /// the offsets are used then too.
    /// </summary>
    public static bool Place(Vector3 opponent, float a, float b, GameRandom random, out Vector3 opponent_Moved, out Vector3 fighter)
    {
        var x = opponent.X;
        var y = opponent.Y;
        var inside_X = x > -Box_Half_Width && x < Box_Half_Width;
        var inside_Y = y > Box_Bottom && y < Box_Top;
        var left = x < -Box_Half_Width;
        var right = x > Box_Half_Width;
        var below = y < Box_Bottom;
        var above = y > Box_Top;
        opponent_Moved = new Vector3(x, y, 0f);

        if (inside_X && inside_Y)
        {
            fighter = new Vector3(x + a, y + b, 0f);
            return true;
        }
        if (left && below) return Corner(-Box_Half_Width, Box_Bottom, -16f, random.Range(-8f, -7f), out opponent_Moved, out fighter);
        if (left && above) return Corner(-Box_Half_Width, Box_Top, -16f, random.Range(8f, 9f), out opponent_Moved, out fighter);
        if (right && below) return Corner(Box_Half_Width, Box_Bottom, 16f, random.Range(-8f, -7f), out opponent_Moved, out fighter);
        if (right && above) return Corner(Box_Half_Width, Box_Top, 16f, random.Range(8f, 9f), out opponent_Moved, out fighter);
        if (left && inside_Y)
        {
            opponent_Moved = new Vector3(-Box_Half_Width, y, 0f);
            var fx = random.Range(-16f, -15.5f);
            fighter = new Vector3(fx, y + random.Range(-1f, 1f), 0f);
            return true;
        }
        if (right && inside_Y)
        {
            opponent_Moved = new Vector3(Box_Half_Width, y, 0f);
            var fx = random.Range(16f, 15.5f);
            fighter = new Vector3(fx, y + random.Range(-1f, 1f), 0f);
            return true;
        }
        if (inside_X && below)
        {
            opponent_Moved = new Vector3(x, Box_Bottom, 0f);
            var fx = x + random.Range(-1f, 1f);
            fighter = new Vector3(fx, random.Range(-8f, -7.5f), 0f);
            return true;
        }
        if (inside_X && above)
        {
            opponent_Moved = new Vector3(x, Box_Top, 0f);
            var fx = x + random.Range(-1f, 1f);
            fighter = new Vector3(fx, random.Range(8.5f, 9f), 0f);
            return true;
        }
        fighter = new Vector3(x + a, y + b, 0f);
        return false;
    }

    /// <summary>The short hop onto the opponent in the middle of a rush: 0.2 to either side, a hair up or down.</summary>
    public static Vector3 Hop_Onto(Vector3 opponent, GameRandom random)
    {
        var x = random.Range(0, 1) == 0 ? opponent.X + 0.2f : opponent.X - 0.2f;
        return new Vector3(x, opponent.Y + random.Range(-0.1f, 0.1f), 0f);
    }

    static bool Corner(float ox, float oy, float fx, float fy, out Vector3 opponent_Moved, out Vector3 fighter)
    {
        opponent_Moved = new Vector3(ox, oy, 0f);
        fighter = new Vector3(fx, fy, 0f);
        return true;
    }
}
