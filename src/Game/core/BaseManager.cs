using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>Base of the fourteen managers: the hub calls <see cref="Init"/> once, in a fixed order.</summary>
public abstract class BaseManager : HubComponent
{
    public virtual void Init() { }
}
