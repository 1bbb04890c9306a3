using System.Collections;
using System.Globalization;
using System.Numerics;
using Gala.Client.Boot;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Shop;

// The recharge section: the server's word on each good, the cells three to a row below the mall's goods, and the
// descriptions. The mall adds it to its own screen after its first answer, so both scroll as one.
public partial class LotPayUIForm
{
    public const float RowHeight = LotShopUIForm.RowHeight, HeadHeight = LotShopUIForm.HeadHeight;
    public const int PerRow = LotShopUIForm.PerRow;
    /// <summary>How far below the top of the view the recharge heading stands after the jump to it.</summary>
    public const float JumpMargin = 100;
    public const string SaleEndText = "21170", DiamondBonusText = "70001", FullPriceEndText = "200006";
    /// <summary>The daily purchases left, with the count in place of {0}.</summary>
    public const string DailyLimitText = "956141";
    public const string BigBag = "bigbag";

    public Vector3 lotPayPos;
    public SceneObject? buyPrompt;
    public string goodId = "";
    public bool isPay, isVerify;
    public LotPayModle? mMon_RMB;
    public List<RewardTask> bigReward = [];
    public int bigcurrIndex, COUNT, _index;
    public float _offset;
    public readonly Dictionary<string, string> Materialname = new(StringComparer.Ordinal);

    /// <summary>The cells of the recharge goods, by position; a position past the list holds a hidden cell.</summary>
    public readonly List<SceneObject> cells = [];

    /// <summary>"enter_recharge" answers taken so far; a test waits on it.</summary>
    public int RechargeReplies { get; private set; }

    private SceneObject? header, cellParent;
    private Routine? filling;

