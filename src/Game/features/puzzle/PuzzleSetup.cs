using Birchwick.Engine;

namespace Birchwick.Features;

/// <summary>Registers the puzzle pieces' scene and popup with the runtime.</summary>
public static class PuzzleSetup
{
    public static void Register(Runtime runtime)
    {
        CardSetUnlockedPopup.Register(runtime);
    }
}
