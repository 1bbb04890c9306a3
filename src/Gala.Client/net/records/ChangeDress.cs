namespace Game.Sockets;

/// <summary>The outfit the heroine leaves the dressing room in, and her body type.</summary>
public class ChangeDress : SerializeMode
{
    public List<int> cloth_id_list = [];
    public int idiosoma_id;

    public ChangeDress() { }

    public ChangeDress(List<int> cloth_id_list, int idiosoma_id)
    {
        Set();
        this.cloth_id_list = cloth_id_list;
        this.idiosoma_id = idiosoma_id;
    }
}
