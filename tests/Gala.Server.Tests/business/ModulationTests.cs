/*
 * Plays perfume modulation and incense making through the game client, against small tables
 * written by Options. A test calls Player once to make the account and set its materials and
 * money, sends its requests, moves the test clock where time matters, and reads the saved amounts
 * back with Held and Currency. A modulation fills a slot that get_modulate_info shows until
 * get_modulate_result empties it, while make_incense gives its product at once. The expected
 * figures follow from the table values, so a change in Options has to be carried into the tests.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Business;
using Gala.Server.Hosting;
using Gala.Server.Protocol;

namespace Gala.Server.Tests.Business;

/// <summary>
/// Perfume modulation and incense making against the stored state: ten held units taken at once, the time and
/// the instant-finish price from the tables and the server's own clock (never the client's price), the yield
/// by weight, and a making that takes exactly its recipe; every refusal changes nothing.
/// </summary>
public sealed class ModulationTests : Support.ServerTest
{
    /// <summary>
    /// Silk, Lace and Pearls have rows in the materials table; Unlisted has none and is in no
    /// recipe, so it can be held but neither modulated nor made.
    /// </summary>
    private const int Silk = 2000001, Lace = 2000002, Pearls = 2000003, Unlisted = 2000009;
    /// <summary>
    /// Rarities 1, 2 and 3 in this order. Neither the ids nor the table rows follow it, so a yield
    /// picked by id or by row would fail the weight test.
    /// </summary>
    private const int Plain = 1000164, Middle = 1000166, Rare = 1000165;
    private const int Cone = 2000101, Closed = 2000102, KeptOut = 2000103;
    /// <summary>
    /// Seconds to wait, and diamonds for each five minutes: 1800 seconds are six spans, so a full
    /// instant finish costs 6 × 5 = 30.
    /// </summary>
    private const int Wait = 1800, Every5Min = 5;

    internal override ServerOptions Options()
    {
        // A full weight of 100, with Pearls as the bonus material whose weight counts twice.
        Write(KaufhausTables.ModulationFile, "settings\r\nmade_id,made_total_weight,perfume_weight_add_material,perfume_weight_add_multiple,made_wait,made_diamond_every_5min\r\n"
            + $"1,100,{Pearls},2,{Wait},{Every5Min}\r\n");
        Write(KaufhausTables.ModulationMaterialsFile, "materials\r\nmade_material_id,material_id,material_add_perfume_weight\r\n"
            + $"1,{Silk},2\r\n2,{Lace},4\r\n3,{Pearls},5\r\n");
        Write(KaufhausTables.PerfumesFile, "perfumes\r\ncloth_id,cloth_name,cloth_rarity\r\n" + $"{Plain},a,1\r\n{Rare},b,3\r\n{Middle},c,2\r\n");
        // Cone takes 2 Silk, 1 Lace, 30 enchant money and 200 coins. The requests name an incense
        // by its material_id, such as 2000101, and not by the 101 in the incense_id column.
        Write(KaufhausTables.IncenseFile, "incenses\r\nincense_id,material_id,incense_type,incense_made_open,incense_made_material_01_id,incense_made_material_01_num,"
            + "incense_made_material_02_id,incense_made_material_02_num,incense_made_enchant_price,incense_made_coin_price\r\n"
            + $"101,{Cone},system,1,{Silk},2,{Lace},1,30,200\r\n102,{Closed},system,0,{Silk},1,0,0,0,0\r\n103,{KeptOut},story,1,{Silk},1,0,0,0,0\r\n");
        Write(KaufhausTables.UnlockFile, "shops\r\nshop_id,shop_unlock_quests\r\n1,\r\n");
        // Appended, so the variables already in the file stay. KeptOut's own row is marked open,
        // yet its making is expected to be refused.
        File.AppendAllText(Path.Combine(TablesFolder, "Variable.csv"), $"{IncenseMaking.KeptOutVariable},{KeptOut},x\r\n");
        return base.Options();
    }

    private void Write(string file, string text) => File.WriteAllText(Path.Combine(TablesFolder, file), text);

    /// <summary>
    /// Sets the materials named and leaves others as a new player has them. The 100 diamonds, 1000
    /// coins and 50 enchant money are the starting point for the sums in the tests.
    /// </summary>
    private async Task Player(params (int Material, int Num)[] held)
    {
        await Client.AsNewPlayer("perfumer");
        EditPlayer(s =>
        {
            foreach (var (material, num) in held) s.Materials[Key(material)] = num;
            s.Currencies["diamond"] = 100;
            s.Currencies["coin"] = 1000;
            s.Currencies["money_enchant"] = 50;
        });
    }

    private static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Gives 0 both for a material with no entry and for one stored as zero, so the tests do not
    /// depend on whether a used-up entry is removed.
    /// </summary>
    private int Held(int material)
    {
        int held = 0;
        EditPlayer(s => held = s.Materials.GetValueOrDefault(Key(material)));
        return held;
    }

    private int Currency(string key)
    {
        int amount = 0;
        EditPlayer(s => amount = s.Currency(key));
        return amount;
    }

    /// <summary>
    /// Sends one array element for each unit, so ten Silk are the same id ten times and not an id
    /// with a count.
    /// </summary>
    private Task<Support.Answer> Modulate(params int[] ids) =>
        Client.Game("modulate_perfume", new JsonObject { ["materials"] = new JsonArray([.. ids.Select(i => JsonValue.Create(i))]) });

    /// <summary>
    /// With force 0 it asks for a finished perfume; with force 1 it pays to finish now. The diamond
    /// figure is what the client claims the price to be.
    /// </summary>
    private Task<Support.Answer> Collect(int force, int diamond) =>
        Client.Game("get_modulate_result", new JsonObject { ["force"] = force, ["diamond"] = diamond });

    private static int[] Units(int id, int n) => [.. Enumerable.Repeat(id, n)];

    [Fact]
    public async Task Ten_units_are_taken_at_once_the_slot_counts_down_on_the_server_s_clock_and_a_finished_modulation_yields_its_perfume()
    {
        await Player((Silk, 6), (Lace, 5));
        Assert.Empty((await Client.Game("get_modulate_info")).Data);

        // Ten units, but six Lace against five held. The four Silk are covered and must still
        // stay, so stock is checked for all materials before any is taken.
        var started = await Modulate([.. Units(Silk, 4), .. Units(Lace, 6)]);
        Assert.Equal(ResultCodes.MaterialShort, started.Result);
        Assert.Equal((6, 5), (Held(Silk), Held(Lace)));

        started = await Modulate([.. Units(Silk, 6), .. Units(Lace, 4)]);
        Assert.Equal(0, started.Result);
        Assert.Equal(Wait, (int)started.Data["countdown"]!);
        // Each result is the amount left, not the amount taken. Sorting by id keeps the order of
        // the costs out of the test.
        Assert.Equal([(Silk, 0), (Lace, 1)], ((JsonArray)started.Data["costs"]!).Select(c => ((int)c!["id"]!, (int)c["result"]!)).OrderBy(c => c.Item1));
        Assert.Equal((0, 1), (Held(Silk), Held(Lace)));

        Time.Advance(TimeSpan.FromSeconds(600));
        var slot = (await Client.Game("get_modulate_info")).Data["1"]!;
        Assert.Equal((0, Wait - 600), ((int)slot["status"]!, (int)slot["countdown"]!));
        Assert.Equal((6, 4), ((int)slot["materials"]![Key(Silk)]!, (int)slot["materials"]![Key(Lace)]!));
        Assert.Equal(ResultCodes.ModulationNotDone, (await Collect(0, 0)).Result);
        // She has one Lace left, yet the answer is ModulationUnderWay and not MaterialShort, so
        // the occupied slot has to be checked before the stock.
        Assert.Equal(ResultCodes.ModulationUnderWay, (await Modulate(Units(Lace, 10))).Result);

        // The clock now stands exactly at the end of the wait, which already counts as finished.
        Time.Advance(TimeSpan.FromSeconds(Wait - 600));
        Assert.Equal(1, (int)(await Client.Game("get_modulate_info")).Data["1"]!["status"]!);
        var collected = await Collect(0, 0);
        Assert.Equal(0, collected.Result);
        var gift = ((JsonArray)collected.Data["gifts"]!).Single()!;
        // The weight is 6 × 2 + 4 × 4 = 28 of 100, which gives the least rare perfume.
        Assert.Equal(("cloth", Plain, 1), ((string)gift["type"]!, (int)gift["id"]!, (int)gift["num"]!));
        int owned = 0;
        EditPlayer(s => owned = s.Clothes.TryGetValue(Plain, out var c) ? c.Num : 0);
        Assert.Equal(1, owned);
        // Waiting to the end costs no diamonds.
        Assert.Equal(100, Currency("diamond"));
        Assert.Empty((await Client.Game("get_modulate_info")).Data);
        Assert.Equal(ResultCodes.NoModulation, (await Collect(0, 0)).Result);
        // The modulation collected counts in this week's modulation ranking, and nowhere else.
        var ranking = await Client.Game("get_perfume_week_ranking");
        Assert.Equal((1, 1), ((int)ranking.Data["self_modulate"]!["count"]!, (int)ranking.Data["self_modulate"]!["index"]!));
        Assert.Equal(1, (int)ranking.Data["top_modulate"]![0]!["count"]!);
        Assert.Equal(0, (int)ranking.Data["self_serve"]!["count"]!);
    }

    /// <summary>
    /// The player holds 20 Silk, 9 Lace and 5 Unlisted, so the first three cases fail on count or
    /// listing and not on stock; the last is ten listed units with one too few held.
    /// </summary>
    public static TheoryData<int[], int> Refusals => new()
    {
        { Units(Silk, 9), ResultCodes.ModulationUnits },
        { Units(Silk, 11), ResultCodes.ModulationUnits },
        { [.. Units(Silk, 9), Unlisted], ResultCodes.ModulationUnits },
        { Units(Lace, 10), ResultCodes.MaterialShort },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task A_modulation_of_other_than_ten_listed_held_units_is_refused_and_takes_nothing(int[] ids, int code)
    {
        await Player((Silk, 20), (Lace, 9), (Unlisted, 5));
        Assert.Equal(code, (await Modulate(ids)).Result);
        Assert.Equal((20, 9, 5), (Held(Silk), Held(Lace), Held(Unlisted)));
        Assert.Empty((await Client.Game("get_modulate_info")).Data);
    }

    [Fact]
    public async Task Materials_that_are_no_list_of_ids_are_refused()
    {
        await Player((Silk, 20));
        // Text in place of a list, and a list holding an object, must get the ordinary refusal
        // code and take nothing.
        Assert.Equal(ResultCodes.ModulationUnits, (await Client.Game("modulate_perfume", new JsonObject { ["materials"] = "2000001" })).Result);
        Assert.Equal(ResultCodes.ModulationUnits, (await Client.Game("modulate_perfume", new JsonObject { ["materials"] = new JsonArray(new JsonObject()) })).Result);
        Assert.Equal(20, Held(Silk));
    }

    /// <summary>
    /// Price is the seconds left, divided by 300 and rounded up, times 5. After 1500 seconds 300
    /// are left, one span, 5 diamonds; after 1499, 301 are left, two spans, 10; a single second
    /// left still costs 5.
    /// </summary>
    [Theory]
    [InlineData(0, 30)]
    [InlineData(Wait - 300, 5)]
    [InlineData(Wait - 301, 10)]
    [InlineData(Wait - 1, 5)]
    public async Task An_instant_finish_costs_the_server_s_price_for_each_started_five_minutes_whatever_the_client_sends(int passed, int price)
    {
        await Player((Silk, 10));
        Assert.Equal(0, (await Modulate(Units(Silk, 10))).Result);
        Time.Advance(TimeSpan.FromSeconds(passed));
        // The refusal shows that the modulation is still running, so the next request really is an
        // instant finish.
        Assert.Equal(ResultCodes.ModulationNotDone, (await Collect(0, 0)).Result);
        // The client's own figure is its display: one diamond offered buys nothing cheaper.
        var answer = await Collect(1, 1);
        Assert.Equal(0, answer.Result);
        Assert.Equal(100 - price, Currency("diamond"));
        Assert.Equal(100 - price, (int)answer.Data["diamond"]!);
    }

    [Fact]
    public async Task An_instant_finish_without_the_diamonds_changes_nothing()
    {
        await Player((Silk, 10));
        await Modulate(Units(Silk, 10));
        // No time has passed, so the price is the full 30 and she is one short. The request names
        // 30, but the stored 29 decides.
        EditPlayer(s => s.Currencies["diamond"] = 29);
        Assert.Equal(ResultCodes.DiamondsShort, (await Collect(1, 30)).Result);
        Assert.Equal(29, Currency("diamond"));
        // The slot must stay filled, since her materials went into it when the modulation began.
        Assert.NotNull((await Client.Game("get_modulate_info")).Data["1"]);
    }

    [Fact]
    public async Task An_instant_finish_with_exactly_its_price_spends_every_diamond()
    {
        await Player((Silk, 10));
        await Modulate(Units(Silk, 10));
        EditPlayer(s => s.Currencies["diamond"] = 30);
        Assert.Equal(0, (await Collect(1, 30)).Result);
        Assert.Equal(0, Currency("diamond"));
        Assert.Empty((await Client.Game("get_modulate_info")).Data);
    }

    [Theory]
    [InlineData(Silk, Plain)]   // 10 × 2 of 100: the least rare
    [InlineData(Lace, Middle)]  // 10 × 4 = 40 of 100: past a third of the way
    [InlineData(Pearls, Rare)]  // 10 × 5, doubled as a bonus material: the rarest
    public async Task The_heavier_the_units_the_rarer_the_perfume(int material, int perfume)
    {
        await Player((material, 10));
        await Modulate(Units(material, 10));
        // The full wait makes the perfume free to collect, so just the weight decides: totals of
        // 20, 40 and 100.
        Time.Advance(TimeSpan.FromSeconds(Wait));
        Assert.Equal(perfume, (int)(await Collect(0, 0)).Data["gifts"]![0]!["id"]!);
    }

    [Fact]
    public async Task Making_an_incense_takes_its_recipe_and_prices_and_reports_the_stored_amounts()
    {
        await Player((Silk, 3), (Lace, 1));
        var made = await Client.Game("make_incense", new JsonObject { ["incense_id"] = Cone });
        Assert.Equal(0, made.Result);
        var costs = ((JsonArray)made.Data["costs"]!).Select(c => ((string)c!["type"]!, (int)c["id"]!, (int)c["result"]!)).ToList();
        // Compared in order: the materials as the recipe lists them, then enchant money, then
        // coins, with id 0 for money. Results are what is left: 3 − 2, 1 − 1, 50 − 30 and 1000 −
        // 200.
        Assert.Equal([("material", Silk, 1), ("material", Lace, 0), ("money_enchant", 0, 20), ("coin", 0, 800)], costs);
        // The incense made is stored among the materials, under the id the request named.
        Assert.Equal((1, 0, 20, 800, 1), (Held(Silk), Held(Lace), Currency("money_enchant"), Currency("coin"), Held(Cone)));
        var product = made.Data["result_num"]![0]!;
        Assert.Equal(("material", Cone, 1), ((string)product["type"]!, (int)product["id"]!, (int)product["num"]!));
    }

    /// <summary>
    /// The first four rows each fall one short of a single cost of 2 Silk, 1 Lace, 30 and 200. The
    /// last three could pay for Cone, so the recipe itself is what is refused.
    /// </summary>
    [Theory]
    [InlineData(Cone, 1, 1, 50, 1000, ResultCodes.MaterialShort)]
    [InlineData(Cone, 2, 0, 50, 1000, ResultCodes.MaterialShort)]
    [InlineData(Cone, 2, 1, 29, 1000, ResultCodes.EnchantShort)]
    [InlineData(Cone, 2, 1, 30, 199, ResultCodes.CoinsShort)]
    [InlineData(Closed, 2, 1, 50, 1000, ResultCodes.RecipeUnknown)]
    [InlineData(KeptOut, 2, 1, 50, 1000, ResultCodes.RecipeUnknown)]
    [InlineData(Unlisted, 2, 1, 50, 1000, ResultCodes.RecipeUnknown)]
    public async Task A_making_that_cannot_be_paid_or_is_not_open_changes_nothing(int incense, int silk, int lace, int enchant, int coins, int code)
    {
        await Player((Silk, silk), (Lace, lace));
        // Replaces the money Player has just set, so it has to come after it.
        EditPlayer(s => (s.Currencies["money_enchant"], s.Currencies["coin"]) = (enchant, coins));
        Assert.Equal(code, (await Client.Game("make_incense", new JsonObject { ["incense_id"] = incense })).Result);
        Assert.Equal((silk, lace, enchant, coins, 0), (Held(Silk), Held(Lace), Currency("money_enchant"), Currency("coin"), Held(incense)));
    }

    [Fact]
    public async Task The_exact_price_is_enough_for_a_making()
    {
        // Holds and pays exactly the recipe, the lower limit that the refusals above miss by one.
        await Player((Silk, 2), (Lace, 1));
        EditPlayer(s => (s.Currencies["money_enchant"], s.Currencies["coin"]) = (30, 200));
        Assert.Equal(0, (await Client.Game("make_incense", new JsonObject { ["incense_id"] = Cone })).Result);
        Assert.Equal((0, 0, 1), (Currency("money_enchant"), Currency("coin"), Held(Cone)));
    }
}
