namespace Game.Sockets;

/// <summary>Asking whether an NPC likes the worn clothes.</summary>
public class LikeClothMode : ChatDialogMode
{
    public List<int> cloth_id_list = [];

    public LikeClothMode() { }

    public LikeClothMode(string uid, string npc_id, List<int> cloth_id_list)
    {
        Uid = uid;
        this.npc_id = npc_id;
        this.cloth_id_list = cloth_id_list;
    }
}
