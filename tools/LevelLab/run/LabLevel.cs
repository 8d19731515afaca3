using Birchwick.Data;

namespace Birchwick.Lab.Run;

/// <summary>A level file as the lab plays it: its number in the level list and its record.</summary>
public sealed record LabLevel(int Number, string File, LevelData Data);
