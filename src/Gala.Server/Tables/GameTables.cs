/*
 * Gathers the content tables into one object whose properties are set while Load builds it and
 * cannot be assigned afterwards. Load hands the same table source to one reader after another;
 * some are static methods of this partial class, others are the Read methods of the table types
 * themselves. The readers below parse the CSV text, find their cells by column name or by fixed
 * position, and fall back to an empty map, the named currencies or null when their table is
 * missing. Properties start with empty defaults, so code that uses them need not test for an
 * absent table.
 */
using System.Globalization;
using Gala.Server.Business;
using Gala.Server.Education;
using Gala.Server.Shop;
using Microsoft.Extensions.Logging;

namespace Gala.Server.Tables;

/// <summary>What the handlers read of the content tables, taken once when the server starts.</summary>
public sealed partial class GameTables
{
    /// <summary>The currencies the client itself names; "Monetary.csv" may add more.</summary>
    public static readonly IReadOnlyList<string> NamedCurrencies =
        ["coin", "diamond", "power", "heart", "money_enchant", "money_duel", "money_competition", "money_chinese", "money_sweep"];

    /// <summary>
    /// Cells of "Cloth.csv" are taken by zero-based position, not by header name. ReadClothes and
    /// BodyIds both rely on these two positions, so a column inserted before either one must be
    /// matched here.
    /// </summary>
    private const int ClothIdColumn = 0;
    /// <summary>
    /// A row needs at least 16 cells to have a part; with 15, its last index is 14 and both readers
    /// leave it out.
    /// </summary>
    private const int ClothPartColumn = 15;

    /// <summary>Cloth ids by part name, in table order.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<int>> ClothesByPart { get; private init; } =
        new Dictionary<string, IReadOnlyList<int>>();

    /// <summary>
    /// The named currencies come first, followed by the new names of "Monetary.csv" in table order.
    /// An instance that Load did not fill still knows the named ones.
    /// </summary>
    public IReadOnlyList<string> CurrencyKeys { get; private init; } = NamedCurrencies;

    /// <summary>The first party of "Party.csv", the chapter a new player starts with; null without the table.</summary>
    public string? FirstChapter { get; private init; }

    /// <summary>The education partners, their level table and the NPCs' own scores.</summary>
    public EducationTables Education { get; private init; } = EducationTables.Empty;

    /// <summary>The player-run shops' customers and the quests that open each business.</summary>
    public KaufhausTables Kaufhaus { get; private init; } = KaufhausTables.Empty;

    /// <summary>The outfit-vote competition's sample entrants.</summary>
    public Gala.Server.Championship.CompetitionTables Competition { get; private init; } = Gala.Server.Championship.CompetitionTables.Empty;

    /// <summary>The direct-purchase posters and which are on show.</summary>
    public PosterTable Posters { get; private init; } = PosterTable.Empty;

    /// <summary>The table shops by id.</summary>
    public TableShopTable TableShops { get; private init; } = TableShopTable.Empty;
    /// <summary>The activity centre's activities and when each runs.</summary>
    public Activity.ActiveCenterTable ActiveCenters { get; private init; } = Activity.ActiveCenterTable.Empty;
    /// <summary>The PK events, when each runs, and their quest chains.</summary>
    public Activity.PkEventTable PkEvents { get; private init; } = Activity.PkEventTable.Empty;
    /// <summary>The scratch cards, their gifts and their packs.</summary>
    public Activity.ScratchCardTable ScratchCards { get; private init; } = Activity.ScratchCardTable.Empty;

    /// <summary>The championship's seasons and the entries each opens.</summary>
    public Gala.Server.Championship.ChampionshipTable Championship { get; private init; } = Gala.Server.Championship.ChampionshipTable.Empty;

    /// <summary>The arena's tasks, goals and grades by season.</summary>
    public Gala.Server.Championship.ArenaTable Arena { get; private init; } = Gala.Server.Championship.ArenaTable.Empty;

    /// <summary>The story-script events, their parties' conditions and their achievements.</summary>
    public Activity.Scenario.ScenarioTable Scenarios { get; private init; } = Activity.Scenario.ScenarioTable.Empty;

    /// <summary>The growth plans by plan id.</summary>
    public GrowingPlanTable GrowingPlans { get; private init; } = GrowingPlanTable.Empty;

