using System.Collections;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Dressing;

// Sharing a picture of the dressed doll, and the diamonds of the first share.
public partial class PartManage
{
    /// <summary>The picture's one name, in the persistent folder and nowhere else.</summary>
    public const string ShareFile = "ShareClothing.jpg";
    public const string ShareText = "21066";
    public const int ShareDiamonds = 100;

    public bool isSharePlane;
    public bool _hasSavedPicture;
    public string _path = "";

    public void OnClickShare()
    {
        isSharePlane = true;
        ShowShareView(true);
        OnClickAll();
        try { File.Delete(Path.Combine(Folders.Persistent, ShareFile)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Info($"old share picture stays: {e.Message}"); }
        StartRoutine(SetPhoto());
    }

    /// <summary>Ends the share view: the room's widgets come back and the doll returns beside the wardrobe.</summary>
    public void OcClickShareExit()
    {
        isSharePlane = false;
        ShowShareView(false);
        OnClickAllExit();
    }

    /// <summary>Back from the share sheet: the share view ends.</summary>
    public void OnApplicationPause(bool paused)
    {
        if (!paused && isSharePlane) OcClickShareExit();
    }

    private void ShowShareView(bool sharing)
    {
        if (Room is not { } room) return;
        GameClothLayout.AllGroundExit.FindOrNull(room)?.SetActive(!sharing);
        GameClothLayout.ExitPanel.FindOrNull(room)?.SetActive(!sharing);
        GameClothLayout.Wardrobe.FindOrNull(room)?.SetActive(!sharing);
        GameClothLayout.ZoomButton.FindOrNull(room)?.SetActive(!sharing);
        MenuLvSetRoot(room)?.SetActive(!sharing);
        if (GameClothLayout.ShareBack.GetOrNull(room) is not { } back) return;
        // On a desktop nothing pauses while the picture is shared: a tap on the view ends it.
        back.OnClick.RemoveAllListeners();
        if (sharing) back.OnClick.AddListener(OcClickShareExit);
        back.SceneObject.SetActive(sharing);
    }

    /// <summary>Writes the screen as the share picture once the frame is drawn; the share follows in the next frame.</summary>
    public IEnumerator SetPhoto()
    {
        yield return Wait.NextFrame;
        _hasSavedPicture = false;
        _path = Path.Combine(Folders.Persistent, ShareFile);
        yield return Wait.EndOfFrame;
        // A relative name keeps the picture inside the persistent folder whatever the caller's folder holds.
        var capture = ScreenCapture.Request(ShareFile, CaptureFormat.Jpg);
        yield return capture;
        yield return Wait.EndOfFrame;
        // Without a picture there is nothing to share, and no share reward either.
        if (capture.Succeeded) _hasSavedPicture = true;
    }

    protected override void Update()
    {
        if (_hasSavedPicture) ShareSDK();
    }

    public void ShareSDK()
    {
        _hasSavedPicture = false;
        if (HttpPublishClient.severMode is eSeverMode.morvane_om or eSeverMode.morvane_om_test)
            SDKBridge.ShareWithFb(_path, _path, _ => { });
        else AppBridge.openShare("", Language.Instance.Get(ShareText), _path, _path);
        ShareHttp();
    }

    public void ShareHttp()
    {
        if (UserPlayer.Instance.IsShare != 1) return;
        _ = new HttpPublishClient(JsonRecords.ToJson(new PlayInfo()), HttpTcpPort.Share_Clothing, GetShareAward, HttpPublishClient.GamePort);
    }

    public void GetShareAward(string smg, int error)
    {
        if (error != 0) return;
        if (ReplyText.Int(ReplyText.Parse(smg)?[HttpKeys.Key_data]?["success"]) == 1) EventGetAward();
    }

    public void EventGetAward()
    {
        string amount = ZhLanguage.GetVariable("share_clothing_diamond");
        int diamonds = amount.Length == 0 ? ShareDiamonds : FontTool.tryParse(amount);
        var parent = Room is { } room ? GameClothLayout.ExitLayer.FindOrNull(room)?.Transform : null;
        if (parent is not null && AwardMgr.Get("diamond", 0) is { } kind) kind.AwardShow(0, parent, EmptyMethod, diamonds, false, false, 0, 0);
        else UserPlayer.Instance.Masonry += diamonds;
        UserPlayer.Instance.IsShare = 0;
    }

    public void EmptyMethod() { }

    private static SceneObject? MenuLvSetRoot(SceneObject room) => GameClothLayout.OutfitSets.FindOrNull(room);
}
