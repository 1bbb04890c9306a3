using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// A cloth cell of the player-run shops' product list. A least form: only its cloth id, which the portrait
/// collection's cells also use as the holder of their id; the product list comes with the player-run shops.
/// </summary>
public class ProductsClothShowView : Behaviour
{
    public int mClothId;
}
