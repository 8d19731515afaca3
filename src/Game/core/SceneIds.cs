/*
 * Holds the scene names as shared constants, so registering a scene and asking for it by name
 * cannot drift apart in spelling.
 */
namespace Birchwick.Core;

/// <summary>The scene names every caller of LoadScene uses.</summary>
public static class SceneIds
{
    public const string INIT = "Init";
    public const string PRELOADER = "Preloader";
    public const string MAIN_MENU = "MainMenu";
    public const string MAP = "Map";
    public const string GAMEPLAY = "Gameplay";
    public const string HOUSE = "House";
    public const string PUZZLE_PIECES = "PuzzlePieces";
}
