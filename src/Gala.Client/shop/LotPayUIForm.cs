using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The diamond recharge section below the mall's goods, and, class-wide, the real-money goods of "RMB_shop.csv",
/// read on first need and kept for the run, the three lists the server's answer sorts them into (recharge, special
/// offers, growth plan), and the mall's jump to its recharge section.
/// </summary>
public partial class LotPayUIForm : BaseTokenMoney
{
    public const string mFileName = "RMB_shop.csv";
    // The header is the second line; rows follow it.
    private const int HeaderLine = 1, FirstRow = 2;

    static LotPayUIForm() => ProcessState.Register(() =>
    {
        mDicLotPay.Clear();
        mListLotPay.Clear();
        mListSpecialOffers.Clear();
        mListGrowUpGift.Clear();
        isJump = false;
        OrderNumber = 0;
        ServiceId = 0;
    });

    /// <summary>Every row by its "RMB_id" as decimal text.</summary>
    public static readonly Dictionary<string, LotPayModle> mDicLotPay = new(StringComparer.Ordinal);
    /// <summary>The recharge list, by <see cref="LotPayModle.pay_ShopOrder"/>.</summary>
    public static readonly List<LotPayModle> mListLotPay = [];
    public static readonly List<LotPayModle> mListSpecialOffers = [];
    public static readonly List<LotPayModle> mListGrowUpGift = [];

    /// <summary>The order number and the service id every real-money payment hands the host: build settings.</summary>
    public static long OrderNumber { get; private set; }
    public static int ServiceId { get; private set; }

    /// <summary>Takes the payment service's numbers from the build settings.</summary>
    public static void UsePaySettings(long orderNumber, int serviceId) => (OrderNumber, ServiceId) = (orderNumber, serviceId);

    /// <summary>Makes the mall open scrolled to its recharge section.</summary>
    public static bool isJump;

    /// <summary>The row of an "RMB_id", or none.</summary>
    public static LotPayModle? GetLotPayModle(string id)
    {
        ReadPayInfo();
        return mDicLotPay.GetValueOrDefault(id);
    }

    public static LotPayModle? GetLotPayModle(int id) => GetLotPayModle(id.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>The first row, in table order, that sells exactly this item id, or none.</summary>
    public static LotPayModle? GetLotPayShopGood(string itemId)
    {
        ReadPayInfo();
        return mDicLotPay.Values.FirstOrDefault(r => r.payShopId == itemId);
    }

    /// <summary>Reads the table unless rows are held already; a missing or short table leaves the catalogue empty.</summary>
    public static void ReadPayInfo()
    {
        if (mDicLotPay.Count > 0) return;
        string[] lines = StreamTool.LoadStreamingText(mFileName);
        if (lines.Length < FirstRow + 1) return;
        Dictionary<string, int> columns;
        try
        {
            columns = StreamTool.GetDataName(lines[HeaderLine]);
        }
        catch (InvalidDataException e)
        {
            Log.Error($"{mFileName}: {e.Message}");
            return;
        }
        if (LotPayModle.MissingColumn(columns) is { } missing)
        {
            // Without one of its columns no row can be read right: nothing is offered rather than goods at wrong prices.
            Log.Error($"{mFileName}: the header lacks the column {missing}");
            return;
        }
        for (int i = FirstRow; i < lines.Length; i++)
        {
            if (lines[i].TrimEnd('\r', '\0').Length == 0) continue;
            var row = LotPayModle.Read(lines[i].Split(','), columns);
            string key = row.payID.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // A repeated id is a fault of the table: the first row stands, so a good keeps the price it was sold at.
            if (!mDicLotPay.TryAdd(key, row)) Log.Error($"{mFileName}: RMB_id {key} is repeated; the first row is kept");
        }
    }

    /// <summary>Empties the three lists; the rows stay.</summary>
    public static void CrearPayInfo()
    {
        mListLotPay.Clear();
        mListSpecialOffers.Clear();
        mListGrowUpGift.Clear();
    }

    internal static int Number(string[] cells, Dictionary<string, int> columns, string name) => FontTool.tryParse(Cell(cells, columns, name));

    internal static string Cell(string[] cells, Dictionary<string, int> columns, string name) =>
        columns.TryGetValue(name, out int at) && at < cells.Length ? StreamTool.DelNullString(cells[at]) : "";
}
