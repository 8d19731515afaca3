using Birchwick.Engine;
using Birchwick.House;
using Birchwick.Map;

namespace Birchwick.Features;

/// <summary>The timed events in the game: their popups, the map scene and the event button in the house HUD.</summary>
public static class EventsSetup
{
    public static void Register(Runtime runtime)
    {
        EventInfoPopup.Register(runtime);
        EventRewardsInfoPopup.Register(runtime);
        EventWonPopup.Register(runtime);
        MapLayout.Register(runtime);
        HouseHudSlots.Register(runtime, HouseHudSlot.EVENT, slot => EventButton.Build<EventButton>(slot, HouseHudSlots.Size));
    }
}
