/*
 * Checks the store of owned clothes, suits and partner emotions: how counts change, which lists
 * and suits hear of it, and how a competition reply filters the wardrobe. The constructor writes
 * the tables, which have to be there before the singletons are first used. Grants come in through
 * SetClothIconNum, the saved player list through ReaderData and replies through
 * MatchClothFromServer. The icon store, IconRead, UserPlayer and the suit table reflect the same
 * grants, so a test often looks at several of them after one call.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.Client.Tests.Data.Clothes;

public sealed class IconModleMgrTests : SuitTest
{
    private const int Dress = 1000003, Hair = 1000101, Partner = 1000035;

    public IconModleMgrTests()
    {
        WriteClothes(Row(1000001), Row(Dress), Row(Hair, (15, "hair"), (3, "5")), Row(Partner, (15, "partner")));
        WriteSuits(SetRow(8000001, [Dress, Hair]));
        WriteOutfitChanges("1,4000001,1000035,0,smile_1;cry_2");
    }

    /// <summary>
    /// Fetched anew on each use, so that after IconModleMgr.Clear a test sees the current store and
    /// not one held from before.
    /// </summary>
    private static IconModleMgr Store => IconModleMgr.Intante;

    [Fact]
    public void A_grant_of_one_more_adds_the_cloth_everywhere_with_count_1_then_raises_it_to_2()
    {
        // With 2 as the last argument the number is added: the first call creates the icon with
        // count 1, the second raises it to 2. The suit counts pieces and not copies, so the second
        // call must leave nFinishNum and the kind list as they are.
        Store.SetClothIconNum(Dress, 1, 2);

        var icon = Store.FindIconId(Dress)!;
        Assert.Equal(1, icon.Num);
        Assert.Contains(icon, Store.FindListIconModle(3));
        Assert.Equal([Dress], UserPlayer.Instance.ClothPlayerList);
        Assert.Equal(1, SuitModleMgr.Instance.GetSuit(8000001)!.nFinishNum);

        Store.SetClothIconNum(Dress, 1, 2);
        Assert.Equal(2, icon.Num);
        Assert.Single(Store.FindListIconModle(3));
        Assert.Equal(1, SuitModleMgr.Instance.GetSuit(8000001)!.nFinishNum);
    }

    [Fact]
    public void A_new_cloth_granted_with_a_count_gets_that_count_and_its_suit_hears_of_it()
    {
        // Three copies still count as one piece of the two-piece suit: 1 * 1000 / 2 = 500.
        Store.SetClothIconNum(Hair, 3, 1);

        Assert.Equal(3, Store.FindIconId(Hair)!.Num);
        var suit = SuitModleMgr.Instance.GetSuit(8000001)!;
        Assert.Equal((1, 500), (suit.nFinishNum, suit.nFinish));
    }

    [Fact]
    public void A_granted_suit_is_marked_complete()
    {
        // A suit id goes through the same call as a cloth id. The suit reaches 1000, the full
        // value, although none of its pieces was granted, and is listed under the suit kind 110.
        Store.SetClothIconNum(8000001, 1, 1);

        Assert.Equal(1000, SuitModleMgr.Instance.GetSuit(8000001)!.nFinish);
        Assert.Contains(Store.FindIconId(8000001), Store.FindListIconModle(110));
    }

    /// <summary>
    /// 1000001 has a row in the cloth table, so it is refused for its id, while 1999999 has no row
    /// at all.
    /// </summary>
    [Theory]
    [InlineData(1000001)]
    [InlineData(0)]
    [InlineData(1999999)]
    public void The_four_starter_ids_id_0_and_unknown_ids_change_nothing(int id)
    {
        Store.SetClothIconNum(id, 1, 2);

        Assert.Null(Store.FindIconId(id));
        Assert.Empty(UserPlayer.Instance.ClothPlayerList);
    }

    [Fact]
    public void A_partner_cloth_is_registered_once()
    {
        // Removing the icon does not unregister the partner, so the second grant meets the
        // existing entry and must not repeat it.
        Store.SetClothIconNum(Partner, 1, 2);
        Store.RemoveIcon(Partner);
        Store.SetClothIconNum(Partner, 1, 2);

        Assert.Equal(["1000035"], NpcEventDatasMgr.Instance.partnerIds);
    }

    /// <summary>
    /// 44 and 45 mark the upper edge of the part kinds; 110 is the suit kind and is kept although
    /// it lies above that edge.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(45, false)]
    [InlineData(100, false)]
    [InlineData(110, true)]
    [InlineData(44, true)]
    public void Only_part_kinds_and_suits_are_kept(int kind, bool kept)
    {
        Store.AddIcon(new IconModle { id = 42, kindId = kind });

        Assert.Equal(kept, Store.FindIconId(42) is not null);
    }

    /// <summary>
    /// The frame changes at rarity 3 and again at 5, so 3 and 4 share frame_1.
    /// </summary>
    [Theory]
    [InlineData(2, "frame_0")]
    [InlineData(3, "frame_1")]
    [InlineData(4, "frame_1")]
    [InlineData(5, "frame_2")]
    public void Rarity_chooses_the_frame(int rarity, string frame) =>
        Assert.Equal(frame, new IconModle { rarity = rarity }.UiFrame);

    [Fact]
    public void The_player_data_fills_the_store_and_every_partner_emotion_counts_as_owned_outside_the_kind_lists()
    {
        // The unknown id 1999999 is dropped. The emotion ids are 1000035 * 100 + 1 and + 2, and
        // they get count 1 even though the player list lacks the partner itself.
        UserPlayer.Instance.ClothPlayerList = [Dress, Hair, 1999999];

        Store.ReaderData();

        Assert.Equal([Dress, Hair, 100003501, 100003502], Store.dataDic.Keys);
        Assert.Equal(1, Store.FindIconId(100003502)!.Num);
        Assert.DoesNotContain(Store.mIconDicList.Values.SelectMany(l => l), i => i.id > 100000000);
        var hair = IconRead.Intante.FindIconId(Hair)!;
        Assert.Equal(("frame_2", 1, "c1000101.vexa3d"), (hair.UiFrame, hair.TypePath, hair.loadAbundle));
    }

    [Fact]
    public void Clearing_zeroes_the_owned_counts_and_the_next_store_starts_empty()
    {
        // IconRead still hands out the same icon object after the clearing, so a count left on it
        // would carry over into the next store.
        Store.SetClothIconNum(Dress, 1, 2);
        var icon = Store.FindIconId(Dress)!;

        IconModleMgr.Clear();

        Assert.Equal(0, icon.Num);
        Assert.Empty(Store.dataDic);
        Assert.Same(icon, IconRead.Intante.FindIconId(Dress));
    }

    [Fact]
    public void A_competition_reply_lists_its_clothes_by_kind_undresses_the_doll_and_relists_the_grid()
    {
        var (doll, part, grid) = Wardrobe();

        // 1999999 has no cloth row and appears in neither of the two lists checked below.
        Store.MatchClothFromServer("{\"result\":0,\"data\":[1000003,1000101,1999999]}", 0);

        Assert.True(MenuButtonState.IsRandomClothList);
        Assert.Equal([Dress], Store.FindIconListFromMatchClothList(3).Select(i => i.id));
        Assert.Equal([Hair], Store.FindIconListFromMatchClothList(1).Select(i => i.id));
        Assert.False(part.Active);
        Assert.True(grid.isMatch);
        Assert.NotNull(doll);

        // The part is switched on again so that the second check cannot pass on the effect of the
        // first reply. An empty reply must still replace the old lists.
        part.SetActive(true);
        Store.MatchClothFromServer("{\"result\":0,\"data\":[]}", 0);
        Assert.Empty(Store.FindIconListFromMatchClothList(3));
        Assert.False(part.Active);
    }

    [Fact]
    public void A_competition_error_shows_the_prompt_and_changes_nothing()
    {
        var (_, part, grid) = Wardrobe();
        // A good reply comes first to fill the list. The part and both flags are then set to the
        // opposite of what a good reply leaves, so that a change made by the error reply would
        // show.
        Store.MatchClothFromServer("{\"result\":0,\"data\":[1000003]}", 0);
        part.SetActive(true);
        grid.isMatch = false;
        MenuButtonState.IsRandomClothList = false;

        Store.MatchClothFromServer("{\"result\":20001,\"data\":{}}", 20001);

        Assert.Equal([Dress], Store.FindIconListFromMatchClothList(3).Select(i => i.id));
        Assert.True(part.Active);
        Assert.False(grid.isMatch || MenuButtonState.IsRandomClothList);
        Assert.Contains(Logged, e => e.Level == LogLevel.Warning && e.Message.Contains("20001"));
    }

    /// <summary>
    /// Builds the doll with a hair part and the icon grid that a reply acts on.
    /// MatchClothFromServer is given no reference to them, so they have to stand in the scene
    /// before it is called.
    /// </summary>
    private static (PartManage Doll, SceneObject Part, IconManger Grid) Wardrobe()
    {
        var doll = new SceneObject("Doll").AddComponent<PartManage>();
        var part = new SceneObject("hair", doll.Transform);
        // The doll undresses the layers it made, so the part stands in its layer map as the hair layer.
        doll.cPMPCPartModle[1] = part;
        var grid = new SceneObject("Grid").AddComponent<IconManger>();
        return (doll, part, grid);
    }
}
