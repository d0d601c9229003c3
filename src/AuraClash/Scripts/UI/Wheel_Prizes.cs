namespace AuraClash.Scripts;

/// <summary>
/// The lucky wheel's eight sectors, each 45 degrees of the wheel's angle: sector k runs from 45·k
/// (included) to 45·(k + 1) (excluded), the last one taking 360 as well.
/// </summary>
public static class Wheel_Prizes
{
    public const int Sectors = 8;
    public const float Sector_Degrees = 360f / Sectors;

    /// <summary>What each sector pays, in the order of the wheel's angle.</summary>
    public static readonly (int Gold, int Gem)[] Prize =
    {
        (15000, 0),
        (0, 600),
        (30000, 0),
        (30000, 900),
        (0, 700),
        (12000, 0),
        (0, 400),
        (7000, 0),
    };

    /// <summary>The sector the angle (0 to 360 degrees) lies in; -1 for an angle outside, which pays nothing.</summary>
    public static int Sector_At(float angle)
    {
        if (!(angle >= 0f && angle <= 360f)) return -1;
        return Math.Min((int)(angle / Sector_Degrees), Sectors - 1);
    }
}
