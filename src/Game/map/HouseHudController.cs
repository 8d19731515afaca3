using Birchwick.Core;
using Birchwick.Table;

namespace Birchwick.Map;

/// <summary>
/// Controller of the house scene until its rooms are built: a room with the HUD, so the
/// road of levels goes on past the house's level and the player always sees where they stand.
/// </summary>
public sealed class HouseHudController : BaseSceneController
{
    public HudLevelBar levelBar = null!;
    public NextLevelButton nextLevelButton = null!;

    public override void Init(PassSceneData? sceneData)
    {
        base.Init(sceneData);
        levelBar.Init(true);
        nextLevelButton.Init(true);
    }
}
