namespace Game.Sockets;

/// <summary>The body type chosen for a suit.</summary>
public class SuitIdiosoma : SerializeMode
{
    public int suit_id;
    public int body_id;

    public SuitIdiosoma() { }

    public SuitIdiosoma(int suit_id, int body_id)
    {
        Set();
        this.suit_id = suit_id;
        this.body_id = body_id;
    }
}
