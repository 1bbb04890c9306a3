using Game.Sockets;

namespace Gala.Client.Boot;

/// <summary>The record of "get_player_data" and "continue_chapter": the player's uid alone.</summary>
public sealed class PlayInfo : SerializeMode
{
    public PlayInfo() => Set();
}
