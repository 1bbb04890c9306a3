namespace Game.Sockets;

/// <summary>Spending or gaining an amount of one resource; the command names the resource.</summary>
public class ConsumeMode : SerializeMode
{
    public int num;

    public ConsumeMode() { }

    /// <param name="id">Ignored: the uid always comes from the player state.</param>
    public ConsumeMode(string id, int num)
    {
        _ = id;
        Set();
        this.num = num;
    }
}
