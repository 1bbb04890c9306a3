using Game.Sockets;

namespace Gala.Client.Ball.Invitation;

/// <summary>The record of "chapter_sweep": the player, the party, the chosen outfit's number and the party's creation time.</summary>
public sealed class SweepManager : SerializeMode
{
    public string chapter_id = "";
    public string dress_num = "";
    public string current_time = "";
}
