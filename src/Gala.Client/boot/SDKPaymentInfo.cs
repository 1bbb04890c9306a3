namespace Gala.Client.Boot;

/// <summary>The payment record passed to the SDK's payment.</summary>
public sealed class SDKPaymentInfo
{
    public string roleId = "";
    public string callBackStr = "";
    public double money;
    public int payType;
    public int moreCharge;
    public string productName = "";
    public int rate;
    public string gameGold = "";
    public string goodsId = "";
    public string outOrderNo = "";
    public int coinsAmount;
    public string platformGoodsId = "";
    public string exStr = "";
    public Args args = new();
    public string zoneId = "";
    public string sign = "";
}

/// <summary>The optional arguments of a payment record; unset ones are empty.</summary>
public sealed class Args
{
    public string arg1 = "", arg2 = "", arg3 = "", arg4 = "", arg5 = "", arg6 = "", arg7 = "", arg8 = "", arg9 = "", arg10 = "";
    public string operation = "";
}
