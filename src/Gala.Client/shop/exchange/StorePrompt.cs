using Gala.Client.Foundation.Events;

namespace Gala.Client.Shop;

/// <summary>The exchange store's buy prompt: its buy button asks the store to buy the row it shows, then hides.</summary>
public class StorePrompt : ShopPrompt
{
    public override void OnClickBuy()
    {
        EventDispatch.Instance.TriggerEvent(StoreExchange.StorePromptEvent, "Buy", 0);
        OnClickExit();
    }
}
