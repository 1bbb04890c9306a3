namespace Game.Sockets;

/// <summary>An activity lottery and its gifts.</summary>
public class LotteryMode : SerializeMode
{
    public string type = "";
    public int id;

    public LotteryMode() { }

    public LotteryMode(string type, int id)
    {
        Set();
        this.type = type;
        this.id = id;
    }
}