    /// <summary>
    /// A reader missing from this list leaves its property at the default, with no error. The
    /// readers are static and cannot see the object being built, so none may depend on a property
    /// set above it; that is why GiftLists calls ReadActivityGiftLists again rather than using
    /// ActivityGiftLists. For the same reason a table can be read several times, as "VIP.csv" is
    /// for its coin, power and checkin columns. An exception in one reader stops the whole load,
    /// and the caller gets no tables.
    /// </summary>
    public static GameTables Load(ITableSource source, ILogger log) => new()
    {
        GrowingPlans = GrowingPlanTable.Read(source),
        Posters = PosterTable.Read(source),
        TableShops = TableShopTable.Read(source),
        ActiveCenters = Activity.ActiveCenterTable.Read(source),
        PkEvents = Activity.PkEventTable.Read(source),
        ScratchCards = Activity.ScratchCardTable.Read(source),
        Championship = Gala.Server.Championship.ChampionshipTable.Read(source),
        Bundles = ReadBundles(source),
        Arena = Gala.Server.Championship.ArenaTable.Read(source),
        ClothesByPart = ReadClothes(source, log),
        CurrencyKeys = ReadCurrencies(source),
        FirstChapter = ReadFirstChapter(source),
        PartyNpcs = ReadPartyNpcs(source),
        PartyInfos = ReadPartyInfos(source),
        MaterialTypes = ReadMaterialTypes(source),
        LootGroups = ReadLootGroups(source),
        Education = EducationTables.Read(source, log),
        Kaufhaus = KaufhausTables.Read(source),
        Competition = Gala.Server.Championship.CompetitionTables.Read(source),
        Chapters = ReadChapters(source),
        ClothTags = ReadClothTags(source),
        Variables = ReadVariables(source),
        Suits = ReadSuits(source),
        Quests = ReadQuests(source),
        QuestActions = ReadQuestActions(source),
        StoryQuests = ReadStoryQuests(source),
        PartyOffers = ReadPartyOffers(source),
        TaskParties = ReadTaskParties(source),
        ExchangeGoods = StoreGoodsTable.Read(source, ExchangeStoreTable),
        Stores = ReadStores(source),
        BlueprintCloths = ReadBlueprintCloths(source),
        ActivityGiftLists = ReadActivityGiftLists(source),
        GiftLists = ReadGiftLists(source, ReadActivityGiftLists(source).Values),
        LotteryRows = ReadLotteryRows(source),
        ActivityPools = ReadActivityPools(source),
        LotteryPrizes = ReadLotteryPrizes(source),
        TicketPools = ReadTicketPools(source),
        MallPosters = ReadMallPosters(source),
        Grid = ReadGrid(source),
        AdventureMoney = ReadAdventureMoney(source),
        SpecialDialogs = ReadSpecialDialogs(source),
        DialogPools = ReadDialogPools(source, log),
        DialogGains = DialogGains.Read(source.ReadTrees()),
        ClothNatures = ReadClothNatures(source),
        NpcNatures = ReadNpcNatures(source),
        PartyContests = ReadPartyContests(source),
        SpecialStories = ReadSpecialStories(source),
        MonthCards = ReadMonthCards(source),
        PayGoods = ReadPayGoods(source),
        PassGoods = ReadPassGoods(source),
        RechargeGoods = ReadRechargeGoods(source),
        MallGoods = ReadMallGoods(source),
        VipMallExtras = ReadVipMallExtras(source),
        GridGifts = ReadGridGifts(source),
        QuestTreeNodes = ReadQuestTreeNodes(source),
        QuestTreeConditions = ReadQuestTreeConditions(source),
        ColourRecipes = ReadColourRecipes(source),
        StyleRecipes = ReadStyleRecipes(source),
        Blueprints = ReadBlueprints(source),
        Enchanting = ReadEnchanting(source),
        TakingApart = ReadTakingApart(source),
        PortraitMaterials = ReadPortraitMaterials(source),
        Letters = ReadLetters(source),
        Trades = ReadTrades(source),
        IntelligenceKinds = ReadIntelligenceKinds(source),
        Intel = ReadIntel(source),
        Pictures = ReadPictures(source),
        NpcPictures = ReadNpcPictures(source),
        FamilyAffairs = ReadFamilyAffairs(source),
        FamilyRefreshes = ReadFamilyRefreshes(source),
        FriendLimits = ReadFriendLimits(source),
        HouseChallengers = ReadHouseChallengers(source),
        Prestige = ReadPrestige(source),
        PartyGoals = ReadPartyGoals(source),
        LevelTotals = ReadLevelTotals(source),
        CoinPurchasesByVip = ReadVipColumn(source, "coin"),
        PowerPurchasesByVip = ReadVipColumn(source, "power"),
        Achievements = ReadAchievements(source),
        PointGifts = ReadPointGifts(source),
        NpcGifts = ReadNpcGifts(source),
        AdventureStories = ReadAdventureStories(source),
        Wheels = WheelTable.Read(source),
        CompetitionStores = ReadCompetitionStores(source),
        Festival = Activity.Festival.FestivalTable.Read(source),
        Welfare = Activity.Welfare.WelfareTables.Read(source),
        CheckinFillsByVip = ReadVipColumn(source, "checkin"),
        Scenarios = Activity.Scenario.ScenarioTable.Read(source),
        Veteran = Activity.Veteran.VeteranTable.Read(source),
        Mails = Social.Mail.MailTable.Read(source),
        DollPieces = ReadDollPieces(source),
        Retros = Activity.Retro.RetroTable.Read(source),
        RechargePrices = ReadRechargePrices(source),
    };

