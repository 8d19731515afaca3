using Birchwick.Data;

namespace Birchwick.Core;

/// <summary>What the caller of a scene change hands, unchanged, to the next scene's controller.</summary>
public sealed class PassSceneData
{
    /// <summary>Where the player comes from, as the new scene understands it ("MainMenu", "House", "Map", "Gameplay").</summary>
    public string originScene = "";
    public int levelNumber;
    public int stars;
    public bool levelWon;
    public bool showStarsAnim;
    /// <summary>The preloader keeps its minimum visible time for this change.</summary>
    public bool delayHidePreloader = true;
    public bool isEventLevel;
    public bool showIntroPopup = true;
    public bool showCoinsAnim = true;
    /// <summary>Start boosters chosen in the level intro popup.</summary>
    public List<BoosterData> inGameBoosters = new();
}
