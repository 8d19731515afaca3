/*
 * Names stories by the id that NarrativeController.Hidden raises through OnNarrativeHidden, so
 * each value must equal its story's NarrativeData.id exactly.
 */
namespace Birchwick.Story;

/// <summary>The story ids the scenes wait for.</summary>
public static class NarrativeId
{
    public const string NARRATIVE_FOREST_INTRO = "narrativeForest_intro";
    public const string NARRATIVE_DECORATION_INTRO = "narrativeForest_decorationIntro";
    public const string NARRATIVE_FIRST_ITEM = "narrativeForest_chairsClassic_House";
    public const string NARRATIVE_GAMEPLAY_INTRO = "narrativeGameplay_intro";
}
