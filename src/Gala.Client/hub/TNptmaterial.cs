using Game.Sockets;

namespace Gala.Client.Hub;

/// <summary>The request of "get_material_list": the player's materials of one item type (1: portraits).</summary>
public sealed class TNptmaterial : SerializeMode
{
    public int item_type;

    public TNptmaterial() { }

    public TNptmaterial(int itemType)
    {
        Set();
        item_type = itemType;
    }
}
