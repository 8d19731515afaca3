/*
 * Measures the cards of each layout under content/levels/ in world coordinates against the limits
 * of the round's table. The table's matrix and the collectibles bar's place come from one real
 * gameplay scene, and Extent widens a card's box for its tilt. Misfits are gathered as text and
 * asserted empty at the end, so a single run names them all.
 */
using Birchwick.Engine;
using Birchwick.Goals;
using Birchwick.Table;

namespace Birchwick.Game.Tests.Table;

/// <summary>Every shipped layout on the round's table: inside the cloth's stitched border with its item badges, and clear of the collectibles bar.</summary>
public class TableFitTests
{
    [Fact]
    public void Every_shipped_layout_stays_on_the_cloth_and_above_the_collectibles_bar()
    {
        using var run = new TableRun(currentLevel: 10);
        var table = run.Manager.cardFactory.cardsParent.Transform;
        var barRect = run.Game.Find(CollectiblesLayout.BarName)!.Transform;
        // The bar's reward icons are taller than the bar itself.
        float barTop = barRect.WorldRect.Center.Y + CollectiblesLayout.SlotSize * barRect.LocalScale.Y / 2;
        var problems = new List<string>();
        foreach (var name in Layouts.AllFiles().Cast<object[]>().Select(r => (string)r[0]).Where(n => n.StartsWith("content/levels/")))
        {
            foreach (var (card, i) in Layouts.LoadFile(name).layoutCards.Select((c, i) => (c, i)))
            {
                var (hx, hy) = Extent(card.angle);
                var m = table.WorldMatrix;
                var top = m.Apply(new System.Numerics.Vector2(card.x, card.y + hy + GameplayLayout.BadgeOverhang));
                var bottom = m.Apply(new System.Numerics.Vector2(card.x, card.y - hy));
                // Abs folds the left half onto the right, so one comparison serves both side
                // borders: a card at x -480 is tested as 480.
                var side = m.Apply(new System.Numerics.Vector2(Math.Abs(card.x) + hx, 0));
                if (top.Y > GameplayLayout.ClothTop) problems.Add($"{name} Card_{i}: over the cloth's top border");
                if (side.X > GameplayLayout.ClothHalfWidth) problems.Add($"{name} Card_{i}: over the cloth's side border");
                if (bottom.Y < barTop) problems.Add($"{name} Card_{i}: on the collectibles bar");
            }
        }
        Assert.Empty(problems);
    }

    /// <summary>
    /// Half width and half height of the upright box around a card turned by angle degrees. At 0
    /// that is Width / 2 by Height / 2, at 90 the two swap, and the absolute values make -20 and 20
    /// alike.
    /// </summary>
    static (float hx, float hy) Extent(float angle)
    {
        double r = angle * Math.PI / 180;
        float c = (float)Math.Abs(Math.Cos(r)), s = (float)Math.Abs(Math.Sin(r));
        return ((CardOutline.Width * c + CardOutline.Height * s) / 2, (CardOutline.Width * s + CardOutline.Height * c) / 2);
    }
}
