using Game.Sockets;

namespace Gala.Client.Boot;

/// <summary>The request record of an error report: the error as JSON text, under the error kind <see cref="ErrorKind"/>.</summary>
public sealed class SendFeedBack : SerializeMode
{
    /// <summary>The error kind of every report the client makes.</summary>
    public const string ErrorKind = "1002";

    public string content = "";
    public string error_id = "";
}
