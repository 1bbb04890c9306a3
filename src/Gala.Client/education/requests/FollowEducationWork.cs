namespace Game.Sockets;

/// <summary>"follow_education_work": the friend's running work and the one partner sent along.</summary>
public class FollowEducationWork : SerializeMode
{
    public string follow_id = "";
    public int partner_id;

    public FollowEducationWork() { }

    public FollowEducationWork(string follow_id, int partner_id)
    {
        Set();
        this.follow_id = follow_id;
        this.partner_id = partner_id;
    }
}
