/*
 * Pairs cloth_id with num for a request; the filled constructor takes the uid from the player.
 */
namespace Game.Sockets;

/// <summary>Taking pieces of one cloth apart.</summary>
public class RecoverMode : SerializeMode
{
    public int cloth_id;
    public int num;

    public RecoverMode() { }

    public RecoverMode(int cloth_id, int num)
    {
        Set();
        this.cloth_id = cloth_id;
        this.num = num;
    }
}
