namespace Game.Sockets;

/// <summary>Asks for the reward of sharing an activity of the centre.</summary>
public class GetActiveShareAward : SerializeMode
{
    public int active_center_id;

    public GetActiveShareAward() { }

    public GetActiveShareAward(int active_center_id)
    {
        Set();
        this.active_center_id = active_center_id;
    }
}
