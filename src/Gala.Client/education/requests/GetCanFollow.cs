namespace Game.Sockets;

/// <summary>"get_can_follow_education_work": the friends' running works the player may follow.</summary>
public class GetCanFollow : SerializeMode
{
    public GetCanFollow() => Set();
}
