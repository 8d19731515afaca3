using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Story;

/// <summary>On a tutorial pointer: its button reports the tap with the pointer's id (the house scene answers).</summary>
public sealed class TutorialAssetHelper : Component
{
    public void OnAssetClicked(string id) => Facade.Instance?.CustomActionManager.OnTutotialAssetClicked.Raise(id);
}
