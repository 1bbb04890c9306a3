using Gala.Server.Lottery;
using Gala.Server.Net;
using Gala.Server.Tables;
using Gala.Server.Testing;

namespace Gala.Server.Tests.Lottery;

/// <summary>A lattice is won by weight: the number drawn below the sum of the weights falls in exactly one lattice's share.</summary>
public sealed class WheelSpinTests
{
    private static readonly int[] Weights = [1, 2, 1, 3, 1, 1, 2, 1, 1, 4, 1, 1, 2, 1];

    private static WheelRow Row() => new("w", new WheelMethod("coin", 1, 1, 100, "", ""), new WheelMethod("coin", 5, 5, 100, "", ""), 0, 1, 100, "",
        [], [.. Weights.Select((w, i) => new WheelLatticeRow(false, w, [new WheelPrize("coin", i, 1, false)]))], null);

    [Fact]
    public void Every_number_below_the_weights_sum_wins_the_lattice_whose_share_holds_it()
    {
        int total = Weights.Sum();
        var row = Row();
        for (int seed = 0; seed < 300; seed++)
        {
            var progress = new WheelProgress();
            progress.Lattices = [.. row.Lattices.Select((l, i) => new WheelSlot { Type = "coin", Id = i, Num = 1, Weight = l.Weight })];
            // The spin's first choice is the number drawn below the total.
            int drawn = new SeededRandom(seed).Next(0, total);
            int expected = 0;
            for (int share = Weights[0]; drawn >= share; share += Weights[++expected]) { }

            var (index, won, _) = WheelRules.Spin(new SeededRandom(seed), row, progress);

            Assert.Equal(expected, index);
            Assert.Equal(expected, won.Id);
        }
    }
}
