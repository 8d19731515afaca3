using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Features;

/// <summary>The map's badge of the running event: tapping it tells the event again (welcome, then prizes) without leaving the map.</summary>
public sealed class EventInfoButton : EventButton
{
    public new const string NAME = "EventInfoButton";

    protected override void Start()
    {
        timerRunning = true;
        OnShowIcon();
    }

    public void OnInfoButton() => Facade.Instance?.EventManager.ShowEventInfoPopup(false);

    protected override void Clicked() => OnInfoButton();

    public static EventInfoButton Build(SceneObject parent)
    {
        var slot = new SceneObject(NAME, parent);
        slot.Transform.SetSize(190, 190);
        var b = Build<EventInfoButton>(slot, 170);
        b.SceneObject.Name = "Badge";
        return b;
    }
}
