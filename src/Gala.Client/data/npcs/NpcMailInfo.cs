namespace Gala.Client.Data.Npcs;

/// <summary>One letter an NPC has sent the player: its id and the date as the server wrote it.</summary>
public class NpcMailInfo
{
    public int ID;
    public string Time = "";

    public NpcMailInfo() { }

    public NpcMailInfo(int id, string time)
    {
        ID = id;
        Time = time;
    }
}
