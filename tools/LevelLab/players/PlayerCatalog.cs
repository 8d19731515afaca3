namespace Birchwick.Lab.Players;

/// <summary>The lab's players by name, in report order; the greedy player is the reference of the bands.</summary>
public static class PlayerCatalog
{
    public const string Reference = "greedy";

    public static readonly string[] Names = ["random", "greedy", "lookahead"];

    public static ILabPlayer Create(string name) => name switch
    {
        "random" => new RandomPlayer(),
        "greedy" => new GreedyPlayer(),
        "lookahead" => new LookaheadPlayer(),
        _ => throw new ArgumentException($"unknown player '{name}' (known: {string.Join(", ", Names)})"),
    };
}
