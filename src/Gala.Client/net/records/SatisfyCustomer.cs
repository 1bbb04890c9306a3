/*
 * Pairs clothes with an NPC; the caller's list is kept, not copied, so later changes to it show
 * here.
 */
namespace Game.Sockets;

/// <summary>Serving a customer of the clothing shop.</summary>
public class SatisfyCustomer : SerializeMode
{
    public List<int> cloth_ids = [];
    public string npc_id = "";

    public SatisfyCustomer() { }

    public SatisfyCustomer(List<int> cloth_ids, string npc_id)
    {
        Set();
        this.cloth_ids = cloth_ids;
        this.npc_id = npc_id;
    }
}
