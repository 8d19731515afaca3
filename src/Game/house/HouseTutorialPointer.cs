using System.Numerics;
using Birchwick.Engine;
using Birchwick.Story;

namespace Birchwick.House;

/// <summary>
/// The pointer a house tutorial step puts on what to tap: a glowing ring on the target and a
/// hand beside it. Its tap reports the step's id, the name of its template file.
/// </summary>
public static class HouseTutorialPointer
{
    public const string NAME = "TutorialPointer";
    public const string RingSprite = "art/house/ui/tutorial_ring.svg";

    public static void Ensure(Runtime runtime, string path)
    {
        if (string.IsNullOrEmpty(path) || runtime.Templates.Exists(path)) return;
        string id = Path.GetFileNameWithoutExtension(path);
        runtime.Templates.Register(path, root => Build(root, id));
    }

    static void Build(SceneObject root, string id)
    {
        root.Name = NAME;
        root.Transform.SetSize(190, 190);
        var ring = root.AddComponent<Image>();
        ring.Sprite = RingSprite;
        var helper = root.AddComponent<TutorialAssetHelper>();
        root.AddComponent<Button>().OnClick += () => helper.OnAssetClicked(id);
        root.AddComponent<HousePointerAnimHelper>();

        var hand = new SceneObject("Hand", root);
        hand.Transform.SetSize(150, 170);
        hand.Transform.LocalPosition = new Vector2(70, -90);
        hand.AddComponent<Image>().Sprite = HouseArt.TutorialPointerSprite;
    }
}
