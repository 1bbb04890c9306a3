using Game.Sockets;

namespace Gala.Client.Business;

/// <summary>The request of "make_incense": <c>incense_id</c> carries the incense's material id, which the server knows it by.</summary>
public sealed class make_incense : SerializeMode
{
    public int incense_id;

    public make_incense() { }

    public make_incense(int incense_id)
    {
        this.incense_id = incense_id;
        Set();
    }
}
