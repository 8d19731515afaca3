using System.Numerics;

namespace Birchwick.Engine;

/// <summary>A bone of a rig: its place in the hierarchy and its setup pose.</summary>
public sealed record RigBone(string Name, int Index, int Parent, Vector2 Position, float Rotation, Vector2 Scale);
