using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The design house's logic: the menu type and design source shown, the search options and slots, the
/// player's inspiration and the derivative clothes of each product as the detail reply gives them.
/// </summary>
public partial class KaufhausDesignHouseControl : BaseControl
{
    public const string SearouEvent = "KafausSearou", ClearEvent = "KafausSearouClear", IconChangeEvent = "KaufhausDesignHouseIconChange",
        UnitEvent = "KaufhausDesignHouseUnit", ClickChangeEvent = "OnClickChange", InspireEvent = "InspireHaveShow",
        ProductUpdateEvent = "DesignHouseProductUpdata";
    public const int Slots = 8, TagSlots = 4, NameSlot = 4, FirstNatureSlot = 5;

    static KaufhausDesignHouseControl() => ProcessState.Register(() =>
    {
        mTagIllustrations = new string[Slots];
        IsCrear = false;
    });

    /// <summary>Tag names in 0..3, the name text in 4, nature words in 5..7.</summary>
    public static string[] mTagIllustrations = new string[Slots];
    public static bool IsCrear;

    /// <summary>The slots of the last search panel OK; none before one.</summary>
    public string[]? listedBy;

    /// <summary>The menu type whose list is shown; 0 before the first choice.</summary>
    public int IconType { get; set; }

    /// <summary>The player's inspiration, from the detail reply and from derivative purchases.</summary>
    public int Inspire_have { get; set; }

    public ProductDesignSourceEnum mProductDesignSourceEnum = ProductDesignSourceEnum.SabelinesAssistance;

    /// <summary>The chosen search options: rarities 1 to 6, ways 11 to 30, 41 owned, 42 not owned.</summary>
    public readonly List<int> listSearou = [];

    /// <summary>The derivative clothes of each product, by the product's cloth id.</summary>
    public readonly Dictionary<int, List<DesignHouseServer>> dProductCloth = [];

    public KaufhausDesignHouseControl() : base(nameof(KaufhausDesignHouseControl)) => Listen();

    /// <summary>0 when the product has no derivative clothes, 1 while she lacks any of them, 2 when she owns them all.</summary>
    public int isProductExtra(int cloth_id)
    {
        if (!dProductCloth.TryGetValue(cloth_id, out var extras) || extras.Count == 0) return 0;
        return extras.Any(e => e.is_have == 0) ? 1 : 2;
    }

    /// <summary>The derivative clothes of a product cloth; null when it has none.</summary>
    public List<DesignHouseServer>? GetProductExtra(int cloth_id) => dProductCloth.GetValueOrDefault(cloth_id);

    /// <summary>The search panel's OK: the slots it wrote decide the list from now on.</summary>
    public void CustiomzeClothSourouSelectOk(bool isSearou)
    {
        listedBy = (string[])mTagIllustrations.Clone();
        Log.Info("design house search: " + string.Join(",", mTagIllustrations.Select(s => s ?? "")));
        KafausSearou([4]);
    }
}
