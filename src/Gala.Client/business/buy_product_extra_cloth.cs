using Game.Sockets;

namespace Gala.Client.Business;

/// <summary>The request of "buy_product_extra_cloth": the product's cloth, the derivative's cloth, and force, always 0 here.</summary>
public sealed class buy_product_extra_cloth : SerializeMode
{
    public int cloth_id;
    public int extra_id;
    public int force;

    public buy_product_extra_cloth() { }

    public buy_product_extra_cloth(int iClothId, int iExtraId, int iforce)
    {
        cloth_id = iClothId;
        extra_id = iExtraId;
        force = iforce;
        Set();
    }
}
