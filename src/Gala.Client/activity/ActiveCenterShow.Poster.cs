/*
 * Keeps two poster views, each in its own field, built on first use and reused while alive.
 * PosterShow picks one of them, and for a picture it rebinds the tap to PosterJump with that
 * activity's target and id. PosterJump then goes through the hub, a shop scene or a new window.
 * Closing the picture only hides it, while the mall, vip and festival jumps destroy it through
 * DestroyPoster, so the next PosterShow builds it again.
 */
using System.Numerics;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Activity;

// A card's poster: a number names a direct-purchase poster; any other name is a picture of the activity's bundle
// whose tap jumps where the row's jump key says.
public partial class ActiveCenterShow
{
    public const string EventClosedText = "21290", PlayerInfomation = "Player_Infomation", FestivalWindow = "Prefab/MainMenu/_FestivalActivit";
    public const int MallTab = 0, DiamondTab = 1, BagTab = 3;

    public SceneObject? ActivePoster;
    public SceneObject? ActiveInterface;

    public void OpenPoster(ActiveCenter row) => PosterShow(row.GotoScene, row.PosterIcon, row.Package, row.Id);

    /// <summary>Opens the poster of an activity: the direct-purchase poster for a number, else the picture with its jump.</summary>
    public void PosterShow(string gotoScene, string iconName, string package, int id)
    {
        // The parsed number only selects the branch; the purchase view is handed the activity id
        // instead. So "12" opens the purchase poster, while "0" and "summer" fall through to the
        // picture.
        if (int.TryParse(iconName, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int poster) && poster != 0)
        {
            if (!ActiveInterface.IsAlive())
                ActiveInterface = HttpInitCreat.InitHttpInitCreat(TokenBuyInterfaceViewLayout.Template, GameObjectDont.GDInstance.OrNull()?.AwardParent, Vector3.Zero, 1);
            if (ActiveInterface is null) return;
            ActiveInterface.SetActive(true);
            ActiveInterface.GetComponent<TokenBuyInterfaceView>()?.PosterShow(id, null, 1);
            return;
        }
        if (!ActivePoster.IsAlive())
        {
            ActivePoster = HttpInitCreat.InitHttpInitCreat(ActiveClothImageLayout.Template, BackMainManage.Instance?.parentPlane, Vector3.Zero, 1);
            if (ActivePoster is null) return;
            // The close listener holds this local, not the field, which DestroyPoster sets to
            // null.
            var made = ActivePoster;
            ActiveClothImageLayout.Skip.Get(made).OnClick.AddListener(() => made.SetActive(false));
        }
        else ActivePoster!.SetActive(true);
        // If either name fails the check the sprite becomes null, so a reused poster does not keep
        // the previous activity's picture.
        ActiveClothImageLayout.Picture.Get(ActivePoster).Sprite = PlainAssetName.Is(iconName) && PlainAssetName.Is(package)
            ? AssetsBundleManage.Instance.LoadAbundleShopImage(iconName, package) : null;
        var button = ActiveClothImageLayout.PictureButton.Get(ActivePoster);
        // The view is reused, so without this a tap would also run the jumps of activities shown
        // earlier.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => PosterJump(gotoScene, id));
    }

    /// <summary>Where a poster leads; a jump that needs the hub does nothing without it.</summary>
    public void PosterJump(string gotoScene, int id)
    {
        var hub = PartyMainDown.Instance;
        // An unknown target matches no case: nothing opens and the poster stays.
        switch (gotoScene)
        {
            case "competition":
                hub?.Load_Match_Scence();
                break;
            case "active":
                // The length test comes first because the flag array may be too short to hold the
                // event entry; a missing or zero flag gives the closed prompt.
                if (MianMenu.mMainShow.Length > PartyMainDown.Event && MianMenu.mMainShow[PartyMainDown.Event] != 0) hub?.Load_Active_Scence();
                else HttpLoop.ErrorSmgPrompt(0, Host?.Transform, Foundation.Config.Language.Instance.Get(EventClosedText), 0, 0);
                break;
            case "mall":
                ToShop(hub, MallTab);
                break;
            case "mall_bag":
                ToShop(hub, BagTab);
                break;
            case "mall_diamond":
                ToShop(hub, DiamondTab);
                break;
            case "vip":
                if (hub is null) break;
                HttpInitCreat.InitHttpInitCreat(Hub.Vip.VIPInterviewLayout.Template, SceneObject.Find(PlayerInfomation)?.Transform, Vector3.Zero, 1);
                DestroyPoster();
                break;
            case "table_shop":
                // Needs no hub, only a row found for the id.
                if (ActiveCenter.GetActiveCenter(id) is { } row) OpenTableShop(row);
                break;
            case FestivalTarget:
                HttpInitCreat.InitHttpInitCreat(FestivalWindow, SceneObject.Find(PlayerInfomation)?.Transform, Vector3.Zero, 1);
                DestroyPoster();
                break;
        }
    }

    private void ToShop(PartyMainDown? hub, int tab)
    {
        // Returning before DestroyPoster leaves the poster open when there is no hub to show the
        // shop.
        if (hub is null) return;
        DestroyPoster();
        hub.LoadShopView(tab);
    }

    private void DestroyPoster()
    {
        if (ActivePoster.IsAlive()) Destroy(ActivePoster!);
        ActivePoster = null;
    }
}
