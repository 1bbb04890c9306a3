namespace Gala.Client.Shop;

/// <summary>A signed payment notice of the payment protocol's version "1.0.5": its data and its signature. No purchase sends it.</summary>
public sealed class PayGoodTest
{
    public const string Version = "1.0.5";

    public string ver = Version;
    public string data = "";
    public string sign = "";

    public PayGoodTest() { }

    public PayGoodTest(string data, string sign)
    {
        this.data = data;
        this.sign = sign;
    }
}
