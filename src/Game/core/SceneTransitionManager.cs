using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>Changes scenes; the loading screen and hand-over record arrive with the scene flow.</summary>
public class SceneTransitionManager : BaseManager
{
    public string currentSceneId = SceneIds.INIT;

    public void LoadScene(string sceneId, object? sceneData)
    {
        string previous = currentSceneId;
        var op = Runtime.Scenes.LoadAsync(sceneId);
        op.Completed += _ =>
        {
            Runtime.Scenes.UnloadAsync(previous);
            currentSceneId = sceneId;
        };
    }
}
