using System.Collections;
using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// The one way to change scene: the preloader covers the screen, the new scene loads
/// beside the old one, the old one is unloaded (then unused resources are released and
/// memory collected), and the new controller gets the hand-over record.
/// </summary>
public class SceneTransitionManager : BaseManager
{
    /// <summary>Progress at which a held-back load has finished and waits only for activation.</summary>
    const float ReadyToActivate = 0.9f;

    public string currentSceneId = SceneIds.INIT;
    SceneLoadOperation? loadSceneAsyncOperation;
    bool preloaderShown;
    string? prevSceneId;
    PassSceneData? passSceneData;
    BaseSceneController? currentSceneController;

    public BaseSceneController? CurrentSceneController => currentSceneController;

    public override void Init()
    {
        Runtime.Scenes.SceneLoaded += OnSceneLoaded;
        Runtime.Scenes.SceneUnloaded += OnSceneUnLoaded;
        ShowPreloader(true);
    }

    protected override void OnDestroy()
    {
        Runtime.Scenes.SceneLoaded -= OnSceneLoaded;
        Runtime.Scenes.SceneUnloaded -= OnSceneUnLoaded;
    }

    /// <summary>Starts a change to <paramref name="sceneId"/>; it completes over later frames.</summary>
    public void LoadScene(string sceneId, PassSceneData? sceneData)
    {
        if (!preloaderShown) ShowPreloader(sceneData == null || sceneData.delayHidePreloader);
        if (currentSceneController != null) currentSceneController.toDestroy = true;
        prevSceneId = currentSceneId;
        passSceneData = sceneData;
        StartRoutine(LoadSceneRoutine(sceneId));
    }

    public void UnloadScene(string sceneId) => Runtime.Scenes.UnloadAsync(sceneId);

    IEnumerator LoadSceneRoutine(string sceneId)
    {
        var op = loadSceneAsyncOperation = Runtime.Scenes.LoadAsync(sceneId);
        op.AllowActivation = false;
        while (!op.IsDone)
        {
            if (op.Progress >= ReadyToActivate)
            {
                op.AllowActivation = true;
                yield return null;
                yield return Wait.EndOfFrame;
            }
            else yield return Wait.EndOfFrame;
        }
    }

    void OnSceneLoaded(Scene scene)
    {
        if (prevSceneId != null) UnloadScene(prevSceneId);
        currentSceneId = scene.Name;
        currentSceneController = scene.RootObjects
            .Select(r => r.GetComponent<BaseSceneController>())
            .FirstOrDefault(c => c != null);
        if (currentSceneController != null) currentSceneController.Init(passSceneData);
        else Log.Warn($"scene '{scene.Name}' has no scene controller on a root object");
        HidePreloader();
    }

    void OnSceneUnLoaded(Scene scene)
    {
        Runtime.ReleaseUnusedAssets();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    void ShowPreloader(bool hideWithDelay)
    {
        preloaderShown = true;
        Facade.Instance!.PreloaderManager.Show(hideWithDelay);
    }

    void HidePreloader()
    {
        preloaderShown = false;
        Facade.Instance!.PreloaderManager.Hide();
    }
}
