namespace Birchwick.Engine;

/// <summary>
/// Seedable pseudo-random generator (xorshift128). The same seed gives the same
/// sequence on every machine, which keeps seeded rounds and headless runs reproducible.
/// </summary>
public sealed class RandomGenerator
{
    uint x, y, z, w;

    /// <summary>The engine-wide unseeded source; `--seed` makes it reproducible.</summary>
    public static RandomGenerator Shared { get; private set; } = new(Environment.TickCount);

    /// <summary>Reseeds the shared source (hosts call this for `--seed`).</summary>
    public static void SeedShared(int seed) => Shared = new RandomGenerator(seed);

    public RandomGenerator(int seed) => Reseed(seed);

    public void Reseed(int seed)
    {
        // Spread the seed over the four words so that nearby seeds diverge at once.
        x = (uint)seed;
        y = x * 1812433253u + 1;
        z = y * 1812433253u + 1;
        w = z * 1812433253u + 1;
        if ((x | y | z | w) == 0) w = 1;
        for (int i = 0; i < 8; i++) NextUInt();
    }

    public uint NextUInt()
    {
        uint t = x ^ (x << 11);
        x = y; y = z; z = w;
        w = w ^ (w >> 19) ^ t ^ (t >> 8);
        return w;
    }

    /// <summary>Uniform integer in [min, maxExclusive); returns min when the range is empty.</summary>
    public int Range(int min, int maxExclusive)
    {
        if (maxExclusive <= min) return min;
        ulong span = (ulong)((long)maxExclusive - min);
        return (int)(min + (long)(NextUInt() % span));
    }

    /// <summary>Uniform fraction in [0, 1], both ends included.</summary>
    public float Value => NextUInt() / (float)uint.MaxValue;

    /// <summary>Uniform float in [min, max].</summary>
    public float Range(float min, float max) => min + (max - min) * Value;
}
