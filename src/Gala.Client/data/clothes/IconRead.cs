/*
 * Builds the icon table in one pass on the first use of Intante: ReaderData turns the suits, then
 * the outfit placeholders, then the clothes into icons and stores them by id. Lookups hand out
 * these same objects rather than copies, and IconModleMgr puts them into its owned store, so a
 * change to an icon shows wherever it is held. The registered reset drops the table, and the next
 * use builds it again.
 */
using Gala.Engine;

namespace Gala.Client.Data.Clothes;

/// <summary>The icon table: one shared icon per suit, outfit placeholder and cloth, built once.</summary>
public partial class IconRead
{
    private static IconRead? intante;

    static IconRead() => ProcessState.Register(() => (intante, path) = (null, ""));

    /// <summary>Not used.</summary>
    public static string path = "";

    public Dictionary<int, IconModle> dataDic = new();
    public ClothModleMgr CCSVobj;

    private IconRead()
    {
        CCSVobj = ClothModleMgr.Instance;
        ReaderData();
    }

    public static IconRead Intante => intante ??= new IconRead();

    public IconModle? FindIconId(int val) => dataDic.GetValueOrDefault(val);

    public List<IconModle> FindListIconModle(int kindId) => dataDic.Values.Where(i => i.type == kindId).ToList();

    /// <summary>
    /// Matches the icon kind that the kindId setter derives from the part or suit kind, not that
    /// kind itself.
    /// </summary>
    public List<IconModle> FindListIconType(int kindId) => dataDic.Values.Where(i => i.typePath == kindId).ToList();

    private void ReaderData()
    {
        var suits = SuitModleMgr.Instance;
        foreach (int id in suits.SuitKeys)
            if (suits.DicSuit.TryGetValue(id, out var suit)) Add(SuitIcon(suit));
        foreach (var suit in suits.DicSetSuit.OrderBy(p => p.Key).Select(p => p.Value)) Add(SuitIcon(suit));
        foreach (var cloth in CCSVobj.DicClothes.OrderBy(p => p.Key).Select(p => p.Value))
            Add(new IconModle
            {
                id = cloth.cCDid, loadAbundle = cloth.AbundleName, kindId = cloth.cCDType, clothName = cloth.cCDname,
                clothSprName = cloth.cCDIcon, clothWear = false, rarity = cloth.cCDrarity, listTitle = cloth.cCDcolor, cloth = cloth,
            });
    }

    /// <summary>
    /// Leaves cloth unset, so Num reads 0 on a suit icon and writes to it are dropped.
    /// </summary>
    private static IconModle SuitIcon(Suit suit) => new()
    {
        id = suit.id, loadAbundle = suit.AbundleName, kindId = suit.kind, clothName = suit.name, clothSprName = suit.icon,
        clothWear = false, rarity = suit.rarity, suit = suit, suitID = suit.suitPartModle,
    };

    // The tables keep suit, placeholder and cloth ids apart; should two meet, the first icon stays.
    private void Add(IconModle icon) => dataDic.TryAdd(icon.id, icon);
}
