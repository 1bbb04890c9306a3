namespace Game.Sockets;

/// <summary>Choosing the drawn gift of an activity lottery.</summary>
public class LotteryDrawGift : SerializeMode
{
    public int id;
    public int gift_id;

    public LotteryDrawGift() { }

    public LotteryDrawGift(int id, int gift_id)
    {
        Set();
        this.id = id;
        this.gift_id = gift_id;
    }
}
