namespace Gala.Client.Shop;

/// <summary>
/// One direct-purchase poster of "TokenBuyInterface.csv": its id, its picture and where its close button sits.
/// The least the shared prompts need; the areas that buy or jump come with the shop's own work.
/// </summary>
public class TokenBuyInterface
{
    public int interface_id;
    public string interface_text = "";
    public int interface_open;
    public int interface_open_only_once;
    public string interface_icon = "";
    public string interface_package = "";
    public string interface_off_button_XY = "";
}
