using Game.Sockets;

namespace Gala.Client.Shop;

/// <summary>
/// The record of "check_token_buy_interface" and "show_token_buy_interface": the poster id and whether an
/// activity opened it.
/// </summary>
public class show_token_buy_interface : SerializeMode
{
    public int id;
    public int interface_active;

    public show_token_buy_interface() { }

    public show_token_buy_interface(int id, int interface_active)
    {
        Set();
        this.id = id;
        this.interface_active = interface_active;
    }
}
