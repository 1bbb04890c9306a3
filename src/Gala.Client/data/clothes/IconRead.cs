using Gala.Engine;

namespace Gala.Client.Data.Clothes;

/// <summary>
/// The icon table: one shared icon per cloth and per suit. For now each icon is made on its first lookup
/// from the clothing and suit tables; the owned-icon issue builds the full table on this class.
/// </summary>
public partial class IconRead
{
    private static IconRead? intante;

    static IconRead() => ProcessState.Register(() => intante = null);

    private readonly Dictionary<int, IconModle> dataDic = new();

    public static IconRead Intante => intante ??= new IconRead();

    /// <summary>The icon of a cloth or a suit, or null when neither table knows the id.</summary>
    public IconModle? FindIconId(int id)
    {
        if (dataDic.TryGetValue(id, out var icon)) return icon;
        var cloth = ClothModleMgr.Instance.ClothIdToClothModleGet(id);
        var suit = cloth is null ? SuitModleMgr.Instance.DicSuit.GetValueOrDefault(id) : null;
        if (cloth is null && suit is null) return null;
        icon = new IconModle { id = id, Cloth = cloth, SuitCloth = suit };
        dataDic[id] = icon;
        return icon;
    }
}
