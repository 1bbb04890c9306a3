namespace Game.Sockets;

/// <summary>Enchanting several clothes at once.</summary>
public class ListEnchant
{
    public string uid = "";
    public List<int> cloth_list = new();
}
