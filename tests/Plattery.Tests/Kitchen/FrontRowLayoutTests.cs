/*
 * Checks that nothing standing along the front of a kitchen overlaps its neighbour. FrontRow turns
 * each object at the front-row height into a horizontal span in pixels, and the test sorts those
 * spans by left edge and compares neighbours, once per restaurant.
 */
using Plattery.Engine;
using Plattery.Kitchen;

namespace Plattery.Tests.Kitchens;

public sealed class FrontRowLayoutTests
{
    /// <summary>What stands along the front of a kitchen: every source box with its name tag, and every plate.</summary>
    private static IEnumerable<(string Name, float Left, float Right)> FrontRow(KitchenFixture kitchen)
    {
        var stations = kitchen.Find("Kitchen/Stations").Children.Where(s => s.Find("Tag") is not null);
        var plates = kitchen.Find("DishesContainer/DishesLeft").Children.Where(p => p.GetComponent<TappableDish>() is not null);
        foreach (var thing in stations.Concat(plates))
        {
            if (Math.Abs(thing.LocalPosition.Y * WorldUnits.PixelsPerUnit - KitchenBuilder.FrontRowY) > 1) continue;
            // The wider of body and name tag counts: a 100 pixel box under a 140 pixel tag reaches
            // 70 pixels to each side of its centre.
            float half = MathF.Max(thing.Size.X, thing.Find("Tag")?.Size.X ?? 0) * WorldUnits.PixelsPerUnit / 2;
            float x = thing.LocalPosition.X * WorldUnits.PixelsPerUnit;
            yield return (thing.Name, x - half, x + half);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void NoSourceOrItsNameTagCoversAPlateOrAnotherSource(int restaurant)
    {
        var kitchen = new KitchenFixture(restaurant, level: 50, applianceLevel: 3);
        var row = FrontRow(kitchen).OrderBy(t => t.Left).ToList();
        // In left-to-right order, checking neighbours rules out every overlap; edges that just
        // touch pass.
        for (int i = 1; i < row.Count; i++)
            Assert.True(row[i].Left >= row[i - 1].Right, $"{row[i - 1].Name} ({row[i - 1].Left}..{row[i - 1].Right}) overlaps {row[i].Name} ({row[i].Left}..{row[i].Right})");
    }
}
