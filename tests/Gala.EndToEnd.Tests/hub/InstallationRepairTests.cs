/*
 * Drives the repair button through to its outcome, judged by the files on disk, the stored
 * settings, the logged requests and the objects on screen. Open comes first in a test: it loads
 * the hub, sets the static download address and keeps the page in _page, which PressRepair and
 * Frame read. Downloaded then fills the persistent folder where a test needs to see what is
 * deleted or kept. The cases run from a full repair ending in the game's exit to a refused version
 * check, the second repair plan and a missing address.
 */
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Hub;

/// <summary>
/// The repair button of the player information page, in the player window she opens from the fixture player's hub,
/// against the real gateway and its update folder, in the test's own persistent folder.
/// </summary>
public sealed class InstallationRepairTests : HubTest
{
    /// <summary>
    /// The base class acts on this in InitializeAsync, before Open loads the hub, so the tip cannot
    /// lie over the portrait or the page when they are tapped.
    /// </summary>
    protected override bool PosterTipPutAway => true;

    /// <summary>
    /// Set by Open; PressRepair and Frame fail on null before it has run.
    /// </summary>
    private PlayerInfoPlane _page = null!;
    /// <summary>
    /// Folders that Downloaded fills beside the targets, so the first test can tell a selective
    /// deletion from one that empties the whole persistent folder.
    /// </summary>
    private static readonly string[] Kept = ["AbundleCG", "AbundleSound", "AbundleUIx"];

    private string Persistent => World.PersistentFolder;

    /// <summary>
    /// The address is static and set after the hub has loaded but before the page opens, so the
    /// page and its frame work with the test's own value.
    /// </summary>
    private void Open(string downPath)
    {
        Reach();
        DownLoad.mDownPath = downPath;
        _page = OpenInformationPage();
    }

    private void Tap(Component c) => TapAfterHold(c);

    /// <summary>
    /// Goes through TapAfterHold, which runs a frame after the tap, so the repair frame can be read
    /// as soon as this returns.
    /// </summary>
    private void PressRepair() => Tap(PlayerInfoPlaneLayout.Repair.Get(_page.game!));

    /// <summary>
    /// Read from the page at each use, so it holds a frame only after a press. A test that checks a
    /// frame after its closing keeps its own reference.
    /// </summary>
    private SceneObject Frame => _page.RepairObj!;

    // Every folder and the list the repair deletes, each with a file, and some it must keep.
    private void Downloaded()
    {
        // The last entry of cachePaths is left out of the folders here and in the checks;
        // version.txt is written below as a file.
        foreach (string name in PlayerInfoPlane.cachePaths.SkipLast(1).Concat(Kept))
        {
            Directory.CreateDirectory(Path.Combine(Persistent, name, "sub"));
            File.WriteAllBytes(Path.Combine(Persistent, name, "sub", "a.vexa3d"), [1, 2]);
        }
        File.WriteAllText(Path.Combine(Persistent, "version.txt"), "abundlePath,md5Value,Szie\n");
        // A stored version lets one test see the key removed and another see it survive a refusal.
        Settings.SetString(HttpServerIp.GameVersionKey, "1.2.3");
    }

    /// <summary>
    /// True while even one target remains, so waiting for its negation means that they have all
    /// gone. The refused check cannot rely on it, as a single surviving folder would satisfy it,
    /// and asserts folder by folder instead.
    /// </summary>
    private bool AnyRepairTargetLeft() =>
        PlayerInfoPlane.cachePaths.SkipLast(1).Any(n => Directory.Exists(Path.Combine(Persistent, n))) || File.Exists(Path.Combine(Persistent, "version.txt"));

