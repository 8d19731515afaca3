using Birchwick.Engine;
using Birchwick.Lab.Players;
using Birchwick.Lab.Run;
using Birchwick.Table;

namespace Birchwick.Lab.Tests;

/// <summary>The simulated players only ever make moves the rules allow, and the round ends where the game's would.</summary>
public class PlayerTests
{
    /// <summary>Wraps a player and checks each choice against the rules before the round applies it.</summary>
    sealed class Checked(ILabPlayer inner) : ILabPlayer
    {
        public int Moves;
        public string Name => inner.Name;
        public int SeedId => inner.SeedId;

        public LogicCard? Choose(RulesRound round, RandomGenerator rng)
        {
            var available = round.logic.GetAvailableCardsToMove();
            var card = inner.Choose(round, rng);
            if (card == null) Assert.True(round.logic.GetDeckCardsCount() > 0, $"{Name} drew from an empty stock");
            else Assert.Contains(card, available);
            Moves++;
            return card;
        }
    }

    public static TheoryData<string> Players => new(PlayerCatalog.Names);

    [Theory]
    [MemberData(nameof(Players))]
    public void Players_only_make_legal_moves(string name)
    {
        var levels = new List<Birchwick.Data.LevelData> { LabLevels.Small(), LabLevels.Unwinnable() };
        levels.AddRange(LabLevels.Shipped().Where(l => l.Number % 25 == 7 || l.Number == 114).Select(l => l.Data));
        var player = new Checked(PlayerCatalog.Create(name));
        foreach (var level in levels)
            for (int round = 0; round < 40; round++)
            {
                // RoundRunner itself throws on a move the rules turn down; the wrapper checks the choice beforehand.
                RoundRunner.Play(level, new LabConfig(), player, LabSeeds.Deal(7, level.index, round), new RandomGenerator(round));
            }
        Assert.True(player.Moves > 0);
    }

    [Fact]
    public void A_won_clearing_round_leaves_no_card_and_has_its_stars()
    {
        var level = LabLevels.Small();
        level.alwaysMatchDeckCards = true;
        var won = Enumerable.Range(0, 50).Select(r => RoundRunner.Play(level, new LabConfig(), new GreedyPlayer(), r + 1, new RandomGenerator(r)))
            .Where(r => r.Won).ToList();
        Assert.NotEmpty(won);
        Assert.All(won, r => Assert.Equal(0, r.TableLeft));
        Assert.All(won, r => Assert.InRange(r.Stars, 1, 3));
    }
}
