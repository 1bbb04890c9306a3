using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The screen after a sale. A least form: it takes the sale's reply, credits the coins or diamonds the customer
/// paid, shows the money, and leads back to the clothing reception; the rating's stars, score and clothes come
/// with the settlement itself.
/// </summary>
public class CustomsSettlementView : Behaviour
{
    static CustomsSettlementView() => ProcessState.Register(() => sMoneyType = "coin");

    /// <summary>The served customer's budget currency, set by the editor before it raises the sale.</summary>
    public static string sMoneyType = "coin";

    protected override void Awake()
    {
        EventDispatch.Instance.AddEvent<string, int>(KaufhausCustomMadeClothView.SettlementEvent, CustomsSettlement);
        var sure = CustomsSettlementViewLayout.Sure.Get(SceneObject);
        sure.OnClick.RemoveAllListeners();
        sure.OnClick.AddListener(CustomsSure);
    }

    protected override void OnDestroy() =>
        EventDispatch.Instance.RemoveEvent<string, int>(KaufhausCustomMadeClothView.SettlementEvent, CustomsSettlement);

    public void CustomsSettlement(string smg, int customsId)
    {
        Log.Info(smg);
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
        int money = 0;
        if (ReplyText.Int(data?["star"]) >= 1 && data?["sell"] is JsonObject sell)
        {
            money = ReplyText.Int(sell["num"]);
            string? type = sell["type"]?.ToString();
            if (type == "coin") UserPlayer.Instance.Coin += money;
            else if (type == "diamond") UserPlayer.Instance.Masonry += money;
        }
        CustomsSettlementViewLayout.Money.Get(SceneObject).Content = "+" + money.ToString(CultureInfo.InvariantCulture);
    }

    public void CustomsSure()
    {
        GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl))
            ?.CustomsHospitalityPageCreat(BackMainManage.Instance?.parentPlane, CustomsHospitalityPageControl.ClothsKind);
        Destroy(SceneObject);
    }
}
