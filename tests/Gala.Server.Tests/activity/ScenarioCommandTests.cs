/*
 * Runs the three scenario commands against a test server whose tables are replaced by a small
 * event. Each test begins with Start, which signs up a player, has WithEvent write the CSV tables
 * and restart the server, and then sets the player's level and clothes to known values. From there
 * the tests send commands through State, Box and Achievement, and use EditPlayer to change the
 * stored player or check it. The expected numbers follow from the rows in WithEvent, so a change
 * to a row there shifts the progress, rewards and refusals asserted below.
 */
using System.Text.Json.Nodes;
using Gala.Server.Activity.Scenario;
using Gala.Server.Protocol;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Activity;

/// <summary>
/// "get_scenario", "get_scenario_box" and "get_scenario_achievement_reward" over a small event: two parties, one
/// opened by no condition and one by level 2 and a cloth; three achievements counting her level (1, 2) and a cloth;
/// boxes at progress 1, 2, 3, 4 and 9.
/// </summary>
public sealed class ScenarioCommandTests : ServerTest
{
    /// <summary>
    /// Event 77 is the one row in the event table, which lets the tests use 78 as an unknown event.
    /// </summary>
    private const int Event = 77, Open = 501, Shut = 502, Cloth = 1000002;

    private async Task WithEvent()
    {
        // Pairs each progress threshold with a bag by position, giving
        // "1,900,2,901,3,902,4,903,9,904". The commands number boxes from 0, so box 1 needs
        // progress 2 and holds bag 901.
        string Boxes() => string.Join(',', new[] { 1, 2, 3, 4, 9 }.Select((n, i) => $"{n},{900 + i}"));
        // Each table starts with a title line before its header. The event has ten party columns,
        // so the two real parties are followed by eight zeros to keep the row as long as the
        // header.
        File.WriteAllText(Path.Combine(TablesFolder, "Scenario.csv"), string.Join("\r\n", "events",
            "scenario_id,scenario_name," + string.Join(',', Enumerable.Range(1, 5).Select(i => $"scenario_box{i}_num,scenario_box{i}_id"))
                + "," + string.Join(',', Enumerable.Range(1, 10).Select(i => $"scenario_party{i}_id")),
            $"{Event},Test,{Boxes()},{Open},{Shut},0,0,0,0,0,0,0,0") + "\r\n");
        // A condition with an empty type counts as none: Open has three of them and is reported
        // with an empty object, while Shut reports its first two.
        File.WriteAllText(Path.Combine(TablesFolder, "ScenarioParty.csv"), string.Join("\r\n", "parties",
            "scenario_party_id," + string.Join(',', Enumerable.Range(1, 3).Select(i => $"scenario_party_unlock{i}_type,scenario_party_unlock{i}_id,scenario_party_unlock{i}_num")),
            $"{Open},,0,0,,0,0,,0,0",
            $"{Shut},level,0,2,cloth,{Cloth},1,,0,0") + "\r\n");
        // The needed counts of 11, 12 and 13 add up to 1 + 2 + 1 = 4, the highest progress this
        // event can show. Achievement 14 belongs to party 600, which the event doesn't list, so it
        // must add nothing even though level 1 would complete it.
        File.WriteAllText(Path.Combine(TablesFolder, "ScenarioAchievement.csv"), string.Join("\r\n", "achievements",
            "scenario_achievement_id,scenario_achievement_unlock_type,scenario_achievement_unlock_id,scenario_achievement_unlock_num,"
                + "scenario_achievement_reward_type,scenario_achievement_reward_id,scenario_achievement_reward_num,scenario_achievement_party",
            $"11,level,0,1,diamond,0,20,{Open}",
            $"12,level,0,2,coin,0,50,{Open}",
            $"13,cloth,{Cloth},1,diamond,0,5,{Shut}",
            "14,level,0,1,diamond,0,99,600") + "\r\n");
        // The amount is built as text, b - 899 followed by "00": bag 900 holds 100 coins, bag 901
        // holds 200 and bag 904 holds 500.
        File.WriteAllText(Path.Combine(TablesFolder, "BigBag.csv"), string.Join("\r\n",
            ["bags", "ID,type1,id1,num1,type2,id2,num2", .. Enumerable.Range(900, 5).Select(b => $"{b},coin,0,{b - 899}00,,,")]) + "\r\n");
        // The tables change while the server is already up, so it is restarted to work from the
        // new rows.
        await RestartAsync();
    }

    private async Task<Answer> State() => await Client.Game("get_scenario", new JsonObject { ["scenario_id"] = Event });
    private async Task<Answer> Box(int num) => await Client.Game("get_scenario_box", new JsonObject { ["scenario_id"] = Event, ["num"] = num });
    private async Task<Answer> Achievement(int id) => await Client.Game("get_scenario_achievement_reward", new JsonObject { ["achievement_id"] = id });

    private async Task Start()
    {
        await Client.AsNewPlayer("scenario1");
        await WithEvent();
        // Sets the level and removes the cloth explicitly, so the expected counts don't hang on
        // what a new player starts with.
        EditPlayer(p =>
        {
            p.Level = 1;
            p.Clothes.Remove(Cloth);
        });
    }

