using Game.Sockets;

namespace Gala.Client.Story.Adventure;

/// <summary>The request of "give_npc_gift": pieces of a material given to an adventure NPC.</summary>
public class GiveNpcGift : SerializeMode
{
    public string npc_id = "";
    public int gift_id;
    public int num;

    public GiveNpcGift() { }

    public GiveNpcGift(string npcId, int giftId, int count)
    {
        (npc_id, gift_id, num) = (npcId, giftId, count);
        Set();
    }
}
