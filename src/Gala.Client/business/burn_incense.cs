using Game.Sockets;

namespace Gala.Client.Business;

/// <summary>The request of "burn_incense": the customer's NPC and the material that is the incense burnt.</summary>
public sealed class burn_incense : SerializeMode
{
    public int npc_id;
    public int incense_id;

    public burn_incense() { }

    public burn_incense(int npc_id, int incense_id)
    {
        this.npc_id = npc_id;
        this.incense_id = incense_id;
        Set();
    }
}
