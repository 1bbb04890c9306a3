using Game.Sockets;

namespace Main.SuitSpace;

/// <summary>A command about one suit: "uid" and "suit_id".</summary>
public class SuitMate : SerializeMode
{
    public int suit_id;

    public SuitMate() { }

    public SuitMate(int suitId)
    {
        Set();
        suit_id = suitId;
    }
}
