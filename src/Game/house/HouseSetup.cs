using Birchwick.Engine;

namespace Birchwick.House;

/// <summary>The house: its scene and what it registers with the game.</summary>
public static class HouseSetup
{
    public static void Register(Runtime runtime) => HouseLayout.Register(runtime);
}
