namespace Gala.Client.Shop;

/// <summary>The goods table of the second catalogue store, "AbundleShop/" + its name + ".csv", read when made.</summary>
public class StoreBilYLLl : StoreBilStream
{
    public StoreBilYLLl(string name)
    {
        Path = "AbundleShop/" + name + ".csv";
        StoreBilStreamIO();
    }
}
