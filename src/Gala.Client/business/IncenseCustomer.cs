namespace Gala.Client.Business;

/// <summary>
/// One row of "IncenseCustomer.csv": a perfume-shop customer, her greeting, her words at each stage of the
/// incense house and the trees of her story. The server decides who comes; the rest is carried for it.
/// </summary>
public class IncenseCustomer
{
    public const int StoryType = 1;

    public int customer_id;
    public int customer_npc_id;
    public string customer_name = "";
    public int customer_story_type;
    public string customer_open_time = "";
    public string customer_close_time = "";
    public string customer_wait = "";
    public int customer_pre01_times;
    public int customer_pre02_id;
    public int customer_pre03_task;
    public int customers_1_times;
    public int customer_priority;
    public int customer_weight;
    public int customer_hate_incense_character_id;
    public string customer_hate_incense_character_name = "";
    public string customer_dt = "";
    public string customer_story_0_dt_or_pool = "";
    public string customer_1st_incense_cue_text = "";
    public string customer_1st_incense_story_dt_or_pool = "";
    public string customer_2nd_incense_cue_text = "";
    public string customer_2nd_incense_story_dt_or_pool = "";
    public string customer_3rd_incense_cue_text = "";
    public string customer_3rd_incense_story_dt_or_pool = "";
    public string burn_right_pool = "";
    public string burn_error_pool = "";
    public string burn_right_loot = "";
    public string burn_error_loot = "";
    public string customer_begin_text = "";

    public bool IsStory => customer_story_type == StoryType;
}
