namespace Gala.Server.Tests.Support;

// The lotteries: the heart and diamond pools (one and ten draws), a ticket of each, an activity pool with a
// diamond and a material price and two chests, and what each pool gives.
internal static partial class FixtureTables
{
    public const int HeartPrice = 10, HeartTenPrice = 90, DiamondPrice = 15, DiamondTenPrice = 120, DiamondCoins = 50, HeartFreeTime = 300;
    public const int BallTicket = 2080001, StarTicket = 2080002, Pool = 2070001, PoolMaterial = 2000001, ChestBundle = 701;
    public const int PoolOne = 20, PoolTen = 180, FirstChest = 10, SecondChest = 30;
    /// <summary>A pool whose chest list has an empty entry between its two chests.</summary>
    public const int GapPool = 2070009;

    private static IEnumerable<(string Name, string Text)> LotteryTables()
    {
        string head = "lottery\r\nlottery_id,name,about,price_type,price,charge_num,open,give_coin,item,free_time,anime,x,charge_max,gift_list\r\n";
        yield return ("Lottery.csv", head +
            $"2060001,Heart,one,heart,{HeartPrice},1,1,20,0,{HeartFreeTime},heart,,100,gift_list_001\r\n" +
            $"2060002,Diamond,one,diamond,{DiamondPrice},1,1,{DiamondCoins},0,86400,diamond,,100,gift_list_002\r\n" +
            // The ten rows carry a free interval too, so that only the rule "a free draw is one draw" keeps a free ten out.
            $"2060003,Diamond ten,ten,diamond,{DiamondTenPrice},10,1,0,0,86400,diamond,,100,gift_list_002\r\n" +
            $"2060014,Heart ten,ten,heart,{HeartTenPrice},10,1,0,0,{HeartFreeTime},heart,,100,gift_list_001\r\n");
        yield return ("LotteryPrize.csv", "prizes\r\npool,type,id,num,weight\r\n" +
            "heart,cloth,1010001,1,1\r\nheart,cloth,1020002,1,1\r\nheart,material,2000002,2,1\r\n" +
            "diamond,cloth,1030001,1,1\r\ndiamond,material,2000003,1,1\r\n" +
            $"{Pool},cloth,1040001,1,1\r\n{Pool},material,2000004,1,1\r\n");
        yield return ("ticket.csv", "tickets\r\nticket_id,lottery_id,ticket_name\r\n" +
            $"{BallTicket},2060002,Ball\r\n{StarTicket},2060014,Star\r\n");
        yield return ("LotteryActivity.csv", "pools\r\nlottery_activity_id,lottery_activity_type," +
            "lottery_1_price_id,lottery_1_price_type,lottery_1_price_num_1st,lottery_1_price_num_2nd," +
            "lottery_2_price_id,lottery_2_price_type,lottery_2_price_num_1st,lottery_2_price_num_2nd," +
            "gift_1_id,gift_1_times,gift_2_id,gift_2_times,gift_3_id,gift_3_times,gift_4_id,gift_4_times\r\n" +
            $"{Pool},box,0,diamond,{PoolOne},1,{PoolMaterial},material,{PoolTen},10,{ChestBundle},{FirstChest},702,{SecondChest},0,0,0,0\r\n" +
            $"{GapPool},activity,0,coin,100,0,0,,1000,0,{ChestBundle},10,0,20,702,30,0,0\r\n");
        yield return ("BigBag.csv", "bundles\r\nID,type1,id1,num1,type2,id2,num2\r\n" +
            $"{ChestBundle},material,2000005,3,cloth,1010002,1\r\n702,coin,0,500,,,\r\n");
    }
}
