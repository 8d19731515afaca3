namespace Birchwick.Engine;

/// <summary>The resolved keys of one bone in one animation; a null track leaves that value to the setup pose.</summary>
public sealed record BoneTimeline(int Bone, KeyTrack? Rotate, KeyTrack? Translate, KeyTrack? Scale);
