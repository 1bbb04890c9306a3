using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The design house's controller. A least stub: its search filter, the wish that the search panel start empty,
/// the re-listing, which keeps the filter it listed by, the derivative clothes of each product as the product
/// list sorts by them, and the detail request the reception makes on opening it.
/// </summary>
public class KaufhausDesignHouseControl : BaseControl
{
    static KaufhausDesignHouseControl() => ProcessState.Register(() =>
    {
        mTagIllustrations = new string[8];
        IsCrear = false;
    });

    /// <summary>Tag names in 0..3, the name text in 4, nature words in 5..7.</summary>
    public static string[] mTagIllustrations = new string[8];
    public static bool IsCrear;

    /// <summary>The filter of the last re-listing; none before one.</summary>
    public string[]? listedBy;

    /// <summary>The derivative clothes of each product, by the product's cloth id.</summary>
    public readonly Dictionary<int, List<DesignHouseServer>> dProductCloth = [];

    /// <summary>0 when the product has no derivative clothes, 1 while she lacks any of them, 2 when she owns them all.</summary>
    public int isProductExtra(int cloth_id)
    {
        if (!dProductCloth.TryGetValue(cloth_id, out var extras) || extras.Count == 0) return 0;
        return extras.Any(e => e.is_have == 0) ? 1 : 2;
    }

    public KaufhausDesignHouseControl() : base(nameof(KaufhausDesignHouseControl)) { }

    public void CustiomzeClothSourouSelectOk(bool isSearou) => listedBy = (string[])mTagIllustrations.Clone();

    /// <summary>Asks for the inspiration and the derivative clothes; nothing yet, as the design house shows neither.</summary>
    public void KaulhausDesignHouseDetail() { }
}
