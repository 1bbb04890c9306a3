using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>The pop-up between the hub's shop street and the businesses hub; it hides rather than going, to be shown again.</summary>
public class KaufhausShopEnterView : Behaviour
{
    protected override void Start()
    {
        KaufhausShopEnterLayout.Close.Get(SceneObject).OnClick.AddListener(KaufhausExitBtn);
        KaufhausShopEnterLayout.First.Get(SceneObject).OnClick.AddListener(ShopBtn);
        KaufhausShopEnterLayout.Second.Get(SceneObject).OnClick.AddListener(KaufhausBtn);
    }

    private static KaufhausShopControl? Control => GameControl.GetControl<KaufhausShopControl>(nameof(KaufhausShopControl));

    public void ShopBtn()
    {
        SceneObject.SetActive(false);
        Control?.KaufhausShopEnterShop();
    }

    public void KaufhausBtn()
    {
        SceneObject.SetActive(false);
        Control?.KaufhausShopEnterKaufhaus(null);
    }

    public void KaufhausExitBtn() => SceneObject.SetActive(false);
}
