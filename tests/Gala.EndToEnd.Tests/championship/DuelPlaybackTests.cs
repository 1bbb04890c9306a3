using System.Globalization;
using System.Text.Json.Nodes;
using ChampionShip;
using Gala.Client.Championship;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>
/// The duel played back on the game clock from replies of the fight's shape: each side's bar, flowers and score
/// ending at what the server sent (also for replies beyond the screen's limits), the skip, the tip, the
/// opponent's natures, and the settlement with its rewards, rank arrow and points.
/// </summary>
public sealed class DuelPlaybackTests : ChampionshipTest
{
    private const int Body = 1005062, Gown = 1000003, TeaDress = 1000011, Lace = 2000002;

    private static ChampionshipRival Rival => Menu.changePvp!.GetComponent<ChampionshipRival>()!;

    private static JsonArray Pairs(params int[] scores) =>
        [.. scores.Select((s, i) => (JsonNode)new JsonArray(new[] { "lovely", "pure", "grace", "sexy", "cool", "warm" }[i % 6], s))];

    private static JsonArray Ints(params int[] values) => [.. values.Select(v => (JsonNode)v)];

    private static string Reply(JsonArray score, JsonArray npcScore, JsonArray flower, JsonArray npcFlower, int difficulty = 1000,
        int win = 1, JsonArray? gifts = null, int index = 18, int point = 640, int change = 20, int indexChange = 3) =>
        new JsonObject
        {
            ["result"] = 0,
            ["data"] = new JsonObject
            {
                ["score"] = score, ["npc_score"] = npcScore, ["flower"] = flower, ["npc_flower"] = npcFlower, ["is_win"] = win,
                ["difficulty"] = difficulty, ["gifts"] = gifts ?? [], ["index"] = index, ["score_point"] = point,
                ["score_change"] = change, ["index_change"] = indexChange,
            },
        }.ToJsonString();

    /// <summary>The championship with a fight handed over; the reply alone, the dolls dress as they do.</summary>
    private ChampionshipRival Fight(string reply)
    {
        OpenChampionship();
        var info = ChampionShipMainMenu.PVPInfo;
        info.nickname2 = "Odile";
        info.clothlist1 = [Gown, Body];
        info.clothlist2 = [Body, TeaDress];
        info.flower = [1, 4, 0, 2, 4, 3, 0, 1, 2, 3];
        EventDispatch.Instance.TriggerEvent(ChampionShipMainMenu.PvpEvent, reply);
        return Rival;
    }

    private bool Playing(ChampionshipRival rival) =>
        World.Driver.PumpUntil(() => ChampionshipRivalLayout.Playback.Find(rival.SceneObject).ActiveSelf, 20);

    private static string Total(ChampionshipRival rival, bool mine) =>
        (mine ? ChampionshipRivalLayout.Total1 : ChampionshipRivalLayout.Total2).Get(rival.SceneObject).Content;

    private static int Lit(ChampionshipRival rival, bool mine, int row) =>
        (mine ? ChampionshipRivalLayout.Flowers1 : ChampionshipRivalLayout.Flowers2).Find(rival.SceneObject, row).ChildrenList
            .Count(f => f.GetComponent<Image>()!.Sprite == rival.flowerSpr);

    private static (float, float) Bar(ChampionshipRival rival, bool mine) => mine
        ? (ChampionshipRivalLayout.Bar1First.Get(rival.SceneObject).FillAmount, ChampionshipRivalLayout.Bar1Second.Get(rival.SceneObject).FillAmount)
        : (ChampionshipRivalLayout.Bar2First.Get(rival.SceneObject).FillAmount, ChampionshipRivalLayout.Bar2Second.Get(rival.SceneObject).FillAmount);

