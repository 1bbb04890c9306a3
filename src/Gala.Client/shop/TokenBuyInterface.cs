namespace Gala.Client.Shop;

/// <summary>
/// One direct-purchase poster of "TokenBuyInterface.csv", field for column: its id, its picture, where its close
/// button sits, and per area (1 to 15) the good it buys (a mall or a real-money id, 0 for none) and the jump it
/// takes (empty for none). The text, the open flag and the once flag are the server's.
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

    public int interface_area_01_commodity_id;
    public int interface_area_02_commodity_id;
    public int interface_area_03_commodity_id;
    public int interface_area_04_commodity_id;
    public int interface_area_05_commodity_id;
    public int interface_area_06_commodity_id;
    public int interface_area_07_commodity_id;
    public int interface_area_08_commodity_id;
    public int interface_area_09_commodity_id;
    public int interface_area_10_commodity_id;
    public int interface_area_11_commodity_id;
    public int interface_area_12_commodity_id;
    public int interface_area_13_commodity_id;
    public int interface_area_14_commodity_id;
    public int interface_area_15_commodity_id;

    public string interface_area_01_jump_position = "";
    public string interface_area_02_jump_position = "";
    public string interface_area_03_jump_position = "";
    public string interface_area_04_jump_position = "";
    public string interface_area_05_jump_position = "";
    public string interface_area_06_jump_position = "";
    public string interface_area_07_jump_position = "";
    public string interface_area_08_jump_position = "";
    public string interface_area_09_jump_position = "";
    public string interface_area_10_jump_position = "";
    public string interface_area_11_jump_position = "";
    public string interface_area_12_jump_position = "";
    public string interface_area_13_jump_position = "";
    public string interface_area_14_jump_position = "";
    public string interface_area_15_jump_position = "";
}
