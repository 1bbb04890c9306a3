using System.Globalization;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The bundle update window: waits while the lists are compared, asks the player to start, shows the progress,
/// and tells its owner through <see cref="enevtDown"/> once the update has finished. Repair mode (1) runs the
/// same update after the downloaded bundles were deleted, and its cancel closes the repair.
/// </summary>
public class UIDownWindows : Behaviour
{
    public const int SortingOrder = 700;
    public const string RepairBackName = "RepairBack";

    public string str1 = "", str2 = "", str3 = "";
    public Text? downSizeShow;
    public DownLoad? downLoad;
    public SceneObject? exitGame;
    public int isRepair;

    /// <summary>Raised once when the update has ended.</summary>
    public event DelStartOrFinish? enevtDown;

    private Text? _done, _total;
    private Scrollbar? _bar;

    private static string TextOf(int id) => Language.Instance.Get(id.ToString(CultureInfo.InvariantCulture));

    /// <summary>Opens the prompt and starts the comparison; 0 is update mode, 1 repair mode.</summary>
    public SceneObject? WaitDownStart(int isrepair)
    {
        (str1, str2, str3) = (TextOf(21269) + "\n", TextOf(21270) + "\n", TextOf(21271) + "\n");
        exitGame = HttpInitCreat.InitHttpInitCreat(RefreshPromptLayout.Template, SceneObject.Transform, System.Numerics.Vector3.Zero, 1);
        if (exitGame.IsAlive())
        {
            OnTop(exitGame);
            RefreshPromptLayout.Cost.FindOrNull(exitGame)?.SetActive(false);
            downSizeShow = RefreshPromptLayout.Body.GetOrNull(exitGame);
            if (downSizeShow is not null) downSizeShow.Content = TextOf(21272);
            RefreshPromptLayout.Row.FindOrNull(exitGame)?.SetActive(false);
        }
        downLoad = SceneObject.AddComponent<DownLoad>();
        isRepair = isrepair;
        downLoad.envetStartOrFinish += StartOrFinish;
        downLoad.ReadLocalVersion();
        return exitGame;
    }

    /// <summary>Gives a prompt a drawing layer of its own above the others, receiving input.</summary>
    internal static void OnTop(SceneObject screen)
    {
        var canvas = screen.GetComponent<Canvas>() ?? screen.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = SortingOrder;
        if (screen.GetComponent<GraphicRaycaster>() is null) screen.AddComponent<GraphicRaycaster>();
    }

    public void StartOrFinish(eDown down)
    {
        switch (down)
        {
            case eDown.Start: StartDown(); break;
            case eDown.Update: DownSpeedUpdate(); break;
            case eDown.Finish or eDown.Error:
                if (enevtDown is null) return;
                HttpInitCreat.DestroyCreat(exitGame);
                var owner = enevtDown;
                enevtDown = null;
                owner(down);
                break;
        }
    }

    /// <summary>Asks the player whether to download, with a note on the network in use.</summary>
    public void StartDown()
    {
        if (!exitGame.IsAlive()) return;
        OnTop(exitGame);
        RefreshPromptLayout.Cost.FindOrNull(exitGame)?.SetActive(false);
        if (downSizeShow is not null)
        {
            downSizeShow.Transform.Size = new System.Numerics.Vector2(651, 200);
            downSizeShow.Content = DownLoad.NetWorkState() switch { 2 => str2, 1 => str1, _ => str3 } + DownSizeText();
        }
        foreach (var hidden in new[] { RefreshPromptLayout.Icon, RefreshPromptLayout.Picture, RefreshPromptLayout.Price })
            hidden.FindOrNull(exitGame)?.SetActive(false);
        RefreshPromptLayout.Row.FindOrNull(exitGame)?.SetActive(true);
        var start = RefreshPromptLayout.Continue.GetOrNull(exitGame);
        var cancel = RefreshPromptLayout.Abandon.GetOrNull(exitGame);
        start?.SceneObject.SetActive(true);
        cancel?.SceneObject.SetActive(true);
        if (start?.SceneObject.GetComponentsInChildren<Text>(true).FirstOrDefault() is { } label) label.Content = TextOf(20008);
        start?.OnClick.RemoveAllListeners();
        start?.OnClick.AddListener(BeginDownload);
        cancel?.OnClick.RemoveAllListeners();
        cancel?.OnClick.AddListener(() =>
        {
            if (isRepair == 0) SdkManage.SdkBridgeSame.GameExit();
            else CloseRepair();
        });
    }

