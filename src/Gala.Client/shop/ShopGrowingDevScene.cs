using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The hub with the growth plan's window open, as the hub's growth-plan button opens it once the hub has heard
/// which goods are on sale: development entries, so the window can be looked at in the window. The second shows
/// the first plan bought, as an answer of the server would, with two levels claimed and the third to claim.
/// </summary>
public class ShopGrowingDevScene : Behaviour
{
    public const string Scene = "DevShopGrowing", Claim = "DevShopGrowingClaim";
    public static readonly string[] All = [Scene, Claim];

    private const string BoughtAnswer = """{"result":0,"data":{"can_buy":[6001,6002],"can_get":{"6001":[3]},"already_get":{"6001":[1,2]}}}""";

    public bool bought;
    private bool _asked;

    public static void Build(string name)
    {
        GameMainView.Build();
        new SceneObject(name).AddComponent<ShopGrowingDevScene>().bought = name == Claim;
    }

    protected override void Update()
    {
        if (LotPayUIForm.mListGrowUpGift.Count == 0 || PartyMainDown.Instance is not { } hub) return;
        if (hub.SceneObject.GetComponentsInChildren<ShopGrowing>(true).FirstOrDefault() is not { } growing) return;
        if (!_asked)
        {
            _asked = true;
            growing.SendGrowingGiftInfo();
            if (!bought) Destroy(SceneObject);
            return;
        }
        if (growing.Window is not { ActiveSelf: true }) return;
        growing.RevicesGrowingInfo(BoughtAnswer, 0);
        Destroy(SceneObject);
    }
}
