/*
 * Checks two lookups that work on the static store table of EducationView: the grouping of price
 * kinds on an EducationStore component, and the static text description of one row. Rows fills
 * that shared table directly, so no table file is read, and each test has to call it before asking
 * the store anything.
 */
using Gala.Client.Education;
using Gala.Engine;

namespace Gala.Client.Tests.Education;

/// <summary>The education store's price kinds: first-seen order, distinct ids per kind, and the nine-text description.</summary>
public sealed class EducationStorePriceTests : ClientTest
{
    private static void Rows(params (int Id, string Type, string PriceId)[] rows)
    {
        // The map is static, so rows left by an earlier fill are dropped first. The price is ten
        // times the id, which lets an expected price be told from the id alone.
        EducationView._educationStore.Clear();
        foreach (var (id, type, priceId) in rows)
            EducationView._educationStore[id] = new Csv_EducationStore
            {
                store_list_id = id, store_list_type = "material", store_list_item_id = 2000001, store_list_item_num = 2,
                store_list_price_type = type, store_list_price_id = priceId, store_list_price = 10 * id,
            };
    }

    [Fact]
    public void Price_kinds_are_kept_in_first_seen_order_each_with_its_distinct_ids()
    {
        // Added out of id order: the walk is by row id.
        Rows((5, "heart", "0"), (1, "coin", "0"), (2, "diamond", "0"), (3, "material", "101"), (4, "prestige", "0"), (6, "material", "102"), (7, "coin", "0"));
        // By id the kinds run coin, diamond, material, prestige, heart, material, coin; rows 6 and
        // 7 add no new kind, only the id "102" under material.
        var store = new SceneObject("store").AddComponent<EducationStore>();
        store.GetpriceType();
        Assert.Equal(["coin", "diamond", "material", "prestige", "heart"], store.PriceType.Keys);
        Assert.Equal(["101", "102"], store.PriceType["material"]);
        Assert.Equal(["0"], store.PriceType["coin"]);
    }

    [Fact]
    public void A_row_gives_its_item_count_price_type_price_id_and_row_id_and_a_missing_row_nine_empty_texts()
    {
        Rows((1, "coin", "0"));
        string[] info = EducationStore.ShopGoodInfomation(1);
        Assert.Equal(["2000001", "2", "coin", "10", "material", "0", "1"], new[] { info[1], info[2], info[3], info[4], info[6], info[7], info[8] });
        Assert.Equal(Enumerable.Repeat("", EducationStore.DescriptionLength), EducationStore.ShopGoodInfomation(9));
    }
}
