using Gala.Client.Lottery;

namespace Gala.Client.Tests.Lottery;

public sealed class LotterGiftTests : ClientTest
{
    [Fact]
    public void A_list_is_read_once_by_its_name_and_counts_its_items()
    {
        WriteTable(ShippedFolder, "AbundleLottery/gift_list_002", "gifts\r\nitem_id,num\r\n1000035,1\r\n1000027,3\r\n");
        var gifts = new LotterGift();

        int diamond = gifts.Getindex("gift_list_002");
        Assert.Equal(diamond, gifts.Getindex("gift_list_002"));
        Assert.Equal((1, 3, 0), (gifts.GetNum(diamond, 1000035), gifts.GetNum(diamond, 1000027), gifts.GetNum(diamond, 1000001)));
    }

    [Fact]
    public void A_missing_list_or_a_bad_index_counts_nothing()
    {
        var gifts = new LotterGift();

        int missing = gifts.Getindex("gift_list_001");

        Assert.Equal(0, gifts.GetNum(missing, 1000027));
        Assert.Equal(0, gifts.GetNum(-1, 1000027));
        Assert.Equal(0, gifts.GetNum(missing + 1, 1000027));
        Assert.NotEqual(missing, gifts.Getindex("gift_list_002"));
    }
}
