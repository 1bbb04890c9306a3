/*
 * Drags the lottery's pools list from its top to its foot and checks at both ends which arrow is
 * active.
 */
using System.Numerics;
using Gala.Client.Lottery;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Lottery;

/// <summary>The pools list as she opens and drags it: its arrows point the way more pools lie.</summary>
public sealed class LotteryPoolsListRoadTests : LotteryRoad
{
    [Fact]
    public void The_arrows_point_down_at_the_top_of_the_list_and_up_at_its_foot()
    {
        var screen = OpenScreen();
        var pools = screen.gLotteryGoods!;
        Pump(0.5);
        Assert.Equal((false, true), Arrows(pools));

        var list = LotteryGoodsLayout.Pools.Find(pools);
        // Each drag gets a second to settle. The position check below, 0 to two decimals, proves
        // that four drags did reach the foot.
        for (int i = 0; i < 4; i++)
        {
            TestInput.Drag(list, new Vector2(0, 500), 20);
            Stage.StepSeconds(1);
        }
        Assert.Equal(0, LotteryGoodsLayout.Pools.Get(pools).VerticalNormalizedPosition, 2);
        Assert.Equal((true, false), Arrows(pools));
    }

    /// <summary>
    /// Up comes first, so (false, true) means that just the down arrow is active.
    /// </summary>
    private static (bool Up, bool Down) Arrows(SceneObject pools) =>
        (LotteryGoodsLayout.Up.Find(pools).ActiveSelf, LotteryGoodsLayout.Down.Find(pools).ActiveSelf);
}
