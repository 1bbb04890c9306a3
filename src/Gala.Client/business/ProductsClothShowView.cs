using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// A cloth cell of the player-run shops' product list. A least form: its cloth id, which the portrait collection's
/// cells also use as the holder of their id, and the reset of its extra widgets for an editor that fills the cell
/// as a plain cloth; the product list comes with the player-run shops.
/// </summary>
public class ProductsClothShowView : Behaviour
{
    public const string StockNode = "Stock", PriceNode = "Price", StarNode = "StarFunc";

    public int mClothId;

    /// <summary>Hides the shop's stock and price and the star widgets; the editor shows again what it uses.</summary>
    public void UISet()
    {
        foreach (var name in new[] { StockNode, PriceNode, StarNode })
            if (SceneObject.ChildrenList.FirstOrDefault(c => c.Name == name) is { } widget) widget.SetActive(false);
    }
}
