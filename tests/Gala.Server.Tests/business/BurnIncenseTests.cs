using System.Text.Json.Nodes;
using Gala.Server.Business;
using Gala.Server.Hosting;
using Gala.Server.Protocol;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Business;

/// <summary>
/// A visit to the incense house against the stored state: the incense she holds taken one at a time, the
/// verdict by the character the customer hates, the hints, the loot credited, the end of the visit and the
/// customer's story kept; and the perfume shop's paid refresh.
/// </summary>
public sealed class BurnIncenseTests : ServerTest
{
    private const string Rosalind = "4000051", Yvette = "4000055";
    private const int Calm = 2000101, Sweet = 2000102, Jasmine = 2000103, Musk = 2000104, Myrrh = 2000105;
    private const int Price = 20, VisitQuest = 2050003;

    internal override ServerOptions Options()
    {
        File.WriteAllText(Path.Combine(TablesFolder, KaufhausTables.PerfumeFile),
            "customers\r\ncustomer_id,customer_npc_id,customer_story_type,customer_wait,customer_hate_incense_character_id,customer_story_0_dt_or_pool,"
            + "customer_1st_incense_story_dt_or_pool,customer_2nd_incense_story_dt_or_pool,customer_3rd_incense_story_dt_or_pool,burn_error_pool,burn_right_loot,burn_error_loot,note\r\n"
            + $"1,{Rosalind},1,3600,3,DT0,DT1,DT2,DT3,DTX,coin;0;100#material;2000001;2,coin;0;10,x\r\n"
            + $"2,{Yvette},0,3600,0,,,,,,coin;0;5,,x\r\n");
        File.WriteAllText(Path.Combine(TablesFolder, KaufhausTables.IncenseFile),
            "incenses\r\nincense_id,material_id,incense_type,incense_character_01_id,incense_character_02_id,note\r\n"
            + $"101,{Calm},system,1,0,x\r\n102,{Sweet},system,3,0,x\r\n201,{Jasmine},story,1,2,x\r\n202,{Musk},story,2,0,x\r\n203,{Myrrh},story,3,1,x\r\n"
            + $"204,{Jasmine},story,3,0,x\r\n");
        // The sweet character raises the loot of a right burn by half, as extra gifts.
        File.WriteAllText(Path.Combine(TablesFolder, KaufhausTables.CharactersFile),
            "characters\r\nincense_character_id,incense_character_gift_up,note\r\n1,0,x\r\n2,50,x\r\n3,0,x\r\n");
        File.WriteAllText(Path.Combine(TablesFolder, KaufhausTables.UnlockFile), "shops\r\nshop_id,shop_unlock_quests\r\n1,\r\n");
        // Serving a customer counts the first goal of the visit quest; its second goal is the clothing shop's.
        File.WriteAllText(Path.Combine(TablesFolder, "Quest.csv"), "quests\r\nquest_id,condition1_num,condition2_num,condition3_num\r\n"
            + $"{VisitQuest},2,1,0\r\n");
        File.WriteAllText(Path.Combine(TablesFolder, KaufhausTables.ShopGoalsFile), "goals\r\ngoal_id,quest_id,quest_goal,goal_shop,goal_least_star\r\n"
            + $"a,{VisitQuest},1,perfume,0\r\nb,{VisitQuest},2,cloth,0\r\n");
        File.AppendAllText(Path.Combine(TablesFolder, "Variable.csv"), $"{KaufhausRules.RefreshPriceVariable},{Price},x\r\n");
        return base.Options();
    }

    private async Task Open(string name, params (int Material, int Num)[] held)
    {
        await Client.AsNewPlayer(name);
        EditPlayer(s =>
        {
            foreach (var (material, num) in held) s.Materials[material.ToString(System.Globalization.CultureInfo.InvariantCulture)] = num;
        });
        Assert.Equal(0, (await Client.Game("get_perfume_shop_info")).Result);
    }

