namespace Game.Sockets;

/// <summary>Opening a loot group; the sender passes the player's uid.</summary>
public class LootsMode : SerializeMode
{
    public string loot_group_id = "";

    public LootsMode() { }

    public LootsMode(string uid, string loot_group_id)
    {
        Uid = uid;
        this.loot_group_id = loot_group_id;
    }
}
