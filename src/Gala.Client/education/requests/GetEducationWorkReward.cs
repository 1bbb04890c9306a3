namespace Game.Sockets;

/// <summary>"get_education_work_reward": a finished work, <see cref="follow"/> 0 for an own work and 1 for a followed one.</summary>
public class GetEducationWorkReward : SerializeMode
{
    public string work_item_id = "";
    public int follow;

    public GetEducationWorkReward() { }

    public GetEducationWorkReward(string work_item_id, int follow)
    {
        Set();
        this.work_item_id = work_item_id;
        this.follow = follow;
    }
}
