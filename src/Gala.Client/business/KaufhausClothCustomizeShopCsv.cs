using Gala.Client.Foundation.Events;

namespace Gala.Client.Business;

/// <summary>A table of the custom-clothing shop. A least stub: the table is not shipped yet, so a reload reads nothing.</summary>
public sealed class KaufhausClothCustomizeShopCsv : Singleton<KaufhausClothCustomizeShopCsv>
{
    /// <summary>With false, drops what is loaded and loads again.</summary>
    public void ResetData(bool isReset) { }
}
