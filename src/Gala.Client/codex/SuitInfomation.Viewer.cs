using System.Collections;
using System.Globalization;
using Gala.Client.Boot;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Main.SuitSpace;

// The story's picture viewer: stepping through the pictures, its buttons that hide when untouched, and the share.
public partial class SuitInfomation
{
    public const float ButtonsShownFor = 5;
    public const string ShareFile = "ShareClothing.jpg", ShareText = "21066";

    public readonly List<Button> funtions = new();
    public bool isDrawUI;
    public float timeUpdate = ButtonsShownFor;
    /// <summary>Names the arrow hidden whenever the buttons come back: the next arrow when set, the previous when clear.</summary>
    public bool isLeft;
    public bool _hasSavedPicture;
    public string _path = "";
    public float _time;
    private int pictureIndex;
    private List<string> pictures = new();

    public void DrawButtonClick()
    {
        if (GameStory is not { } panel) return;
        isDrawUI = true;
        var suit = SuitModleMgr.Instance.GetSuit(suitID);
        if (suit is null || suit.setCgs.Count == 0) return;
        pictures = suit.setCgs;
        var viewer = SuitStroyShowLayout.Viewer.Find(panel);
        viewer.SetActive(true);
        // Collected once the viewer is up: only the buttons shown then count, the share box's own stays out.
        if (funtions.Count == 0) funtions.AddRange(viewer.GetComponentsInChildren<Button>());
        pictureIndex = 0;
        ShowPicture(panel);
        isLeft = false;
        foreach (var button in funtions)
        {
            button.OnClick.RemoveAllListeners();
            button.SceneObject.SetActive(false);
        }
        Action[] handlers = [OnClickNextPicture, OnClickPreviousPicture, OnClickShare, OnClickCloseViewer];
        for (int i = 0; i < handlers.Length && i < funtions.Count; i++) funtions[i].OnClick.AddListener(handlers[i].Invoke);
        SuitStroyShowLayout.ViewerClose.Find(panel).SetActive(true);
    }

    private void ShowPicture(SceneObject panel) =>
        SuitStroyShowLayout.Picture.Get(panel).Material = AssetsBundleManage.Instance.LoadAbundleMateBack("", pictures[pictureIndex]);

    public void OnClickNextPicture()
    {
        if (GameStory is not { } panel) return;
        if (pictureIndex < pictures.Count - 1)
        {
            pictureIndex++;
            ShowPicture(panel);
            if (pictureIndex < pictures.Count - 1)
            {
                isLeft = false;
                Arrow(panel, false).SetActive(true);
                return;
            }
        }
        Arrow(panel, true).SetActive(false);
        isLeft = true;
        pictureIndex = pictures.Count - 1;
        Arrow(panel, false).SetActive(true);
    }

    public void OnClickPreviousPicture()
    {
        if (GameStory is not { } panel) return;
        if (pictureIndex < 1)
        {
            Arrow(panel, false).SetActive(false);
            isLeft = false;
            pictureIndex = 0;
        }
        else
        {
            pictureIndex--;
            ShowPicture(panel);
            if (pictureIndex < 1)
            {
                isLeft = false;
                Arrow(panel, false).SetActive(false);
                pictureIndex = 0;
            }
            else isLeft = true;
        }
        Arrow(panel, true).SetActive(true);
    }

    /// <summary>The next arrow, or the previous one.</summary>
    private static SceneObject Arrow(SceneObject panel, bool next) =>
        (next ? SuitStroyShowLayout.Next : SuitStroyShowLayout.Previous).Find(panel);

    public void OnClickCloseViewer()
    {
        if (GameStory is { } panel) SuitStroyShowLayout.Viewer.Find(panel).SetActive(false);
        isDrawUI = false;
    }

    protected override void Update()
    {
        if (isDrawUI) DrawUI();
        if (_hasSavedPicture) ShareSDK();
    }

    // The viewer's buttons come back while the player holds the screen and go once it was left alone a while;
    // the last one always stays.
    private void DrawUI()
    {
        if (GameStory is not { } panel) return;
        bool held = Input.GetMouseButton(0) || Enumerable.Range(0, Input.TouchCount)
            .Any(i => Input.GetTouch(i).Phase is not (TouchPhase.Ended or TouchPhase.Canceled));
        if (!held)
        {
            timeUpdate -= Time.DeltaTime;
            if (timeUpdate > 0) return;
        }
        else timeUpdate = ButtonsShownFor;
        for (int i = 0; i < funtions.Count - 1; i++)
        {
            if (funtions[i].GetComponent<CanvasGroup>() is { } group) group.Alpha = held ? 1 : 0;
            funtions[i].SceneObject.SetActive(held);
        }
        Arrow(panel, isLeft).SetActive(false);
    }

    public void OnClickShare()
    {
        if (GameStory is not { } panel) return;
        isDrawUI = false;
        foreach (var button in funtions) button.SceneObject.SetActive(false);
        SuitStroyShowLayout.ShareBox.Find(panel).SetActive(true);
        SuitStroyShowLayout.ShareNick.Get(panel).Content = string.Format(CultureInfo.InvariantCulture, "GM_{0}", UserPlayer.Instance.Nick);
        SuitStroyShowLayout.ShareUid.Get(panel).Content = string.Format(CultureInfo.InvariantCulture, "ID: {0}", UserPlayer.Instance.uid);
        // Bound before the picture is taken, so that the box can be closed even when no picture comes.
        var close = SuitStroyShowLayout.ShareClose.Get(panel);
        close.OnClick.RemoveAllListeners();
        close.OnClick.AddListener(() => OnClickShareClose(panel));
        try { File.Delete(Path.Combine(Folders.Persistent, ShareFile)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "<color=#00ff00>{0}<color>", e.Message));
        }
        StartRoutine(SetPhoto());
    }

    private void OnClickShareClose(SceneObject panel)
    {
        SuitStroyShowLayout.ShareBox.Find(panel).SetActive(false);
        foreach (var button in funtions) button.SceneObject.SetActive(true);
        Arrow(panel, isLeft).SetActive(false);
    }

    /// <summary>Writes the screen, share box and all, as the share picture; the share follows in the next frame.</summary>
    public IEnumerator SetPhoto()
    {
        _time = 0.5f;
        yield return Wait.NextFrame;
        _hasSavedPicture = false;
        _path = Path.Combine(Folders.Persistent, ShareFile);
        yield return Wait.EndOfFrame;
        // A relative name keeps the picture inside the persistent folder.
        var capture = ScreenCapture.Request(ShareFile, CaptureFormat.Jpg);
        yield return capture;
        yield return Wait.EndOfFrame;
        // Without a picture there is nothing to share.
        if (capture.Succeeded) _hasSavedPicture = true;
        else Log.Info("no share picture: " + capture.Error);
    }

    public void ShareSDK()
    {
        _hasSavedPicture = false;
        if (HttpPublishClient.severMode is eSeverMode.morvane_om or eSeverMode.morvane_om_test)
            SDKBridge.ShareWithFb("", _path, _ => { });
        else AppBridge.openShare("", Language.Instance.Get(ShareText), _path, _path);
    }
}
