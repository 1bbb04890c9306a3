using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Business;

// The reception's ways out: the editor for the current customer, the design house, the ranking, and the paid
// refresh of the customers, whose price and limits are the server's to check.
public partial class CustomsHospitalityPageView
{
    public const string RefreshCommand = "refresh_customer", RefreshPriceVariable = "customer_refresh_diamond";
    public const string PromptTitleText = "101046", PromptQuestionText = "959011", ConfirmText = "20001", CancelText = "20028";

    private const string Diamond = "diamond";

    private static Transform? HubPlane => BackMainManage.Instance?.parentPlane;

    private void BindButtons()
    {
        Bind(CustomsHospitalityPageLayout.DesignHouse.Get(SceneObject), CustomsDesignHouseEnter);
        Bind(CustomsHospitalityPageLayout.Ranking.Get(SceneObject), CustomsOrderEnter);
        Bind(CustomsHospitalityPageLayout.Refresh.Get(SceneObject), CustomsHospitalityUpdata);
        Bind(CustomsHospitalityPageLayout.MakeClothes.Get(SceneObject), CustomsClothEnter);
    }

    /// <summary>Hands the current customer to the editor and opens it; the button stands on her panel, hidden while none is current.</summary>
    public void CustomsClothEnter()
    {
        SceneObject.SetActive(false);
        GameControl.GetControl<KaufhausCustomMadeControl>(nameof(KaufhausCustomMadeControl))!.mget_customize_shop_info = mCustomsHospitalityPageInfo;
        GameControl.GetControl<KaufhausShopControl>(nameof(KaufhausShopControl))?.OperatingShopsCloths();
    }

    public void CustomsOrderEnter()
    {
        SceneObject.SetActive(false);
        mCustomsHospitalityPageControl?.CustomsRankingListCreat(HubPlane);
    }

    public void CustomsDesignHouseEnter()
    {
        SceneObject.SetActive(false);
        mCustomsHospitalityPageControl?.CustomsDesignHouseCreat(HubPlane);
        GameControl.GetControl<KaufhausDesignHouseControl>(nameof(KaufhausDesignHouseControl))?.KaulhausDesignHouseDetail();
    }

    public void CustomsHospitalityUpdata() => ProductPrompt();

    /// <summary>Asks before a paid refresh, with the price as the variable writes it.</summary>
    public SceneObject? ProductPrompt() => RefreshPrompt(Transform, RefreshCommand, RefreshReceived);

    /// <summary>
    /// The paid-refresh prompt of either reception, made on the reception itself (it draws on a canvas of its own
    /// above the hub plane, which would cover the prompt); its confirm sends the reception's refresh command.
    /// </summary>
    internal static SceneObject? RefreshPrompt(Transform parent, string command, Action<string, int> received)
    {
        if (HttpInitCreat.InitHttpInitCreat(RefreshPromptLayout.Template, parent, Vector3.Zero, 0) is not { } prompt) return null;
        var language = Language.Instance;
        RefreshPromptLayout.CostText.Get(prompt).Content = language.Get(PromptTitleText);
        RefreshPromptLayout.Body.Get(prompt).Content = language.Get(PromptQuestionText);
        RefreshPromptLayout.PriceText.Get(prompt).Content = ZhLanguage.GetVariable(RefreshPriceVariable);
        // The question in the middle, the price under it beside the diamond it is paid in.
        RefreshPromptLayout.Body.Get(prompt).Transform.AnchoredPosition = new Vector2(0, 40);
        RefreshPromptLayout.Picture.Find(prompt).Active = false;
        var icon = RefreshPromptLayout.Icon.Find(prompt);
        icon.SetActive(true);
        icon.Transform.AnchoredPosition = new Vector2(-50, -60);
        if (icon.GetComponent<Image>() is { } picture && AwardMgr.RewardIcon(Diamond, "-1", "", out _) is { } diamond) picture.Sprite = diamond;
        RefreshPromptLayout.Price.Find(prompt).Transform.AnchoredPosition = new Vector2(40, -60);
        RefreshPromptLayout.ContinueLabel.Get(prompt).Content = language.Get(ConfirmText);
        RefreshPromptLayout.AbandonLabel.Get(prompt).Content = language.Get(CancelText);
        RefreshPromptLayout.Abandon.Get(prompt).OnClick.AddListener(() => Destroy(prompt));
        RefreshPromptLayout.Continue.Get(prompt).OnClick.AddListener(() =>
        {
            var record = new SerializeMode();
            record.Set();
            _ = new HttpPublishClient(JsonRecords.ToJson(record), command, received, HttpPublishClient.GamePort);
            Destroy(prompt);
        });
        return prompt;
    }

    private void RefreshReceived(string smg, int code)
    {
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, null, null, 0, 0);
            return;
        }
        mCustomsHospitalityPageControl?.CustomsHospitalityPost();
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
        UserPlayer.Instance.Masonry = ReplyText.Int(data?["result_num"]);
    }
}
