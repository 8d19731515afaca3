using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// Controller of a scene whose feature is not built yet: it shows what was handed over
/// and leads back to the main menu.
/// </summary>
public sealed class PlaceholderSceneController : BaseSceneController
{
    public Text? title;
    bool leaving;

    public override void Init(PassSceneData? sceneData)
    {
        base.Init(sceneData);
        if (title != null && sceneData is { levelNumber: > 0 } d) title.Content = $"{UiTexts.Upper(UiTexts.LEVEL)} {d.levelNumber}";
    }

    public void OnBack()
    {
        if (leaving || toDestroy) return;
        leaving = true;
        Facade.Instance!.SceneManager.LoadScene(SceneIds.MAIN_MENU, null);
    }
}
