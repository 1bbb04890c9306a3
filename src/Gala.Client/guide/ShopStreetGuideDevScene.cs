using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Devtools;
using Gala.Client.Hub;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The shop street as the new player first meets it at the main task that sends her there: the street under the
/// guide's mask, the fourth shopkeeper lifted, the hand on her and the bubble above; the hub's own guide counts as
/// over, so only the street's step shows.
/// </summary>
public class ShopStreetGuideDevScene : Behaviour
{
    public const string Scene = "DevShopStreetGuide";

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        StandInPlayer.Purses(5000, 300, 100);
        SaveTeachInfo.TeachInfoDic = new(StringComparer.Ordinal) { ["all_finish"] = 0, ["step1"] = 1, ["step2"] = 1, ["step9"] = 1 };
        GameMainView.Build();
        new SceneObject(Scene).AddComponent<ShopStreetGuideDevScene>();
    }

    // On the first frame, once the hub stands: the main task the server would offer, then the street as its button opens it.
    protected override void Start()
    {
        if (SceneObject.Find(Foundation.Ui.ScenceName.SNmain) is { } hub && TaskAccpetLayout.Offer.GetOrNull(hub) is { } offer)
            offer.taskidsave = FirstOpenShop.MainTask;
        if (Foundation.Ui.BackMainManage.Instance?.parentPlane is not { } parent) return;
        Resources.Load<Template>(PartyMainShopLayout.Template)?.Instantiate(parent);
    }
}
