/*
 * Carries the settings of one customer as plain text, with each field starting as an empty string
 * rather than null. The class has no methods, so nothing here parses, checks or links the values:
 * code that needs a number, a time or a list must convert the text itself and be ready for an
 * empty one.
 */
namespace Gala.Client.Business;

/// <summary>One kind of clothing-shop customer: the gifts of its stars and the dialogues of reception and settlement.</summary>
public sealed class KaufhausClothCustomizeShopModle
{
    public string customer_id = "";
    public string customer_npc_id = "";
    public string customer_time_type = "";
    public string customer_time_param = "";
    public string customer_open_time = "";
    public string customer_close_time = "";
    /// <summary>
    /// Begins with customers_ where its neighbours begin with customer_, so anything that matches
    /// fields by name must use this exact spelling.
    /// </summary>
    public string customers_1_times = "";
    public string customer_wait = "";
    public string customer_priority = "";
    public string customer_budget_type = "";
    public string customer_budget_pool = "";
    public string customer_budget_weight = "";
    public string customer_threshold = "";
    public string customer_demands_cloth_tag = "";
    public string customer_demands_cloth_type = "";
    public string customer_attribute1 = "";
    public string customer_attribute2 = "";
    public string customer_cloth_tag = "";
    public string customer_cloth_integrity = "";
    public string customer_cloth_num = "";
    public string customer_demands_text = "";
    public string customer_1star_gift = "";
    public string customer_2star_gift = "";
    public string customer_3star_gift = "";
    public string customer_success_dt = "";
    public string customer_lose_dt = "";
    public string customer_success_inspire_num = "";
    public string customer_lose_inspire_num = "";
    public string customer_story_open_dt = "";
    public string customer_story_end_dt = "";
}
