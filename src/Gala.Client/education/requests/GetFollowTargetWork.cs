namespace Game.Sockets;

/// <summary>A work of one friend; no command sends it.</summary>
public class GetFollowTargetWork : SerializeMode
{
    public int education_work_id;
    public int target_user_id;

    public GetFollowTargetWork() { }

    public GetFollowTargetWork(int education_work_id, int target_user_id)
    {
        Set();
        this.education_work_id = education_work_id;
        this.target_user_id = target_user_id;
    }
}
