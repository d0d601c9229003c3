/*
 * Converts the engine's float colours to Raylib's byte colours, clamping each channel.
 */
using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Desktop.Rendering;

static class ColorExtensions
{
    public static Color ToRaylib(this Color4 c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>
    /// Adding 0.5 rounds to nearest, so 0.5 gives 128; NaN fails both tests and gives 0.
    /// </summary>
    static byte ToByte(float v) => v >= 1f ? (byte)255 : v > 0f ? (byte)(v * 255f + 0.5f) : (byte)0;
}
