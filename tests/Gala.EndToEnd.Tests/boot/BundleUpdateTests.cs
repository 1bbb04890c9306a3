/*
 * Drives the update window from the server's published list to the files and version.txt in the
 * persistent folder. Tests publish first, then Open builds the window, waits until its prompt can
 * be answered and hands that prompt back; TapStart begins the download. The comparison with the
 * kept list is done by the time Open returns, so total size and pending bundles can be checked
 * before the tap. _phases gathers the window's events, and an empty list means the update has not
 * finished. Failures are read from the log, the texts on screen and the kept list.
 */
using System.Security.Cryptography;
using Gala.Client.Boot;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Boot;

/// <summary>
/// The bundle update against the real server's files: the server publishes a bundle list and bundles under
/// "Android/", the update window asks, the player taps start, and the persistent folder follows the list.
/// </summary>
public sealed class BundleUpdateTests : ProtocolTest
{
    private const string Header = UpdateFiles.Header;
    private readonly List<eDown> _phases = new();
    private UIDownWindows _window = null!;

    private string Published => Path.Combine(Server.FilesFolder, "Android");

    private static string Md5(byte[] bytes) => UpdateFiles.Md5(bytes);

    private void Publish(string list, params (string path, byte[] bytes)[] bundles) => UpdateFiles.Publish(Published, list, bundles);

    private string Kept(string path) => Path.Combine(PersistentFolder, path);

    private string KeptList => File.ReadAllText(Kept("version.txt"));

    private static (string path, string md5) FirstShipped() => UpdateFiles.Shipped(1)[0];

    /// <summary>
    /// Sets up a tappable window and returns its prompt once the start button is visible. Anything
    /// the test wants in place, such as the published list, kept files or a scripted host, must be
    /// there before this call, because the comparison runs inside it. A repair of 1 opens the
    /// window in repair mode.
    /// </summary>
    private SceneObject Open(int repair = 0)
    {
        PlaceShippedRoot();
        DownLoad.mDownPath = Server.FilesUrl + "Android/";
        var host = new SceneObject("UpdateHost");
        host.AddComponent<Canvas>();
        host.AddComponent<GraphicRaycaster>();
        _window = host.AddComponent<UIDownWindows>();
        // Subscribed before WaitDownStart, so an event raised early is recorded as well.
        _window.enevtDown += _phases.Add;
        var prompt = _window.WaitDownStart(repair)!;
        Assert.True(PumpUntil(() => RefreshPromptLayout.Continue.Find(prompt).ActiveInHierarchy), "the update never asked");
        Stage.Step();
        return prompt;
    }

    private void TapStart(SceneObject prompt)
    {
        TestInput.Tap(RefreshPromptLayout.Continue.Find(prompt));
        Stage.Step();
    }

    [Fact]
    public void A_list_with_only_its_header_asks_with_a_total_of_0_and_finishes_at_once_when_started()
    {
        Publish(Header);
        var prompt = Open();

        Assert.Equal(0, _window.downLoad!.TotalSize);
        // Even with nothing to download the window waits for the tap: no event may come before it.
        Assert.Empty(_phases);
        TapStart(prompt);

        Assert.True(PumpUntil(() => _phases.Count > 0));
        Assert.Equal([eDown.Finish], _phases);
        Assert.Equal(Header, KeptList);
    }

    [Fact]
    public void A_changed_bundle_is_downloaded_checked_placed_and_listed_with_the_progress_shown()
    {
        byte[] art = [1, 2, 3, 4, 5];
        Publish(Header + $"AbundleUI/extra/new.vexa3d,{Md5(art)},12.5,0\n", ("AbundleUI/extra/new.vexa3d", art));
        var prompt = Open();
        Assert.Equal(12.5f, _window.downLoad!.TotalSize);
        SceneObject? progress = null;
        string shown = "";
        // The window refreshes before later listeners hear of the saved bundle.
        _window.downLoad.envetStartOrFinish += d =>
        {
            // By now exitGame is the progress form and no longer the prompt. Its texts are copied
            // at this moment because the form is gone once the update ends, which the last
            // assertion checks.
            if (d != eDown.Update) return;
            progress = _window.exitGame!;
            shown = DownLoadUIFormLayout.Done.Get(progress).Content + " " + DownLoadUIFormLayout.Total.Get(progress).Content
                + " " + DownLoadUIFormLayout.Bar.Get(progress).Size;
        };
        TapStart(prompt);

        Assert.True(PumpUntil(() => _phases.Count > 0));
        Assert.Equal([eDown.Finish], _phases);
        Assert.Equal(art, File.ReadAllBytes(Kept("AbundleUI/extra/new.vexa3d")));
        Assert.Equal(Header + $"AbundleUI/extra/new.vexa3d,{Md5(art)},12.5,0\n", KeptList);
        // List sizes are in KB. With one bundle of 12.5 the first save already reaches the total,
        // so both figures are the same and the bar stands at 1, its full size.
        Assert.Equal("( 12.50 KB / 12.50 KB ) 1", shown);
        Assert.False(progress.IsAlive());
    }

