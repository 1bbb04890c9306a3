using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The exchange store (store 4010002). A least form: only its goods table, the price list the workshop's
/// material purchase consults; the store screen comes with the shops.
/// </summary>
public class StoreExchange : Behaviour
{
    public const int StoreId = 4010002;
    public const string TableName = "yalulu";

    static StoreExchange() => ProcessState.Register(() => storeBilLBEl = null);

    private static StoreBilDiane? storeBilLBEl;

    /// <summary>The store's goods table, read on first use.</summary>
    public static StoreBilDiane StoreBilLBEl => storeBilLBEl ??= new StoreBilDiane(TableName);
}
