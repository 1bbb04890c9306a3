/*
 * Runs the scratch card commands against a test server, and checks the double-time rule directly.
 * Most tests sign up a player, call WithCard to write the card, gift, goal and shop tables and
 * restart the server, then open a card with Get before using Scratch, because opening is what
 * grants the starting chances. Chances are one currency shared by all cards, while scratched cells
 * are kept per card; Stored reads both back. The clock starts at 2025-03-01 09:00, and the date
 * tests move it around the opening days of cards 3 and 4.
 */
using System.Text.Json.Nodes;
using Gala.Server.Activity;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Activity;

/// <summary>
/// The scratch card: "get_scratch" gives a card's starting chances the first time, the gifts of her scratched
/// cells and each event's progress; "get_scratch_gift" takes a chance and draws one of the pool's gifts not won
/// yet; a reached event pays one chance once; a pack bought and confirmed adds its chances.
/// </summary>
public sealed class ScratchCommandTests : ServerTest
{
    /// <summary>
    /// Pack is the shop good that adds three chances when its order is confirmed.
    /// </summary>
    private const int Card = 1, Pack = 6101;

    // Card 1: three cells, two starting chances; event 1 pays for a pack bought, event 2 for two scratches; card 2 has no real events.
    private async Task WithCard()
    {
        // Writes a whole table with CRLF line ends, replacing one of the same name.
        void Write(string name, params string[] lines) => File.WriteAllText(Path.Combine(TablesFolder, name), string.Join("\r\n", lines) + "\r\n");
        // Cards 1 and 2 leave both dates empty and can be used whatever the clock says. Card 2 has
        // a single gift, no starting chances, and event ids 0 and 5, neither of which has a row in
        // the goals table.
        Write("ScratchCard.csv", "cards",
            "scratch_card_id,scratch_card_gift_pool,scratch_card_event_1_id,scratch_card_event_1_counts,scratch_card_event_2_id,scratch_card_event_2_counts,scratch_card_double_day,scratch_card_double_open,scratch_card_double_close,scratch_card_free_chance,scratch_card_open_time,scratch_card_close_time,note",
            "1,31;32;33,15101,packs,15102,scratches,Saturday#Sunday,08:00,10:00,2,,,x",
            "2,31,0,,5,,,,,0,,,x",
            // Card 3 runs the first two days of March.
            "3,32;33,0,,0,,,,,2,2025-03-01,2025-03-02,x",
            // Card 4 closed in February; its pack event would pay a chance.
            "4,32;33,15101,packs,0,,,,,2,2025-02-01,2025-02-10,x");
        // The pool of card 1 has as many gifts as the card has cells, so scratching all three must
        // give each gift once, whatever order the weights lead to.
        Write("ScratchGiftList.csv", "gifts", "scratch_gift_list_id,scratch_gift_rarity,scratch_gift_type,scratch_gift_id,scratch_gift_num,scratch_gift_weight,note",
            "31,rare,material,2000001,5,1,x", "32,normal,coin,0,100,3,x", "33,normal,diamond,0,7,3,x");
        // Goal 15101 is reached by one pack and 15102 by two scratches; each pays a single chance.
        Write("DiamondConsumeActivity.csv", "goals",
            "consume_activity_id,consume_activity_text,consume_activity_num,consume_activity_gift1_type,consume_activity_gift1_id,consume_activity_gift1_num",
            "15101,Buy a pack,1,money_scratch,0,1", "15102,Scratch twice,2,money_scratch,0,1");
        Write("RMB_shop.csv", "goods", "RMB_id,RMB_name,RMB_type,RMB_item_id,RMB_item_num,RMB_item_price,RMB_order,RMB_sale,note",
            "6101,3 Scratches,money_scratch,0,3,2.99,600,0,x", "6102,Plan,growing_bag,6001,1,30,510,0,x");
        // This table is appended to, not replaced, so the currencies already listed stay available
        // beside money_scratch.
        File.AppendAllText(Path.Combine(TablesFolder, "Monetary.csv"), "9,money_scratch,20009,i9,t9,k9\r\n");
        await RestartAsync();
    }