    [Fact]
    public void A_bundle_whose_server_digest_is_the_shipped_one_loses_its_downloaded_copy_and_stays_listed()
    {
        var (path, md5) = FirstShipped();
        Directory.CreateDirectory(Path.GetDirectoryName(Kept(path))!);
        File.WriteAllBytes(Kept(path), [9, 9]);
        // The kept list carries an older digest than the server's, and the server's equals the
        // shipped one. The shipped file can therefore serve again, and the downloaded copy would
        // only hide it.
        File.WriteAllText(Kept("version.txt"), Header + $"{path},0123456789abcdef0123456789abcdef,3,0\n");
        Publish(Header + $"{path},{md5},3,0\n");

        // No tap follows: the copy is removed and the kept list rewritten during the comparison
        // itself, before the player answers.
        Open();

        Assert.False(File.Exists(Kept(path)));
        Assert.Equal(Header + $"{path},{md5},3,0\n", KeptList);
        Assert.Equal(0, _window.downLoad!.TotalSize);
    }

    [Fact]
    public void A_kept_bundle_changed_on_the_server_is_offered_and_listed_at_the_servers_size_not_its_old_one()
    {
        byte[] art = [7, 7, 7];
        const string path = "AbundleUI/extra/kept.vexa3d";
        // The kept entry says 3 and the server says 41.5 with another digest. The entry must be
        // replaced, not added to: a total of 44.5 or a second line for the same path would fail
        // the checks below.
        File.WriteAllText(Kept("version.txt"), Header + $"{path},0123456789abcdef0123456789abcdef,3,0\n");
        Publish(Header + $"{path},{Md5(art)},41.5,0\n", (path, art));

        var prompt = Open();
        Assert.Equal(41.5f, _window.downLoad!.TotalSize);
        TapStart(prompt);

        Assert.True(PumpUntil(() => _phases.Contains(eDown.Finish)));
        Assert.Equal(Header + $"{path},{Md5(art)},41.5,0\n", KeptList);
    }

    [Fact]
    public void Five_failed_attempts_show_the_failure_prompt_and_never_finish()
    {
        // Listed but never published: every attempt is answered 404.
        Publish(Header + "AbundleUI/missing.vexa3d,0123456789abcdef0123456789abcdef,1,0\n");
        var prompt = Open();
        TapStart(prompt);

        Assert.True(PumpUntil(() => SceneObject.Find("UpdateHost")!.GetComponentsInChildren<Text>()
            .Any(t => t.Content == Language.Instance.Get("70009"))), "no failure prompt");
        // Counts the log lines that open with the update-failed text, one for each attempt, so the
        // retry limit is pinned at exactly five.
        Assert.Equal(5, Logged.Count(l => l.Message.StartsWith("热更失败：", StringComparison.Ordinal)));
        Assert.Empty(_phases);
        // The kept list names just the bundles that are really in place, so a failed one is
        // missing from it and will be offered again by a later comparison.
        Assert.Equal(Header, KeptList);
    }

    [Fact]
    public void A_bundle_that_fails_its_digest_is_not_placed_nor_listed()
    {
        Publish(Header + "AbundleUI/bad.vexa3d,0123456789abcdef0123456789abcdef,1,0\n", ("AbundleUI/bad.vexa3d", [7, 7, 7]));
        var prompt = Open();
        TapStart(prompt);

        // Here the transfer succeeds and the digest check fails, yet it uses up attempts in the
        // same way. Waiting for the fifth message makes sure the retries are over before the
        // folder is checked.
        Assert.True(PumpUntil(() => Logged.Count(l => l.Message == "文件下载失败") == 5));
        Assert.False(File.Exists(Kept("AbundleUI/bad.vexa3d")));
        Assert.Equal(Header, KeptList);
    }

    [Fact]
    public void Too_little_free_storage_downloads_nothing_and_says_how_much_is_needed()
    {
        byte[] art = [1, 2, 3];
        // 2048 KB is 2 MB, more than the 1MB the scripted host reports as free, and it appears as
        // "2.00 MB" in the message.
        Publish(Header + $"AbundleUI/big.vexa3d,{Md5(art)},2048,0\n", ("AbundleUI/big.vexa3d", art));
        var host = new ScriptedHost { Device = new DeviceInfo { FreeStorage = "1MB" } };
        HostApplication.Current = host;
        var prompt = Open();
        Assert.True(_window.downLoad!.isSize);

        TapStart(prompt);
        // Gives a download that wrongly started time to leave a file or an event behind.
        PumpFor(0.5);

        Assert.True(prompt.IsAlive());
        Assert.Equal(English(21273) + "\n" + English(21276).Replace("{0}", "2.00 MB"), RefreshPromptLayout.Body.Get(prompt).Content);
        Assert.False(File.Exists(Kept("AbundleUI/big.vexa3d")));
        Assert.Empty(_phases);
    }

