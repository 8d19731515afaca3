using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Game.Tests.Core;
using Birchwick.House;

namespace Birchwick.Game.Tests.House;

/// <summary>The house tutorials played through in the real game.</summary>
public class HouseTutorialTests
{
    [Fact]
    public void The_first_tutorial_buys_the_sofa_and_leads_to_the_next_level()
    {
        using var house = new HouseRun(3, tutorials: true);
        var player = HouseRun.Hub.PlayerDataManager;
        Assert.Equal(new[] { GroupId.FOREST_SOFA }, house.ShownSpots());
        Assert.True(house.Shown(HouseTutorialPointer.NAME));

        house.Tap(HouseTutorialPointer.NAME);
        Assert.True(house.Shown("Spot_FOREST_SOFA/BuyPanel"));
        Assert.True(house.Shown(HouseTutorialPointer.NAME));
        int coins = player.GetCoinsAmount();

        house.Tap(HouseTutorialPointer.NAME);
        var sofa = player.GetOwnedHouseItem(HouseId.FOREST, HouseItemId.FOREST_SOFA_NATURE);
        Assert.True(sofa is { isInUse: true });
        Assert.Equal(coins - 50, player.GetCoinsAmount());
        Assert.True(house.Spot(GroupId.FOREST_SOFA).HasPiece);

        house.Tap(HouseTutorialPointer.NAME);
        Flow.SettleIn(house.Game, SceneIds.GAMEPLAY);
        Assert.True(player.GetPlayerTutorialData("tutorial_decoration", 3).completed);
    }
}
