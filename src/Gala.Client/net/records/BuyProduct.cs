/*
 * Carries a purchase request: the constructor calls Set, then fills the inherited store id, the
 * product and the force number.
 */
namespace Game.Sockets;

/// <summary>Buying one product of a store.</summary>
public class BuyProduct : ShopLottery
{
    public int product_id;
    public int is_force;

    public BuyProduct() { }

    public BuyProduct(int store_id, int product_id, int is_force)
    {
        Set();
        this.store_id = store_id;
        this.product_id = product_id;
        this.is_force = is_force;
    }
}
