using System.Globalization;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Shop;

/// <summary>
/// Real-money purchases. No store is wired to this desktop build, so the development server modes get a stand-in:
/// the player confirms, the local server records the purchase, then the caller hears of it as it would after a
/// store's confirmation. Every other mode refuses, so no good is ever handed out unpaid against a real server.
/// </summary>
public static class PaymentControl
{
    /// <summary>The local server's command that records a stand-in purchase.</summary>
    public const string DevPurchase = "dev_purchase";
    // Text id of the confirmation's words: {0} the good, {1} the price.
    private const string ConfirmText = "930601";

    /// <summary>True in the server modes where the stand-in may run.</summary>
    public static bool StandInAllowed => GameApkVersion.EMode is eSeverMode.dev_pc or eSeverMode.dev_test;

    /// <summary>Starts the purchase of a pay row; <paramref name="callback"/> hears the pay id once the purchase is recorded.</summary>
    public static void PaymentBuyGood(int payId, float price, string name, string type, Action<int>? callback, string kvPayGoodsId)
    {
        if (!StandInAllowed)
        {
            Log.Warning($"purchase of {kvPayGoodsId} refused: no payment in server mode {GameApkVersion.EMode}");
            return;
        }
        if (Resources.Load<Template>(DevPaymentPromptLayout.Template)?.Instantiate(UIViewWindows.tips.OrNull()) is not { } prompt) return;
        DevPaymentPromptLayout.Body.Get(prompt).Content = Language.Instance.Get(ConfirmText)
            .Replace("{0}", name, StringComparison.Ordinal)
            .Replace("{1}", price.ToString("0.##", CultureInfo.InvariantCulture), StringComparison.Ordinal);
        DevPaymentPromptLayout.Cancel.Get(prompt).OnClick.AddListener(() => EngineObject.Destroy(prompt));
        DevPaymentPromptLayout.Ok.Get(prompt).OnClick.AddListener(() =>
        {
            EngineObject.Destroy(prompt);
            Log.Info($"stand-in purchase of {type} {kvPayGoodsId} (pay id {payId})");
            _ = new HttpPublishClient(JsonRecords.ToJson(new DevPurchaseMode(payId)), DevPurchase, (smg, error) =>
            {
                if (error != 0) HttpLoop.ErrorSmgPrompt(error, null, "", 0, 0);
                else callback?.Invoke(payId);
            }, HttpPublishClient.GamePort);
        });
    }

    /// <summary>The request record of the stand-in purchase: the uid and the pay id.</summary>
    public sealed class DevPurchaseMode : SerializeMode
    {
        public int pay_id;

        public DevPurchaseMode() { }

        public DevPurchaseMode(int payId)
        {
            Set();
            pay_id = payId;
        }
    }
}
