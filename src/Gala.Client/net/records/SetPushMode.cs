namespace Game.Sockets;

/// <summary>Clears one red-dot group ("active_ann", "task", "achievement", "friend", "mail", "liveness").</summary>
public class SetPushMode : SerializeMode
{
    public string push_field = "";

    public SetPushMode() { }

    public SetPushMode(string push_field)
    {
        Set();
        this.push_field = push_field;
    }
}
