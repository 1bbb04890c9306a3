using Game.Sockets;

namespace Gala.Client.Hub;

/// <summary>The record of "get_prestige_gift": the player, the level and the reward's position in it (1 to 20), as text.</summary>
public class PrestigeGet : SerializeMode
{
    public string gift_level = "";
    public string gift_num = "";
}
