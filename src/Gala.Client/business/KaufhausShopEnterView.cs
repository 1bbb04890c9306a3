using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>The chooser between the hub's shop street and the player-run shops: close at child 3, the two ways at 4 and 5.</summary>
public class KaufhausShopEnterView : Behaviour
{
    protected override void Start()
    {
        var control = GameControl.GetControl<KaufhausShopControl>(nameof(KaufhausShopControl));
        KaufhausShopEnterLayout.Close.Get(SceneObject).OnClick.AddListener(() =>
        {
            Destroy(SceneObject);
            EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, false, true);
        });
        KaufhausShopEnterLayout.First.Get(SceneObject).OnClick.AddListener(() =>
        {
            Destroy(SceneObject);
            control?.KaufhausShopEnterShop();
        });
        KaufhausShopEnterLayout.Second.Get(SceneObject).OnClick.AddListener(() =>
        {
            Destroy(SceneObject);
            control?.KaufhausShopEnterKaufhaus(null);
        });
    }
}
