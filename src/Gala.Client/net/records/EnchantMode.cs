/*
 * Names a single cloth by id, where EnchantCloth takes several with their switches.
 */
namespace Game.Sockets;

/// <summary>Enchanting one cloth.</summary>
public class EnchantMode : SerializeMode
{
    public int cloth_id;

    public EnchantMode() { }

    public EnchantMode(int cloth_id)
    {
        Set();
        this.cloth_id = cloth_id;
    }
}
