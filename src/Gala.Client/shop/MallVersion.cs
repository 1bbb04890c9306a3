using System.Globalization;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// One mall good of "Mall.csv", read by column position: what it gives (a bundle of "BigBag.csv"), its price, its
/// purchases per cycle, its offer and sale windows and its bonus. The server's values are written into the row.
/// </summary>
public partial class MallVersion
{
    static MallVersion() => ProcessState.Register(() => mDicMall.Clear());

    public const string FileName = "Mall.csv";
    public const int Cells = 24;
    private const int HeadLines = 2;

    /// <summary>The goods by mall id, in table order; emptied by an account change.</summary>
    public static readonly Dictionary<int, MallVersion> mDicMall = new();

    public int ID;
    public string name = "";
    public string type = "";
    private string infoValue = "";
    public int bigID;
    public int num;
    public string price_type = "";
    public int price_id;
    public int price;
    /// <summary>Purchases per cycle; -1 for no limit.</summary>
    public int baseNum;
    public int samsara;
    public DateTime startDay, endDay;
    public int open;
    public string GiftType = "";
    public int GiftId, GiftNum, GiftTime;
    /// <summary>The percentage of the price paid while on sale; 0 for none.</summary>
    public int sale;
    public DateTime saleclose, saleDay;
    public int saleOpen;
    public int sort;
    public string icon = "";
    /// <summary>Purchases left now; -1 for no limit.</summary>
    public int numBuy;
    /// <summary>Seconds left of the sale.</summary>
    public int saleRemain;

    /// <summary>The description: "/n" is a line break and '^' a comma; an empty cell leaves it as it was.</summary>
    public string info
    {
        get => infoValue;
        set
        {
            if (!string.IsNullOrEmpty(value)) infoValue = value.Replace("/n", "\n", StringComparison.Ordinal).Replace('^', ',');
        }
    }

    public bool IsBundle => type == "bigbag";

    /// <summary>Reads the table when none is held (the name is historical); a held table is kept.</summary>
    public static void ReadBigBagVersion()
    {
        if (mDicMall.Count > 0) return;
        string[] lines = StreamTool.LoadStreamingText(FileName);
        for (int i = HeadLines; i < lines.Length; i++)
        {
            if (lines[i].TrimEnd('\r', '\0').Length == 0) continue;
            string[] c = lines[i].Split(',');
            if (c.Length < Cells)
            {
                // A short line would put every later cell in the wrong field: the good is left out, not sold wrong.
                Log.Error($"{FileName}: line {i + 1} has {c.Length} cells of {Cells}; skipped");
                continue;
            }
            var good = Read(c);
            mDicMall.TryAdd(good.ID, good);
        }
    }

    private static MallVersion Read(string[] c)
    {
        int N(int at) => FontTool.tryParse(c[at]);
        string last = c[23];
        return new MallVersion
        {
            ID = N(0), name = c[1], type = c[2], info = c[3], bigID = N(4), num = N(5), price_type = c[6], price_id = N(7), price = N(8),
            baseNum = N(9), samsara = N(10), startDay = Date(c[11]), endDay = Date(c[12]), open = N(13), GiftType = c[14], GiftId = N(15),
            GiftNum = N(16), GiftTime = N(17), sale = N(18), saleclose = Date(c[19]), saleDay = Date(c[20]), saleOpen = N(21), sort = N(22),
            // The icon's last character is the line end.
            icon = last.Length > 0 ? last[..^1] : last,
        };
    }

    /// <summary>A table or server date, '_' between its parts; empty or unreadable is the earliest date.</summary>
    public static DateTime Date(string? text) =>
        DateTime.TryParse((text ?? "").Trim().Replace('_', '-'), CultureInfo.InvariantCulture, DateTimeStyles.None, out var at) ? at : DateTime.MinValue;
}
