using Birchwick.Engine;

namespace Birchwick.Features;

/// <summary>Registers the puzzle pieces' scene, popup and house HUD button with the runtime.</summary>
public static class PuzzleSetup
{
    public static void Register(Runtime runtime)
    {
        CardSetUnlockedPopup.Register(runtime);
        PuzzleSceneLayout.Register(runtime);
        House.HouseHudSlots.Register(runtime, House.HouseHudSlot.PUZZLE_PIECES, slot => HudPuzzlePiecesButton.Build(slot));
    }
}
