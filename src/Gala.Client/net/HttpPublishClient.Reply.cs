using System.Text.Json;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Net;

// Reading an answer and reading the resend switch.
public partial class HttpPublishClient
{
    /// <summary>The value of "enable_network_process" that puts every command under the resend policy.</summary>
    public const string ResendOnValue = "119927492";

    private void ReadReply(string downloaded)
    {
        // The Base64 answer may arrive wrapped in quotes.
        string bare = downloaded.Replace("\"", "", StringComparison.Ordinal);
        if (mReceiceCall is null) return;
        try
        {
            // The zero fill of the cipher stays in the text handed on; JSON readers skip it.
            string plain = FontTool.ChangeSmgTool(UEncrypt.Decrypt(bare));
            error = ResultOf(plain);
            messages = plain;
            mLagTime = Clock.Current.LocalNow - mSendTime;
            mQueue.Enqueue(this);
        }
        catch (Exception e)
        {
            // Anything the server sent that is not a cipher text of a JSON object.
            Failed(error, e);
        }
    }

    /// <summary>The integer "result" of a reply: 0 when there is none; a null was rewritten to -1 before.</summary>
    private static int ResultOf(string plain)
    {
        var reply = JsonNode.Parse(plain.TrimEnd('\0')) as JsonObject
                    ?? throw new JsonException("the reply is not a JSON object");
        return HttpPublishError.ResultOf(reply);
    }

    // Read on each new request until it is decided; the variable table arrives with the first language.
    private static void ReadResendSwitch()
    {
        if (networkResend != NetworkResend.DEFAULT) return;
        string value;
        try
        {
            if (ZhLanguage.mDicZhVariable is null) return;
            value = ZhLanguage.GetVariable("enable_network_process");
        }
        catch (Exception)
        {
            return;
        }
        networkResend = value == ResendOnValue ? NetworkResend.ENABLE : NetworkResend.DISABLE;
        Log.Info(string.Format("init network resend to {0}", networkResend));
    }
}
