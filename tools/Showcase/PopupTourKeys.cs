using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Showcase;

/// <summary>N hides what is shown and opens the next registered popup with sample data; H hides it.</summary>
public sealed class PopupTourKeys : Component
{
    int next;

    protected override void Update()
    {
        if (Facade.Instance?.PopupManager is not { } popups) return;
        if (Runtime.Input.GetKeyDown("H")) popups.ForceHidePopups();
        if (!Runtime.Input.GetKeyDown("N")) return;
        var ids = PopupShowcase.Registered(Runtime).ToList();
        popups.ForceHidePopups();
        var id = ids[next++ % ids.Count];
        Log.Info($"Showcase: {id}");
        PopupShowcase.Open(id);
    }
}
