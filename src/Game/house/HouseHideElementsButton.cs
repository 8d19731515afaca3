using Birchwick.Engine;

namespace Birchwick.House;

/// <summary>Hides the whole HUD so the player can look at the room; its close button brings it back.</summary>
public class HouseHideElementsButton : Component
{
    public const string NAME = "HideElementsButton";

    /// <summary>The eye button shown with the HUD.</summary>
    public SceneObject face = null!;
    public Button closeButton = null!;

    public void Init(bool show)
    {
        SceneObject.SetActive(show);
        face.SetActive(true);
        closeButton.SceneObject.SetActive(false);
    }

    public void UpdateView(bool hideModeActive)
    {
        face.SetActive(!hideModeActive);
        closeButton.SceneObject.SetActive(hideModeActive);
    }

    public void Hide() => SceneObject.SetActive(false);
}