    private Task<Answer> Get(int card = Card) => Client.Game("get_scratch", new JsonObject { ["scratch_id"] = card });

    /// <summary>
    /// The cell is a JsonNode, so a test can also send text in place of a number.
    /// </summary>
    private Task<Answer> Scratch(JsonNode? cell, int card = Card) => Client.Game("get_scratch_gift", new JsonObject { ["scratch_id"] = card, ["num"] = cell });

    /// <summary>
    /// Hands the player state out of the EditPlayer callback. The callback must have run before
    /// EditPlayer returns, or the result would be null.
    /// </summary>
    private PlayerState Stored()
    {
        PlayerState? kept = null;
        EditPlayer(s => kept = s);
        return kept!;
    }

    [Fact]
    public async Task A_card_gives_its_gifts_from_its_first_day_to_the_end_of_its_last_and_not_outside()
    {
        // Moves the clock to 28 February 09:00, one day before card 3 opens.
        Time.Advance(TimeSpan.FromDays(-1));
        await Client.AsNewPlayer("scratchdays");
        await WithCard();
        // Logs in again after each move of the clock, opens card 3 so that its starting chances
        // are granted once it runs, and returns the result of one scratch.
        async Task<int> Day(int cell)
        {
            await Client.Login("scratchdays", "secret12");
            await Get(3);
            return (await Scratch(cell, card: 3)).Result;
        }

        Assert.Equal(GetScratchGiftHandler.CardClosed, await Day(0));
        Time.Advance(TimeSpan.FromDays(1));
        // Cell 0 can still be scratched, so the refusal of the day before did not use it up.
        Assert.Equal(0, await Day(0));
        // The last day, late in the evening.
        Time.Advance(TimeSpan.FromHours(38));
        // From 1 March 09:00, 38 hours lead to 2 March 23:00, so the closing date counts as a full
        // day. Cell 1 uses the second starting chance.
        Assert.Equal(0, await Day(1));
        Time.Advance(TimeSpan.FromHours(2));
        // Now it is 3 March 01:00. Cell 0 is already scratched, yet the answer is CardClosed, so
        // the dates take precedence over the state of the cell.
        Assert.Equal(GetScratchGiftHandler.CardClosed, await Day(0));
        Assert.Equal(2, Stored().ScratchCards[3].Got.Count);
    }

    /// <summary>
    /// Takes one pack through the whole purchase: create the order, mark it paid on the server,
    /// then confirm it. The chances arrive with the confirmation, which answers 1 only for a paid
    /// order.
    /// </summary>
    private async Task BuyPack()
    {
        var order = await Client.Game("create_goods_id", new JsonObject { ["good_id"] = Pack.ToString(System.Globalization.CultureInfo.InvariantCulture), ["devjson"] = "{}", ["is_force"] = 0 });
        string id = order.Text("goods_id");
        Assert.True(Server.PayOrder(id));
        Assert.Equal(1, (int)(await Client.Game("verify_good_id", new JsonObject { ["good_id"] = id, ["devjson"] = "{}", ["is_force"] = 0 })).Value!);
    }

