namespace Gala.Client.Shop;

/// <summary>The goods table of every catalogue store but the second and third, "AbundleShop/" + its name + ".csv", read when made.</summary>
public class StoreBilJD : StoreBilStream
{
    public StoreBilJD(string name)
    {
        Path = "AbundleShop/" + name + ".csv";
        StoreBilStreamIO();
    }
}
