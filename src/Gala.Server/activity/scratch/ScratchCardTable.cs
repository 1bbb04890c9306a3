using System.Globalization;
using Gala.Server.Tables;

namespace Gala.Server.Activity;

/// <summary>
/// One scratch card of "ScratchCard.csv" as the server runs it: its pool of gift-list ids (one cell each, in
/// order), its two events (a goal id and what the server counts towards it), the days and hours of double time,
/// and the chances a player is given when she first opens it.
/// </summary>
public sealed record ScratchCardRow(int Id, IReadOnlyList<int> Pool, IReadOnlyList<ScratchEvent> Events, IReadOnlyList<string> DoubleDays,
    string DoubleOpen, string DoubleClose, int FreeChances)
{
    /// <summary>The card's first and last day (or moment), as the table writes them; empty for none.</summary>
    public string Opens { get; init; } = "";
    public string Closes { get; init; } = "";

    /// <summary>
    /// Whether the card runs at this local time: from its opening to the end of its closing day (or moment, where a
    /// time is written). A date that does not read closes the card.
    /// </summary>
    public bool RunsAt(DateTime local)
    {
        if (Opens.Length > 0 && (Moment(Opens) is not { } open || local < open)) return false;
        if (Closes.Length == 0) return true;
        return Moment(Closes) is { } close && local < (Closes.Contains(' ', StringComparison.Ordinal) ? close : close.AddDays(1));
    }

    private static DateTime? Moment(string text) =>
        DateTime.TryParseExact(text, ["yyyy-MM-dd", "yyyy-MM-dd HH:mm:ss", "yyyy-MM-dd HH:mm"], CultureInfo.InvariantCulture, DateTimeStyles.None, out var at)
            ? at : null;
}

/// <summary>An event of a card: a goal of "DiamondConsumeActivity.csv" (0 to 9 for none) and what counts towards it.</summary>
public sealed record ScratchEvent(int Goal, string Counts)
{
    public const string Packs = "packs", Scratches = "scratches";
    public bool IsReal => Goal > 9;
}

/// <summary>A gift of "ScratchGiftList.csv": its rarity word, its reward and the weight of its draw.</summary>
public sealed record ScratchGift(int Id, string Rarity, string Type, int RewardId, int Num, int Weight);

/// <summary>
/// The scratch cards, their gifts and which real-money goods are their packs (orders 600 to 699 of
/// "RMB_shop.csv"). The first row of an id stands; a table that is missing leaves its part empty.
/// </summary>
public sealed class ScratchCardTable
{
    public const string CardFile = "ScratchCard.csv", GiftFile = "ScratchGiftList.csv", GoodsFile = "RMB_shop.csv";
    public const int FirstPackOrder = 600, LastPackOrder = 699;

    public static readonly ScratchCardTable Empty = new(new Dictionary<int, ScratchCardRow>(), new Dictionary<int, ScratchGift>(), new HashSet<int>());

    private ScratchCardTable(IReadOnlyDictionary<int, ScratchCardRow> cards, IReadOnlyDictionary<int, ScratchGift> gifts, IReadOnlySet<int> packs)
    {
        Cards = cards;
        Gifts = gifts;
        Packs = packs;
    }

    public IReadOnlyDictionary<int, ScratchCardRow> Cards { get; }
    public IReadOnlyDictionary<int, ScratchGift> Gifts { get; }

    /// <summary>The pay ids of the scratch cards' packs.</summary>
    public IReadOnlySet<int> Packs { get; }

    public static ScratchCardTable Read(ITableSource source) => new(ReadCards(source), ReadGifts(source), ReadPacks(source));

    private static Dictionary<int, ScratchCardRow> ReadCards(ITableSource source)
    {
        var cards = new Dictionary<int, ScratchCardRow>();
        if (source.ReadText(CardFile) is not { } text) return cards;
        var table = CsvTable.Parse(text, quoted: true);
        int id = table.Column("scratch_card_id");
        if (id < 0) return cards;
        string Cell(string[] row, string name) => table.Column(name) is >= 0 and var at && at < row.Length ? row[at].Trim() : "";
        foreach (string[] row in table.Rows)
        {
            int at = Number(Cell(row, "scratch_card_id"));
            if (at == 0 || cards.ContainsKey(at)) continue;
            var events = Enumerable.Range(1, 2).Select(n => new ScratchEvent(Number(Cell(row, $"scratch_card_event_{n}_id")),
                Cell(row, $"scratch_card_event_{n}_counts"))).ToList();
            cards[at] = new ScratchCardRow(at, [.. Cell(row, "scratch_card_gift_pool").Split(';', StringSplitOptions.RemoveEmptyEntries).Select(Number)], events,
                Cell(row, "scratch_card_double_day").Split('#', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
                Cell(row, "scratch_card_double_open"), Cell(row, "scratch_card_double_close"), Number(Cell(row, "scratch_card_free_chance")))
            {
                Opens = Cell(row, "scratch_card_open_time"),
                Closes = Cell(row, "scratch_card_close_time"),
            };
        }
        return cards;
    }

    private static Dictionary<int, ScratchGift> ReadGifts(ITableSource source)
    {
        var gifts = new Dictionary<int, ScratchGift>();
        if (source.ReadText(GiftFile) is not { } text) return gifts;
        var table = CsvTable.Parse(text, quoted: true);
        if (table.Column("scratch_gift_list_id") < 0) return gifts;
        string Cell(string[] row, string name) => table.Column(name) is >= 0 and var at && at < row.Length ? row[at].Trim() : "";
        foreach (string[] row in table.Rows)
        {
            int at = Number(Cell(row, "scratch_gift_list_id"));
            if (at == 0) continue;
            // A gift without a weight is drawn as often as one of weight 1.
            gifts.TryAdd(at, new ScratchGift(at, Cell(row, "scratch_gift_rarity"), Cell(row, "scratch_gift_type"), Number(Cell(row, "scratch_gift_id")),
                Number(Cell(row, "scratch_gift_num")), Math.Max(1, Number(Cell(row, "scratch_gift_weight")))));
        }
        return gifts;
    }

    private static HashSet<int> ReadPacks(ITableSource source)
    {
        var packs = new HashSet<int>();
        if (source.ReadText(GoodsFile) is not { } text) return packs;
        var table = CsvTable.Parse(text, quoted: false);
        int id = table.Column("RMB_id"), order = table.Column("RMB_order");
        if (id < 0 || order < 0) return packs;
        foreach (string[] row in table.Rows)
            if (row.Length > Math.Max(id, order) && Number(row[order]) is >= FirstPackOrder and <= LastPackOrder && Number(row[id]) is var pay and not 0)
                packs.Add(pay);
        return packs;
    }

    private static int Number(string text) => int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
