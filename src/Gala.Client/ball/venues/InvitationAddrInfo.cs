using System.Globalization;
using System.Numerics;
using Gala.Client.Ball.Invitation;
using Gala.Client.Boot;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Ball.Venues;

/// <summary>
/// The venue detail over the venue map: a venue's name, description, function and picture, its entries left and
/// what an entry costs; it enters the venue, buys entries with diamonds when none are left, hands a sweepable
/// party to the sweep panel, and for the square shows the ranking and sells tickets.
/// </summary>
public partial class InvitationAddrInfo : Behaviour
{
    public const string SquarePowerText = "21024", SquareCostText = "104003", PowerText = "30095", CostText = "30096";
    public const string BarClosedText = "21290", NoTicketText = "104005", FailedText = "21289";
    public const string PowerSprite = "UI/UIPartyMain/UITask/4_tili_1", SweepLevelVariable = "sweep_lv_limit";
    public const float NoTicketSeconds = 2;
    /// <summary>The power cost of a star level without one, which an entry shows as 1.</summary>
    public const int NoPower = 999;

    public Text? addrName, addrInfo, addrFunc, mSpecialNum, mCostPower, mCostText, mPowerText;
    public Button? mEnterBtn, mExitBtn, btnSweep;
    public Image? mAddrImg, mMatPower, mMatCost;
    public SpecialDance? sprDance;
    public eSpecialDance special;
    public SweepEnum sweepEnum = SweepEnum.Party;

    private bool ticketBound;

    protected override void Awake()
    {
        var panel = SceneObject;
        addrName = GmaeDanceAddrLayout.Name.Get(panel);
        addrInfo = GmaeDanceAddrLayout.Info.Get(panel);
        addrFunc = GmaeDanceAddrLayout.Func.Get(panel);
        mPowerText = GmaeDanceAddrLayout.PowerText.Get(panel);
        mCostText = GmaeDanceAddrLayout.CostText.Get(panel);
        mMatCost = GmaeDanceAddrLayout.MatCost.Get(panel);
        mSpecialNum = GmaeDanceAddrLayout.Entries.Get(panel);
        mCostPower = GmaeDanceAddrLayout.Cost.Get(panel);
        mMatPower = GmaeDanceAddrLayout.Ticket.Get(panel);
        mEnterBtn = GmaeDanceAddrLayout.Enter.Get(panel);
        mExitBtn = GmaeDanceAddrLayout.Close.Get(panel);
        mAddrImg = GmaeDanceAddrLayout.Picture.Get(panel);
        btnSweep = GmaeDanceAddrLayout.Sweep.Get(panel);
        mEnterBtn.OnClick.AddListener(OnClickEnter);
        mExitBtn.OnClick.AddListener(OnClickExit);
        btnSweep.OnClick.AddListener(Sweepaddr);
    }

    protected override void OnDestroy()
    {
        mEnterBtn?.OnClick.RemoveListener(OnClickEnter);
        mExitBtn?.OnClick.RemoveListener(OnClickExit);
        btnSweep?.OnClick.RemoveListener(Sweepaddr);
    }

    private static string Say(string id) => Language.Instance.Get(id);

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private Transform? Under => Transform.Parent;

    /// <summary>The sweep kind of each venue; the arena and the church keep the one they had.</summary>
    public static SweepEnum? SweepKindOf(eSpecialDance kind) => kind switch
    {
        eSpecialDance.eBar => SweepEnum.Bar,
        eSpecialDance.eSlum => SweepEnum.Slum,
        eSpecialDance.eMaid => SweepEnum.Maid,
        eSpecialDance.eTower => SweepEnum.Tower,
        eSpecialDance.eSquare => SweepEnum.Square,
        _ => null,
    };

    /// <summary>The power one entry costs: the first party's, else its star level's; none shown as 1; no parties cost 0.</summary>
    public static int EntryPower(SpecialDance venue)
    {
        if (venue.ListDance.Count == 0) return 0;
        var first = venue.ListDance[0];
        int cost = first.PowerCost != 0 ? first.PowerCost : UserPlayer.ArrPower(first.Star);
        return cost == NoPower ? 1 : cost;
    }

    public void SpecialAddrShow(SpecialDance? mSpecialDance, eSpecialDance eSpecial)
    {
        if (mSpecialDance is null) return;
        special = eSpecial;
        sprDance = mSpecialDance;
        if (SweepKindOf(eSpecial) is { } kind) sweepEnum = kind;
        int power = EntryPower(mSpecialDance);
        addrName!.Content = mSpecialDance.AddrName;
        addrInfo!.Content = mSpecialDance.mInfo;
        addrFunc!.Content = mSpecialDance.mFunc;
        if (eSpecial == eSpecialDance.eSquare) ShowSquare(mSpecialDance);
        else ShowVenue(mSpecialDance, power);
    }

