using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>
/// The hurricane's sweep over the table: a funnel of wind crossing the cards with leaves in
/// its wake. Its clip "ShowHurricane" ends by calling <see cref="OnAnimComplete"/>.
/// </summary>
public sealed class HurricaneAnimationHelper : Component
{
    public const string ShowState = "ShowHurricane";
    public const string LeavesOnEvent = "LeavesOn";
    public const string LeavesOffEvent = "LeavesOff";
    public const string CompleteEvent = "Complete";

    public Animator hurricaneAnimatorController = null!;
    public ParticleEmitter? leaves;
    Action? callback;

    public void Init()
    {
        hurricaneAnimatorController.Bind(CompleteEvent, OnAnimComplete);
        if (leaves != null)
        {
            hurricaneAnimatorController.Bind(LeavesOnEvent, leaves.Play);
            hurricaneAnimatorController.Bind(LeavesOffEvent, leaves.Stop);
        }
        hurricaneAnimatorController.SceneObject.SetActive(false);
    }

    public void StartAnim(Action onComplete)
    {
        callback = onComplete;
        var o = hurricaneAnimatorController.SceneObject;
        o.SetActive(true);
        o.BringToFront();
        leaves?.Clear();
        hurricaneAnimatorController.Play(ShowState);
    }

    public void OnAnimComplete()
    {
        var done = callback;
        callback = null;
        done?.Invoke();
        hurricaneAnimatorController.SceneObject.SetActive(false);
    }
}
