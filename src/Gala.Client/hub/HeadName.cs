using Game.Sockets;

namespace Gala.Client.Hub;

/// <summary>The request of "change_portrait": the portrait the player now shows.</summary>
public sealed class HeadName : SerializeMode
{
    public int portrait_id;

    public HeadName() { }

    public HeadName(int portraitId)
    {
        Set();
        portrait_id = portraitId;
    }
}
