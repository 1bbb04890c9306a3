using Gala.Client.Net;

namespace Gala.Client.Shop;

/// <summary>
/// The record of "check_token_buy_interface" and "show_token_buy_interface": the poster id and whether an
/// activity opened it. Its public fields are the JSON keys, "uid" first.
/// </summary>
public class show_token_buy_interface
{
    public string uid = UserPlayer.Instance.uid;
    public int id;
    public int interface_active;

    public show_token_buy_interface(int id, int interface_active)
    {
        this.id = id;
        this.interface_active = interface_active;
    }
}