    [Fact]
    public void Plan_0_asks_the_gateway_deletes_exactly_the_downloaded_bundles_downloads_again_and_ends_the_game()
    {
        Open("http://placeholder/");
        Downloaded();
        // What the gateway names is published: a list with its header only.
        Boot.UpdateFiles.Publish(Path.Combine(World.Server.FilesFolder, "Android"), Boot.UpdateFiles.Header);

        PressRepair();
        var frame = Frame;
        Assert.Equal(Language.Instance.Get(PlayerInfoPlane.RepairText), RepairFrameLayout.Message.Get(frame).Content);
        // A second press with the frame open must keep the same frame, and the message must still
        // occur once under the hub.
        PressRepair();
        Assert.Same(frame, _page.RepairObj);
        Assert.Single(SceneObject.Find(ScenceName.SNmain)!.GetComponentsInChildren<Text>(true),
            t => t.Content == Language.Instance.Get(PlayerInfoPlane.RepairText));

        Tap(RepairFrameLayout.Confirm.Get(frame));
        Assert.True(World.Driver.PumpUntil(() => !AnyRepairTargetLeft(), 10), "the bundles were not deleted");
        // The repair reports version 0.0.0 although 1.2.3 was stored, so the request does not
        // carry the installed version.
        Assert.Contains(World.Logged, e => e.Message.StartsWith("repair: ", StringComparison.Ordinal) && e.Message.Contains("\"client_version\":\"0.0.0\"", StringComparison.Ordinal));
        Assert.Equal(1, Sent("check_version"));
        Assert.All(Kept, n => Assert.True(File.Exists(Path.Combine(Persistent, n, "sub", "a.vexa3d"))));
        Assert.False(Settings.HasKey(HttpServerIp.GameVersionKey));
        // The folder named by the gateway has replaced the address that Open set.
        Assert.Equal(PlayerInfoPlane.AndroidFolder(World.Server.FilesUrl), DownLoad.mDownPath);
        Assert.NotNull(SceneObject.Find(UIDownWindows.RepairBackName));

        // The download window asks, downloads nothing more than the list, and the prompt ends the game.
        var window = frame.Parent!.GetComponent<UIDownWindows>()!;
        // Waits for the button as well as the prompt, because the tap below needs the button
        // active.
        Assert.True(World.Driver.PumpUntil(() => window.exitGame.IsAlive() && RefreshPromptLayout.Continue.Find(window.exitGame!).ActiveInHierarchy, 10), "the download never asked");
        Stage.Step();
        Tap(RefreshPromptLayout.Continue.Get(window.exitGame!));
        var repaired = Language.Instance.Get(PlayerInfoPlane.RepairedText);
        Assert.True(World.Driver.PumpUntil(() => SceneObject.Find("_PromptInfoView(Clone)") is { } p && PromptInfoViewLayout.Info.Get(p).Content == repaired, 10),
            "no restart prompt");
        // The scripted host records the exit request and the test runs on, so it can check that
        // the exit waits for the prompt's button.
        var host = (ScriptedHost)HostApplication.Current;
        Assert.False(host.ExitRequested);
        Tap(PromptInfoViewLayout.Button.Get(SceneObject.Find("_PromptInfoView(Clone)")!));
        Assert.True(host.ExitRequested);
    }

    [Fact]
    public void A_refused_version_check_shows_the_error_and_deletes_nothing()
    {
        Open("http://placeholder/");
        Downloaded();
        // Set before the confirm, whose check_version request is the one that meets the fault.
        World.Server.Faults.Add("check_version", Fault.ResultCode(19003));
        PressRepair();
        Tap(RepairFrameLayout.Confirm.Get(Frame));
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 10), "no error prompt");
        Assert.All(PlayerInfoPlane.cachePaths.SkipLast(1), n => Assert.True(Directory.Exists(Path.Combine(Persistent, n))));
        Assert.True(Settings.HasKey(HttpServerIp.GameVersionKey));
        Assert.True(Frame.IsAlive());
        Assert.Null(SceneObject.Find(UIDownWindows.RepairBackName));
    }

    [Fact]
    public void Repair_plan_2_starts_the_restore_downloader_and_closes_the_frame()
    {
        Open("http://placeholder/");
        // The plan must be in the language variables before the button is pressed, so that the
        // press and the confirm both see it.
        ZhLanguage.mDicZhVariable![PlayerInfoPlane.RepairPlanVariable] = "2";
        PressRepair();
        // Kept here because the confirm closes the frame, and the check below is on this very
        // object.
        var frame = Frame;
        Tap(RepairFrameLayout.Confirm.Get(frame));
        Assert.Equal(2, _page.restore);
        Assert.NotNull(SceneObject.Find(DownRestore.ObjectName));
        Assert.False(frame.IsAlive());
        Assert.Equal(0, Sent("check_version"));
    }

    [Fact]
    public void Without_a_download_address_the_frame_says_so_and_its_confirm_does_nothing()
    {
        Open("");
        PressRepair();
        Assert.Equal(Language.Instance.Get(PlayerInfoPlane.NoAddressText), RepairFrameLayout.Message.Get(Frame).Content);
        Tap(RepairFrameLayout.Confirm.Get(Frame));
        // Three more frames give a late request time to appear before none is counted.
        Stage.Step(3);
        Assert.Equal(0, Sent("check_version"));
        Assert.True(Frame.IsAlive());
        Tap(RepairFrameLayout.Close.Get(Frame));
        Assert.False(_page.RepairObj.IsAlive());
    }
}
