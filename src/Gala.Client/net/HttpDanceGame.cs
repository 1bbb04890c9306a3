using Gala.Client.Net;

namespace Game.Sockets;

/// <summary>A one-command sender of the dance game with nothing of its own; no flow sends through it yet.</summary>
public class HttpDanceGame : HttpCheck
{
}
