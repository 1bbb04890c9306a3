using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Net;

/// <summary>
/// One server command in flight. Creating it enciphers the request record's JSON and posts it; the answer,
/// deciphered, waits on the reply queue until the protocol pump hands it to the callback on the main
/// thread. Its static members reach the process-wide protocol state (<see cref="ProtocolState"/>).
/// </summary>
public partial class HttpPublishClient
{
    /// <summary>The port that posts to the game server; any other posts to the gateway.</summary>
    public const int GamePort = 1;

    private readonly string mTpcPort;
    private readonly string sendMessage = "";
    private readonly int ports_s;
    private readonly string request_token;
    private readonly Action<string, int>? mReceiceCall;
    private string messages = "";
    private int error = -1;
    private int countNum;
    private DateTimeOffset mSendTime;
    private TimeSpan mLagTime;
    private WebRequest? mRequest;

    /// <param name="smg">The request record's JSON.</param>
    /// <param name="mTcp">The command name, used exactly as given (two names end in a blank).</param>
    /// <param name="receiveCall">Called later on the main thread with (reply text, error code); may be null.</param>
    /// <param name="port">1 for the game server, 2 for the gateway.</param>
    public HttpPublishClient(string smg, string mTcp, Action<string, int>? receiveCall, int port)
    {
        ReadResendSwitch();
        request_token = NewRequestToken();
        mReceiceCall = receiveCall;
        mTpcPort = mTcp;
        ports_s = port;
        try
        {
            sendMessage = UEncrypt.Encrypt(smg);
        }
        catch (Exception e)
        {
            SendFailed(e);
            return;
        }
        PostHttpRequest(sendMessage);
        // Sizes only: the body may hold a password, a session id or a payment signature.
        Log.Info($"send {mTpcPort}: {smg.Length} characters, {sendMessage.Length} enciphered");
    }

    public Action<string, int>? ReceiceCall => mReceiceCall;
    public int Error => error;
    public string Messages => messages;
    public string tcpName => mTpcPort;
    public int SendCount => countNum;

    /// <summary>The enciphered body, kept so that a resend posts exactly the same bytes.</summary>
    public string SendMessage => sendMessage;

    public string RequestToken => request_token;
    public int Port => ports_s;
    public DateTimeOffset SendTime => mSendTime;

    /// <summary>From the last post to the reading of its reply; the heartbeat statistics add it up.</summary>
    public TimeSpan LagTime => mLagTime;

    /// <summary>The web request of the latest post; null until something was posted.</summary>
    public WebRequest? Request => mRequest;
}
