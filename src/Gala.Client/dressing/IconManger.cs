using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The wardrobe's icon grid. For now only the switch to the competition lists; the wardrobe issues build
/// the grid on this class.
/// </summary>
public partial class IconManger : Behaviour
{
    static IconManger() => ProcessState.Register(() => instance = null);

    public static IconManger? instance;

    /// <summary>True once the grid shows the competition clothes.</summary>
    public bool isMatch;

    protected override void Awake() => instance = this;

    /// <summary>Lists the open menu again from the competition lists.</summary>
    public void UpdataMatch() => isMatch = true;

    /// <summary>Clears the worn mark of every owned icon, so no cell shows as worn after the doll is undressed.</summary>
    public static void ClearHideClothIcon()
    {
        foreach (var icon in Data.Clothes.IconModleMgr.Intante.dataDic.Values) icon.clothWear = false;
    }
}
