/*
 * Opens the prize pick through the hub and the heart pool, then mostly works on the
 * LotteryGoodsLogic directly. OpenHeart sets the charge and waits for the first list; after that a
 * test can replace the list by passing its own JSON to SetLotteryGoodsList, or set currentId and
 * tap Confirm. Sends are counted with Sent, so a refused pick shows as an unchanged count, and
 * Script makes the server answer a command with an error code.
 */
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Lottery;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Lottery;

/// <summary>
/// The prize pick opened from the lottery screen's heart pool: how a list reply lands on the tabs, the owned
/// order and the rarity sort, the filter, and the picks a charge allows or refuses.
/// </summary>
public sealed class PrizePickTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    private static T? Live<T>() where T : Component =>
        Stage.Current.RootObjects.SelectMany(o => o.GetComponentsInChildren<T>(true)).FirstOrDefault();

    /// <summary>
    /// The charge must be in the save before Reach. Waiting for a filled list also ensures that the
    /// opening reply has landed before a test puts in its own.
    /// </summary>
    private LotteryGoodsLogic OpenHeart(int points)
    {
        EditPlayer(s => s.LotteryPoints["heart"] = points);
        Reach();
        TapAfterHold(EntryButton(9));
        Assert.True(World.Driver.PumpUntil(() => Live<LotteryManage>() is { gLoveGoods: not null }, 5), "the pools never came");
        Pump(0.3);
        TapAfterHold(Live<LotteryManage>()!.gLoveGoods!.AmpleGet!);
        Assert.True(World.Driver.PumpUntil(() => Live<LotteryGoodsLogic>() is { currentList.Count: > 0 }, 5), "the prize pick never filled");
        Pump(0.3);
        return Live<LotteryGoodsLogic>()!;
    }

    /// <summary>
    /// The arguments are joined in as raw JSON, so each must be a complete object; a list without
    /// materials still sends an empty one.
    /// </summary>
    private static string Reply(string clothes, string materials = "{}") =>
        "{\"result\":0,\"data\":{\"type\":1,\"cloth\":" + clothes + ",\"material\":" + materials + "}}";

    private static string Picks(LotteryGoodsLogic pick) => MusicLotteryClothLayout.Picks.Get(pick.SceneObject).Content;

    [Fact]
    public void A_list_puts_clothes_on_their_category_tab_skips_bad_keys_and_selects_the_first_tab()
    {
        var pick = OpenHeart(0);
        // 1000025 is a scarf (accessories, 104); 1000053 riding breeches and 1000020 trousers (bottoms, 6).
        pick.SetLotteryGoodsList(Reply("""{"1000025":{"snum":1},"1000053":{"snum":2},"0":{"snum":1},"abc":{"snum":1},"1999999":{"snum":1}}""",
            """{"0":{"num":4,"snum":1},"2000001":{"num":7,"snum":2},"2999999":{"num":1,"snum":1}}"""));

        // Keys are read from high to low and empty tabs are dropped, except tab 1, which is kept
        // to show that it exists with nothing in it. The keys 0, abc and 1999999 leave no entry,
        // and the last of them is logged.
        Assert.Equal([104, 6, 1], pick.currentClothType.Keys.Order().Reverse().Where(k => pick.currentClothType[k].Count > 0 || k == 1).ToArray());
        Assert.Equal(1000025, pick.currentClothType[104].Single().Id);
        Assert.Equal(2, pick.currentClothType[6].Single().SelectNum);
        Assert.Equal([2000001], pick.currentMate.Select(m => m.Id));
        // num becomes the amount held and snum the amount picked, so the 7 is checked here and not
        // the 2.
        Assert.Equal(7, pick.currentMate[0].materia!.HoldNum);
        Assert.Equal(1, pick.indexCurrArr);
        // The button of the selected tab is switched off; tab 1 has its button at index 0.
        Assert.False(pick.typeGoods[0]!.Interactable);
        Assert.Contains(World.Logged, e => e.Message.Contains("1999999", StringComparison.Ordinal));
    }

    [Fact]
    public void Unowned_clothes_come_first_and_the_rarity_sort_puts_higher_rarity_then_lower_id_first()
    {
        var pick = OpenHeart(0);
        var icons = IconRead.Intante;
        int[] hair = [1000001, 1000002, 1000010];
        // Ownership is read from the player's data, so the expected order fits any save. If only
        // 1000002 were owned, the list would run 1000001, 1000010, 1000002.
        var owned = hair.Where(id => icons.FindIconId(id)!.Num > 0).ToArray();
        pick.SetLotteryGoodsList(Reply("{" + string.Join(",", hair.Select(id => $"\"{id}\":{{\"snum\":1}}")) + "}"));

        var shown = pick.currentList.Select(i => i.Id).ToArray();
        Assert.Equal(hair.Except(owned).Concat(owned), shown);

        // The pairs are rarity and id. Both of rarity 5 go ahead of rarity 3, and the lower id
        // settles the tie, which gives 2, 9, 4.
        var list = new[] { (5, 9), (3, 4), (5, 2) }.Select(r => new LotteryIcon(r.Item2) { lottIcon = new IconModle { id = r.Item2, rarity = r.Item1 } }).ToList();
        LotteryGoodsLogic.RaritySort(list);
        Assert.Equal([2, 9, 4], list.Select(i => i.Id));
    }

    [Fact]
    public void A_filter_of_tags_only_shows_no_material_and_a_name_word_brings_its_materials_first()
    {
        var pick = OpenHeart(0);
        pick.SetLotteryGoodsList(Reply("{}", """{"2000001":{"num":1,"snum":1},"2000002":{"num":1,"snum":1}}"""));
        // The filter is static and so outlives the window. Assigning the whole array each time
        // leaves nothing of the previous filter behind.
        LotteryGoodsLogic.mTagNatureNameSelect = ["vogue", "", "", "", "", "", "", ""];
        pick.indexCurrArr = LotteryGoodsLogic.MaterialTab;
        pick.SourouSelectIconManger();
        Assert.Equal(0, pick.tagMum);

        // The fifth slot holds the name word. It matches one material, so tagMum is 1 and 2000002
        // moves ahead of 2000001.
        LotteryGoodsLogic.mTagNatureNameSelect = ["", "", "", "", "Lace", "", "", ""];
        pick.SourouSelectIconManger();
        Assert.Equal((1, 2000002), (pick.tagMum, pick.currentMate[0].Id));
    }

    /// <summary>
    /// The division drops the remainder: 250 over 100 gives 2 picks, and 90 over 100 gives none.
    /// </summary>
    [Theory]
    [InlineData(250, 100, "2")]
    [InlineData(100, 100, "1")]
    [InlineData(90, 100, "0")]
    public void The_picks_count_is_the_charge_over_its_maximum(int points, int max, string picks)
    {
        var pick = OpenHeart(points);
        Assert.Equal(max, UserPlayer.Instance.MaxLoveAmple);
        Assert.EndsWith(picks, Picks(pick));
    }

    [Fact]
    public void Too_little_charge_prompts_the_needed_charge_and_sends_nothing_and_no_choice_does_nothing()
    {
        var pick = OpenHeart(90);
        pick.currentId = 1000002;
        // The count is compared with its value before the tap, so only a send caused by the tap
        // would fail the test.
        int before = Sent("select_lottery_gift");

        TapAfterHold(MusicLotteryClothLayout.Confirm.Get(pick.SceneObject));
        Pump(0.3);

        Assert.Equal(before, Sent("select_lottery_gift"));
        Assert.Contains(pick.SceneObject.GetComponentsInChildren<Text>(true), t => t.Content.Contains("100", StringComparison.Ordinal)
            && t.Content.StartsWith(Gala.Client.Foundation.Config.Language.Instance.Get(LotteryGoodsLogic.NotFullText), StringComparison.Ordinal));

        // Now the charge is enough and only the choice is missing, so nothing else can hold the
        // send back.
        pick.currentId = 0;
        UserPlayer.Instance.LoveAmple = 100;
        TapAfterHold(MusicLotteryClothLayout.Confirm.Get(pick.SceneObject));
        Pump(0.3);
        Assert.Equal(before, Sent("select_lottery_gift"));
    }

    [Fact]
    public void An_activity_pick_refused_keeps_its_picks_and_lets_the_window_work_again()
    {
        var pick = OpenHeart(0);
        // An activity brings its own numbers in place of the heart charge: 40 over 20 gives 2
        // picks.
        pick.SetLotteryType(2070001, 20, "40");
        Assert.EndsWith("2", Picks(pick));
        pick.currentId = 1000010;
        // The refusal must be scripted before the tap, because the server answers as soon as the
        // window is pumped.
        Script("select_lottery_activity_gift", 19004);

        TapAfterHold(MusicLotteryClothLayout.Confirm.Get(pick.SceneObject));
        // isEnable stays true while the pick is in flight, and its fall shows that the refusal has
        // been handled.
        Assert.True(World.Driver.PumpUntil(() => !pick.isEnable, 5), "the pick stayed in flight");

        Assert.EndsWith("2", Picks(pick));
        Assert.Equal(1, Sent("select_lottery_activity_gift"));
    }

    [Fact]
    public void Material_counts_come_from_the_list_and_an_unlisted_one_counts_one()
    {
        var pick = OpenHeart(0);
        pick.SetLotteryGoodsList(Reply("{}", """{"2000001":{"num":1,"snum":3}}"""));
        // The 3 comes from snum, not from num, which is 1 here.
        Assert.Equal((3, 1), (pick.MateNum(2000001), pick.MateNum(2000002)));
        var gifts = UserPlayer.Instance.LotteryGift;
        // A lookup that finds no entry gives 0 instead of failing.
        Assert.Equal((0, 0), (gifts.GetNum(-1, 1000027), gifts.GetNum(0, 1999999)));
        _ = JsonNode.Parse("{}");
    }
}
