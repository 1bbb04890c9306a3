/*
 * Adds a free-chance number to the inherited pool type.
 */
namespace Game.Sockets;

/// <summary>One draw of a pool.</summary>
public class DrawLottery : DrawGoodsLottery
{
    public int is_free_chance;

    public DrawLottery() { }

    public DrawLottery(string pool_type, int is_free_chance)
    {
        // The base constructor that runs first is empty, so Set must be called here.
        Set();
        this.pool_type = pool_type;
        this.is_free_chance = is_free_chance;
    }
}
