using System.Globalization;
using Gala.Server.Tables;

namespace Gala.Server.Business;

/// <summary>One kind of clothing-shop customer: who she is, how long she waits, what she asks and her budget.</summary>
public sealed record ClothCustomerRow(
    int CustomerId, string NpcId, int Wait, string DemandsTag, string DemandsType, string ClothTag,
    string BudgetType, string BudgetNum, int DemandsText, int ClothIntegrity, int ClothNum, IReadOnlyList<string> Attributes)
{
    /// <summary>The lowest score, out of 100, at which she buys.</summary>
    public int Threshold { get; init; }

    /// <summary>The gifts of her first, second and third star, each as the table writes it ("budget_num#50").</summary>
    public IReadOnlyList<string> StarGifts { get; init; } = [];
    public int SuccessInspire { get; init; }
    public int LoseInspire { get; init; }
}

/// <summary>
/// A goal of a business quest that a shop counts toward, goals from 0: a clothing sale of at least
/// <paramref name="LeastStar"/> stars, or the end of a perfume-shop visit.
/// </summary>
public sealed record ShopGoalRow(int QuestId, int Goal, string Shop, int LeastStar)
{
    /// <summary>The shops that count goals, as the table names them; a row of another shop counts nothing.</summary>
    public const string ClothShop = "cloth", PerfumeShop = "perfume";
}

/// <summary>One product of the clothing shop: the cloth it yields and its sale prices ("coin;550#diamond;22").</summary>
public sealed record ClothProductRow(int ProductId, int ClothId, string Sale);

/// <summary>
/// One perfume-shop customer: who she is, how long she waits, her four story trees, whether she is a story
/// customer, the incense character she hates, what a right and a wrong burn give and the tree of a wrong one.
/// </summary>
public sealed record PerfumeCustomerRow(int CustomerId, string NpcId, int Wait, IReadOnlyList<string> StoryTrees)
{
    public bool Story { get; init; }
    public int HateCharacter { get; init; }
    public IReadOnlyList<(string Type, int Id, int Num)> RightLoot { get; init; } = [];
    public IReadOnlyList<(string Type, int Id, int Num)> ErrorLoot { get; init; } = [];
    public string ErrorTree { get; init; } = "";
}

/// <summary>One incense: the material it is, "system" or "story", and the characters it carries.</summary>
public sealed record IncenseRow(int IncenseId, int MaterialId, string Type, IReadOnlyList<int> Characters);

/// <summary>An incense character: the percent it raises the loot of a right burn by, given as extra gifts.</summary>
public sealed record IncenseCharacterRow(int Id, int GiftUp);

/// <summary>What the player-run shops read of the tables: their customers and the quests that open each business.</summary>
public sealed partial class KaufhausTables
{
    public const string ClothsFile = "ClothCustomizeShop.csv", PerfumeFile = "IncenseCustomer.csv", UnlockFile = "KaufhausShopUnlock.csv",
        IncenseFile = "IncenseList.csv", ProductsFile = "ClothCustomizeProducts.csv", ShopGoalsFile = "KaufhausQuestGoals.csv",
        ExtrasFile = "ProductExtraCloth.csv", CharactersFile = "IncenseCharacterList.csv";

    public static KaufhausTables Empty { get; } = new();

    /// <summary>The clothing customers in table order, the first row of an NPC only.</summary>
    public IReadOnlyList<ClothCustomerRow> ClothCustomers { get; private init; } = [];

    public IReadOnlyList<PerfumeCustomerRow> PerfumeCustomers { get; private init; } = [];

    /// <summary>The incenses in table order, the first row of a material only.</summary>
    public IReadOnlyList<IncenseRow> Incenses { get; private init; } = [];

    /// <summary>The incense characters by id, the first row of an id only.</summary>
    public IReadOnlyDictionary<int, IncenseCharacterRow> IncenseCharacters { get; private init; } = new Dictionary<int, IncenseCharacterRow>();

    /// <summary>The clothing shop's products in table order, the first row of a product id only.</summary>
    public IReadOnlyList<ClothProductRow> Products { get; private init; } = [];

    /// <summary>The derivative clothes of the products in table order, the first row of a derivative only.</summary>
    public IReadOnlyList<ProductExtraRow> Extras { get; private init; } = [];

    /// <summary>The quests that open each business, by its key ("0" clothing, "1" perfume, "2" education), in order.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<int>> UnlockQuests { get; private init; } = new Dictionary<string, IReadOnlyList<int>>();