    protected override void Awake()
    {
        header = LotShopUIFormLayout.RechargeHeader.FindOrNull(SceneObject);
        cellParent = LotShopUIFormLayout.Recharge.FindOrNull(SceneObject);
        ReadMaterialPay();
        ReadPayInfo();
        bigReward = [];
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Enter_Recharge, OnRecharge, HttpPublishClient.GamePort);
    }

    /// <summary>The server's word on every good; a refusal shows its prompt and leaves the section as it was.</summary>
    public void OnRecharge(string smg, int error)
    {
        if (!this.IsAlive()) return;
        RechargeReplies++;
        if (MergeRecharge(smg, error, Transform.Parent)) Init();
    }

    /// <summary>Fills the cells again from the recharge list.</summary>
    public void Init()
    {
        StopRoutine(filling);
        filling = StartRoutine(GoolsMoneryShow());
    }

    // One cell a fixed step, as the section settles under the mall's goods.
    private IEnumerator GoolsMoneryShow()
    {
        if (mListLotPay.Count == 0)
        {
            header?.SetActive(false);
            cellParent?.SetActive(false);
            foreach (var cell in cells) cell.SetActive(false);
            SetUIFormSize();
            yield return Wait.FixedStep;
            yield break;
        }
        SetUIFormSize();
        header?.SetActive(true);
        cellParent?.SetActive(true);
        var goods = mListLotPay.ToArray();
        for (int i = 0; i < goods.Length; i++)
        {
            yield return Wait.FixedStep;
            GoolsMonery(goods[i], i);
        }
        for (int i = goods.Length; i < cells.Count; i++) cells[i].SetActive(false);
        Jump();
    }

    /// <summary>
    /// Sizes the scroll to the mall's goods and the recharge rows below them, the heading and the cells just under
    /// the last row of goods; opened on the recharge section, the scroll shows its heading.
    /// </summary>
    public void SetUIFormSize()
    {
        int count = mListLotPay.Count;
        int rows = (count + PerRow - 1) / PerRow;
        lotPayPos = count == 0 ? Vector3.Zero : new Vector3(0, rows * RowHeight + HeadHeight, 0);
        if (GetComponent<LotShopUIForm>() is { } mall) mall.Resize();
        else Place(0);
        Jump();
    }

    /// <summary>Puts the heading and the cells under the mall's goods, which end <paramref name="top"/> below the top.</summary>
    public void Place(float top)
    {
        if (header is not null) header.Transform.AnchoredPosition = new Vector2(0, -top - LotShopUIForm.HeadingTop);
        if (cellParent is not null) cellParent.Transform.AnchoredPosition = new Vector2(0, -top - HeadHeight);
    }

    private void Jump()
    {
        if (!isJump || header is null || !header.ActiveSelf) return;
        if (LotShopUIFormLayout.Content.FindOrNull(SceneObject) is { } content)
            content.Transform.AnchoredPosition = new Vector2(0, -JumpMargin - header.Transform.AnchoredPosition.Y);
    }

    /// <summary>Fills the cell of a good at a position, made on first need.</summary>
    public void GoolsMonery(LotPayModle good, int position)
    {
        if (cellParent is null) return;
        while (cells.Count <= position)
        {
            if (Resources.Load<Template>(LotShopItemLayout.Template)?.Instantiate(cellParent.Transform) is not { } made) return;
            cells.Add(made);
        }
        var cell = cells[position];
        cell.SetActive(true);
        LotShopItemLayout.Currency.Find(cell).SetActive(false);
        LotShopItemLayout.Strike.Find(cell).SetActive(false);
        LotShopItemLayout.FullPrice.Find(cell).SetActive(false);
        var language = Language.Instance;
        string price = SdkManage.SdkBridgeSame.PayMoneyType() + good.PayRmb.ToString(CultureInfo.InvariantCulture);
        var priceText = LotShopItemLayout.Price.Get(cell);
        priceText.Content = price;
        priceText.Alignment = TextAnchor.MiddleLeft;
        var buy = LotShopItemLayout.Buy.Get(cell);
        var info = LotShopItemLayout.Info.Get(cell);
        buy.OnClick.RemoveAllListeners();
        info.OnClick.RemoveAllListeners();
        buy.OnClick.AddListener(() => MoneryRecover(price, position));
        info.OnClick.AddListener(() => Describe(good));
        LotShopItemLayout.Name.Get(cell).Content = good.payName;
        var picture = LotShopItemLayout.Picture.Get(cell);
        picture.Sprite = HttpInitCreat.LoadSprite(LotShopUIForm.IconFolder + good.payIcon)
            ?? AssetsBundleManage.Instance.LoadAbundleTictik(LotShopUIForm.IconBundle, good.payIcon);
        // Without a picture the image would draw a blank square.
        picture.SceneObject.SetActive(picture.Sprite is not null);

        bool saleEnd = good.payShopClose.Length > 0 && good.payShopSale <= 0;
        LotShopItemLayout.DaysStrip.Find(cell).SetActive(saleEnd);
        LotShopItemLayout.Days.Find(cell).SetActive(saleEnd);
        if (saleEnd) LotShopItemLayout.Days.Get(cell).Content = language.Get(SaleEndText) + good.payShopClose;

        bool limited = good.payShopCount >= 1;
        LotShopItemLayout.LimitStrip.Find(cell).SetActive(limited);
        LotShopItemLayout.Limit.Find(cell).SetActive(limited);
        if (limited)
        {
            string count = good.payShopCount.ToString(CultureInfo.InvariantCulture);
            LotShopItemLayout.Limit.Get(cell).Content = good.payShopSamsara == 1
                ? language.Format(DailyLimitText, count)
                : language.Get(LotShopUIForm.LimitText) + count + language.Get(LotShopUIForm.LimitUnitText);
        }

        bool bonus = good.pay_ShopTime >= 1;
        LotShopItemLayout.Bonus.Find(cell).SetActive(bonus);
        if (bonus)
            LotShopItemLayout.BonusText.Get(cell).Content = good.pay_Type == "diamond"
                ? language.Format(DiamondBonusText, good.pay_ShopNum.ToString(CultureInfo.InvariantCulture))
                : language.Get(LotShopUIForm.BonusText);

        var discount = LotShopItemLayout.Discount.Find(cell);
        var countdown = LotShopItemLayout.Countdown.Find(cell);
        if (good.payShopSale < 1)
        {
            discount.SetActive(false);
            countdown.SetActive(false);
            return;
        }
        discount.SetActive(true);
        LotShopItemLayout.DiscountText.Get(cell).Content = LotShopUIForm.SaleLabel(good.payShopSale);
        LotShopItemLayout.Strike.Find(cell).SetActive(true);
        var full = LotShopItemLayout.FullPrice.Get(cell);
        full.SceneObject.SetActive(true);
        full.Content = language.Get(LotShopUIForm.FullPriceText) + " " + good.payShopSale_price.ToString(CultureInfo.InvariantCulture) + language.Get(FullPriceEndText);
        countdown.SetActive(good.payTimer > 0);
        if (good.payTimer <= 0) return;
        var timer = LotShopItemLayout.Timer.Get(cell);
        timer.StartTimer(good.payTimer);
        // The countdown ticks once a second: the time left shows from the start, not a second later.
        if (timer.GetComponent<Text>() is { } left) left.Content = timer.TimeText(good.payTimer);
    }

    // A single good shows its words; a bundle its words and what it holds.
    private void Describe(LotPayModle good)
    {
        if (good.payType != BigBag)
        {
            LotShopUIFormLayout.SingleText.Get(SceneObject).Content = good.payText;
            LotShopUIFormLayout.Single.Find(SceneObject).SetActive(true);
            return;
        }
        LotShopUIFormLayout.BundleText.Get(SceneObject).Content = good.payText;
        LotShopUIFormLayout.Bundle.Find(SceneObject).SetActive(true);
        if (LotShopUIFormLayout.BundleList.Find(SceneObject).GetComponent<GiftController>() is not { } list) return;
        list.RemoveGift();
        list.CreatGift(FontTool.tryParse(good.payShopId));
    }
}
