using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Shop;

public static partial class LotPayUIForm
{
    /// <summary>The one callback that hears how a host payment ended: the host's "Payment" message, "0" for paid.</summary>
    public static class PayType
    {
        private static Action<bool>? callback;

        static PayType() => ProcessState.Register(() => callback = null);

        /// <summary>Makes <paramref name="call"/> the single payment-result callback, in place of any earlier one.</summary>
        public static void RegisterCall(Action<bool> call)
        {
            callback = call;
            // The host answers through the bridge; the overseas store through its own table of handlers.
            if (AppBridge.Instance is { } bridge && !bridge.HasHandler(AppMsg.Payment)) bridge.RegisterAppMsg(AppMsg.Payment, OnPayment);
            SdkManage.SdkBridgeSame.eventSdkBridge.TryAdd(AppMsg.Payment, OnPayment);
        }

        public static void OnPayment(string payload) => callback?.Invoke(payload.Trim() == "0");
    }
}
