/*
 * Loads the perfume shop's tables from files written by each test and checks lookups, duplicate
 * keys and orderings. Record builds a file from the fields of the row type, and GameReadCtl
 * returns one shared table per type, so a table loaded once keeps its rows until it is read with
 * false. The perfume collection also depends on the clothing manager: Collection registers the
 * clothes before loading, because names and counts come from there. Marks for new perfumes are
 * drawn from a static counter that a reload resets.
 */
using Gala.Client.Business;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;

namespace Gala.Client.Tests.Business;

/// <summary>The perfume shop's tables on fixture files: loading, lookups, the story customers' order and the collection's order.</summary>
public sealed class PerfumeShopTablesTests : ClientTest
{
    /// <summary>
    /// Takes the columns from the instance fields of T, so a new field widens the file without a
    /// change here. The cell function supplies the text for a column the row does not name.
    /// </summary>
    private static string Record<T>(Func<string, string> cell, params string[][] rows)
    {
        string[] columns = [.. typeof(T).GetFields().Where(f => !f.IsLiteral && !f.IsStatic).Select(f => f.Name)];
        var lines = rows.Select(given =>
        {
            // A row names its cells as "column=value"; the others are empty, or 0 where the column is a number.
            var named = given.Select(g => g.Split('=', 2)).ToDictionary(p => p[0], p => p[1]);
            return string.Join(",", columns.Select(c => named.TryGetValue(c, out string? v) ? v : cell(c)));
        });
        return "title\r\n" + string.Join(",", columns) + "\r\n" + string.Concat(lines.Select(l => l + "\r\n"));
    }

    /// <summary>
    /// Gives empty text for any column, numeric ones included, so unnamed numbers reach the reader
    /// as empty cells.
    /// </summary>
    private static string Zero(string _) => "";

    private void Customers(params string[][] rows) => WriteTable(ShippedFolder, "IncenseCustomer", Record<IncenseCustomer>(Zero, rows));

    private void Incenses(params string[][] rows) => WriteTable(ShippedFolder, "IncenseList", Record<IncenseList>(Zero, rows));

    /// <summary>
    /// The argument true means load once: a table already in memory is returned as it is, even if
    /// its file has changed since.
    /// </summary>
    private static T Read<T>() where T : GameBaseMdl, new() => GameReadCtl.Instatic.ReadCsv<T>(true);

    [Fact]
    public void Story_customers_with_progress_come_first_the_later_first_then_the_rest_in_table_order()
    {
        Customers(
            ["customer_id=1", "customer_story_type=1"], ["customer_id=2", "customer_story_type=1"], ["customer_id=5", "customer_story_type=0"],
            ["customer_id=3", "customer_story_type=1"], ["customer_id=4", "customer_story_type=1"]);
        var table = Read<IncenseCustomerCsv>();
        int[] progress = [0, 2, 0, 1];
        // Progress is set by customer id, not by row, since customer 5 stands between 2 and 3.
        // Customer 4 with progress 1 still comes before customer 2 with progress 2: the place in
        // the table decides, not the amount.
        for (int i = 0; i < 4; i++) table.FindToIdIncenseCustomer(i + 1)!.story_progress = progress[i];
        // A, B, C, D with 0, 2, 0, 1: D, B, A, C; the ordinary customer 5 is left out.
        Assert.Equal([4, 2, 1, 3], table.GetHaveStoryIncenseCustomer().Select(c => c.Incense.customer_id));
    }

    [Fact]
    public void The_first_row_of_a_key_wins_and_incenses_list_by_the_exact_type_or_all_for_none()
    {
        Customers(["customer_id=7", "customer_name=First"], ["customer_id=7", "customer_name=Second"]);
        Assert.Equal("First", Read<IncenseCustomerCsv>().FindToIdIncenseCustomer(7)!.Incense.customer_name);
        Assert.Equal(0, Read<IncenseCustomerCsv>().FindToIdIncenseCustomer(7)!.story_progress);
        // The last row repeats key 1 and is dropped whole. That is why it is missing from the
        // story list and why its material 999 finds nothing.
        Incenses(
            ["incense_id=1", "material_id=305", "incense_type=system"], ["incense_id=2", "material_id=306", "incense_type=story"],
            ["incense_id=3", "material_id=305", "incense_type=story"], ["incense_id=1", "material_id=999", "incense_type=story"]);
        var incenses = Read<IncenseListCsv>();
        Assert.Equal([1], incenses.GetTypeIncenseList("system").Select(i => i.Incense.incense_id));
        Assert.Equal([2, 3], incenses.GetTypeIncenseList("story").Select(i => i.Incense.incense_id));
        Assert.Equal([1, 2, 3], incenses.GetTypeIncenseList("").Select(i => i.Incense.incense_id));
        Assert.Equal([1, 2, 3], incenses.GetTypeIncenseList((string?)null).Select(i => i.Incense.incense_id));
        Assert.Empty(incenses.GetTypeIncenseList("System"));
        // Two incenses of one material: the earlier answers.
        Assert.Equal(1, incenses.GetTypeIncenseList(305)!.Incense.incense_id);
        Assert.Null(incenses.GetTypeIncenseList(999));
        Assert.Null(incenses.FindToIdIncenseList(4));
    }