    /// <summary>
    /// The size of the update beside the free storage, and whether it fits (texts 21275 with 21273 or 21274); a
    /// size line that cannot be formatted falls back to the size alone (text 21276).
    /// </summary>
    public string DownSizeText()
    {
        string size = DownLoad.SizeConvert(downLoad?.TotalSize ?? 0);
        string free;
        try { free = AppBridge.GetMemoryInfo(); }
        catch (Exception e) when (e is not OutOfMemoryException) { free = "-1"; }
        string fits = TextOf(downLoad?.isSize == true ? 21273 : 21274);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, TextOf(21275) + "\n{2}\n</size>", size, free, fits);
        }
        catch (FormatException)
        {
            return TextOf(21276).Replace("{0}", size, StringComparison.Ordinal);
        }
    }

    private void BeginDownload()
    {
        if (downLoad is null) return;
        if (downLoad.isSize)
        {
            // Downloading into a full storage would only leave broken files: nothing is fetched, the player is told
            // how much is needed, and the game ends where the SDK can end it.
            ShowNoSpace();
            SdkManage.SdkBridgeSame.GameExit();
            return;
        }
        // The prompt's own buttons let go before it goes, so a second tap in the same frame starts nothing more.
        if (isRepair == 0 && exitGame.IsAlive())
        {
            RefreshPromptLayout.Continue.GetOrNull(exitGame)?.OnClick.RemoveAllListeners();
            RefreshPromptLayout.Abandon.GetOrNull(exitGame)?.OnClick.RemoveAllListeners();
        }
        HttpInitCreat.DestroyCreat(exitGame);
        ShowDownSpeed();
        downLoad.StartTime = Clock.Current.LocalNow.DateTime;
        SdkManage.SdkBridgeSame.SdkDownVersion("500274", "", ((long)(downLoad.TotalSize * 1024)).ToString(CultureInfo.InvariantCulture),
            "0", "0%", "", "0");
        StartRoutine(downLoad.DownFileFromServer());
    }

    private void ShowNoSpace()
    {
        if (downSizeShow is not null)
            downSizeShow.Content = TextOf(21273) + "\n" + TextOf(21276).Replace("{0}", DownLoad.SizeConvert(downLoad!.TotalSize), StringComparison.Ordinal);
        if (exitGame.IsAlive()) RefreshPromptLayout.Continue.FindOrNull(exitGame)?.SetActive(false);
    }

    private void ShowDownSpeed()
    {
        // The first scene's waiting mark gives way to the progress of the update.
        if (isRepair == 0) LoginBackGroundLayout.Waiting.FindOrNull(SceneObject)?.SetActive(false);
        exitGame = HttpInitCreat.InitHttpInitCreat(DownLoadUIFormLayout.Template, SceneObject.Transform, System.Numerics.Vector3.Zero, 1);
        if (!exitGame.IsAlive()) return;
        if (isRepair == 1 && DownLoadUIFormLayout.Title.GetOrNull(exitGame) is { } title) title.Content = TextOf(30246);
        _done = DownLoadUIFormLayout.Done.GetOrNull(exitGame);
        _total = DownLoadUIFormLayout.Total.GetOrNull(exitGame);
        _bar = DownLoadUIFormLayout.Bar.GetOrNull(exitGame);
        DownSpeedUpdate();
    }

    public void DownSpeedUpdate()
    {
        if (downLoad is null) return;
        if (_total.IsAlive()) _total.Content = "/ " + DownLoad.SizeConvert(downLoad.TotalSize) + " )";
        if (_done.IsAlive()) _done.Content = "( " + DownLoad.SizeConvert(downLoad.DownSize);
        if (_bar.IsAlive()) _bar.Size = downLoad.TotalSize > 0 ? downLoad.DownSize / downLoad.TotalSize : 1;
    }

    private void CloseRepair()
    {
        HttpInitCreat.DestroyCreat(exitGame);
        if (downLoad.IsAlive()) Destroy(downLoad);
        HttpInitCreat.DestroyCreat(SceneObject.Find(RepairBackName));
        Destroy(this);
    }
}
