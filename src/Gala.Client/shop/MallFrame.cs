using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The plain frame the hub's shop entries show the mall in: it makes the mall screen in its page once, and its
/// close button puts the frame away and gives the hub back its view.
/// </summary>
public class MallFrame : Behaviour
{
    public LotShopUIForm? Mall { get; private set; }

    protected override void Awake()
    {
        var page = MallFrameLayout.Page.Find(SceneObject);
        Mall = page.GetComponentInChildren<LotShopUIForm>(true)
            ?? Resources.Load<Template>(LotShopUIFormLayout.Template)?.Instantiate(page.Transform).GetComponent<LotShopUIForm>();
        MallFrameLayout.Close.Get(SceneObject).OnClick.AddListener(Close);
    }

    public void Close()
    {
        SceneObject.SetActive(false);
        EventDispatch.Instance.TriggerEvent(Hub.PartyMainDown.BlurBack, false, true);
    }
}