    [Fact]
    public void Missing_files_give_empty_lookups_and_lists()
    {
        // An absent file still yields a table object, so callers get null or an empty list instead
        // of an exception.
        Assert.Null(Read<IncenseCustomerCsv>().FindToIdIncenseCustomer(1));
        Assert.Empty(Read<IncenseCustomerCsv>().GetHaveStoryIncenseCustomer());
        Assert.Null(Read<IncenseListCsv>().FindToIdIncenseList(1));
        Assert.Empty(Read<IncenseListCsv>().GetTypeIncenseList("system"));
        Assert.Null(Read<IncenseCharacterListCsv>().FindToIdIncenseCharacterList(1));
        Assert.Null(Read<MadeIncenseOrPerfumeCsv>().FindToIdIncenseCustomer(1));
        Assert.Empty(Read<MadeIncenseOrPerfumeMaterialListCsv>().GetMadeIncenseOrPerfumeMaterialList());
        Assert.Empty(Read<PerfumeListCsv>().GetTypeIncenseList());
        Assert.Null(Read<PerfumeListCsv>().GetTypeIncenseList(1000164));
    }

    [Fact]
    public void A_load_once_keeps_a_table_and_a_reload_reads_the_file_again()
    {
        WriteTable(ShippedFolder, "IncenseCharacterList", Record<IncenseCharacterList>(Zero, ["incense_character_id=1", "incense_character_name=Calm"]));
        var table = Read<IncenseCharacterListCsv>();
        WriteTable(ShippedFolder, "IncenseCharacterList", Record<IncenseCharacterList>(Zero, ["incense_character_id=2", "incense_character_name=Sweet"]));
        // The file already holds only "Sweet", but the load-once read still answers from memory.
        Assert.Equal("Calm", Read<IncenseCharacterListCsv>().FindToIdIncenseCharacterList(1)!.incense_character_name);
        // Reading with false fills the same object again, so a reference taken earlier sees the
        // new row and loses the old one.
        Assert.Same(table, GameReadCtl.Instatic.ReadCsv<IncenseCharacterListCsv>(false));
        Assert.Null(table.FindToIdIncenseCharacterList(1));
        Assert.Equal("Sweet", table.FindToIdIncenseCharacterList(2)!.incense_character_name);
    }

    [Fact]
    public void A_material_no_row_names_gives_null_and_the_first_row_of_a_material_answers()
    {
        WriteTable(ShippedFolder, "MadeIncenseOrPerfumeMaterialList", Record<MadeIncenseOrPerfumeMaterialList>(Zero,
            ["made_material_id=2", "material_id=2000001", "material_add_perfume_weight=3"], ["made_material_id=1", "material_id=2000001", "material_add_perfume_weight=5"]));
        var table = Read<MadeIncenseOrPerfumeMaterialListCsv>();
        Assert.Equal(3, table.GetMadeIncenseOrPerfumeMaterialList(2000001)!.material_add_perfume_weight);
        Assert.Null(table.GetMadeIncenseOrPerfumeMaterialList(2000002));
        // The list keeps file order, 2 before 1, and the lookup by material takes the earlier row,
        // so its weight is 3 and not 5.
        Assert.Equal([2, 1], table.GetMadeIncenseOrPerfumeMaterialList().Select(r => r.made_material_id));
        WriteTable(ShippedFolder, "MadeIncenseOrPerfume", Record<MadeIncenseOrPerfume>(Zero,
            ["made_id=1", "perfume_weight_add_material=2000003#2000006", "made_diamond_every_5min=5"]));
        var made = Read<MadeIncenseOrPerfumeCsv>().FindToIdIncenseCustomer(MadeIncenseOrPerfumeCsv.ModulationRow)!;
        Assert.Equal(("2000003#2000006", 5), (made.perfume_weight_add_material, made.made_diamond_every_5min));
    }

    // The perfumes: cloth id, rarity and the owned count.
    private static readonly (int Id, int Rarity, int Num)[] Perfumes = [(1000164, 1, 2), (1000165, 3, 0), (1000166, 2, 5), (1000167, 2, 2)];

