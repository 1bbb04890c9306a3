namespace Gala.Client.Shop;

/// <summary>One goods of a shop list with a try-on: its row id, its description, sold (1) and tried on.</summary>
public class ShopGoodsEntry
{
    public int id;
    public string[] strArr = [];
    public int sell;
    public bool isShow;
}
