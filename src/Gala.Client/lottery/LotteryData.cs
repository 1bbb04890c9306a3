using qzv.CsvReader;

namespace Gala.Client.Lottery;

/// <summary>One activity pool, a row of "LotteryActivity.csv"; every public field is read by its column name.</summary>
public class LotteryData
{
    public int lottery_activity_id;
    public string lottery_activity_name = "";
    /// <summary>"box": the pool is listed on the lottery screen's pools tab.</summary>
    public string lottery_activity_type = "";
    public string lottery_open_condition_text = "";

    [SequenceCell(1, 3)]
    public TriggerData[] lottery_open_target_0 = [];

    /// <summary>The pool's two prices.</summary>
    [SequenceCell(1, 2)]
    public TokenData[] lottery_ = [];

    public string lottery_extra_item_type = "";
    public int lottery_extra_item_id;
    public int lottery_price_choose_open;
    /// <summary>1: a charge bar that opens the prize pick; 2: a preview instead.</summary>
    public int lottery_charge_open;
    public int gift_charge;
    public string lottery_charge_no_gift_text = "";
    public string lottery_charge_have_gift_text = "";
    public string gift_list_id = "";
    public int tableshop_open;

    [SequenceCell(1, 5)]
    public int[] tableshop_id_0 = [];

    public int gift_open;

    /// <summary>The chests by draw count.</summary>
    [SequenceCell(1, 4)]
    public GiftPartData[] gift_ = [];

    /// <summary>The text id of the pool's odds.</summary>
    public int lottey_lazch_id;
    public int lottery_location;
    /// <summary>"diamond" or "heart": which egg a single draw plays.</summary>
    public string lottery_anime = "";
    public string lottery_cannot_charge_text = "";
    public string lottery_can_charge_text = "";
    public string lottery_in_charge_text = "";

    [CellSeparator('#')]
    public string[] lottery_preview = [];
}
