using System.Globalization;
using System.Numerics;
using Gala.Client.Boot;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Lottery;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Hub.Rewards;

/// <summary>
/// The draw-again button of a reward pop-up that ends a paid draw, and the prompt it opens: the price of one
/// more draw in the draw's currency, what the player holds, and a confirmation that asks the lottery to draw
/// again. Shared by the item, cloth and experience pop-ups.
/// </summary>
public static class LotteryAgain
{
    public const int DiamondDraw = 1, HeartDraw = 2, EventDraw = 3;
    public const string AgainLottery = "AgainLottery";
    public const string EventCurrencyIcon = "1_juedou_1", DiamondIcon = "4_zuanshi_1", HeartIcon = "1_dinglan_8";
    public const string IconFolder = "UI/UIPartyMain/UITask/", TicketFolder = "UI/UIPartyMain/Lottery/", EggBundle = "AbundleUI/egg.vexa3d";
    public const string Title = "20248", Question = "20249", ConfirmLabel = "20027", CancelLabel = "20028";
    public const int SortingOrder = 2645;
    private static readonly Vector3 Doubled = new(2, 2, 1);

    /// <summary>
    /// The draw-again button: the repeat of an activity pool's draw goes to its open window's prompt; any other draw,
    /// a heart or diamond draw beside the activity windows of the pools tab too, opens this prompt of its own price.
    /// </summary>
    public static void OnClickAgain(LotteryRewardPopUp host)
    {
        if (LotteryBaseSet.IsNewLottery && Game.Sockets.NetLottery.Instate is { DrewAnActivityPool: true })
        {
            EventDispatch.Instance.TriggerEvent(HandlerID.Han_SetBuyAgainListener);
            host.Root.SetActive(false);
            return;
        }
        LotteryActivePropmt(host, host.TypeCost);
    }

    /// <summary>Opens the prompt over the host pop-up for draw currency <paramref name="value"/>; none without its template.</summary>
    public static SceneObject? LotteryActivePropmt(LotteryRewardPopUp host, int value)
    {
        if (Resources.Load<Template>(RefreshPromptLayout.Template) is not { } template) return null;
        var prompt = template.Instantiate(host.Root.Transform);
        var canvas = prompt.GetComponent<Canvas>() ?? prompt.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = SortingOrder;
        if (prompt.GetComponent<GraphicRaycaster>() is null) prompt.AddComponent<GraphicRaycaster>();

        host.PointHoldings(RefreshPromptLayout.FirstAmount.GetOrNull(prompt), RefreshPromptLayout.SecondAmount.GetOrNull(prompt),
            RefreshPromptLayout.FirstIcon.GetOrNull(prompt), RefreshPromptLayout.SecondIcon.GetOrNull(prompt));
        var ticketSprite = ShowCoinNum(host, host.TypeCost);

        var language = Language.Instance;
        RefreshPromptLayout.Title.Get(prompt).Content = language.Get(Title);
        RefreshPromptLayout.Body.Get(prompt).Content = language.Get(Question);
        RefreshPromptLayout.ContinueLabel.Get(prompt).Content = language.Get(ConfirmLabel);
        RefreshPromptLayout.AbandonLabel.Get(prompt).Content = language.Get(CancelLabel);

        var price = RefreshPromptLayout.PriceText.Get(prompt);
        var icon = RefreshPromptLayout.Picture.Get(prompt);
        switch (value)
        {
            case EventDraw when UserPlayer.Instance.ActiveIngot < host.EventPrice:
                price.Content = Decimal(host.EventDiamondPrice);
                icon.Sprite = Icon(host, DiamondIcon);
                break;
            case EventDraw:
                price.Content = Decimal(host.EventPrice);
                icon.Sprite = Icon(host, EventCurrencyIcon);
                icon.Transform.LocalScale = Doubled;
                break;
            case HeartDraw:
                price.Content = host.LotLove;
                icon.Sprite = Icon(host, HeartIcon);
                break;
            case DiamondDraw:
                price.Content = host.LotDia;
                icon.Sprite = Icon(host, DiamondIcon);
                break;
            default:
                icon.Sprite = ticketSprite;
                price.Content = "1";
                icon.Transform.LocalScale = Doubled;
                break;
        }
        LotteryPricePrompt.PriceBeside(prompt, icon.Sprite);

        var confirm = RefreshPromptLayout.Continue.Get(prompt);
        var cancel = RefreshPromptLayout.Abandon.Get(prompt);
        void Close()
        {
            confirm.OnClick.RemoveAllListeners();
            cancel.OnClick.RemoveAllListeners();
            EngineObject.Destroy(prompt);
        }
        confirm.OnClick.AddListener(() =>
        {
            host.BeforeNewDraw();
            var events = EventDispatch.Instance;
            events.TriggerEvent(HandlerID.Han_LoTenClose, false);
            events.TriggerEvent(HandlerID.Hand_OpenClose, 21);
            events.TriggerEvent(AgainLottery);
            Close();
        });
        cancel.OnClick.AddListener(Close);
        return prompt;
    }

    /// <summary>Fills the holdings row for draw currency <paramref name="nLot"/>; the ticket's picture for a ticket draw.</summary>
    public static Sprite? ShowCoinNum(LotteryRewardPopUp host, int nLot)
    {
        var (coinShow, coinShow2, coinImg1, coinImg2) = host.Holdings;
        var user = UserPlayer.Instance;
        if (Tickets.GetTicketToID(nLot) is { } ticket)
        {
            var sprite = HttpInitCreat.LoadSprite(TicketFolder + ticket.TextureId)
                ?? AssetsBundleManage.Instance.LoadAbundleTictik(EggBundle, ticket.TextureId);
            Holding(coinShow, coinImg1, ticket.Num, sprite, Doubled);
            return coinImg1?.Sprite;
        }
        switch (nLot)
        {
            case EventDraw:
                Holding(coinShow, coinImg1, user.Masonry, Icon(host, DiamondIcon), Vector3.One);
                Holding(coinShow2, coinImg2, user.ActiveIngot, Icon(host, EventCurrencyIcon), Doubled);
                break;
            case HeartDraw:
                Holding(coinShow, coinImg1, user.Love, Icon(host, HeartIcon), Vector3.One);
                break;
            case DiamondDraw:
                Holding(coinShow, coinImg1, user.Masonry, Icon(host, DiamondIcon), Vector3.One);
                break;
        }
        return null;
    }

    private static void Holding(Text? amount, Image? icon, int value, Sprite? sprite, Vector3 scale)
    {
        if (amount.IsAlive()) amount!.Content = Decimal(value);
        if (!icon.IsAlive()) return;
        icon!.Sprite = sprite;
        icon.Transform.LocalScale = scale;
        // The holding is the icon's parent: child 2 or 3 of the prompt.
        icon.Transform.Parent?.SceneObject.SetActive(true);
    }

    private static Sprite? Icon(LotteryRewardPopUp host, string name) =>
        (host.IconsFromUiBundles
            ? AssetsBundleManage.Instance.LoadUISprite(IconFolder, name, false)
            : HttpInitCreat.LoadSprite(IconFolder + name))
        ?? AssetsBundleManage.Instance.LoadAbundleTictik(EggBundle, name);

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
