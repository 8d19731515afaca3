using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Showcase;

/// <summary>P opens the next sample popup over the ones shown; H takes them all down.</summary>
public sealed class PopupStackKeys : Component
{
    protected override void Update()
    {
        if (Facade.Instance?.PopupManager is not { } popups) return;
        if (Runtime.Input.GetKeyDown("P") && popups.VisiblePopupsCount < SamplePopups.SampleIds.Length)
            SamplePopups.Show(popups, popups.VisiblePopupsCount);
        if (Runtime.Input.GetKeyDown("H")) popups.ForceHidePopups();
    }
}
