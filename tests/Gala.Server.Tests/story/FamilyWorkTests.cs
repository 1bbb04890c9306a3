/*
 * Checks the daily household affairs from dealing to reward. Start() writes small tables, restarts
 * the server on them and logs in a new player. List() and Complete() send the two commands, and
 * Stored() shows what was kept. Tests of answers call Hold() to put known affairs on her list,
 * since the dealt ones are not fixed by the test. The written bonus of 50 percent applies to cost
 * and reward alike, so the expected numbers are one and a half times those in the table.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Story;

/// <summary>The household affairs of the day: the list, its paid refreshes and answering one for its reward.</summary>
public sealed class FamilyWorkTests : ServerTest
{
    // Affair 1 costs 10 stamina (15 with the bonus); affair 2's third answer has no label; 4 rewards favour.
    private static readonly string Affairs = "affairs\r\nwork_id,work_name,work_text,work_power,work_head,work_npc,work_relationship,"
        + string.Join(',', Enumerable.Range(1, 4).SelectMany(n => new[] { "text", "type", "id", "num", "answer" }.Select(c => $"work_choice{n}_{c}")))
        + "\r\n1,Vase,Q,10,4000001,0,0,A,coin,0,100,R,B,exp,0,30,R,,,,,,,,,,\r\n"
        + "2,Letter,Q,4,4000001,0,0,A,diamond,0,3,R,B,coin,0,5,R,,coin,0,9,R,,,,,\r\n"
        + "3,Garden,Q,0,4000001,0,0,A,coin,0,1,R,,,,,,,,,,,,,,\r\n"
        + "4,Kitchen,Q,2,4000001,0,0,A,npc_favor,4000001,20,R,,,,,,,,,,,,,,\r\n";

    /// <summary>
    /// Call this before anything else in a test: the restart must follow the writing of the tables,
    /// and the player is made on the restarted server.
    /// </summary>
    private async Task Start(string name)
    {
        File.WriteAllText(Path.Combine(TablesFolder, "FamilyWork.csv"), Affairs);
        File.WriteAllText(Path.Combine(TablesFolder, "VIP.csv"), "vips\r\nvip,vip_family_work_refresh_times\r\n0,2\r\n1,3\r\n");
        // Appended, not written anew, so the variables already in the table stay. Hence no header
        // line here.
        File.AppendAllText(Path.Combine(TablesFolder, "Variable.csv"),
            "family_work_power_add,50,x\r\nfamily_work_reward_add,50,x\r\nfamily_work_refresh_pay,10;20,x\r\nfamily_work_time,05_00,x\r\n");
        await RestartAsync();
        await Client.AsNewPlayer(name);
    }

    /// <summary>
    /// Copies the state through its JSON form, so a snapshot does not change with later commands,
    /// and a field lost in saving would show up too.
    /// </summary>
    private PlayerState Stored()
    {
        PlayerState? seen = null;
        EditPlayer(s => seen = PlayerState.FromJson(PlayerState.CurrentVersion, s.ToJson()));
        return seen!;
    }

    /// <summary>
    /// Fetches the day's affairs, or buys a refresh when buy is 1. A refusal gives no ids and -1
    /// remaining, so the caller should look at Reply.Result.
    /// </summary>
    private async Task<(int[] Ids, int Remain, Answer Reply)> List(int buy = 0)
    {
        var reply = await Client.Game("get_family_work", new JsonObject { ["uid"] = Client.Uid, ["buy_refresh"] = buy });
        if (reply.Result != 0) return ([], -1, reply);
        // The ids are the keys of the answered object and keep its order, which the tests compare
        // with the stored order.
        int[] ids = [.. reply.Data["family_work"]!.AsObject().Select(p => int.Parse(p.Key))];
        return (ids, reply.Data["refresh_remain"]!.GetValue<int>(), reply);
    }

    private Task<Answer> Complete(int id, int choose) =>
        Client.Game("complete_family_work", new JsonObject { ["uid"] = Client.Uid, ["family_work_id"] = id, ["choose"] = choose });

    [Fact]
    public async Task The_day_deals_three_affairs_that_stay_until_the_reset_time_passes()
    {
        await Start("fam001");
        var first = await List();
        Assert.Equal(3, first.Ids.Length);
        Assert.Equal(2, first.Remain);
        Assert.All(first.Reply.Data["family_work"]!.AsObject(), p => Assert.Equal(0, p.Value!["choose"]!.GetValue<int>()));

        // A session does not last the night: she logs in again.
        Time.Advance(TimeSpan.FromHours(19.9)); // 04:54 the next morning: still the same day
        await Client.Login("fam001", "secret12");
        Assert.Equal(first.Ids, (await List()).Ids);
        Assert.Equal(first.Ids, Stored().FamilyWork.Select(a => a.Id));
        Assert.Equal("2025-03-01", Stored().FamilyWorkDay);
        // 0.2 hours is 12 minutes, which takes the clock from 04:54 to 05:06, past the reset time
        // of 05:00 set in Start().
        Time.Advance(TimeSpan.FromHours(0.2));
        await Client.Login("fam001", "secret12");
        // The list is asked for before the stored day is read, as the test expects the new day to
        // be in place once she has asked.
        await List();
        Assert.Equal("2025-03-02", Stored().FamilyWorkDay);
    }

    [Theory]
    [InlineData(0, 2, new[] { 10, 20 })] // VIP 0: two a day, 10 then 20
    [InlineData(1, 3, new[] { 10, 20, 20 })] // the last price repeats
    public async Task Paid_refreshes_take_the_price_of_the_refreshes_taken_until_none_are_left(int vip, int aDay, int[] prices)
    {
        await Start("fam" + vip + "10");
        EditPlayer(s => { s.Vip.Level = vip; s.Currencies["diamond"] = 100; });
        Assert.Equal(aDay, (await List()).Remain);
        // Kept by hand beside the stored balance: VIP 0 goes 100, 90, 70 and VIP 1 goes 100, 90,
        // 70, 50.
        int diamonds = 100;
        for (int i = 0; i < aDay; i++)
        {
            var bought = await List(buy: 1);
            diamonds -= prices[i];
            // The first refresh of VIP 0 leaves one more and 90 diamonds, the second none and 70.
            Assert.Equal((aDay - i - 1, diamonds), (bought.Remain, Stored().Currency("diamond")));
        }
        var refused = await List(buy: 1);
        // 66205 is the refusal for having no refresh left; she still has diamonds enough, so money
        // is not the reason.
        Assert.Equal(66205, refused.Reply.Result);
        Assert.Equal(diamonds, Stored().Currency("diamond"));
    }

    [Fact]
    public async Task A_refresh_without_the_diamonds_is_refused_and_changes_nothing()
    {
        await Start("fam020");
        var before = await List();
        // One short of the first price of 10.
        EditPlayer(s => s.Currencies["diamond"] = 9);
        Assert.Equal(20002, (await List(buy: 1)).Reply.Result);
        var state = Stored();
        // The refused refresh must not count as used either, or the next one would cost 20.
        Assert.Equal((9, 0), (state.Currency("diamond"), state.FamilyRefreshesUsed));
        Assert.Equal(before.Ids, state.FamilyWork.Select(a => a.Id));
    }

    /// <summary>
    /// Replaces her list with the given affairs, all unanswered. The day has to be the one the test
    /// clock starts on, or the list would count as yesterday's and be dealt anew.
    /// </summary>
    private void Hold(params int[] ids) => EditPlayer(s =>
    {
        s.FamilyWork = [.. ids.Select(id => new FamilyAffairState { Id = id })];
        s.FamilyWorkDay = "2025-03-01";
    });

    [Fact]
    public async Task An_answer_takes_the_raised_cost_credits_the_raised_reward_and_is_remembered()
    {
        await Start("fam030");
        Hold(1, 2, 4);
        // Exactly the raised cost of affair 1, 10 plus half of it, so the power ends at 0.
        EditPlayer(s => { s.Currencies["power"] = 15; s.Currencies["coin"] = 0; });

        var reply = await Complete(1, 1);

        Assert.Equal(0, reply.Result);
        // 100 coins in the table plus half is 150.
        Assert.Equal(("coin", 150), (reply.Data["type"]!.GetValue<string>(), reply.Data["num"]!.GetValue<int>()));
        var state = Stored();
        Assert.Equal((0, 150), (state.Currency("power"), state.Currency("coin")));
        // Only the answered affair remembers its choice, and it stays on the list; 0 means still
        // open.
        Assert.Equal([1, 0, 0], state.FamilyWork.Select(a => a.Choose));
        var list = (await List()).Reply.Data["family_work"]!;
        Assert.Equal(1, list["1"]!["choose"]!.GetValue<int>());
    }

    /// <summary>
    /// The answer's 30 experience becomes 45. From 0 that stays in level 1 at 45 of 100; from 60 it
    /// makes 105, which is level 2 with 5 of the next 150.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 45, 100)]
    [InlineData(60, 2, 5, 150)]   // 105 passes level 2's 100
    public async Task An_experience_answer_raises_the_level_by_the_table_and_its_bar_is_the_stored_one(int before, int level, int inside, int span)
    {
        await Start("fam032");
        Hold(1, 4);
        EditPlayer(s => { s.Currencies["power"] = 100; s.Exp = before; });

        var bar = (await Complete(1, 2)).Data;

        Assert.Equal((level, inside, span), ((int)bar["level"]!, (int)bar["current_exp"]!, (int)bar["level_up_exp"]!));
        var stored = Stored();
        // Exp is stored as the running total, 105 in the second case, while the bar shows only the
        // part inside the level. PowerMax grows by one for each level above the first.
        Assert.Equal((level, before + 45, NewPlayer.StartPower + level - 1), (stored.Level, stored.Exp, stored.PowerMax));
    }

    [Fact]
    public async Task Experience_and_favour_answers_carry_their_bars()
    {
        await Start("fam031");
        Hold(1, 4);
        EditPlayer(s => { s.Currencies["power"] = 100; s.Exp = 0; });

        var exp = (await Complete(1, 2)).Data;
        Assert.Equal(("exp", 45), (exp["type"]!.GetValue<string>(), exp["num"]!.GetValue<int>()));
        Assert.Equal(45, Stored().Exp);
        Assert.Equal(45, exp["current_exp"]!.GetValue<int>());

        var favour = (await Complete(4, 1)).Data;
        Assert.Equal("npc_favor", favour["type"]!.GetValue<string>());
        // Compared with the stored favour and not with a fixed number, so this pins the agreement
        // of the two and not the amount.
        Assert.Equal(Stored().Npcs["4000001"].CurrentExp, favour["current_exp"]!.GetValue<int>());
    }

    [Theory]
    [InlineData(1, 1, 14, 20004)] // one stamina short of 15
    [InlineData(2, 3, 99, ResultCodes.InvalidField)] // an answer without a label
    [InlineData(2, 5, 99, ResultCodes.InvalidField)] // no such answer
    [InlineData(3, 1, 99, ResultCodes.InvalidField)] // not on her list
    public async Task A_refused_answer_takes_nothing_and_leaves_the_affair_open(int id, int choose, int power, int code)
    {
        await Start("fam04" + id + choose);
        // Affair 3 is in the table but left off this list, which is what its case needs.
        Hold(1, 2);
        // 14 is one short of the raised cost of 15; the other cases get 99 so that power cannot be
        // the reason for the refusal.
        EditPlayer(s => s.Currencies["power"] = power);

        Assert.Equal(code, (await Complete(id, choose)).Result);
        var state = Stored();
        Assert.Equal(power, state.Currency("power"));
        Assert.All(state.FamilyWork, a => Assert.Equal(0, a.Choose));
    }

    [Fact]
    public async Task An_affair_is_answered_once()
    {
        await Start("fam050");
        Hold(2);
        EditPlayer(s => s.Currencies["power"] = 100);
        Assert.Equal(0, (await Complete(2, 1)).Result);
        // Another answer is tried the second time, so the refusal covers the whole affair and not
        // just a repeated choice.
        Assert.Equal(ResultCodes.InvalidField, (await Complete(2, 2)).Result);
        // Paid once: the cost of 4 plus half is 6.
        Assert.Equal(100 - 6, Stored().Currency("power"));
    }
}
