/*
 * Holds one store row's values, which EducationStore.ShopGoodInfomation looks up by id and turns
 * into the texts of a cell.
 */
namespace Gala.Client.Education;

/// <summary>One goods row of "AbundleShop/EducationStore.csv".</summary>
public class Csv_EducationStore
{
    public int store_list_id;
    public string? store_list_type;
    public int store_list_item_id;
    public int store_list_item_num;
    public string? store_list_price_type;
    public string? store_list_price_id;
    public int store_list_price;
}
