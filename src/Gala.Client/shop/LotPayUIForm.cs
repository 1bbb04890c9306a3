using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The real-money goods, read from "RMB_shop.csv" on first use, and the mall's jump to its recharge page.</summary>
public static partial class LotPayUIForm
{
    public const string mFileName = "RMB_shop.csv";

    static LotPayUIForm() => ProcessState.Register(() => { rows = null; isJump = false; OrderNumber = 0; ServiceId = 0; });

    private static Dictionary<int, LotPayModle>? rows;

    /// <summary>The order number and the service id every real-money payment hands the host: build settings.</summary>
    public static long OrderNumber { get; private set; }
    public static int ServiceId { get; private set; }

    /// <summary>Takes the payment service's numbers from the build settings.</summary>
    public static void UsePaySettings(long orderNumber, int serviceId) => (OrderNumber, ServiceId) = (orderNumber, serviceId);

    /// <summary>Makes the mall window open on its recharge page.</summary>
    public static bool isJump;

    /// <summary>The pay row of a pay id, or none.</summary>
    public static LotPayModle? GetLotPayModle(int id) => Rows().GetValueOrDefault(id);

    /// <summary>The pay row that sells a good, or none.</summary>
    public static LotPayModle? GetLotPayShopGood(string goodId) =>
        Rows().Values.FirstOrDefault(r => r.payShopId == goodId);

    private static Dictionary<int, LotPayModle> Rows()
    {
        if (rows is not null) return rows;
        var read = new Dictionary<int, LotPayModle>();
        try
        {
            foreach (var row in StreamTool.LoadStreamingTextModel<LotPayModle>(mFileName)) read.TryAdd(row.PayID, row);
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            // Without the table nothing can be bought; the goods that need a pay row are not offered.
            Log.Warning($"{mFileName}: {e.Message}");
        }
        return rows = read;
    }
}
