namespace Gala.Client.Shop;

/// <summary>One row of "Material.csv" as the recharge section reads it, by column name.</summary>
public sealed class MaterialPay
{
    public string item_id = "";
    public string item_name = "";
    public int item_icon;
    public string item_text = "";
    public int limit_num;
    public int item_diamond;
    public string item_type = "";
}