    [Theory]
    // Her first attribute's flowers and final score, the base score; the other side plays a plain one-flower attribute.
    [InlineData(0, 600, 1000)]      // no flower: ends when the score is reached inside the first hundred of bar
    [InlineData(0, 5000, 1000)]     // no flower but a high score: ends at the bar of one flower all the same
    [InlineData(3, 1200, 1000)]     // three flowers, a score below one and a half base scores: ends at the third flower
    [InlineData(3, 1900, 1000)]     // three flowers, a score reached between the third and the fourth hundred
    [InlineData(5, 4600, 1000)]     // five flowers: twice the base at five hundred, then a base per hundred
    [InlineData(7, 6000, 1000)]     // more than five: five flowers drawn
    [InlineData(5, 3000, 0)]        // five flowers against a base of 0 end at their last bar
    [InlineData(6, 800, -20)]
    public void An_attribute_ends_at_the_score_the_server_sent_with_its_flowers_shown(int flowers, int score, int baseScore)
    {
        var rival = Fight(Reply(Pairs(score, 0, 0, 0), Pairs(1100, 0, 0, 0), Ints(flowers, 0, 0, 0), Ints(1, 0, 0, 0), baseScore));
        Assert.True(Playing(rival), "the duel never started");
        Assert.True(World.Driver.PumpUntil(() => rival.natureIndex >= 1, 30), "the first attribute never ended");

        Assert.Equal((score.ToString(CultureInfo.InvariantCulture), "1100"), (Total(rival, true), Total(rival, false)));
        Assert.Equal((Math.Min(flowers, 5), 1), (Lit(rival, true, 0), Lit(rival, false, 0)));
        Assert.Equal("Lovely", ChampionshipRivalLayout.Nature1.Get(rival.SceneObject, 0).Content);
        // The whole duel ends, the empty attributes adding nothing, and the finale comes.
        Assert.True(World.Driver.PumpUntil(() => ChampionshipRivalLayout.Finale.Find(rival.SceneObject).ActiveSelf, 30), "no finale");
        Assert.Equal((score.ToString(CultureInfo.InvariantCulture), "1100"), (Total(rival, true), Total(rival, false)));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_skip_shows_the_final_state_at_once_and_the_finale_leads_to_the_settlement_and_back_to_the_arena()
    {
        var rival = Fight(Reply(Pairs(1450, 980, 1200, 2600), Pairs(900, 1300, 700, 3000), Ints(2, 0, 1, 5), Ints(0, 2, 0, 7)));
        Assert.True(Playing(rival), "the duel never started");
        Assert.False(ChampionshipRivalLayout.Loading.Find(rival.SceneObject).ActiveSelf);
        int back = 0;
        void Back() => back++;
        EventDispatch.Instance.AddEvent(ChampionShipMainMenu.CircusEvent, Back);

        TapAfterHold(ChampionshipRivalLayout.Skip.Get(rival.SceneObject));
        Assert.Equal(("6230", "5900"), (Total(rival, true), Total(rival, false)));
        Assert.Equal([2, 0, 1, 5], Enumerable.Range(0, 4).Select(r => Lit(rival, true, r)));
        Assert.Equal([0, 2, 0, 5], Enumerable.Range(0, 4).Select(r => Lit(rival, false, r)));
        // The bars from the last attribute: 2600 of four base scores is 0.65; 3000 against them is 0.75.
        Assert.Equal((0.65f, 0f), Bar(rival, true));
        Assert.Equal((0.75f, 0f), Bar(rival, false));
        Assert.False(ChampionshipRivalLayout.Playback.Find(rival.SceneObject).ActiveSelf);
        Assert.True(ChampionshipRivalLayout.Finale.Find(rival.SceneObject).ActiveSelf);
        Assert.False(rival.Settlement!.ActiveSelf);

        // The totals stay where the skip put them while the finale goes round; then the settlement.
        Assert.True(World.Driver.PumpUntil(() => rival.Settlement is { ActiveSelf: true }, 10), "no settlement after the finale");
        Assert.Equal(("6230", "5900"), (Total(rival, true), Total(rival, false)));
        TapAfterHold(ChampionshipSettlementLayout.Tap.Get(rival.Settlement!));
        Assert.True(ChampionshipRivalLayout.Leave.Find(rival.SceneObject).ActiveSelf);
        Stage.Step();
        Assert.Null(rival.Settlement);
        TapAfterHold(ChampionshipRivalLayout.Back.Get(rival.SceneObject));
        Assert.Equal(1, back);
        Assert.False(rival.SceneObject.ActiveSelf);
        Assert.True(Menu.mainCircusl is null || Menu.mainCircusl.ActiveSelf);
        Assert.Equal((0, 0, 0), (rival.natureIndex, rival.totalScorePlay, rival.totalScoreNpc));
        EventDispatch.Instance.RemoveEvent(ChampionShipMainMenu.CircusEvent, Back);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_reply_beyond_the_screens_limits_plays_four_attributes_counting_what_is_missing_as_nothing()
    {
        // Six attributes, a short flower list and a missing opponent's list.
        string reply = new JsonObject
        {
            ["result"] = 0,
            ["data"] = new JsonObject
            {
                ["score"] = Pairs(1000, 200, 300, 400, 9000, 9000), ["flower"] = Ints(1), ["npc_flower"] = Ints(9, 9, 9, 9, 9, 9),
                ["is_win"] = 1, ["difficulty"] = 1000,
            },
        }.ToJsonString();
        var rival = Fight(reply);
        Assert.True(Playing(rival), "the duel never started");
        Assert.True(World.Driver.PumpUntil(() => ChampionshipRivalLayout.Finale.Find(rival.SceneObject).ActiveSelf, 60), "the duel never ended");
        Assert.Equal(("1900", "0"), (Total(rival, true), Total(rival, false)));
        Assert.Equal([1, 0, 0, 0], Enumerable.Range(0, 4).Select(r => Lit(rival, true, r)));
        Assert.Equal([5, 5, 5, 5], Enumerable.Range(0, 4).Select(r => Lit(rival, false, r)));
        Assert.Empty(Errors);
    }

    [Theory]
    // The rank and its change, the points and their change: the arrow's place and picture, the points' text.
    [InlineData(7, 3, 640, 20, -44f, ChampionshipRival.RankUp, "620 <color=#91F791>+20</color>")]
    [InlineData(123, -5, 90, -10, -4f, ChampionshipRival.RankDown, "100 <color=#91F791>-10</color>")]
    [InlineData(45, 0, 0, 0, -24f, null, "0 <color=#91F791>+0</color>")]
    [InlineData(1, 1, 5, 20, -44f, ChampionshipRival.RankUp, "0 <color=#91F791>+20</color>")]  // never below 0 before
    public void The_settlement_places_the_rank_arrow_by_its_digits_and_writes_the_points_before_and_the_change(
        int rank, int rankChange, int points, int change, float arrowX, string? arrow, string pointsText)
    {
        var rival = Fight(Reply(Pairs(1, 1, 1, 1), Pairs(0, 0, 0, 0), Ints(0, 0, 0, 0), Ints(0, 0, 0, 0),
            index: rank, indexChange: rankChange, point: points, change: change));
        var settlement = rival.Settlement!;
        Assert.False(settlement.ActiveSelf);
        Assert.Equal(rank.ToString(CultureInfo.InvariantCulture), ChampionshipSettlementLayout.Rank.Get(settlement).Content);
        var mark = ChampionshipSettlementLayout.Arrow.Get(settlement);
        Assert.Equal(arrow is not null, mark.SceneObject.ActiveSelf);
        if (arrow is not null) Assert.Equal(Resources.Load<Sprite>(arrow), mark.Sprite);
        Assert.Equal(arrowX, mark.Transform.AnchoredPosition.X);
        Assert.Equal(pointsText, ChampionshipSettlementLayout.Points.Get(settlement).Content);
    }

    [Fact]
    public void A_won_duel_shows_its_first_three_gifts_and_credits_its_materials_and_a_lost_one_shows_none()
    {
        JsonArray Gifts() =>
        [
            new JsonObject { ["type"] = "material", ["id"] = Lace, ["num"] = 2 },
            new JsonObject { ["type"] = "coin", ["id"] = 0, ["num"] = 200 },
            new JsonObject { ["type"] = "material", ["id"] = 2999999, ["num"] = 1 },
            new JsonObject { ["type"] = "material", ["id"] = Lace, ["num"] = 1 },
        ];
        int held = MateriaStream.Instance.GetMateria(Lace)!.holdNum;
        var rival = Fight(Reply(Pairs(1, 1, 1, 1), Pairs(0, 0, 0, 0), Ints(0, 0, 0, 0), Ints(0, 0, 0, 0), gifts: Gifts()));
        var won = rival.Settlement!;
        Assert.Equal("Victory", ChampionshipSettlementLayout.Verdict.Get(won).Content);
        Assert.Equal([true, true, true], Enumerable.Range(0, 3).Select(s => ChampionshipSettlementLayout.Reward.Find(won, s).ActiveSelf));
        Assert.True(ChampionshipSettlementLayout.RewardsLabel.Find(won).ActiveSelf);
        Assert.Contains("Lace Trim", ChampionshipSettlementLayout.RewardText.Get(won, 0).Content);
        // Both lace gifts are credited, the fourth beyond the slots too; the unknown material is shown but credited nowhere.
        Assert.Equal(held + 3, MateriaStream.Instance.GetMateria(Lace)!.holdNum);
        Assert.Null(MateriaStream.Instance.GetMateria(2999999));

        ChampionShipMainMenu.PVPInfo.smg = "";
        EventDispatch.Instance.TriggerEvent(ChampionShipMainMenu.PvpEvent,
            Reply(Pairs(0, 0, 0, 0), Pairs(1, 1, 1, 1), Ints(0, 0, 0, 0), Ints(0, 0, 0, 0), win: 0, gifts: Gifts()));
        Stage.Step();
        var lost = rival.Settlement!;
        Assert.NotEqual(won, lost);
        Assert.Equal("Defeat", ChampionshipSettlementLayout.Verdict.Get(lost).Content);
        Assert.Equal([false, false, false], Enumerable.Range(0, 3).Select(s => ChampionshipSettlementLayout.Reward.Find(lost, s).ActiveSelf));
        Assert.False(ChampionshipSettlementLayout.RewardsLabel.Find(lost).ActiveSelf, "a heading over no rewards");
        Assert.Equal(Resources.Load<Sprite>(ChampionshipRival.LostBackground), ChampionshipSettlementLayout.Background.Get(lost).Sprite);
        Assert.Equal(held + 3, MateriaStream.Instance.GetMateria(Lace)!.holdNum);
    }

    [Theory]
    // The tips file's lines, the pick, the tip shown.
    [InlineData(new[] { "Only line" }, 0, "Only line")]
    [InlineData(new[] { "First\r", "", "Second\r", "  ", "Third\r", "" }, 2, "Third")]   // the last line can be drawn
    [InlineData(new[] { "" }, 0, "")]
    public void The_tip_is_drawn_from_the_non_empty_lines(string[] lines, int pick, string tip)
    {
        int? asked = null;
        ChampionshipRival.Pick = n =>
        {
            asked = n;
            return pick;
        };
        try
        {
            OverdoWhole.content = lines;
            var rival = Fight(Reply(Pairs(1, 1, 1, 1), Pairs(0, 0, 0, 0), Ints(0, 0, 0, 0), Ints(0, 0, 0, 0)));
            Assert.Equal(tip, ChampionshipRivalLayout.Tip.Get(rival.SceneObject).Content);
            Assert.Equal(tip.Length > 0 ? lines.Count(l => l.Trim().Length > 0) : null, asked);
            Assert.True(ChampionshipRivalLayout.Loading.Find(rival.SceneObject).ActiveSelf);
        }
        finally
        {
            ChampionshipRival.Pick = Random.Shared.Next;
        }
    }

    [Fact]
    public void Her_natures_open_over_the_duel_with_the_strongest_and_weakest_marked_and_close_again()
    {
        var rival = Fight(Reply(Pairs(1, 1, 1, 1), Pairs(0, 0, 0, 0), Ints(0, 0, 0, 0), Ints(0, 0, 0, 0)));
        Assert.True(Playing(rival), "the duel never started");
        TapAfterHold(ChampionshipRivalLayout.Strategy.Get(rival.SceneObject));
        var details = rival.AttributeDetails!;
        Assert.Equal("Odile", ChampionshipAttributeDetailsLayout.Nickname.Get(details).Content);
        var strong = Resources.Load<Sprite>(ChampionshipCircusView.StrongMark);
        var weak = Resources.Load<Sprite>(ChampionshipCircusView.WeakMark);
        string marks = string.Concat(Enumerable.Range(0, 10).Select(r => ChampionshipAttributeDetailsLayout.Mark.Get(details, r))
            .Select(m => !m.SceneObject.ActiveSelf ? '.' : m.Sprite == strong ? 's' : m.Sprite == weak ? 'w' : '?'));
        // Flowers [1, 4, 0, 2, 4, 3, 0, 1, 2, 3]: the fours strongest, the noughts weakest.
        Assert.Equal(".sw.s.w...", marks);
        Assert.Equal(4, ChampionshipAttributeDetailsLayout.Flowers.Find(details, 1).ChildrenList.Count(f => f.ActiveSelf));
        TapAfterHold(ChampionshipAttributeDetailsLayout.Close.Get(details));
        Assert.Null(rival.AttributeDetails);
        Assert.False(details.IsAlive() && details.ActiveInHierarchy);
    }
}
