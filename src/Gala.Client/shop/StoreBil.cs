using Gala.Client.Data.Records;

namespace Gala.Client.Shop;

/// <summary>One goods line of a store's table: what one purchase gives and what it costs; its id is the server's product id.</summary>
public class StoreBil : Metadata
{
    private int goodsId;

    public StoreBil() { }

    public StoreBil(int id, int num, int price)
    {
        Id = id;
        GoodsNum = num;
        GoodsPrice = price;
    }

    /// <summary>Units one purchase gives.</summary>
    public int GoodsNum { get; private set; }

    /// <summary>The list price, before any discount.</summary>
    public int GoodsPrice { get; private set; }

    /// <summary>The cloth, material, blueprint or intelligence id sold; the first value set stays.</summary>
    public int GoodsId
    {
        get => goodsId;
        set { if (goodsId == 0) goodsId = value; }
    }

    public string GoodsType { get; set; } = "";
    public string CoinType { get; set; } = "";
    public string CoinId { get; set; } = "";
}
