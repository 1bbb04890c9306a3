namespace Game.Sockets;

/// <summary>Exchanging all festival points; its command name ends in a blank.</summary>
public class ExchangePointAll : SerializeMode
{
    public int festival_id;

    public ExchangePointAll() { }

    public ExchangePointAll(int festival_id)
    {
        Set();
        this.festival_id = festival_id;
    }
}
