using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Shop;

/// <summary>
/// The NPC shop's screen: a backdrop that carries the shop and takes the taps off the hub beneath; the shop puts
/// its picture panel, goods panel and top bar under it as it starts.
/// </summary>
public static class NpcShopScreens
{
    private static readonly Color Room = Color.FromBytes(0x4A, 0x36, 0x4F);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/MainMenu/NpcShop", Ui.Image("NpcShop", color: Room).Stretch().With("TouchArea").With("ShopManage")),
    ];
}
