using System.Text.Json.Nodes;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Net;

// Handing one finished request to its callback, or holding back a result that stops the game.
public partial class HttpLoop
{
    public const string result_70002 = "result: 70002";
    public const string result_74001 = "result: 74001";

    /// <summary>The maintenance notice a server may answer with instead of a reply; its "data" is shown.</summary>
    public const int NoticeResult = -74005;

    /// <summary>Requests delivered and their summed round trips in milliseconds, since the last heartbeat.</summary>
    public int mTotalHttpCount;
    public double mTotalHttpLagTime;

    private void Deliver(HttpPublishClient request, Action<string, int> callback)
    {
        mTotalHttpCount++;
        mTotalHttpLagTime += request.LagTime.TotalMilliseconds;
        int code = request.Error;
        string text = request.Messages;
        switch (code)
        {
            case 70002 or 74000 or 74001 or 74005:
                isServer = code;
                return;
            case NoticeResult:
                ShowNotice(text);
                return;
            case -1 when text.Contains(result_70002, StringComparison.Ordinal):
                isServer = 70002;
                return;
            case -1 when text.Contains(result_74001, StringComparison.Ordinal):
                isServer = 74001;
                return;
        }
        if (code == 0 && request.tcpName == "get_push") OfferPushedPurchase(text);
        callback(text, code);
    }

    private static void ShowNotice(string text)
    {
        string notice;
        try
        {
            notice = ReadReplyText(text)?["data"]?.ToString() ?? "";
        }
        catch (Exception e)
        {
            Log.Warning("notice reply unreadable: " + e.Message);
            notice = "";
        }
        Ask(PumpPrompt.Tip, 0, notice);
        ErrorInfoShow(notice, 0);
    }

    // A pushed offer must never keep the reply from its callback.
    internal static void OfferPushedPurchase(string text)
    {
        try
        {
            var offers = (JsonNode.Parse(text.TrimEnd('\0')) as JsonObject)?["token_push"] as JsonArray;
            var parent = GameObjectDont.GDInstance.OrNull()?.AwardParent;
            ShowTokenBuyPoster(parent, offers);
        }
        catch (Exception e)
        {
            Log.Warning("pushed offer not shown: " + e.Message);
        }
    }

    /// <summary>The direct-purchase poster with id 0, which shows the last of the pushed offers.</summary>
    private static void ShowTokenBuyPoster(Transform? parent, JsonArray? offers)
    {
        var poster = HttpInitCreat.InitHttpInitCreat(PromptPaths.TokenBuyInterfaceView, parent, System.Numerics.Vector3.Zero, 0);
        poster?.GetComponent<Gala.Client.Shop.TokenBuyInterfaceView>()?.PosterShow(0, offers, 0);
    }
}
