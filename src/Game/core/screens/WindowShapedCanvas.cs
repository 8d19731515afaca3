using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// On a screen's root: while the screen is up, the canvas takes the window's shape, so its
/// corner elements sit in the window's corners on 4:3 and 21:9 windows as on 16:9 ones.
/// </summary>
public sealed class WindowShapedCanvas : Component
{
    protected override void OnEnable() => Runtime.FollowWindowShape(this, true);

    protected override void OnDisable() => Runtime.FollowWindowShape(this, false);

    protected override void OnDestroy() => Runtime.FollowWindowShape(this, false);
}
