namespace Gala.Client.Net;

public partial class HttpPublishClient
{
    /// <summary>A failed transfer or an unreadable reply, raised to the pump so it can prompt or resend.</summary>
    public sealed class ErrorMessage(string tcpPort, int error, Exception e, HttpPublishClient http)
    {
        /// <summary>The command name.</summary>
        public string tcpPort = tcpPort;
        /// <summary>The error code: an HTTP status, or the request's code when the failure happened.</summary>
        public int error = error;
        public Exception e = e;
        /// <summary>The request, so that it can be posted again.</summary>
        public HttpPublishClient http = http;
    }
}
