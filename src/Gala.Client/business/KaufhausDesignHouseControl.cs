using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The design house's controller. A least stub: its search filter, the wish that the search panel start empty,
/// the re-listing, which keeps the filter it listed by, and the detail request the reception makes on opening it.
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

    public KaufhausDesignHouseControl() : base(nameof(KaufhausDesignHouseControl)) { }

    public void CustiomzeClothSourouSelectOk(bool isSearou) => listedBy = (string[])mTagIllustrations.Clone();

    /// <summary>Asks for the inspiration and the derivative clothes; nothing yet, as the design house shows neither.</summary>
    public void KaulhausDesignHouseDetail() { }
}
