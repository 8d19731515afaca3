using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// Base of every scene's controller: the scene manager calls <see cref="Init"/> once the
/// scene has loaded, and sets <see cref="toDestroy"/> as soon as the next scene is asked for.
/// </summary>
public abstract class BaseSceneController : HubComponent
{
    /// <summary>Another scene was requested: start no new work.</summary>
    public bool toDestroy;

    /// <summary>The record received in Init; null when the change came without one.</summary>
    protected PassSceneData? originSceneData;

    /// <summary>The record this scene was opened with.</summary>
    public PassSceneData? SceneData => originSceneData;

    public virtual void Init(PassSceneData? sceneData) => originSceneData = sceneData;
}