    /// <summary>The goals of business quests that the shops count toward, in table order.</summary>
    public IReadOnlyList<ShopGoalRow> ShopGoals { get; private init; } = [];

    /// <summary>Every quest that opens a business: offered on the businesses hub, not among the hub's tasks.</summary>
    public IReadOnlySet<int> BusinessQuests => UnlockQuests.Values.SelectMany(q => q).ToHashSet();

    public static KaufhausTables Read(ITableSource source) => new()
    {
        ClothCustomers = ReadCloths(source.ReadText(ClothsFile)),
        PerfumeCustomers = ReadPerfume(source.ReadText(PerfumeFile)),
        UnlockQuests = ReadUnlocks(source.ReadText(UnlockFile)),
        Incenses = ReadIncenses(source.ReadText(IncenseFile)),
        IncenseCharacters = ReadCharacters(source.ReadText(CharactersFile)),
        Products = ReadProducts(source.ReadText(ProductsFile)),
        ShopGoals = ReadShopGoals(source.ReadText(ShopGoalsFile)),
        Extras = ReadExtras(source.ReadText(ExtrasFile)),
        Recipes = ReadRecipes(source.ReadText(IncenseFile)),
        Modulation = ReadModulation(source.ReadText(ModulationFile)),
        ModulationMaterials = ReadModulationMaterials(source.ReadText(ModulationMaterialsFile)),
        Perfumes = ReadPerfumes(source.ReadText(PerfumesFile)),
    };

    private static List<ProductExtraRow> ReadExtras(string? text)
    {
        var rows = new List<ProductExtraRow>();
        if (text is null) return rows;
        var table = CsvTable.Parse(text, quoted: true);
        var seen = new HashSet<int>();
        foreach (string[] row in table.Rows)
        {
            int product = Number(CellOf(table, row, "product_cloth_id")), extra = Number(CellOf(table, row, "extra_cloth_id"));
            if (product <= 0 || extra <= 0 || extra == product || !seen.Add(extra)) continue;
            rows.Add(new ProductExtraRow(product, extra, Math.Max(Number(CellOf(table, row, "extra_inspire_need")), 0),
                Math.Max(Number(CellOf(table, row, "extra_diamond_need")), 0)));
        }
        return rows;
    }

    private static List<ShopGoalRow> ReadShopGoals(string? text)
    {
        var rows = new List<ShopGoalRow>();
        if (text is null) return rows;
        var table = CsvTable.Parse(text, quoted: true);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (string[] row in table.Rows)
        {
            int quest = Number(CellOf(table, row, "quest_id")), goal = Number(CellOf(table, row, "quest_goal"));
            if (quest <= 0 || goal is < 1 or > 3 || !seen.Add(CellOf(table, row, "goal_id"))) continue;
            // The clothing shop is the one that counts where a row names none.
            string shop = CellOf(table, row, "goal_shop") is { Length: > 0 } named ? named : ShopGoalRow.ClothShop;
            rows.Add(new ShopGoalRow(quest, goal - 1, shop, Math.Max(Number(CellOf(table, row, "goal_least_star")), 0)));
        }
        return rows;
    }

    private static Dictionary<int, IncenseCharacterRow> ReadCharacters(string? text)
    {
        var rows = new Dictionary<int, IncenseCharacterRow>();
        if (text is null) return rows;
        var table = CsvTable.Parse(text, quoted: true);
        foreach (string[] row in table.Rows)
        {
            int id = Number(CellOf(table, row, "incense_character_id"));
            if (id > 0) rows.TryAdd(id, new IncenseCharacterRow(id, Math.Max(Number(CellOf(table, row, "incense_character_gift_up")), 0)));
        }
        return rows;
    }

    private static List<IncenseRow> ReadIncenses(string? text)
    {
        var rows = new List<IncenseRow>();
        if (text is null) return rows;
        var table = CsvTable.Parse(text, quoted: true);
        var seen = new HashSet<int>();
        foreach (string[] row in table.Rows)
        {
            int material = Number(CellOf(table, row, "material_id"));
            if (material <= 0 || !seen.Add(material)) continue;
            int[] characters = [.. Enumerable.Range(1, 5).Select(i => Number(CellOf(table, row, $"incense_character_0{i}_id"))).Where(c => c > 0)];
            rows.Add(new IncenseRow(Number(CellOf(table, row, "incense_id")), material, CellOf(table, row, "incense_type"), characters));
        }
        return rows;
    }

