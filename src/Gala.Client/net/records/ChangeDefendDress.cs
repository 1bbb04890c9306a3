/*
 * Fills a request with cloth ids and a body type.
 */
namespace Game.Sockets;

/// <summary>The outfit that defends in the arena.</summary>
public class ChangeDefendDress : SerializeMode
{
    public List<int> cloth_list = [];
    public int idiosoma_id;

    public ChangeDefendDress() { }

    public ChangeDefendDress(List<int> cloth_list, int idiosoma_id)
    {
        Set();
        // Keeps the caller's list itself, so later edits to it show here.
        this.cloth_list = cloth_list;
        this.idiosoma_id = idiosoma_id;
    }
}
