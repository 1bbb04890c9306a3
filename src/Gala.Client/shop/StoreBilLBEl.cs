namespace Gala.Client.Shop;

/// <summary>The goods table of the third catalogue store, "AbundleShop/" + its name + ".csv", read when made.</summary>
public class StoreBilLBEl : StoreBilStream
{
    public StoreBilLBEl(string name)
    {
        Path = "AbundleShop/" + name + ".csv";
        StoreBilStreamIO();
    }
}
