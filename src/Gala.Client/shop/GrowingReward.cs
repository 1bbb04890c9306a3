using Game.Sockets;

namespace Gala.Client.Shop;

/// <summary>The request of "get_growing_gift": the plan and the level number (1 to 9) claimed.</summary>
public sealed class GrowingReward : SerializeMode
{
    public int growing_bag_id;
    public int num;

    public GrowingReward() { }

    public GrowingReward(int num, int growingBagId)
    {
        Set();
        this.num = num;
        growing_bag_id = growingBagId;
    }
}