    private static List<ClothProductRow> ReadProducts(string? text)
    {
        var rows = new List<ClothProductRow>();
        if (text is null) return rows;
        var table = CsvTable.Parse(text, quoted: true);
        var seen = new HashSet<int>();
        foreach (string[] row in table.Rows)
        {
            int id = Number(CellOf(table, row, "product_id")), cloth = Number(CellOf(table, row, "product_cloth_id"));
            if (id <= 0 || cloth <= 0 || !seen.Add(id)) continue;
            rows.Add(new ClothProductRow(id, cloth, CellOf(table, row, "product_sale")));
        }
        return rows;
    }

    /// <summary>A loot cell: rewards '#' between them, each its type, id and amount with ';' between.</summary>
    private static List<(string Type, int Id, int Num)> Loot(string cell) =>
        [.. cell.Split('#', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(item => item.Split(';'))
            .Where(parts => parts.Length == 3 && parts[0].Length > 0 && Number(parts[2]) > 0)
            .Select(parts => (parts[0], Number(parts[1]), Number(parts[2])))];

    private static List<ClothCustomerRow> ReadCloths(string? text)
    {
        var rows = new List<ClothCustomerRow>();
        if (text is null) return rows;
        var table = CsvTable.Parse(text, quoted: true);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (string[] row in table.Rows)
        {
            string Cell(string column) => CellOf(table, row, column);
            string npc = Cell("customer_npc_id");
            int id = Number(Cell("customer_id"));
            if (id <= 0 || npc.Length == 0 || !seen.Add(npc)) continue;
            string[] attributes = [.. new[] { Cell("customer_attribute1"), Cell("customer_attribute2") }.Where(a => a.Length > 0)];
            rows.Add(new ClothCustomerRow(id, npc, Number(Cell("customer_wait")), Cell("customer_demands_cloth_tag"),
                Cell("customer_demands_cloth_type"), Cell("customer_cloth_tag"), Cell("customer_budget_type"),
                Cell("customer_budget_pool").Split('#')[0], Number(Cell("customer_demands_text")),
                Number(Cell("customer_cloth_integrity")), Number(Cell("customer_cloth_num")), attributes)
            {
                Threshold = Number(Cell("customer_threshold")),
                SuccessInspire = Number(Cell("customer_success_inspire_num")),
                LoseInspire = Number(Cell("customer_lose_inspire_num")),
                StarGifts = [Cell("customer_1star_gift"), Cell("customer_2star_gift"), Cell("customer_3star_gift")],
            });
        }
        return rows;
    }

    private static List<PerfumeCustomerRow> ReadPerfume(string? text)
    {
        var rows = new List<PerfumeCustomerRow>();
        if (text is null) return rows;
        var table = CsvTable.Parse(text, quoted: true);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        string[] trees = ["customer_story_0_dt_or_pool", "customer_1st_incense_story_dt_or_pool", "customer_2nd_incense_story_dt_or_pool", "customer_3rd_incense_story_dt_or_pool"];
        foreach (string[] row in table.Rows)
        {
            string npc = CellOf(table, row, "customer_npc_id");
            int id = Number(CellOf(table, row, "customer_id"));
            if (id <= 0 || npc.Length == 0 || !seen.Add(npc)) continue;
            rows.Add(new PerfumeCustomerRow(id, npc, Number(CellOf(table, row, "customer_wait")), [.. trees.Select(t => CellOf(table, row, t))])
            {
                Story = Number(CellOf(table, row, "customer_story_type")) == 1,
                HateCharacter = Number(CellOf(table, row, "customer_hate_incense_character_id")),
                RightLoot = Loot(CellOf(table, row, "burn_right_loot")),
                ErrorLoot = Loot(CellOf(table, row, "burn_error_loot")),
                ErrorTree = CellOf(table, row, "burn_error_pool"),
            });
        }
        return rows;
    }

    private static Dictionary<string, IReadOnlyList<int>> ReadUnlocks(string? text)
    {
        var unlocks = new Dictionary<string, IReadOnlyList<int>>(StringComparer.Ordinal);
        if (text is null) return unlocks;
        var table = CsvTable.Parse(text, quoted: true);
        foreach (string[] row in table.Rows)
        {
            string shop = CellOf(table, row, "shop_id");
            if (shop.Length == 0) continue;
            int[] quests = [.. CellOf(table, row, "shop_unlock_quests").Split('#').Select(Number).Where(n => n > 0)];
            unlocks.TryAdd(shop, quests);
        }
        return unlocks;
    }

    private static string CellOf(CsvTable table, string[] row, string column)
    {
        int at = table.Column(column);
        return at >= 0 && at < row.Length ? row[at].Trim() : "";
    }

    private static int Number(string cell) =>
        int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;
}
