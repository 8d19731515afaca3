namespace Birchwick.Data;

/// <summary>One fault in the shipped content: the file (relative to the content folder), the member and why.</summary>
public sealed record ContentProblem(string File, string Member, string Reason)
{
    public override string ToString() => $"{File}: {Member}: {Reason}";
}
