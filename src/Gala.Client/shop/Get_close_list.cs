using Game.Sockets;

namespace Gala.Client.Shop;

/// <summary>The request record of "get_close_list". A stub: the record only, until the shop sends it.</summary>
public class Get_close_list : SerializeMode
{
    public string type = "";
    public string name = "";

    public Get_close_list() { }

    public Get_close_list(string type, string name)
    {
        Set();
        this.type = type;
        this.name = name;
    }
}
