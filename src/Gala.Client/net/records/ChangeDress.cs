namespace Game.Sockets;

/// <summary>The body of "change_dress": the outfit the heroine leaves the dressing room in, and her body type.</summary>
public class ChangeDress : SerializeMode
{
    public List<int> cloth_id_list = [];
    public int idiosoma_id;

    // For the writers and readers of records that make them empty.
    public ChangeDress() { }

    public ChangeDress(List<int> cloth)
    {
        Set();
        cloth_id_list = cloth;
    }

    public void SetIdiosomaId(int id) => idiosoma_id = id;
}
