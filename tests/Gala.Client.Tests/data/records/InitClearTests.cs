/*
 * Checks that InitClear.InitReset drops cached tables and that player state then works with the
 * rebuilt ones. The constructor writes one suit of three pieces; each test keeps a suit object
 * from before the reset and compares it with the one from the new SuitModleMgr.Instance.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Client.Tests.Data.Clothes;
using Gala.Client.Workshop;
using Game.ModleMate;

namespace Gala.Client.Tests.Data.Records;

public sealed class InitClearTests : SuitTest
{
    private static readonly int[] Pieces = [1000001, 1000002, 1000003];

    public InitClearTests()
    {
        WriteClothes(Pieces.Select(id => Row(id)).ToArray());
        WriteSuits(SetRow(8000001, Pieces));
    }

    [Fact]
    public void The_reset_drops_the_suit_blueprint_gift_bag_and_mall_tables_and_twice_is_harmless()
    {
        var old = SuitModleMgr.Instance;
        // Counts two of the three pieces, so the zeros expected later come from the reset.
        foreach (int id in Pieces.Take(2)) old.FindSuitPartModle(id, 1);
        var suit = old.GetSuit(8000001)!;
        // Reading Instance creates the manager; otherwise HasInstance would be false even without
        // a reset.
        _ = ClothDesignMgr.Instance;
        BigBagVersion.mDicBigBag[1] = new BigBagVersion { ID = 1 };
        MallVersion.mDicMall[2] = new MallVersion { ID = 2 };

        InitClear.InitReset();
        InitClear.InitReset();

        Assert.Equal((0, 0), (suit.nFinishNum, suit.nFinish));
        Assert.False(ClothDesignMgr.HasInstance);
        Assert.Empty(BigBagVersion.mDicBigBag);
        Assert.Empty(MallVersion.mDicMall);
        var fresh = SuitModleMgr.Instance;
        Assert.NotSame(old, fresh);
        Assert.Equal(0, fresh.GetSuit(8000001)!.nFinishNum);
    }

    [Fact]
    public void After_the_reset_the_player_state_counts_pieces_in_the_new_suit_table()
    {
        var player = UserPlayer.Instance;
        var cloth = ClothModleMgr.Instance.DicClothes[1000001];
        IconRead.Intante.dataDic[cloth.cCDid] = new IconModle { id = cloth.cCDid, Cloth = cloth };
        var oldSuit = SuitModleMgr.Instance.GetSuit(8000001)!;

        InitClear.InitReset();
        // The player object dates from before the reset; had it held on to the old table, oldSuit
        // would be counted up instead.
        player.listClothesUpdata(1000001, 1, false, false, false);

        Assert.Equal(1, SuitModleMgr.Instance.GetSuit(8000001)!.nFinishNum);
        Assert.Equal(0, oldSuit.nFinishNum);
    }
}
