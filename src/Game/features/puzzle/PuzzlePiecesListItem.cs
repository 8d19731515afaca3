using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Map;
using Birchwick.Player;

namespace Birchwick.Features;

/// <summary>
/// One card set in the puzzle scene: its card back, its name and count, its puzzle board with
/// the pieces found so far in place (the rest as faint ghosts), and either the use button,
/// the check mark of the set in use, or the lock of a set not yet complete.
/// </summary>
public sealed class PuzzlePiecesListItem : Component
{
    public const float MissingAlpha = 0.15f, NotStartedAlpha = 0.3f;
    public static readonly Color Grey = new(0.55f, 0.55f, 0.55f, 1f);

    public CardSetId id;
    public Button useButton = null!;
    public Image setImage = null!;
    public SceneObject? puzzlePiecesBg;
    public SceneObject checkMark = null!;
    public List<PuzzlePiece> puzzlePieces = new();
    public LockedButtonHelper lockedHelper = null!;
    public Text nameText = null!;
    public Text? countText;
    public Text useText = null!;

    static Facade ServiceHub => Facade.Instance!;

    public void SetView(bool active, bool withAnim)
    {
        var player = ServiceHub.PlayerDataManager;
        var lang = ServiceHub.LanguageManager;
        puzzlePiecesBg?.SetActive(true);
        checkMark.SetActive(false);
        nameText.Content = id == CardSetId.DEFAULT ? lang.GetText("default_set", true) : CardSetUnlockedPopup.SetName(id);
        useText.Content = lang.GetText(TranslationKeys.USE, true);

        if (id == CardSetId.DEFAULT)
        {
            setImage.Color = Color.White;
            lockedHelper.SetLocked(false, "", false);
            useButton.SceneObject.SetActive(player.CardSetsData.Any(s => s.owned) && player.CurrentSetId != CardSetId.DEFAULT);
            checkMark.SetActive(active);
            return;
        }

        var record = player.CardSetsData.FirstOrDefault(s => s.id == id);
        var configured = ServiceHub.GameDataManager.gameData.cardSets.FirstOrDefault(c => c.id == id);
        int total = configured?.puzzlePieces.Count ?? puzzlePieces.Count;
        int held = record?.ownedPuzzlePieces.Count ?? 0;
        if (countText != null) countText.Content = $"{Math.Min(held, total)} / {total}";

        if (record is { owned: true })
        {
            setImage.Color = Color.White;
            lockedHelper.SetLocked(false, "", false);
            useButton.SceneObject.SetActive(!active);
            checkMark.SetActive(active);
        }
        else
        {
            setImage.Color = Grey;
            lockedHelper.SetLocked(true, lang.GetText(TranslationKeys.PUZZLE_PIECE_LEVEL_TUTORIAL_1, true), true);
            useButton.SceneObject.SetActive(false);
        }

        int shown = 0;
        for (int i = 0; i < puzzlePieces.Count; i++)
        {
            var view = puzzlePieces[i];
            string pieceId = PuzzlePiecesManager.PieceId(i);
            var piece = record?.ownedPuzzlePieces.FirstOrDefault(p => p.id == pieceId);
            view.button.Interactable = false;
            view.Init(piece, false);
            view.image.Sprite = piece != null ? PuzzlePieceArt.Piece(id, i + 1) : PuzzlePieceArt.Shape(id, i + 1);
            view.image.Color = piece != null ? Color.White : Color.White.WithAlpha(record == null ? NotStartedAlpha : MissingAlpha);
            view.image.Transform.LocalScale = System.Numerics.Vector2.One;
            if (piece != null && withAnim) view.StartShowAnim(1.5f + 0.05f * shown);
            if (piece != null) shown++;
        }
    }

    /// <summary>The use button: play with this set from now on.</summary>
    public void OnChooseSet() => ServiceHub.CustomActionManager.OnCardSetChosen.Raise(id);

    /// <summary>A tap on a locked set tells how to complete it.</summary>
    public void OnLockedButton()
    {
        if (lockedHelper.padlock is { ActiveSelf: true }) lockedHelper.ShowUnlockingInfo();
    }
}