    private Task<Answer> Burn(string npc, int material) =>
        Client.Game("burn_incense", new JsonObject { ["npc_id"] = int.Parse(npc, System.Globalization.CultureInfo.InvariantCulture), ["incense_id"] = material });

    private int Held(int material)
    {
        int held = 0;
        EditPlayer(s => held = s.Materials.GetValueOrDefault(material.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        return held;
    }

    private static int[] Numbers(JsonNode? list) => [.. ((JsonArray)list!).Select(n => (int)n!)];

    private static (string Type, string Num, int Result)[] Gifts(JsonArray gifts) =>
        [.. gifts.Select(g => ((string)g!["type"]!, g["num"]!.GetValue<string>(), (int)g["result"]!))];

    [Fact]
    public async Task A_visit_burns_one_held_incense_a_stage_hints_the_story_incenses_she_does_not_hate_and_ends_with_her_story_kept()
    {
        await Open("perfumer01", (Calm, 1), (Jasmine, 3));
        int coins = 0;
        EditPlayer(s => coins = s.Currency("coin"));

        var first = await Burn(Rosalind, Calm);
        Assert.Equal((0, "1", "0", "0"), (first.Result, first.Text("status"), first.Text("stage"), first.Text("result_num")));
        Assert.Equal(0, Held(Calm));
        var prompt = (JsonObject)first.Data["prompt"]!;
        // Musk carries nothing she hates; Myrrh the bitter character; Jasmine's first row is calm and sweet.
        foreach (string stage in new[] { "1", "2", "3" }) Assert.Equal([Jasmine, Musk], Numbers(prompt[stage]));
        Assert.False(first.Data.ContainsKey("story_dt"));

        for (int stage = 1; stage <= 3; stage++)
        {
            var burn = await Burn(Rosalind, Jasmine);
            Assert.Equal((0, "1", stage.ToString(System.Globalization.CultureInfo.InvariantCulture), "DT" + stage),
                (burn.Result, burn.Text("status"), burn.Text("stage"), burn.Text("story_dt")));
            Assert.Equal(3 - stage, Held(Jasmine));
            // Each gift with her new holding: the loot, then the sweet jasmine's extra half of it (a material at least one).
            var gifts = (JsonArray)burn.Data["gifts"]!;
            Assert.Equal([("coin", "100", coins + (stage - 1) * 150 + 100), ("material", "2", (stage - 1) * 3 + 2)], Gifts(gifts));
            Assert.Equal([("coin", "50", coins + stage * 150), ("material", "1", stage * 3)], Gifts((JsonArray)burn.Data["extra_gifts"]!));
        }
        EditPlayer(s =>
        {
            Assert.Equal(coins + 450, s.Currency("coin"));
            Assert.Equal(9, s.Materials["2000001"]);
            Assert.Equal(4, s.PerfumeStories[1]);
            // Served, she has left.
            Assert.DoesNotContain(s.PerfumeShop.Customers, c => c.NpcId == Rosalind);
        });
        var list = await Client.Game("get_perfume_shop_info");
        Assert.False(((JsonObject)list.Data["customers"]!).ContainsKey(Rosalind));
    }

    [Fact]
    public async Task A_served_visit_counts_in_this_week_s_ranking_and_the_history_lists_the_story_reached()
    {
        await Open("perfumer09", (Calm, 1), (Myrrh, 1));
        // A count left from an earlier week is not this week's.
        EditPlayer(s => (s.Nickname, s.PerfumeShop.ServedWeek, s.PerfumeShop.WeekServed) = ("Ada", 1, 9));
        var before = await Client.Game("get_perfume_week_ranking");
        Assert.Equal((0, 0), ((int)before.Data["self_serve"]!["count"]!, (int)before.Data["self_serve"]!["index"]!));
        Assert.Empty((JsonArray)before.Data["top_serve"]!);

        await Burn(Rosalind, Calm);
        // The bitter myrrh she hates ends the visit: served, with her first piece opened.
        await Burn(Rosalind, Myrrh);
        var after = await Client.Game("get_perfume_week_ranking");
        Assert.Equal((1, 1), ((int)after.Data["self_serve"]!["count"]!, (int)after.Data["self_serve"]!["index"]!));
        Assert.Equal("Ada", (string)after.Data["top_serve"]![0]!["nickname"]!);
        Assert.Equal(0, (int)after.Data["self_modulate"]!["index"]!);
        Assert.Equal("", (string)after.Data["serve_reward_poster"]!["banner"]!);

        var history = await Client.Game("get_perfume_customer_history");
        Assert.Equal(1, (int)history.Data["1"]!["stage"]!);
        // Only story customers have a story to list.
        Assert.False(history.Data.ContainsKey("2"));
    }

    [Fact]
    public async Task A_wrong_story_incense_ends_the_visit_with_the_wrong_loot_and_the_story_reached_so_far()
    {
        await Open("perfumer02", (Calm, 1), (Musk, 1), (Myrrh, 1));
        await Burn(Rosalind, Calm);
        var right = await Burn(Rosalind, Musk);
        Assert.Equal(("1", "1"), (right.Text("status"), right.Text("stage")));
        var wrong = await Burn(Rosalind, Myrrh);
        Assert.Equal((0, "0", "1", "DTX"), (wrong.Result, wrong.Text("status"), wrong.Text("stage"), wrong.Text("story_dt")));
        Assert.Equal("10", ((JsonArray)wrong.Data["gifts"]!)[0]!["num"]!.GetValue<string>());
        Assert.Empty((JsonArray)wrong.Data["extra_gifts"]!);
        EditPlayer(s => Assert.Equal(2, s.PerfumeStories[1]));
        var list = await Client.Game("get_perfume_shop_info");
        Assert.False(((JsonObject)list.Data["customers"]!).ContainsKey(Rosalind));
    }

    private async Task<(int Visit, int Perfect)> Tally(string npc)
    {
        var entry = (await Client.Game("get_perfume_shop_info")).Data["customers"]![npc]!;
        return ((int)entry["visit"]!, (int)entry["perfect"]!);
    }

    // Sends those waiting away and brings both customers back, as a paid refresh does.
    private async Task BringBack()
    {
        EditPlayer(s => s.Currencies["diamond"] = Price);
        Assert.Equal(0, (await Client.Game("refresh_perfume_customer")).Result);
    }

    [Fact]
    public async Task Each_customer_keeps_her_finished_visits_and_the_perfect_ones_across_her_comings_and_goings()
    {
        await Open("perfumer10", (Calm, 3), (Sweet, 1), (Jasmine, 6), (Myrrh, 1));
        Assert.Equal((0, 0), await Tally(Rosalind));

        // Every incense right: a perfect visit.
        await Burn(Rosalind, Calm);
        for (int stage = 1; stage <= 3; stage++) await Burn(Rosalind, Jasmine);
        await BringBack();
        Assert.Equal((1, 1), await Tally(Rosalind));
        Assert.Equal((0, 0), await Tally(Yvette));

        // A first incense she hates spoils the visit, though every story incense after it is right.
        await Burn(Rosalind, Sweet);
        for (int stage = 1; stage <= 3; stage++) await Burn(Rosalind, Jasmine);
        await BringBack();
        Assert.Equal((2, 1), await Tally(Rosalind));

        // A visit ended by a wrong story incense counts as a visit only; one begun and left counts nothing.
        await Burn(Rosalind, Calm);
        await Burn(Rosalind, Myrrh);
        await Burn(Yvette, Calm);
        await BringBack();
        Assert.Equal((3, 1), await Tally(Rosalind));
        Assert.Equal((0, 0), await Tally(Yvette));
    }

    [Fact]
    public async Task A_wrong_first_incense_gives_no_hints_and_the_visit_goes_on()
    {
        await Open("perfumer03", (Sweet, 1), (Musk, 1));
        var first = await Burn(Rosalind, Sweet);
        Assert.Equal(("0", "0"), (first.Text("status"), first.Text("stage")));
        Assert.All(((JsonObject)first.Data["prompt"]!).Select(p => p.Value), hints => Assert.Empty((JsonArray)hints!));
        Assert.Equal(0, (await Burn(Rosalind, Musk)).Result);
    }

    public static TheoryData<string, int, int, int> Refusals() => new()
    {
        { Rosalind, Calm, 0, ResultCodes.IncenseNotHeld },       // none held
        { Rosalind, Musk, 1, ResultCodes.IncenseUnknown },       // a story incense before the first stage
        { Rosalind, 2000001, 1, ResultCodes.IncenseUnknown },    // a material that is no incense
        { "4000099", Calm, 1, ResultCodes.CustomerUnknown },     // nobody waiting under that NPC
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task A_refused_burn_takes_nothing(string npc, int material, int held, int result)
    {
        await Open("perfumer04", (material, held));
        var answer = await Burn(npc, material);
        Assert.Equal(result, answer.Result);
        Assert.Equal(held, Held(material));
    }

    [Fact]
    public async Task A_burn_at_exactly_one_held_takes_the_last_and_the_next_is_refused()
    {
        await Open("perfumer05", (Calm, 1));
        Assert.Equal(("0", 0), ((await Burn(Yvette, Calm)).Text("result_num"), Held(Calm)));
        Assert.Equal(ResultCodes.IncenseNotHeld, (await Burn(Yvette, Calm)).Result);
    }

    [Theory]
    [InlineData(Price, 0, "0")]
    [InlineData(Price - 1, RefreshCustomerHandler.NotEnoughDiamonds, "")]
    public async Task The_perfume_refresh_takes_the_price_from_her_diamonds_or_changes_nothing(int diamonds, int result, string left)
    {
        await Open("perfumer06");
        EditPlayer(s => s.Currencies["diamond"] = diamonds);
        var answer = await Client.Game("refresh_perfume_customer");
        Assert.Equal((result, left), (answer.Result, answer.Text("result_num")));
        var list = await Client.Game("get_perfume_shop_info");
        Assert.Equal(result == 0 ? 1 : 0, (int)list.Data["refresh_count"]!);
        EditPlayer(s => Assert.Equal(result == 0 ? 0 : diamonds, s.Currency("diamond")));
    }

    [Fact]
    public async Task Each_visit_that_ends_counts_the_perfume_goals_of_the_quests_she_holds_and_no_clothing_goal()
    {
        await Open("perfumer07", (Calm, 2), (Myrrh, 1), (Musk, 3));
        EditPlayer(s => s.AcceptedTasks = [new Gala.Server.Net.AcceptedTask { TaskId = VisitQuest }]);
        int[] Done()
        {
            int[] done = [];
            EditPlayer(s => done = s.Accepted(VisitQuest)!.TargetNums);
            return done;
        }
        // A visit under way counts nothing; the wrong myrrh ends it.
        await Burn(Rosalind, Calm);
        Assert.Equal([0, 0, 0], Done());
        await Burn(Rosalind, Myrrh);
        Assert.Equal([1, 0, 0], Done());
        // Yvette served to the end of her story stages counts the second.
        await Burn(Yvette, Calm);
        for (int stage = 1; stage <= 3; stage++) await Burn(Yvette, Musk);
        Assert.Equal([2, 0, 0], Done());
    }

    [Fact]
    public async Task A_customer_whose_time_is_up_cannot_be_served_and_her_incense_is_kept()
    {
        await Open("perfumer08", (Calm, 1));
        // She waits an hour: at the hour she has gone, though the list was not asked again.
        Time.Advance(TimeSpan.FromSeconds(3600));
        Assert.Equal(ResultCodes.CustomerUnknown, (await Burn(Yvette, Calm)).Result);
        Assert.Equal(1, Held(Calm));
    }
}
