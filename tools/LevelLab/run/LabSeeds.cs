namespace Birchwick.Lab.Run;

/// <summary>
/// Seeds of one round, mixed from the run's seed, the level, the player and the round
/// number only, so results never depend on which thread played which round. The deal's
/// seed leaves the player out: every player meets the same tables.
/// </summary>
public static class LabSeeds
{
    public static int Deal(int seed, int level, int round) => 1 + (int)(Mix(seed, level, 0, round) % 999_999_998UL);

    public static int Player(int seed, int level, int player, int round) => (int)(Mix(seed, level, player, round) & 0x7fffffff);

    static ulong Mix(int seed, int level, int player, int round)
    {
        ulong h = 0x9E3779B97F4A7C15UL;
        h = Step(h ^ (uint)seed);
        h = Step(h ^ (uint)level);
        h = Step(h ^ (uint)player);
        h = Step(h ^ (uint)round);
        return h;
    }

    // One round of splitmix64.
    static ulong Step(ulong z)
    {
        z += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
