using Game.Sockets;

namespace Gala.Client.Social;

/// <summary>A request that names only the player: {"uid"}.</summary>
public class FriendsGetter : SerializeMode
{
    public FriendsGetter() => Set();
}
