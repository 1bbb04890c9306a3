namespace Gala.Server.Protocol;

/// <summary>The two services on the one port: the gateway the first scene asks, and the game server.</summary>
public enum Service
{
    Gate,
    Game,
}
