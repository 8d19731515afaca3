/*
 * Build assembles the icon button, its lock and the counter badge in a HUD slot and wires the tap
 * to OnClick. Start then runs Init, which reads the player's level and card sets and sets the
 * whole look. Init also stores the locked flag that OnClick branches on, so a tap follows the
 * state at the last Init. Nothing here listens for changes, so Init must run again to show a new
 * level or piece.
 */
using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;
using Birchwick.Map;

namespace Birchwick.Features;

/// <summary>
/// The puzzle pieces' button in the house HUD: locked (grey, with the level it opens at)
/// until the puzzles open, then it shows how far the set being filled has come and leads
/// to the puzzle scene.
/// </summary>
public sealed class HudPuzzlePiecesButton : Component
{
    public const string NAME = "PuzzlePiecesButton";
    static readonly Color Grey = Color.FromHex("#8c8c8c");

    public Text counterText = null!;
    public SceneObject counter = null!;
    public LockedButtonHelper lockedHelper = null!;
    public Image icon = null!;
    public bool locked;

    static Facade? ServiceHub => Facade.Instance;

    protected override void Start() => Init(true);

    /// <summary>
    /// With show false the button is hidden only once unlocked; below the opening level it is shown
    /// regardless.
    /// </summary>
    public void Init(bool show)
    {
        if (ServiceHub is not { } hub) return;
        var player = hub.PlayerDataManager;
        var config = hub.GameDataManager.gameData;
        int level = config.general.minLevelToShowPuzzlePiece;
        // Reaching the level is enough: with a minimum of 5, level 4 locks and level 5 opens.
        if (player.CurrentLevel < level)
        {
            counter.SetActive(false);
            SceneObject.SetActive(true);
            locked = true;
            lockedHelper.SetLocked(true, hub.LanguageManager.GetText("unlocks_at", true) + level, true);
            icon.Color = Grey;
            return;
        }
        locked = false;
        lockedHelper.SetLocked(false, "", false);
        icon.Color = Color.White;
        SceneObject.SetActive(show);

        // Takes the last set in the player's list that is started but incomplete: 9 of 9, 4 of 9,
        // 0 of 9 gives "4 / 9". A set missing from the config gets total 0 and so drops out. With
        // no match the default tuple has held 0, which hides the badge below.
        var filling = player.CardSetsData.Select(s => (held: s.ownedPuzzlePieces.Count, total: config.cardSets.FirstOrDefault(c => c.id == s.id)?.puzzlePieces.Count ?? 0))
            .LastOrDefault(s => s.held > 0 && s.held < s.total);
        counter.SetActive(filling.held > 0);
        if (filling.held > 0) counterText.Content = $"{filling.held} / {filling.total}";
    }

    public void OnClick()
    {
        if (ServiceHub is not { } hub) return;
        if (locked) lockedHelper.ShowUnlockingInfo();
        else hub.SceneManager.LoadScene(SceneIds.PUZZLE_PIECES, null);
    }

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>The button built into its HUD slot (<paramref name="slot"/> is its parent, 150 units square).</summary>
    public static HudPuzzlePiecesButton Build(SceneObject slot)
    {
        var button = Theme.IconButton(slot, NAME, PuzzlePieceArt.HudIcon, House.HouseHudSlots.Size);
        button.SceneObject.AddComponent<PlaySoundHelper>();
        var hud = button.SceneObject.AddComponent<HudPuzzlePiecesButton>();
        // Relies on the icon button having a child named "Icon" with an Image; Init tints it.
        hud.icon = button.SceneObject.Find("Icon")!.GetComponent<Image>()!;
        hud.lockedHelper = House.DrawerPopupLayout.BuildLock(button.SceneObject, new Vector2(46, -46), new Vector2(-300, 0), 420);

        var badge = new SceneObject("Counter", button.SceneObject);
        badge.Transform.SetSize(128, 50);
        badge.Transform.LocalPosition = new Vector2(0, -64);
        var back = badge.AddComponent<Image>();
        back.Sprite = Theme.ButtonSprite(ButtonColor.Wood, false);
        back.Type = ImageType.Sliced;
        back.SliceBorder = Theme.ButtonBorder;
        hud.counterText = Theme.Label(badge, "Amount", "", Theme.Number.WithSize(34), 110, 40);
        hud.counterText.Transform.LocalPosition = new Vector2(0, 3);
        hud.counter = badge;
        // Stays hidden until Init finds a set in progress.
        badge.SetActive(false);
        button.OnClick += hud.OnClick;
        return hud;
    }
}
