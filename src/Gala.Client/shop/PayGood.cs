using Game.Sockets;

namespace Gala.Client.Shop;

/// <summary>The request of "create_goods_id" and "verify_good_id": the uid, the good (or order) id, the device data, no forcing.</summary>
public sealed class PayGood : SerializeMode
{
    public string good_id = "";
    public string devjson = "";
    public int is_force;

    public PayGood() { }

    public PayGood(string goodId, string devJson, int isForce)
    {
        Set();
        good_id = goodId;
        devjson = devJson;
        is_force = isForce;
    }
}
