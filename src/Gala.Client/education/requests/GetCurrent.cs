namespace Game.Sockets;

/// <summary>"get_current_education_work": <see cref="work_type"/> 0 the player's own running works, 1 those she follows.</summary>
public class GetCurrent : SerializeMode
{
    public int work_type;

    public GetCurrent() { }

    public GetCurrent(int work_type)
    {
        Set();
        this.work_type = work_type;
    }
}
