namespace Game.Sockets;

/// <summary>"get_education_work_all_reward": collects every finished work at once.</summary>
public class GetEducationWorkAllReward : SerializeMode
{
    public GetEducationWorkAllReward() => Set();
}
