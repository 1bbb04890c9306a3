/*
 * Carries start-up from a known server address to the login screen. LoadGameLogin starts version
 * step 1, whose request is repeated until CheckVersionSmg sets _getVersion. That answer leads to
 * the package window, where this road stops, to a bundle download, or straight to step 2, which
 * DownFinish also starts. GetNoticeSmg ends step 2 by creating the notice form and destroying this
 * component.
 */
using System.Collections;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Boot;

// The version check, any update it starts, and the notice that opens the login screen.
public partial class HttpServerIp
{
    public const int NoVersionTextId = 70011;
    public const int NoNoticeTextId = 70012;
    public const string BackGroundName = "BackGround";

    /// <summary>
    /// A plain method around the coroutine, so that CheckOBBCallback can hand it to CheckObb as the
    /// continuation.
    /// </summary>
    public void StartLoadGameLogin() => StartRoutine(LoadGameLogin());

    public IEnumerator LoadGameLogin()
    {
        SelectEnglish();
        yield return Wait.NextFrame;
        _background = SceneObject.Find(BackGroundName);
        StartRoutine(CheckVersion(1));
    }

    /// <summary>Type 1 asks for the version, type 2 for the notice; any other type ends at once.</summary>
    public IEnumerator CheckVersion(int type)
    {
        Log.Info($"first scene: version step {type}, mode {mode}");
        if (type is not (1 or 2)) yield break;
        yield return Wait.FixedStep;
        // The second lambda reads the flag afresh on each poll, so it sees what the callback set
        // during the wait.
        yield return AskUntilAnswered(() => SendVersion(type), () => type == 1 ? _getVersion : _getNotice,
            type == 1 ? NoVersionTextId : NoNoticeTextId);
    }

    /// <summary>
    /// HandleErrorWebRequest schedules this overload by name after a failed transfer, and
    /// CheckVersionSmg cancels that pending retry once an answer arrives.
    /// </summary>
    public void CheckVersion() => StartRoutine(CheckVersion(1));

    public void GetNotice() => StartRoutine(CheckVersion(2));

    private void SendVersion(int type)
    {
        HttpPublishClient.NETURL = mode;
        string json = JsonRecords.ToJson(NewVersion());
        if (type == 1)
        {
            // Cleared before sending, because CheckVersionSmg ignores answers while the flag is
            // set.
            _getVersion = false;
            _ = new HttpPublishClient(json, HttpTcpPort.Check_Version, CheckVersionSmg, 2);
        }
        else
        {
            _getNotice = false;
            _ = new HttpPublishClient(json, HttpTcpPort.Get_Announcement, GetNoticeSmg, 2);
        }
    }

    public void CheckVersionSmg(string smg, int error)
    {
        // Runs ahead of the error check, so a refused answer resets too.
        ResetSettings();
        CancelInvoke(nameof(CheckVersion));
        // Returning with _getVersion still false keeps the loop asking.
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, Transform, null, 0, 0);
            return;
        }
        // Repeated requests can bring several answers; a second one must not start another update.
        if (_getVersion) return;
        _getVersion = true;
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data];
        string newVersion = ReplyText.Text(data?[HttpKeys.Key_version]) ?? "";
        string downloadUrl = SecureUrl(ReplyText.Text(data?[HttpKeys.Key_downloadUrl]) ?? "");
        string installUrl = ReplyText.Text(data?["install_url"]) ?? "";
        string installMd5 = ReplyText.Text(data?["install_md5"]) ?? "";
        if (LoadMode == eLoadMode.Abundle)
        {
            // With package code 5 installed, stored "1.5.20" against reported "1.5.21" gives
            // Install_RESO, while a reported "1.6.0" gives Install_Down. An empty or short version
            // gives Install_ERROR and goes on to the notice.
            int kind = InstallApk.GetInstallID(versionId, newVersion);
            if (kind == InstallApk.Install_Down)
            {
                UIInitApkWindows.urlApk = installUrl;
                UIInitApkWindows.md5Apk = installMd5;
                SceneObject.AddComponent<UIInitApkWindows>();
                return;
            }
            StoreApkName(installUrl);
            if (kind == InstallApk.Install_RESO)
            {
                // Changed only after the comparison above, which needs the old value; DownFinish
                // makes it persistent.
                versionId = newVersion;
                VersionUpdata(downloadUrl);
                return;
            }
        }
        StartRoutine(CheckVersion(2));
    }

    // The name only helps the next update find the package it may delete; failing to keep it costs nothing.
    private static void StoreApkName(string installUrl)
    {
        try
        {
            // Without a slash LastIndexOf gives -1, so the slice starts at 0 and keeps the whole
            // text.
            Settings.SetString(CurrApkNameKey, installUrl[(installUrl.LastIndexOf('/') + 1)..]);
        }
        catch (Exception e)
        {
            Log.Warning("first scene: the package name was not kept: " + e.Message);
        }
    }

    public void VersionUpdata(string ip)
    {
        // No slash is inserted, so "x/res/" becomes "x/res/Android/".
        DownLoad.mDownPath = ip + "Android/";
        var host = _background.IsAlive() ? _background! : SceneObject;
        var window = host.AddComponent<UIDownWindows>();
        // Subscribed before the start, so that an early finish is not missed.
        window.enevtDown += DownFinish;
        window.WaitDownStart(0);
    }

    public void DownFinish(eDown down)
    {
        _ = down;
        // Start reads this setting on the next launch in place of the built-in version.
        Settings.SetString(GameVersionKey, versionId);
        StartRoutine(CheckVersion(2));
    }

    public void GetNoticeSmg(string smg, int error)
    {
        // The notice is shown whatever the code: a gateway that cannot say more still lets the player in.
        _ = error;
        CancelInvoke(nameof(GetNotice));
        if (_getNotice) return;
        _getNotice = true;
        string notice = ReplyText.Text(ReplyText.Parse(smg)?[HttpKeys.Key_data]?["msg"]) ?? "";
        // The object found in LoadGameLogin may be gone by now.
        if (!_background.IsAlive()) _background = SceneObject.Find(BackGroundName);
        var background = _background.OrNull();
        if (background is not null) LoginBackGroundLayout.Waiting.FindOrNull(background)?.SetActive(false);
        NoticeUIForm.Create(background?.Transform, notice);
        Destroy(this);
    }
}