    private void ShowSquare(SpecialDance square)
    {
        UpdateAddrInfoRes(square);
        mCostPower!.Content = "1";
        if (square.GetImgMateria() is { } ticket)
        {
            mSpecialNum!.Content = Number(ticket.HoldNum);
            square.MaxNum = ticket.HoldNum;
            string icon = Number(ticket.Icon);
            foreach (var picture in new[] { mMatPower!, mMatCost! })
            {
                picture.Material = AssetsBundleManage.Instance.LoadETC1Material(InvitationAddrShow.TicketFolder, icon);
                picture.Transform.Size = new Vector2(InvitationAddrShow.TicketSize, InvitationAddrShow.TicketSize);
            }
            mMatCost!.Sprite = null;
        }
        else mSpecialNum!.Content = "0";
        mMatPower!.SceneObject.SetActive(true);
        mPowerText!.Content = Say(SquarePowerText);
        mCostText!.Content = Say(SquareCostText);
        if (!ticketBound)
        {
            // The picture is shown again for every visit of the square; one tap must open one view.
            ticketBound = true;
            GmaeDanceAddrLayout.TicketButton.Get(SceneObject).OnClick.AddListener(() => InvokeShowBuyView(sprDance?.mTokenBuyId ?? 0));
        }
        btnSweep!.SceneObject.SetActive(false);
        if (square.mRankOpen == 1)
        {
            SendRanking(square.mRankId);
            mAddrImg!.SceneObject.SetActive(false);
        }
        else
        {
            mAddrImg!.SceneObject.SetActive(true);
            GmaeDanceAddrLayout.Ranking.Find(SceneObject).SetActive(false);
        }
    }

    private void ShowVenue(SpecialDance venue, int power)
    {
        mAddrImg!.SceneObject.SetActive(true);
        GmaeDanceAddrLayout.Ranking.Find(SceneObject).SetActive(false);
        mMatPower!.SceneObject.SetActive(false);
        mPowerText!.Content = Say(PowerText);
        mCostText!.Content = Say(CostText);
        mCostPower!.Content = Number(power);
        mSpecialNum!.Content = Number(venue.MaxNum);
        mAddrImg.Sprite = HttpInitCreat.LoadSprite(venue.GetRes());
        mMatCost!.Material = null;
        mMatCost.Sprite = HttpInitCreat.LoadSprite(PowerSprite);
        mMatCost.SetNativeSize();
        btnSweep!.SceneObject.SetActive(MaySweep(venue));
    }

    /// <summary>The first party may be swept and the player has the level for it; no whole-number level limit offers no sweeping.</summary>
    private static bool MaySweep(SpecialDance venue) =>
        venue.ListDance.Count > 0 && venue.ListDance[0].IsSweep == 1
        && int.TryParse(ZhLanguage.GetVariable(SweepLevelVariable), NumberStyles.Integer, CultureInfo.InvariantCulture, out int limit)
        && UserPlayer.Instance.Level >= limit;

    public void OnClickEnter()
    {
        var venue = sprDance;
        if (special == eSpecialDance.eBar && MianMenu.mMainShow[PartyMainDown.Event] != 1 && (venue?.IsTask ?? 0) <= 0)
        {
            HttpLoop.ErrorSmgPrompt(0, Under, Say(BarClosedText), 0, 0);
            return;
        }
        if (venue is null || venue.ListDance.Count == 0 || venue.MaxNum >= 1)
            EventDispatch.Instance.TriggerEvent(InvitationAddrMgr.SpecialAddrGotoEvent);
        else if (special == eSpecialDance.eSquare && venue.IsTask == 0)
        {
            NetErrorPopup.ShowUnder(Under, Say(NoTicketText), NoTicketSeconds);
            return;
        }
        else if (special == eSpecialDance.eSquare) EventDispatch.Instance.TriggerEvent(InvitationAddrMgr.SpecialAddrGotoEvent);
        else AddrRecover();
        SceneObject.SetActive(false);
    }

    public void OnClickExit() => SceneObject.SetActive(false);

    /// <summary>The token-buy view of the square's ticket offer, over the panel.</summary>
    public void InvokeShowBuyView(int shopId)
    {
        var view = HttpInitCreat.InitHttpInitCreat(Shop.TokenBuyInterfaceViewLayout.Template, Transform, Vector3.Zero, 1);
        view?.GetComponent<Shop.TokenBuyInterfaceView>()?.PosterShow(shopId, null, 1);
    }
}
