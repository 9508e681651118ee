namespace Crustworks.Engine;

/// <summary>Repeatable variety for art and effects. Unlike <see cref="Chance"/> it never disturbs the game's dice.</summary>
public static class Noise
{
    /// <summary>A value from 0 up to 1 that depends only on the arguments.</summary>
    public static float At(int a, int b = 0, int c = 0)
    {
        uint hash = unchecked((uint)a * 0x9E3779B1 ^ (uint)b * 0x85EBCA77 ^ (uint)c * 0xC2B2AE3D ^ 0x27D4EB2F);
        hash = unchecked((hash ^ (hash >> 15)) * 0x2C1B3C6D);
        hash = unchecked((hash ^ (hash >> 12)) * 0x297A2D39);
        return ((hash ^ (hash >> 15)) >> 8) / (float)(1 << 24);
    }

    /// <summary>The same, from -1 up to 1.</summary>
    public static float Signed(int a, int b = 0, int c = 0) => At(a, b, c) * 2 - 1;
}
