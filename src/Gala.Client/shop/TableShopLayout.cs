using Gala.Client.Ball;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The table shop scene: the doll, the fourteen item cells, back, the balance (what the shop is paid in and the
/// amount), the shop's name, next and previous, and the purchase confirmation (its buy button and cancel).
/// A cell: its icon and frame (both choose the item), the rarity stars, the name, the price (picture, amount)
/// and the bought mark.
/// </summary>
public static class TableShopLayout
{
    public const string Template = "Prefab/ScenePath/GameTableShop";
    public const int Cells = 14;
    public static readonly TemplateLayout Of = new(nameof(TableShopLayout), Template);

    public static readonly ChildPath<TableShopMgr> Shop = Of.Child<TableShopMgr>("");
    public static readonly ChildPath<Image> Background = Of.Child<Image>("");
    public static readonly ChildPath<DancePvp> Body = Of.Child<DancePvp>("Body");
    public static readonly ChildPath Items = Of.Child("Items");
    public static readonly ChildPath Cell = Of.Rows("Items/*", Cells);
    public static readonly ChildPath<Button> CellIcon = Of.Rows<Button>("Items/*/Icon", Cells);
    public static readonly ChildPath<Button> CellFrame = Of.Rows<Button>("Items/*/Frame", Cells);
    public static readonly ChildPath CellStars = Of.Rows("Items/*/Stars", Cells);
    public static readonly ChildPath<Text> CellName = Of.Rows<Text>("Items/*/Name", Cells);
    public static readonly ChildPath<Image> CellPriceIcon = Of.Rows<Image>("Items/*/Price/Icon", Cells);
    public static readonly ChildPath<Text> CellPrice = Of.Rows<Text>("Items/*/Price/Amount", Cells);
    public static readonly ChildPath CellBought = Of.Rows("Items/*/Bought", Cells);
    public static readonly ChildPath<Button> Back = Of.Child<Button>("Back");
    public static readonly ChildPath<Image> BalanceIcon = Of.Child<Image>("Balance/Icon");
    public static readonly ChildPath<Text> Balance = Of.Child<Text>("Balance/Amount");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath<Button> Next = Of.Child<Button>("Next");
    public static readonly ChildPath<Button> Previous = Of.Child<Button>("Previous");
    public static readonly ChildPath Confirm = Of.Child("Confirm");
    public static readonly ChildPath<Button> ConfirmBuy = Of.Child<Button>("Confirm/Buy");
    public static readonly ChildPath<Button> ConfirmCancel = Of.Child<Button>("Confirm/Cancel");
}
