namespace Game.Sockets;

/// <summary>Drawing a dialogue from a chat pool.</summary>
public class DialogPoolMode : SerializeMode
{
    public string pool_id = "";

    public DialogPoolMode() { }

    public DialogPoolMode(string uid, string pool_id)
    {
        Uid = uid;
        this.pool_id = pool_id;
    }
}
