namespace Birchwick.Engine;

/// <summary>
/// A character file (content/characters/NAME.json) as written by artists: bones with their
/// setup pose, SVG parts hung on the bones, and keyframed animations. Units are reference
/// units at scale 1, y up, the origin at the character's feet.
/// </summary>
public sealed class CharacterData
{
    public string name = "";

    /// <summary>The box the character fills around its origin (for layout and scene dumps).</summary>
    public float width = 100;
    public float height = 100;

    public List<BoneData> bones = new();
    public List<PartData> parts = new();
    public List<AnimationData> animations = new();
}
