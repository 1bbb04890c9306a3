/*
 * Extends the per-cloth switches with the suit's id.
 */
namespace Game.Sockets;

/// <summary>The enchant switches of a suit's clothes.</summary>
public class EnchantSuit : EnchantCloth
{
    public int suit_id;

    public EnchantSuit() { }

    public EnchantSuit(List<int> cloth_list, List<bool> enchant_list, int suit_id)
    {
        // Needed here, because the parameterless base constructor does not call Set.
        Set();
        this.cloth_list = cloth_list;
        this.enchant_list = enchant_list;
        this.suit_id = suit_id;
    }
}
