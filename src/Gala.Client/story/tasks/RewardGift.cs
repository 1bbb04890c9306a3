namespace Gala.Client.Story.Tasks;

/// <summary>One gift that comes with accepting a task.</summary>
public class RewardGift
{
    public int giftId;
    public int giftNum;
    public string giftType = "";
}
