namespace Game.Sockets;

/// <summary>A challenge in the arena with the chosen challenger, in the given outfit and body type.</summary>
public class FightArenaChallenger : SerializeMode
{
    public string target_id = "";
    public int is_defender;
    public List<int> cloth_list = [];
    public int idiosoma_id;

    public FightArenaChallenger() { }

    /// <summary>The arena screen passes the challenger it has chosen until it keeps that choice itself.</summary>
    public FightArenaChallenger(List<int> clothlist, int id, string target_id, int is_defender)
    {
        Set();
        cloth_list = clothlist;
        idiosoma_id = id;
        this.target_id = target_id;
        this.is_defender = is_defender;
    }
}