    /// <summary>
    /// The clothes go into the manager before the table is read, because each perfume takes its
    /// cloth and count at load. The extra rows test two edges: 1000999 has no cloth and is left
    /// out, and the second 1000164 adds no entry.
    /// </summary>
    private PerfumeListCsv Collection()
    {
        foreach (var (id, rarity, num) in Perfumes)
            ClothModleMgr.Instance.dicClothes[id] = new ClothModle { cCDid = id, CCDrarity = rarity, Num = num };
        WriteTable(ShippedFolder, "PerfumeList", Record<PerfumeList>(Zero,
            [.. Perfumes.Select(p => new[] { "cloth_id=" + p.Id }), ["cloth_id=1000999"], ["cloth_id=1000164"]]));
        return GameReadCtl.Instatic.ReadCsv<PerfumeListCsv>(false);
    }

    [Fact]
    public void The_collection_keeps_the_counts_at_load_leaves_out_a_perfume_that_is_no_cloth_and_a_reload_clears_every_mark()
    {
        var table = Collection();
        Assert.Equal([1000164, 1000165, 1000166, 1000167], table.GetTypeIncenseList().Select(p => p.Intance.CCDid));
        Assert.Null(table.FindToIdIncenseList(1000999));
        var rose = table.FindToIdIncenseList(1000164)!;
        Assert.Equal(2, rose.Num);
        // The same count, or none, is no news; a changed count marks it with the next count and keeps the count at load.
        rose.Num = 2;
        Assert.Equal(0, rose.NNew);
        // Assigning a different count does not replace the stored one. It only marks the perfume
        // with the next number of the counter, so Num still reads 2 while NNew becomes 1.
        rose.Num = 3;
        Assert.Equal((1, 2), (rose.NNew, rose.Num));
        // The value assigned to NNew is ignored; the setter takes the next number, here 2, even
        // when given 0.
        table.FindToIdIncenseList(1000166)!.NNew = 0;
        Assert.Equal(2, table.FindToIdIncenseList(1000166)!.NNew);
        // A count of zero takes the mark away again, from 1 back to 0.
        rose.Num = 0;
        Assert.Equal(0, rose.NNew);

        ClothModleMgr.Instance.dicClothes[1000165].Num = 4;
        table = GameReadCtl.Instatic.ReadCsv<PerfumeListCsv>(false);
        Assert.All(table.GetTypeIncenseList(), p => Assert.Equal(0, p.NNew));
        // The counter is static and shared by the perfumes, so the reload sets it back to 0 and
        // the next mark starts from 1 again.
        Assert.Equal(0, PerfumeListMdl.valueNew);
        Assert.Equal(4, table.GetTypeIncenseList(1000165)!.Num);
    }

    [Fact]
    public void The_default_order_puts_the_latest_mark_first_then_larger_counts_at_load_with_ties_to_the_larger_cloth_id()
    {
        var table = Collection();
        Assert.Empty(SortPerfumeListDefault.SortCompare([]));
        var list = table.GetTypeIncenseList();
        // The counts at load are 2, 0, 5 and 2. Perfume 1000166 leads with 5, then 1000167 goes
        // before 1000164 because both have 2 and the larger id wins. A copy is passed because
        // SortCompare changes the list it gets, and the indexes used below must still fit.
        Assert.Equal([1000166, 1000167, 1000164, 1000165], SortPerfumeListDefault.SortCompare([.. list]).Select(p => p.Intance.CCDid));

        // Only the first entry new: it comes first.
        list[0].NNew = 1;
        Assert.Equal([1000164, 1000166, 1000167, 1000165], SortPerfumeListDefault.SortCompare([.. list]).Select(p => p.Intance.CCDid));
        // Two new: the one marked later first; the given list keeps the rest, sorted.
        list[1].NNew = 1;
        var given = new List<PerfumeListMdl>(list);
        Assert.Equal([1000165, 1000164, 1000166, 1000167], SortPerfumeListDefault.SortCompare(given).Select(p => p.Intance.CCDid));
        // The marked perfumes are taken out of the list that was passed in, so afterwards it holds
        // only the two unmarked ones in sorted order.
        Assert.Equal([1000166, 1000167], given.Select(p => p.Intance.CCDid));
    }

    [Fact]
    public void Equal_rarities_go_by_rising_cloth_id_by_rarity_but_by_falling_id_under_the_other_orders()
    {
        var list = Collection().GetTypeIncenseList();
        list.Sort(new SortPerfumeList());
        // Rarity rises from 1 to 3, and the two perfumes of rarity 2 follow their ids upwards.
        Assert.Equal([1000164, 1000166, 1000167, 1000165], list.Select(p => p.Intance.CCDid));
        var pair = list.Where(p => p.Intance.CCDrarity == 2).ToList();
        // Neither perfume is marked new, so they tie and the larger id goes first, although
        // 1000166 has the larger count, 5 against 2.
        pair.Sort(new SortnewPerfumeList());
        Assert.Equal([1000167, 1000166], pair.Select(p => p.Intance.CCDid));
    }
}