    [Fact]
    public async Task A_card_outside_its_dates_gives_no_starting_chance_and_pays_no_event_so_nothing_of_it_is_spent_on_a_card_that_runs()
    {
        // 28 February lies between the last day of card 4 and the first day of card 3, so both are
        // closed.
        Time.Advance(TimeSpan.FromDays(-1));
        await Client.AsNewPlayer("scratchshut");
        await WithCard();
        // Card 3 opens tomorrow.
        Assert.Equal(0, (int)(await Get(3)).Data["money_scratch"]!);
        Time.Advance(TimeSpan.FromDays(1));
        await Client.Login("scratchshut", "secret12");
        await BuyPack();

        // Card 4 closed in February: the pack reaches its event, shown as progress and never paid.
        var data = (await Get(4)).Data;
        // The three chances are the pack's alone: card 4 has added neither its two starting
        // chances nor its event's one.
        Assert.Equal(3, (int)data["money_scratch"]!);
        Assert.Equal("0:1", $"{(int)data["event"]![0]!["is_got"]!}:{(int)data["event"]![0]!["recharge_num"]!}");
        Assert.Equal(GetScratchGiftHandler.CardClosed, (await Scratch(0, card: 4)).Result);
        // Looking at a closed card and trying to scratch it leaves no entry for it in the player's
        // state.
        Assert.False(Stored().ScratchCards.ContainsKey(4));
        Assert.Equal(3, Stored().Currency(ScratchRules.Chances));

        // Card 1 runs: its own two and its pack event's one join the pack's three, and nothing of card 4's.
        Assert.Equal(3 + 2 + 1, (int)(await Get()).Data["money_scratch"]!);
        // Card 3 opened today: its starting chances are given now, the one time.
        Assert.Equal(3 + 2 + 1 + 2, (int)(await Get(3)).Data["money_scratch"]!);
    }

    [Fact]
    public async Task A_card_opened_the_first_time_gives_its_starting_chances_once_and_shows_no_cell_and_its_events_unreached()
    {
        await Client.AsNewPlayer("scratch1");
        await WithCard();
        var data = (await Get()).Data;
        Assert.Equal(2, (int)data["money_scratch"]!);
        Assert.Empty((JsonObject)data["gift_got"]!);
        // Each event is written as "is_got:recharge_num", whether it has paid and how far it has
        // come.
        Assert.Equal(["0:0", "0:0"], ((JsonArray)data["event"]!).Select(e => $"{(int)e!["is_got"]!}:{(int)e["recharge_num"]!}"));
        // 2025-03-01 09:00 is a Saturday inside the double hours.
        Assert.True((bool)data["is_double_time"]!);

        // A second look leaves the two chances as they were. Card 9 has no row in the table and is
        // refused.
        Assert.Equal(2, (int)(await Get()).Data["money_scratch"]!);
        Assert.Equal(19901, (await Get(card: 9)).Result);
    }

    [Fact]
    public async Task A_scratch_takes_a_chance_credits_the_cell_s_gift_and_the_card_keeps_it()
    {
        await Client.AsNewPlayer("scratch2");
        await WithCard();
        await Get();
        // Taken after Get, so the starting chances are already in and only the scratch lies
        // between the two states.
        var before = Stored();

        var answer = await Scratch(1);

        Assert.Equal(0, answer.Result);
        int giftId = (int)answer.Data["scratch_gift_id"]!;
        var gift = (JsonObject)((JsonArray)answer.Data["gift"]!).Single()!;
        var after = Stored();
        // 2 - 1 = 1: one scratch is short of event 2's goal of two, so nothing is paid back yet.
        Assert.Equal(1, after.Currency(ScratchRules.Chances));
        Assert.Equal(giftId, after.ScratchCards[Card].Got[1]);
        // The gift is drawn, so the test can't know it beforehand. This looks up the holding that
        // matches its type: the material by its id, coins and diamonds by currency name.
        int held(PlayerState s) => (string)gift["type"]! switch
        {
            "material" => s.Materials.GetValueOrDefault("2000001"),
            var currency => s.Currency(currency),
        };
        Assert.Equal(held(before) + (int)gift["num"]!, held(after));
        // Cells are keyed by their number as text, and the card shows the same gift that the
        // scratch answered with.
        var cell = (JsonObject)(await Get()).Data["gift_got"]!["1"]!;
        Assert.Equal((string)gift["type"]!, (string)cell["gift_type"]!);
        Assert.Equal((int)gift["num"]!, (int)cell["gift_num"]!);
    }

