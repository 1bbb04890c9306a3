namespace Gala.Client.Business;

/// <summary>
/// One product of the clothing shop: the cloth it yields, what making it takes and gives, its sale prices
/// ("coin;120#diamond;8"), its design source and whether the design house shows it.
/// </summary>
public sealed class KaufhausClothCustomizeProductsModle
{
    public int product_id;
    public int product_cloth_id;
    public string? product_front_cloth_id;
    public string? product_consume_item_type;
    public string? product_consume_item_id;
    public string? product_consume_item_num;
    public string? product_gift_type;
    public string? product_gift_id;
    public string? product_gift_num;
    public int product_link;
    public string? product_force_price;
    public string? product_sale;

    private ProductDesignSourceEnum productDesignSource;
    private ProductOpenEnum productOpen = ProductOpenEnum.UnableToView;

    /// <summary>1 and 2 name a design source; any other value leaves the product in neither.</summary>
    public int product_design_source
    {
        set
        {
            if (value is (int)ProductDesignSourceEnum.SabelinesAssistance or (int)ProductDesignSourceEnum.TovanesOriginalDesign)
                productDesignSource = (ProductDesignSourceEnum)value;
        }
    }

    /// <summary>0, 1 and 2 are open states; any other value, negative ones too, is <see cref="ProductOpenEnum.None"/>.</summary>
    public int product_open
    {
        get => (int)productOpen;
        set => productOpen = value is >= 0 and <= 2 ? (ProductOpenEnum)value : ProductOpenEnum.None;
    }

    public ProductDesignSourceEnum ProductDesignSource => productDesignSource;

    public ProductOpenEnum ProductOpen => productOpen;
}
