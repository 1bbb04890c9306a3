using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The NPC shop's refresh confirmation: its price, a confirm that asks the shop to refresh, and a cancel; either removes it.</summary>
public class RefreshPrShopView : Behaviour
{
    public Text? price;
    private Button? confirm, cancel;

    public const string QuestionText = "956108";

    protected override void Awake()
    {
        // The shared prompt comes with no words of its own: the question, and its two answers.
        var language = Language.Instance;
        RefreshPromptLayout.Body.Get(SceneObject).Content = language.Get(QuestionText);
        RefreshPromptLayout.ContinueLabel.Get(SceneObject).Content = language.Get(Hub.BuyPromptView.YesText);
        RefreshPromptLayout.AbandonLabel.Get(SceneObject).Content = language.Get(Hub.BuyPromptView.NoText);
        price = RefreshPromptLayout.PriceText.Get(SceneObject);
        confirm = RefreshPromptLayout.Continue.Get(SceneObject);
        cancel = RefreshPromptLayout.Abandon.Get(SceneObject);
        confirm.OnClick.AddListener(RefreshPrShop);
        cancel.OnClick.AddListener(RefreshPrShopExit);
    }

    public void RefreshPrShopPrice(string value) => price!.Content = value;

    public void RefreshPrShop()
    {
        Unwire();
        EventDispatch.Instance.TriggerEvent(HandlerID.Ha_RefreshShop, true);
        Destroy(SceneObject);
    }

    public void RefreshPrShopExit()
    {
        Unwire();
        Destroy(SceneObject);
    }

    private void Unwire()
    {
        confirm?.OnClick.RemoveAllListeners();
        cancel?.OnClick.RemoveAllListeners();
    }
}