    [Fact]
    public void A_first_bundle_that_brings_the_download_to_60_percent_reports_every_threshold_passed_highest_first()
    {
        byte[] a = [1], b = [2];
        // The sizes add up to 100, so they read as percentages: the first bundle jumps from 0 to
        // 60 in one step and the second completes 100.
        Publish(Header + $"AbundleUI/a.vexa3d,{Md5(a)},60,0\nAbundleUI/b.vexa3d,{Md5(b)},40,0\n", ("AbundleUI/a.vexa3d", a), ("AbundleUI/b.vexa3d", b));
        var host = new ScriptedHost { Device = new DeviceInfo { FreeStorage = "10GB" } };
        HostApplication.Current = host;
        // The reports go to the host in the modes whose SDK the host carries.
        SdkManage.SdkBridgeSame.serverId = 3;
        var prompt = Open();
        TapStart(prompt);
        Assert.True(PumpUntil(() => _phases.Count > 0));

        // Of the reported arguments, 0 is the event number, 4 the percentage and 5 the bundle just
        // saved, which is empty for reports not tied to a bundle.
        var reports = host.CallsOf("DownDataParams").Select(c => c.Argument(0) + " " + c.Argument(4) + " " + c.Argument(5)).ToList();
        // The first bundle passes six thresholds at once, giving 500280 down to 500275, with the
        // same 60% and path in each. The second passes the remaining two, and 500283 closes the
        // run with its percentage back at 0%.
        Assert.Equal(["500272 0% ", "500274 0% ",
            "500280 60% AbundleUI/a.vexa3d", "500279 60% AbundleUI/a.vexa3d", "500278 60% AbundleUI/a.vexa3d",
            "500277 60% AbundleUI/a.vexa3d", "500276 60% AbundleUI/a.vexa3d", "500275 60% AbundleUI/a.vexa3d",
            "500282 100% AbundleUI/b.vexa3d", "500281 100% AbundleUI/b.vexa3d", "500283 0% "], reports);
    }

    private static string English(int id) => Language.Instance.Get(id.ToString());

    /// <summary>
    /// The paths cover a step up to the parent, a rooted path and a backslash as separator. A
    /// refused line is dropped and logged, while the update still goes on to ask with the rest of
    /// the list.
    /// </summary>
    [Theory]
    [InlineData("../x")]
    [InlineData("/etc/x")]
    [InlineData("AbundleUI\\x")]
    public void A_list_path_that_leaves_the_persistent_folder_is_refused(string path)
    {
        Publish(Header + $"{path},{Md5([1])},1,0\n");
        Open();

        Assert.Equal(0, _window.downLoad!.TotalSize);
        Assert.Empty(_window.downLoad.mDicAddRevise);
        Assert.Contains(Logged, l => l.Level == LogLevel.Error && l.Message.Contains("leaves the bundle folder"));
    }

    [Fact]
    public void A_last_line_without_its_line_feed_is_not_read()
    {
        byte[] art = [4, 2];
        // The entry ends at "1,0" with no line feed. Because an unclosed line may be a list cut
        // short in transfer, it is not taken as an entry, although the bundle itself is published.
        Publish(Header + $"AbundleUI/last.vexa3d,{Md5(art)},1,0", ("AbundleUI/last.vexa3d", art));
        Open();

        Assert.Empty(_window.downLoad!.mDicAddRevise);
    }

    [Fact]
    public void No_server_list_shows_the_failure_prompt_and_reports_it()
    {
        PlaceShippedRoot();
        DownLoad.mDownPath = Server.FilesUrl + "Android/nowhere/";
        // The window is built by hand, since Open waits for the start button and this list never
        // arrives to bring it up.
        var host = new SceneObject("UpdateHost");
        host.AddComponent<Canvas>();
        var window = host.AddComponent<UIDownWindows>();
        window.WaitDownStart(0);

        Assert.True(PumpUntil(() => host.GetComponentsInChildren<Text>().Any(t => t.Content == Language.Instance.Get("70009"))));
    }

    [Fact]
    public void Cancel_in_repair_mode_closes_the_prompt_the_update_and_the_repair_backdrop_without_finishing()
    {
        Publish(Header);
        // The backdrop must exist under this name before the cancel, as the window finds it by
        // name to close it.
        var back = new SceneObject(UIDownWindows.RepairBackName);
        var prompt = Open(repair: 1);

        TestInput.Tap(RefreshPromptLayout.Abandon.Find(prompt));
        Stage.Step(2);

        Assert.False(prompt.IsAlive());
        Assert.False(back.IsAlive());
        Assert.False(_window.IsAlive());
        Assert.Empty(_phases);
    }
}
