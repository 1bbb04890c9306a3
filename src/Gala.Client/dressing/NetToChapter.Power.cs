/*
 * Responds to short power with either a notice that no purchases are left or a single diamond
 * offer. PowerRecover chooses between them from the remaining count in PlayerInfo, creates the
 * offer and lifts it, then ShowOffer fills in its texts and wires its buttons. Both buttons end in
 * Remove, which unhooks the listeners and destroys the offer; buying first checks the diamonds and
 * starts a BuyPower on this object.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;

namespace Game.Sockets;

// The power-purchase offer made when power is short for the ball.
public partial class NetToChapter
{
    public const int NoPurchasesKey = 10012;
    public const string NoPurchasesText = "21062";
    /// <summary>
    /// PowerRecover finds an open offer by this object name; if the created object were named
    /// differently, the check would miss it and offers could stack.
    /// </summary>
    public const string PurchasePrompt = "Shop_Refresh_Prompt(Clone)";
    public const int NotEnoughDiamonds = 20002;
    /// <summary>Over the room's own canvases (the wardrobe's 90, the exit layer's 95), under its guide's 100.</summary>
    public const int OfferOrder = 99;

    /// <summary>Offers to buy power with diamonds, or says that no purchases are left today.</summary>
    public void PowerRecover()
    {
        var parent = Transform.Parent;
        if (PlayerInfo.powerBuyCount < 1)
        {
            var prompt = UIViewWindows.ShowWindows(PromptInfoViewLayout.Template, Vector3.Zero, NoPurchasesKey, IWindowsLayer.WinLevel1, parent, true);
            string text = Language.Instance.Get(NoPurchasesText).Replace("{0}", "\n", StringComparison.Ordinal);
            prompt?.GetComponent<_PromptInfo>()?.Enter(_PromptInfo.InfoName + "#" + text + "#");
            return;
        }
        // A purchase prompt is never stacked on an open one.
        if (SceneObject.Find(PurchasePrompt) is not null) return;
        if (HttpInitCreat.InitHttpInitCreat(RefreshPromptLayout.Template, parent, Vector3.Zero, 0) is not { } offer) return;
        // Made at the room's root, it would sort under the doll's layers and the wardrobe's canvases.
        PopUpLayer.Lift(offer, OfferOrder);
        ShowOffer(offer);
    }

    private void ShowOffer(SceneObject offer)
    {
        // Total minus remaining gives the purchases already made, which set the price: with a
        // total of 5 and 2 left, it is PowerCost(3).
        int price = ZhLanguage.PowerCost(PlayerInfo.powerBuyTotal - PlayerInfo.powerBuyCount);
        string Say(string id) => Language.Instance.Get(id);
        RefreshPromptLayout.Title.Get(offer).Content = Say("20254");
        RefreshPromptLayout.PriceText.Get(offer).Content = price.ToString(CultureInfo.InvariantCulture);
        RefreshPromptLayout.ContinueLabel.Get(offer).Content = Say("20027");
        RefreshPromptLayout.AbandonLabel.Get(offer).Content = Say("20028");
        var cost = RefreshPromptLayout.CostText.Get(offer);
        cost.Content = Say("20150");
        cost.Transform.AnchoredPosition = new Vector2(-350, 120);
        var gain = RefreshPromptLayout.Gain.Get(offer);
        gain.SceneObject.SetActive(true);
        // The amount is put in by replacing the literal "100" in the translated text, so a
        // translation without it shows no configured amount.
        gain.Content = Say("20153").Replace("100", ZhLanguage.GetVariable("power_recover_num"), StringComparison.Ordinal);
        var left = RefreshPromptLayout.Left.Get(offer);
        left.SceneObject.SetActive(true);
        left.Content = Language.Instance.Format(BuyPromptView.CounterText, PlayerInfo.powerBuyCount.ToString(CultureInfo.InvariantCulture));
        RefreshPromptLayout.Icon.Find(offer).Transform.AnchoredPosition = new Vector2(-55, 125);
        RefreshPromptLayout.Picture.Find(offer).Transform.AnchoredPosition = new Vector2(-115, 125);
        RefreshPromptLayout.Price.Find(offer).Transform.AnchoredPosition = new Vector2(-19, 125);

        var buy = RefreshPromptLayout.Continue.Get(offer);
        var close = RefreshPromptLayout.Abandon.Get(offer);
        buy.Interactable = PlayerInfo.powerBuyCount > 0;
        void Remove()
        {
            buy.OnClick.RemoveAllListeners();
            close.OnClick.RemoveAllListeners();
            Destroy(offer);
        }
        buy.OnClick.AddListener(() =>
        {
            // The price is the one fixed when the offer was filled in, while the diamonds are read
            // at the click; having exactly the price is enough.
            if (UserPlayer.Instance.Masonry < price)
                HttpLoop.ErrorSmgPrompt(NotEnoughDiamonds, Transform, "", 0, 0);
            else
                SceneObject.AddComponent<BuyPower>().Send(0, 0, 0);
            // Runs after a refusal too, so the offer closes either way; BuyPower sits on this
            // object, not on the offer, and is not destroyed with it.
            Remove();
        });
        close.OnClick.AddListener(Remove);
    }
}
