/*
 * Pairs festival_id with num for a request; the two-argument constructor also stamps the player's
 * uid through Set.
 */
namespace Game.Sockets;

/// <summary>Claiming a festival activity reward.</summary>
public class GetFestivalActivity : SerializeMode
{
    public int festival_id;
    public int num;

    public GetFestivalActivity() { }

    public GetFestivalActivity(int festival_id, int num)
    {
        Set();
        this.festival_id = festival_id;
        this.num = num;
    }
}
