using Gala.Client.Boot;
using Gala.Engine;

namespace Gala.Client.Shop;

public partial class LotPayUIForm
{
    /// <summary>The one slot that hears how a host payment ended: the host's "Payment" message, "0" for paid; the last payer to register hears it.</summary>
    public static class PayType
    {
        public static Action<bool>? PayCall;

        /// <summary>True once <see cref="OnPaymentCall"/> hears the host's "Payment"; it stays for the run.</summary>
        public static bool isRegister;

        static PayType() => ProcessState.Register(() => (PayCall, isRegister) = (null, false));

        /// <summary>Makes <paramref name="payCall"/> the payment-result callback in place of any earlier one.</summary>
        public static void RegisterCall(Action<bool> payCall)
        {
            PayCall = payCall;
            if (isRegister) return;
            SdkManage.SdkBridgeSame.AddSdkBridgeSameEvent(AppMsg.Payment, OnPaymentCall);
            // The desktop host answers through the bridge, which keeps one handler a message.
            if (AppBridge.Instance is { } bridge && !bridge.HasHandler(AppMsg.Payment)) bridge.RegisterAppMsg(AppMsg.Payment, OnPaymentCall);
            isRegister = true;
        }

        /// <summary>The host's payment result: only "0" is paid.</summary>
        public static void OnPaymentCall(string payload) => PayCall?.Invoke(payload == "0");
    }
}
