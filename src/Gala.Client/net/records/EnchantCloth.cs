namespace Game.Sockets;

/// <summary>One switch per cloth, the two lists of the same length.</summary>
public class EnchantCloth : SerializeMode
{
    public List<int> cloth_list = [];
    public List<bool> enchant_list = [];

    public EnchantCloth() { }

    public EnchantCloth(List<int> cloth_list, List<bool> enchant_list)
    {
        Set();
        this.cloth_list = cloth_list;
        this.enchant_list = enchant_list;
    }
}
