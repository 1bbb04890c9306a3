namespace Gala.Client.Shop;

/// <summary>
/// The exchange store's goods table, "AbundleShop/" + its name + ".csv". A least form: the table is read;
/// its grouping by cloth kind comes with the exchange store.
/// </summary>
public class StoreBilDiane : StoreBilStream
{
    public const string PathFormat = "AbundleShop/{0}.csv";

    public StoreBilDiane(string name)
    {
        Path = string.Format(System.Globalization.CultureInfo.InvariantCulture, PathFormat, name);
        StoreBilStreamIO();
    }
}
