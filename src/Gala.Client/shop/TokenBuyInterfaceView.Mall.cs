using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Shop;

// An area that sells a mall good: the confirmation, "buy_bigbag" and its answer.
public partial class TokenBuyInterfaceView
{
    // The mall's own confirmation: the same name and texts as the mall's shelf asks with.
    public const string PromptName = LotShopUIForm.PromptName;

    /// <summary>The confirmation of a mall good at <paramref name="price"/>; confirming buys one.</summary>
    public void MallRecover(MallVersion mall, int price)
    {
        // On the poster's own canvas, in front of its areas.
        if (!buyPrompt.IsAlive()) buyPrompt = Resources.Load<Template>(RefreshPromptLayout.Template)?.Instantiate(Transform);
        if (buyPrompt is null) return;
        var prompt = buyPrompt;
        prompt.Name = PromptName;
        prompt.Transform.SetAsLastSibling();
        prompt.SetActive(true);
        var language = Language.Instance;
        RefreshPromptLayout.Title.Get(prompt).Content = language.Get(LotShopUIForm.TitleText);
        RefreshPromptLayout.Body.Get(prompt).Content = mall.name;
        RefreshPromptLayout.PriceText.Get(prompt).Content = price.ToString(CultureInfo.InvariantCulture);
        RefreshPromptLayout.ContinueLabel.Get(prompt).Content = language.Get(LotShopUIForm.YesText);
        RefreshPromptLayout.AbandonLabel.Get(prompt).Content = language.Get(LotShopUIForm.NoText);
        RefreshPromptLayout.Icon.Find(prompt).SetActive(false);
        var picture = RefreshPromptLayout.Picture.Get(prompt);
        picture.SceneObject.SetActive(true);
        picture.Color = Color.White;
        LotShopUIForm.PricePicture(picture, mall);
        var yes = RefreshPromptLayout.Continue.Get(prompt);
        var no = RefreshPromptLayout.Abandon.Get(prompt);
        void Close()
        {
            yes.OnClick.RemoveAllListeners();
            no.OnClick.RemoveAllListeners();
            Destroy(prompt);
            buyPrompt = null;
        }
        yes.OnClick.RemoveAllListeners();
        no.OnClick.RemoveAllListeners();
        no.OnClick.AddListener(Close);
        yes.OnClick.AddListener(() =>
        {
            Close();
            // One mall purchase at a time.
            if (currMallBuy is not null) return;
            currMallBuy = mall;
            _ = new HttpPublishClient(JsonRecords.ToJson(new MallDataMode(mall.ID, 1)), HttpTcpPort.Buy_Bigbag, PostGetMgs, HttpPublishClient.GamePort);
        });
    }

    /// <summary>"buy_bigbag": the holding paid from as the server keeps it, the good's count, then its rewards one by one.</summary>
    public void PostGetMgs(string smg, int error)
    {
        var good = currMallBuy;
        if (!SceneObject.IsAlive()) return;
        if (error != 0 || good is null)
        {
            currMallBuy = null;
            if (error != 0) HttpLoop.ErrorSmgPrompt(error, SceneObject.Parent?.Transform, null, 0, 0);
            return;
        }
        var data = ReplyText.Parse(FontTool.ChangeSmgTool(smg))?[HttpKeys.Key_data] as JsonObject;
        string type = ReplyText.Text(data?["cost_type"]) ?? "";
        int result = ReplyText.Int(data?["cost_result"]);
        if (type == LotShopUIForm.MaterialType)
        {
            if (MateriaStream.Instance.GetMateria(ReplyText.Int(data?["cost_id"])) is { } held) held.HoldNum = result;
        }
        else if (type.Length > 0) MonetaryMgr.Instance.SetCurrency(type, result);
        bigcurrIndex = 0;
        bigReward = new List<Story.Tasks.RewardTask>();
        if (good.numBuy != -1) good.numBuy--;
        AddBag(good.bigID);
        if (good.GiftTime > 0)
        {
            good.GiftTime--;
            bigReward.AddRange(GetGiftList(good.GiftType, good.GiftId, good.GiftNum));
        }
        currMallBuy = null;
        GetRewardShow();
    }
}
