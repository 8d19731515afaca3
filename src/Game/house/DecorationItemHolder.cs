/*
 * Shows, swaps and takes off the single decoration of a spot. UseItem compares the choice with
 * itemId: the same id goes to OnRemoveItemButton, which shrinks the piece away, while another id
 * starts the LoadPiece routine, which waits for the template and pops the new piece in. Both paths
 * share item, the piece on show, and loadingInProgress keeps a second load from starting.
 */
using System.Collections;
using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.House;

/// <summary>One decoration spot: empty, or showing one decoration; choosing the placed one again takes it off.</summary>
public class DecorationItemHolder : Component
{
    public HouseDecorationItemId itemId = HouseDecorationItemId.NONE;
    public HouseDecorationGroupId groupId;
    public int siblingIndex = 1;
    public SceneObject itemContainer = null!;
    public bool loadingInProgress;
    public HouseItemIconHelper? item;
    public string? loadedObject;

    /// <summary>True when the decoration is now placed; false when it was taken off.</summary>
    public bool UseItem(HouseDecorationItemId newItemId, string itemPath, bool notifyOnComplete)
    {
        if (newItemId == itemId)
        {
            OnRemoveItemButton();
            return false;
        }
        if (!loadingInProgress)
        {
            itemId = newItemId;
            HouseItemIconHelper.Ensure(Runtime, itemPath, false);
            StartRoutine(LoadPiece(itemPath));
        }
        return true;
    }

    IEnumerator LoadPiece(string itemPath)
    {
        loadingInProgress = true;
        var request = Runtime.Templates.LoadAsync(itemPath);
        yield return Wait.Until(() => request.IsDone);
        // The old piece goes only once the new template is ready, so the spot is not empty during
        // the load.
        DestroyPiece();
        itemContainer.SetActive(false);
        yield return Wait.EndOfFrame;
        var piece = Runtime.Templates.Instantiate(itemPath, itemContainer);
        loadedObject = itemPath;
        item = piece?.GetComponent<HouseItemIconHelper>();
        itemContainer.SetActive(true);
        if (item != null)
        {
            item.icon.Transform.LocalScale = Vector2.Zero;
            item.icon.Transform.ScaleTo(Vector2.One, HouseItemHolder.PopSeconds).SetEase(Ease.OutBack);
        }
        Facade.Instance?.SoundManager.PlaySound(SoundIds.POPUP_IN, false);
        loadingInProgress = false;
    }

    public void OnRemoveItemButton()
    {
        // Cleared before the shrink ends, so choosing the same decoration again meanwhile places
        // it anew.
        itemId = HouseDecorationItemId.NONE;
        if (item == null)
        {
            itemContainer.SetActive(false);
            return;
        }
        var piece = item;
        // Stops a pop-in that is still running, which would otherwise scale the icon against the
        // shrink.
        piece.icon.Transform.KillTweens();
        piece.icon.Transform.ScaleTo(Vector2.Zero, HouseItemHolder.PopSeconds).SetEase(Ease.InBack).OnComplete(() =>
        {
            // A load may have put in another piece during the shrink; that one must stay.
            if (item != piece) return;
            DestroyPiece();
            itemContainer.SetActive(false);
        });
    }

    void DestroyPiece()
    {
        if (item == null) return;
        item.SceneObject.Destroy();
        item = null;
    }
}
