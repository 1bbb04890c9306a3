using System.Collections;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Activity;

// A card's share: the share poster shown, the server asked for the share reward at once, and the screen
// photographed for the host's share sheet with the activity's share words.
public partial class ActiveCenterShow
{
    public const string ShareFile = "ShareActive.jpg";

    public SceneObject? ActiveSharePoster;
    public Button? backbtn;
    /// <summary>The text id of the words handed to the share sheet, until the next share.</summary>
    public string shareactiveid = "";
    /// <summary>Pictures handed to the share sheet so far; a test waits on it.</summary>
    public int Shared { get; private set; }

    public static string SharePath => SharePicture.PathOf(ShareFile);

    public void OpenShare(ActiveCenter row, SceneObject card)
    {
        SharePosterShow(row.SharePoster, row.Package, row.ShareId);
        OnClickAcitiveShare();
        ShareActiveHttp(row.Id);
    }

    /// <summary>Shows the share poster with the activity's share picture.</summary>
    public void SharePosterShow(string iconName, string package, int shareId)
    {
        shareactiveid = shareId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (!ActiveSharePoster.IsAlive())
        {
            ActiveSharePoster = HttpInitCreat.InitHttpInitCreat(ActiveShareImageLayout.Template, BackMainManage.Instance?.parentPlane, Vector3.Zero, 1);
            if (ActiveSharePoster is null) return;
            var close = ActiveShareImageLayout.Close.Find(ActiveSharePoster);
            backbtn = close.GetComponent<Button>() ?? close.AddComponent<Button>();
            var made = ActiveSharePoster;
            backbtn.OnClick.AddListener(() => made.SetActive(false));
        }
        else ActiveSharePoster!.SetActive(true);
        ActiveShareImageLayout.Picture.Get(ActiveSharePoster).Sprite = PlainAssetName.Is(iconName) && PlainAssetName.Is(package)
            ? AssetsBundleManage.Instance.LoadAbundleShopImage(iconName, package) : null;
    }

    /// <summary>Replaces the picture file with a new photograph of the screen.</summary>
    public void OnClickAcitiveShare()
    {
        SharePicture.Forget(ShareFile);
        StartRoutine(SetPhoto());
    }

    public IEnumerator SetPhoto() => SharePicture.Photograph(ShareFile, Language.Instance.Get(shareactiveid), () => Shared++);

    /// <summary>Asks for the share reward; the server decides whether one is due.</summary>
    public void ShareActiveHttp(int id) =>
        _ = new HttpPublishClient(JsonRecords.ToJson(new GetActiveShareAward(id)), HttpTcpPort.Share_Active_Center, GetShareActive, HttpPublishClient.GamePort);

    /// <summary>The share's answer: a refusal shows nothing; a reward is shown in its pop-up.</summary>
    public void GetShareActive(string smg, int error)
    {
        Log.Info("share_active_center " + smg);
        if (error != 0 || !this.IsAlive()) return;
        if (ReplyText.Parse(smg)?[HttpKeys.Key_data] is not JsonObject data) return;
        if (!Whole(data["id"], out int id) || !Whole(data["num"], out int num)) return;
        GetShareActiveAward(id, num, ReplyText.Text(data["type"]) ?? "");
    }

    public void ExitAcitiveShare() { }

    /// <summary>Shows one reward through the reward pop-ups, over the page's host.</summary>
    public void GetShareActiveAward(int id, int num, string type)
    {
        gift_Info ??= new Education.Gift_Info();
        gift_Info.rewardList.Clear();
        gift_Info.ReveiceGrowing(id, type, num, Host?.Parent?.Transform);
        gift_Info.GrowingRewardShow();
    }

    // A whole number written as a number or as text; anything else is none.
    private static bool Whole(JsonNode? node, out int value) =>
        int.TryParse(ReplyText.Value(node), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out value);
}