    [Fact]
    public async Task The_state_counts_her_level_and_clothes_into_each_condition_achievement_and_the_events_progress()
    {
        await Start();
        var data = (await State()).Data;
        // Achievements 11 (1 of 1), 12 (1 of 2), 13 (no cloth): progress 2. Achievement 14 is of no party of the event.
        Assert.Equal(2, (int)data["box_unlock"]!);
        Assert.Empty((JsonArray)data["box_got"]!);
        var achievements = (JsonObject)data["party_achievement"]!;
        // The keys are achievement ids in table order, and 14 is absent from them.
        Assert.Equal(["11", "12", "13"], achievements.Select(a => a.Key));
        Assert.Equal((1, 1, 0), ((int)achievements["11"]!["is_complete"]!, (int)achievements["11"]!["num"]!, (int)achievements["11"]!["is_got"]!));
        Assert.Equal((0, 1), ((int)achievements["12"]!["is_complete"]!, (int)achievements["12"]!["num"]!));
        var parties = (JsonObject)data["party_unlock"]!;
        Assert.Empty((JsonObject)parties[Open.ToString()]!);
        var shut = (JsonObject)parties[Shut.ToString()]!;
        // Conditions are keyed by their column number, counted from 1, unlike the boxes, which are
        // counted from 0.
        Assert.Equal(["1", "2"], shut.Select(c => c.Key));
        Assert.Equal((0, 1), ((int)shut["1"]!["is_complete"]!, (int)shut["1"]!["num"]!));

        // Level 5 is well above the 2 that is needed, so the next reply shows whether surplus
        // levels leak into the progress. Uncapped, achievements 11 and 12 would add 5 each.
        EditPlayer(p =>
        {
            p.Level = 5;
            p.Clothes[Cloth] = new Gala.Server.Net.OwnedCloth { Num = 1 };
        });
        data = (await State()).Data;
        // Kept at the count needed: 1 + 2 + 1.
        Assert.Equal(4, (int)data["box_unlock"]!);
        Assert.Equal(1, (int)data["party_unlock"]![Shut.ToString()]!["2"]!["is_complete"]!);
        Assert.Equal(2, (int)data["party_unlock"]![Shut.ToString()]!["1"]!["num"]!);
    }

    [Fact]
    public async Task A_box_is_given_once_when_her_progress_reaches_it_and_stored()
    {
        await Start();
        // Box 2 needs progress 3 and the player has 2. The valid numbers run from 0 to 4, so 5 and
        // -1 fall just outside on either side and get a different code from a box not yet reached.
        Assert.Equal(GetScenarioBoxHandler.NotReached, (await Box(2)).Result);
        Assert.Equal(ResultCodes.InvalidField, (await Box(5)).Result);
        Assert.Equal(ResultCodes.InvalidField, (await Box(-1)).Result);
        int coins = 0;
        EditPlayer(p => coins = p.Currencies.GetValueOrDefault("coin"));
        // The box at exactly her progress (2) opens.
        var got = await Box(1);
        Assert.Equal(0, got.Result);
        Assert.Equal(("901", "bigbag", "1"), ((string)got.Data["id"]!, (string)got.Data["type"]!, (string)got.Data["num"]!));
        Assert.Equal(GetScenarioBoxHandler.AlreadyClaimed, (await Box(1)).Result);
        // Read after the refused second claim, so the 200 coins of bag 901 show a single payment.
        // The claimed box is stored under the event id by its number, 1, not by its threshold or
        // bag.
        EditPlayer(p =>
        {
            Assert.Equal(coins + 200, p.Currencies.GetValueOrDefault("coin"));
            Assert.Equal([1], p.ScenarioBoxesGot[Event]);
        });
        Assert.Equal([1], ((JsonArray)(await State()).Data["box_got"]!).Select(n => (int)n!));
        // Box 0 would be a valid number, so the refusal comes from the event id alone.
        Assert.Equal(GetScenarioHandler.NoSuchEvent, (await Client.Game("get_scenario_box", new JsonObject { ["scenario_id"] = 78, ["num"] = 0 })).Result);
    }

    [Fact]
    public async Task An_achievement_is_given_once_when_complete_and_a_second_claim_is_refused()
    {
        await Start();
        Assert.Equal(GetScenarioAchievementRewardHandler.NotComplete, (await Achievement(12)).Result);
        // An id missing from the table gets the same answer as an achievement that isn't complete.
        Assert.Equal(GetScenarioAchievementRewardHandler.NotComplete, (await Achievement(99)).Result);
        int diamonds = 0;
        EditPlayer(p => diamonds = p.Currencies.GetValueOrDefault("diamond"));
        var got = await Achievement(11);
        Assert.Equal(0, got.Result);
        Assert.Equal(("0", "diamond", "20"), ((string)got.Data["id"]!, (string)got.Data["type"]!, (string)got.Data["num"]!));
        Assert.Equal(GetScenarioAchievementRewardHandler.AlreadyClaimed, (await Achievement(11)).Result);
        // The balance is checked after the second claim, so 20 diamonds more means that the
        // refusal paid nothing.
        EditPlayer(p => Assert.Equal(diamonds + 20, p.Currencies.GetValueOrDefault("diamond")));
        Assert.Equal(1, (int)(await State()).Data["party_achievement"]!["11"]!["is_got"]!);
    }

    [Fact]
    public async Task An_unknown_event_is_refused()
    {
        await Start();
        Assert.Equal(GetScenarioHandler.NoSuchEvent, (await Client.Game("get_scenario", new JsonObject { ["scenario_id"] = 78 })).Result);
        // An id that isn't a number is refused with the same code as an unknown event.
        Assert.Equal(GetScenarioHandler.NoSuchEvent, (await Client.Game("get_scenario", new JsonObject { ["scenario_id"] = "x" })).Result);
    }
}