    /// <summary>
    /// The first value only names the case in the test results. Card 1 has cells 0 to 2, so -1 and
    /// 3 are the nearest numbers outside it.
    /// </summary>
    public static TheoryData<string, JsonNode?, int> Refusals => new()
    {
        { "below the first cell", -1, GetScratchGiftHandler.NoSuchCell },
        { "past the last cell", 3, GetScratchGiftHandler.NoSuchCell },
        { "not a number", "one", GetScratchGiftHandler.NoSuchCell },
        { "scratched already", 0, GetScratchGiftHandler.AlreadyScratched },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task A_scratch_the_card_refuses_takes_no_chance(string _, JsonNode? cell, int code)
    {
        await Client.AsNewPlayer("scratch3");
        await WithCard();
        await Get();
        // Covers the "scratched already" case and leaves 2 - 1 = 1 chance, so none of the refusals
        // can come from having no chance left.
        await Scratch(0);
        int chances = Stored().Currency(ScratchRules.Chances);

        Assert.Equal(code, (await Scratch(cell)).Result);
        Assert.Equal(chances, Stored().Currency(ScratchRules.Chances));
        // The one gift kept is that of cell 0, scratched before the refused attempt.
        Assert.Single(Stored().ScratchCards[Card].Got);
    }

    [Fact]
    public async Task With_no_chance_left_a_scratch_is_refused_and_the_cell_stays_covered()
    {
        await Client.AsNewPlayer("scratch4");
        await WithCard();
        await Get();
        // Emptied after Get, since the first opening would otherwise add the two starting chances.
        EditPlayer(s => s.Currencies[ScratchRules.Chances] = 0);

        Assert.Equal(GetScratchGiftHandler.NoChance, (await Scratch(2)).Result);
        Assert.Empty(Stored().ScratchCards[Card].Got);
    }

    /// <summary>
    /// The chances run 2, 1, 1, 0: the second scratch takes one and gets one back from event 2, and
    /// that one pays for the third cell.
    /// </summary>
    [Fact]
    public async Task Every_gift_of_the_pool_is_won_once_and_the_second_scratch_pays_its_event_once()
    {
        await Client.AsNewPlayer("scratch5");
        await WithCard();
        await Get();
        var won = new List<int>();
        won.Add((int)(await Scratch(2)).Data["scratch_gift_id"]!);
        Assert.Equal(1, Stored().Currency(ScratchRules.Chances));
        // The second scratch reaches event 2's goal: its chance comes with the answer.
        won.Add((int)(await Scratch(0)).Data["scratch_gift_id"]!);
        Assert.Equal(1, Stored().Currency(ScratchRules.Chances));
        won.Add((int)(await Scratch(1)).Data["scratch_gift_id"]!);

        Assert.Equal([31, 32, 33], won.Order());
        var data = (await Get()).Data;
        Assert.Equal(0, (int)data["money_scratch"]!);
        // Event 2 goes on counting past its goal of 2 and shows 3, but has paid only once, as the
        // balance of 0 confirms. Event 1 stays at 0 because no pack was bought.
        Assert.Equal(["0:0", "1:3"], ((JsonArray)data["event"]!).Select(e => $"{(int)e!["is_got"]!}:{(int)e["recharge_num"]!}"));
        Assert.Equal(3, ((JsonObject)data["gift_got"]!).Count);
    }

    [Fact]
    public async Task A_pack_bought_and_confirmed_adds_its_chances_and_pays_the_pack_event_at_the_next_look()
    {
        await Client.AsNewPlayer("scratch6");
        await WithCard();
        await Get();
        var order = await Client.Game("create_goods_id", new JsonObject { ["good_id"] = Pack.ToString(System.Globalization.CultureInfo.InvariantCulture), ["devjson"] = "{}", ["is_force"] = 0 });
        string id = order.Text("goods_id");
        // Confirming an order before it is paid answers 0; the same order is accepted once
        // PayOrder has marked it.
        Assert.Equal(0, (int)(await Client.Game("verify_good_id", new JsonObject { ["good_id"] = id, ["devjson"] = "{}", ["is_force"] = 0 })).Value!);
        Assert.True(Server.PayOrder(id));
        Assert.Equal(1, (int)(await Client.Game("verify_good_id", new JsonObject { ["good_id"] = id, ["devjson"] = "{}", ["is_force"] = 0 })).Value!);
        // Only the pack's three chances have been added so far. The pack event's one comes with
        // the next get_scratch, and the look after that doesn't add it again.
        Assert.Equal(2 + 3, Stored().Currency(ScratchRules.Chances));

        var data = (await Get()).Data;
        Assert.Equal(2 + 3 + 1, (int)data["money_scratch"]!);
        Assert.Equal("1:1", $"{(int)data["event"]![0]!["is_got"]!}:{(int)data["event"]![0]!["recharge_num"]!}");
        Assert.Equal(2 + 3 + 1, (int)(await Get()).Data["money_scratch"]!);
    }

    [Fact]
    public async Task A_card_without_real_events_pays_nothing_and_counts_nothing()
    {
        await Client.AsNewPlayer("scratch7");
        await WithCard();
        var data = (await Get(card: 2)).Data;
        await Client.Game("get_scratch_gift", new JsonObject { ["scratch_id"] = 2, ["num"] = 0 });
        // The answer is NoChance and not AlreadyScratched, so the first attempt left cell 0
        // covered.
        Assert.Equal(GetScratchGiftHandler.NoChance, (await Scratch(0, card: 2)).Result);
        Assert.Equal(["0:0", "0:0"], ((JsonArray)data["event"]!).Select(e => $"{(int)e!["is_got"]!}:{(int)e["recharge_num"]!}"));
    }

    [Fact]
    public async Task A_blueprint_gift_is_held_as_a_plan_of_the_cloth_it_makes()
    {
        await Client.AsNewPlayer("scratch8");
        await WithCard();
        // All three gifts are the same blueprint, so the outcome doesn't depend on which one is
        // drawn. This version of the table has no weight column.
        File.WriteAllText(Path.Combine(TablesFolder, "ScratchGiftList.csv"), "gifts\r\nscratch_gift_list_id,scratch_gift_rarity,scratch_gift_type,scratch_gift_id,scratch_gift_num,note\r\n" +
            "31,normal,blueprint,6000001,1,x\r\n32,normal,blueprint,6000001,1,x\r\n33,normal,blueprint,6000001,1,x\r\n");
        File.WriteAllText(Path.Combine(TablesFolder, "Blueprint.csv"), "plans\r\nblueprint_id,blueprint_name,cloth_id\r\n6000001,Pattern,1000122\r\n");
        // WithCard has already restarted the server with the earlier gift table, so the rewritten
        // tables need another restart.
        await RestartAsync();
        await Get();
        await Scratch(0);
        // The plan is stored under 1000122, the cloth in the Blueprint row, not under the
        // blueprint's own id 6000001.
        Assert.Equal(1, Stored().Blueprints.GetValueOrDefault("1000122"));
    }

    /// <summary>
    /// The start minute belongs to the window and the end minute doesn't: on Sunday 08:00 is
    /// doubled, while 07:59 and 10:00 are not. Monday 09:00 is inside the hours but on a day that
    /// isn't listed.
    /// </summary>
    [Theory]
    [InlineData("2025-03-01 09:00", true)]   // Saturday, inside
    [InlineData("2025-03-02 08:00", true)]   // Sunday, at the start
    [InlineData("2025-03-02 10:00", false)]  // at the end
    [InlineData("2025-03-02 07:59", false)]
    [InlineData("2025-03-03 09:00", false)]  // Monday
    public void Double_time_is_a_listed_weekday_from_the_daily_start_up_to_the_end(string at, bool doubled)
    {
        // The row is built directly, so no server or table is involved. "saturday" in lower case
        // must still match the first case, which means that day names are compared without regard
        // to case.
        var card = new ScratchCardRow(1, [], [], ["saturday", "Sunday"], "08:00", "10:00", 0);
        Assert.Equal(doubled, ScratchRules.IsDoubleTime(card, DateTime.ParseExact(at, "yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture)));
    }
}
