namespace Gala.Client.Hub;

/// <summary>One gift of a VIP level: its type word ("cloth", "set", a currency, ...), id and count, as the table writes them.</summary>
public sealed class VipReward
{
    public string giftType = "";
    public string giftID = "";
    public string giftNum = "";
}
