namespace Gala.Client.Shop;

/// <summary>One item of a table shop: its type (empty: no item in the slot), cloth id, count, table price and whether it is bought.</summary>
public class TableShopItem
{
    public string itemType = "";
    public string itemId = "";
    public int itemNum;
    public int itemPrize;
    public int itemHave;

    public string ItemType { get => itemType; set => itemType = value; }
    public string ItemId { get => itemId; set => itemId = value; }
    public int ItemNum { get => itemNum; set => itemNum = value; }
    public int ItemPrize { get => itemPrize; set => itemPrize = value; }
    public int ItemHave { get => itemHave; set => itemHave = value; }
}