    /// <summary>
    /// Groups the cloth ids by part name, keeping row order within each part. An id listed twice
    /// under one part stays twice, since nothing here removes duplicates.
    /// </summary>
    private static Dictionary<string, IReadOnlyList<int>> ReadClothes(ITableSource source, ILogger log)
    {
        var byPart = new Dictionary<string, List<int>>();
        if (source.ReadText("Cloth.csv") is not { } text)
        {
            // A missing table is survivable but changes what new players own, so it is logged
            // instead of passing silently.
            log.LogWarning("No Cloth.csv: new players start without clothes");
            return [];
        }
        foreach (string[] row in CsvTable.Parse(text, quoted: false).Rows)
        {
            // The length test on the part column also covers the id column, which lies before it.
            // Rows whose id is not a number are skipped rather than read as id 0.
            if (row.Length <= ClothPartColumn || !int.TryParse(row[ClothIdColumn], CultureInfo.InvariantCulture, out int id)) continue;
            string part = row[ClothPartColumn].Trim();
            if (part.Length == 0) continue;
            // The first cloth of a part creates its list; the chained assignment stores the list
            // in the map and in ids at once, so the Add below reaches the stored one.
            if (!byPart.TryGetValue(part, out var ids)) byPart[part] = ids = [];
            ids.Add(id);
        }
        // A dictionary of List values does not convert to one of IReadOnlyList values, so a new
        // map is built. The lists themselves are not copied, only seen through the read-only type.
        return byPart.ToDictionary(p => p.Key, p => (IReadOnlyList<int>)p.Value);
    }

    /// <summary>
    /// Extends the named currencies with those of the table. The result holds the named ones even
    /// when the table or its "monetary_name" column is missing.
    /// </summary>
    private static List<string> ReadCurrencies(ITableSource source)
    {
        // The copy matters: NamedCurrencies is static and shared, and the Add below must not reach
        // it.
        var keys = new List<string>(NamedCurrencies);
        if (source.ReadText("Monetary.csv") is not { } text) return keys;
        var table = CsvTable.Parse(text, quoted: true);
        int column = table.Column("monetary_name");
        if (column < 0) return keys;
        // Names are compared exactly and without trimming. A row "coin" adds nothing because the
        // key is already there, while "Coin" would become a key of its own; a new name that occurs
        // twice is added once.
        foreach (string[] row in table.Rows)
            if (row.Length > column && row[column].Length > 0 && !keys.Contains(row[column])) keys.Add(row[column]);
        return keys;
    }

    /// <summary>
    /// Gives the id as text, exactly as the cell holds it. The result is null without the table,
    /// without a "party_id" column, or when no row has an id.
    /// </summary>
    private static string? ReadFirstChapter(ITableSource source)
    {
        if (source.ReadText("Party.csv") is not { } text) return null;
        var table = CsvTable.Parse(text, quoted: false);
        int column = table.Column("party_id");
        // First means first in table order, not the lowest id: rows with an empty or missing cell
        // are passed over, and the search stops at the first one filled.
        return column < 0 ? null : table.Rows.Where(r => r.Length > column && r[column].Length > 0).Select(r => r[column]).FirstOrDefault();
    }
}
