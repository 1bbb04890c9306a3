/*
 * Checks that a new LotteryModle has an empty dicLottery and that LoadLotteryFile adds nothing to
 * it.
 */
using Gala.Client.Data.Clothes;

namespace Gala.Client.Tests.Data.Clothes;

public sealed class LotteryModleTests
{
    [Fact]
    public void A_new_holder_starts_empty_and_loading_fills_nothing()
    {
        var holder = new LotteryModle();

        holder.LoadLotteryFile();

        Assert.Empty(holder.dicLottery);
    }
}
