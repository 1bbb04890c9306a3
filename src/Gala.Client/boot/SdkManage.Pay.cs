using System.Globalization;
using Gala.Client.Foundation.Config;

namespace Gala.Client.Boot;

public partial class SdkManage
{
    public static partial class SdkBridgeSame
    {
        /// <summary>
        /// Pays for an order the server created: <paramref name="outOrderNo"/> is its goods id and
        /// <paramref name="sign"/> its signature. The answer arrives as a "Payment" message, "0" for success.
        /// </summary>
        public static void Pay(long orderNumber, long uid, float money, string outOrderNo, int serId, int shopId, string productName,
            string goodsName, string kvPayGoodsId, string sign)
        {
            if (productName == "diamond") goodsName = Language.Instance.Get("21152");
            // A development build has only the desktop host, which stands in for the store where it may.
            if (HostModes || DevModes) AppBridge.recharge(orderNumber, uid, (int)money, outOrderNo, serId, shopId, null, sign);
            else if (OverseasModes)
                SDKBridge.Pay(new SDKPaymentInfo
                {
                    roleId = uid.ToString(CultureInfo.InvariantCulture),
                    callBackStr = "defaultCallback",
                    // Widened through its decimal text, so 4.99f stays 4.99 and not 4.98999...
                    money = Math.Round(double.Parse(money.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture), 2,
                        MidpointRounding.ToEven),
                    productName = goodsName,
                    rate = 10,
                    gameGold = "钻石",
                    goodsId = shopId.ToString(CultureInfo.InvariantCulture),
                    outOrderNo = outOrderNo,
                    coinsAmount = 1,
                    platformGoodsId = kvPayGoodsId,
                }, KvPayCallBack);
        }

        /// <summary>The currency sign beside real-money prices, by the overseas build's flavour (0 when there is no SDK to ask).</summary>
        public static string PayMoneyType() => SDKBridge.GetFlavors() switch { 1 or 2 => "$", 3 or 4 => "₩", _ => "￥" };

        /// <summary>The region name of the overseas build's flavour; empty for any other.</summary>
        public static string ServerName() => SDKBridge.GetFlavors() switch
        {
            1 => "gpen",
            2 => "gpcn",
            3 => "gpkr",
            4 => "onekr",
            5 => "weben",
            _ => "",
        };
    }
}
