namespace Gala.Client.Lottery;

/// <summary>One price of an activity pool: a currency key or "material" (then <see cref="price_id"/> names it).</summary>
public class TokenData
{
    public int price_id;
    public int price_shop_id;
    public string price_type = "";
    public int lottery_id;
    /// <summary>One draw.</summary>
    public int price_num_1st;
    /// <summary>Ten draws.</summary>
    public int price_num_2nd;
    public int extra_item_num;
    public int give_coin;
    public int limit;
    public int free_time;
}
