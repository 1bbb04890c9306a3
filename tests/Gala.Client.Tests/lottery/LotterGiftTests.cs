/*
 * Checks that LotterGift finds gift lists by name and counts items in them, with Getindex giving
 * the position that GetNum then takes. Three lists are present from the start, and any other name
 * is added behind them.
 */
using Gala.Client.Lottery;

namespace Gala.Client.Tests.Lottery;

public sealed class LotterGiftTests : ClientTest
{
    private const string Head = "gifts\r\ngift_list_item_id,other,gift_list_item_num\r\n";

    [Fact]
    public void The_fixed_lists_are_read_in_order_and_a_list_counts_its_items_the_first_row_winning()
    {
        // The blank line is skipped, "3 " reads as 3, the second 1000027 is ignored, and the id
        // "abc" reads as 0, which is why item 0 counts 2.
        WriteTable(ShippedFolder, "AbundleLottery/gift_list_002", Head + "1000035,x,1\r\n\r\n1000027,x,3 \r\n1000027,x,9\r\nabc,x,2\r\n");
        var gifts = new LotterGift();

        int diamond = gifts.Getindex("gift_list_002");

        Assert.Equal(["AbundleLottery/gift_list_001.csv", "AbundleLottery/gift_list_002.csv", "AbundleLottery/gift_list_003.csv"],
            gifts.giftList.Select(g => g.giftName));
        Assert.Equal(1, diamond);
        Assert.Equal((1, 3, 2, 0), (gifts.GetNum(diamond, 1000035), gifts.GetNum(diamond, 1000027), gifts.GetNum(diamond, 0), gifts.GetNum(diamond, 1000001)));
    }

    [Fact]
    public void A_new_list_is_appended_once_and_a_bad_index_counts_nothing()
    {
        WriteTable(ShippedFolder, "AbundleLottery/gift_list_007", Head + "1000031,x,2\r\n");
        var gifts = new LotterGift();

        int added = gifts.Getindex("gift_list_007");

        // The second call returns the same index 3 and the list count stays 4.
        Assert.Equal((3, 3, 4), (added, gifts.Getindex("gift_list_007"), gifts.giftList.Count));
        Assert.Equal(2, gifts.GetNum(added, 1000031));
        Assert.Equal(0, gifts.GetNum(-1, 1000031));
        Assert.Equal(0, gifts.GetNum(added + 1, 1000031));
        Assert.Equal(0, gifts.GetNum(0, 1000031));
    }
}
