/*
 * Describes an activity draw by four numbers; the constructor takes four ints in a row, so swapped
 * arguments still compile and only their order tells them apart.
 */
namespace Game.Sockets;

/// <summary>One draw of an activity lottery.</summary>
public class DrawLotteryMode : SerializeMode
{
    public int type;
    public int id;
    public int currency;
    public int free_chance;

    public DrawLotteryMode() { }

    public DrawLotteryMode(int type, int id, int currency, int free_chance)
    {
        Set();
        this.type = type;
        this.id = id;
        this.currency = currency;
        this.free_chance = free_chance;
    }
}
