/*
 * Takes the package update from the player's yes to the handover to the host. Open publishes a
 * package on the server's file folder, installs a scripted host, fills the window's static address
 * and digest, shows the window and taps yes; files left from an earlier run must be placed before
 * it. The download then runs on its own thread, so the tests wait on real time and judge by the
 * host's calls, the files on disk, the worker's state and the log. The log lines name the starting
 * byte and the HTTP status, which shows whether a download was fresh, resumed or started again.
 */
using System.Net;
using System.Security.Cryptography;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Boot;

/// <summary>
/// The package update window and its worker against the real server's files: the player agrees, the package
/// comes (resumed where a partial file lies), is checked against the announced digest and handed to the host.
/// </summary>
public sealed class PackageUpdateTests : ProtocolTest
{
    /// <summary>
    /// 100,000 bytes that wrap at 256: index 37 gives 259, stored as 3. Neighbouring bytes differ,
    /// so a file joined one byte off does not compare equal.
    /// </summary>
    private static readonly byte[] Package = Enumerable.Range(0, 100_000).Select(i => (byte)(i * 7)).ToArray();
    private ScriptedHost _host = null!;
    private UIInitApkWindows _window = null!;

    private static string Md5(byte[] bytes) => UpdateFiles.Md5(bytes);
    /// <summary>
    /// A download grows in SaveApk, and a package that passed its check lies in SaveCurrApk. Tests
    /// place a file in one or the other to choose where the worker starts.
    /// </summary>
    private string Partial => Path.Combine(PersistentFolder, "SaveApk", "gala.pkg");
    private string Complete => Path.Combine(PersistentFolder, "SaveCurrApk", "gala.pkg");

    /// <summary>
    /// Leaves the window open with its worker created. The statics and the host are set before the
    /// component is added, since the window works from them. By default the digest and address fit
    /// the published package; a test passes its own to break one condition.
    /// </summary>
    private void Open(string freeStorage = "10GB", string? md5 = null, string? url = null)
    {
        File.WriteAllBytes(Path.Combine(Server.FilesFolder, "gala.pkg"), Package);
        PlaceShippedRoot();
        if (HttpLoop.Instance is null) new SceneObject("HttpLoop").AddComponent<HttpLoop>();
        _host = new ScriptedHost { Device = new DeviceInfo { FreeStorage = freeStorage } };
        HostApplication.Current = _host;
        UIInitApkWindows.urlApk = url ?? Server.FilesUrl + "gala.pkg";
        UIInitApkWindows.md5Apk = md5 ?? Md5(Package);
        var obj = new SceneObject("ApkHost");
        obj.AddComponent<Canvas>();
        obj.AddComponent<GraphicRaycaster>();
        _window = obj.AddComponent<UIInitApkWindows>();
        Stage.Step();
        Assert.Equal(English(21281), _window.TitleName!.Content);
        TestInput.Tap(_window.BtnYes!);
        Stage.Step();
        Assert.NotNull(_window.downApk);
    }

    private static string English(int id) => Language.Instance.Get(id.ToString());

    // The download runs on a thread of its own, which the stage does not see: its waits count real time too.
    private bool WaitFor(int state) => PumpUntilOnRealTime(() => _window.downApk!.Snapshot().state == state, 20);

    /// <summary>
    /// Only the announcement is tested: the server must give the digest of the file lying in its
    /// folder, the value the window later compares with.
    /// </summary>
    [Fact]
    public void The_check_version_reply_announces_the_digest_of_the_published_package()
    {
        File.WriteAllBytes(Path.Combine(Server.FilesFolder, "gala.pkg"), Package);
        var reply = Send("check_version", new System.Text.Json.Nodes.JsonObject(), port: 2);
        Assert.Equal(Md5(Package), reply.Data["install_md5"]!.GetValue<string>());
    }

    [Fact]
    public void An_agreed_download_is_kept_checked_and_handed_to_the_host_which_stores_the_version()
    {
        InstallApk.InstallVersion = "4.18.1710110";
        Open();

        // The handover comes at the end of the download and check; the two frames after it let the
        // window show its new title.
        Assert.True(PumpUntilOnRealTime(() => _host.CallsOf("InstallAPK").Any(), 20), "never handed over");
        Stage.Step(2);

        Assert.Equal(Package, File.ReadAllBytes(Complete));
        // Separators are made equal on both sides, so the comparison holds whichever slash the
        // path was built with.
        Assert.Equal(Complete.Replace('\\', '/'), _host.CallsOf("InstallAPK").Single().Argument(0).Replace('\\', '/'));
        Assert.Equal(English(21279), _window.TitleName!.Content);
        Assert.Equal(UIDownAPK.DOWN_INSTALL_CURR, _window.downApk!.Snapshot().state);
        Assert.Equal("4.18.1710110", Settings.GetString(HttpServerIp.GameVersionKey));
        Assert.Contains(Logged, l => l.Message == "package download from byte 0: OK");
    }

    [Fact]
    public void A_partial_file_is_resumed_with_a_range_from_its_length()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Partial)!);
        File.WriteAllBytes(Partial, Package[..40_000]);
        Open();

        Assert.True(PumpUntilOnRealTime(() => _host.CallsOf("InstallAPK").Any(), 20));
        // PartialContent is status 206: the server honoured the range and sent only the last
        // 60,000 bytes, which the worker added to the 40,000 already there.
        Assert.Contains(Logged, l => l.Message == "package download from byte 40000: PartialContent");
        Assert.Equal(Package, File.ReadAllBytes(Complete));
    }

    [Fact]
    public void A_package_whose_digest_is_not_the_announced_one_is_never_handed_on()
    {
        // Well formed with 32 hex digits, but not the digest of Package, so the download itself
        // succeeds and only the check fails.
        Open(md5: "0123456789abcdef0123456789abcdef");

        Assert.True(PumpUntilOnRealTime(() => _window.downApk!.Ended, 20));
        Assert.Equal(UIDownAPK.DOWN_FAIL, _window.downApk!.Snapshot().state);
        Assert.Empty(_host.CallsOf("InstallAPK"));
        Assert.False(File.Exists(Complete));
        // Two downloads, both from byte 0: after the first mismatch the file is fetched afresh
        // once, and the second mismatch ends in DOWN_FAIL.
        Assert.Equal(2, Logged.Count(l => l.Message.StartsWith("package download from byte 0", StringComparison.Ordinal)));
    }

    [Fact]
    public void Too_little_space_shows_the_message_once_and_downloads_nothing()
    {
        // 50KB is less than the 100,000 bytes of the package, so the space check stops the worker.
        Open(freeStorage: "50KB");

        Assert.True(WaitFor(UIDownAPK.DOWN_MENSIZE));
        Stage.Step(3);

        Assert.Equal(English(21287), _window.TitleName!.Content);
        Assert.Equal("Not enough storage. Downloaded so far: 0.00 B", _window.UpdataCxt!.Content);
        // An empty partial file is allowed, as the worker may create it before it looks at the
        // space; a single byte in it would mean a download had begun.
        Assert.True(!File.Exists(Partial) || new FileInfo(Partial).Length == 0);
        Assert.True(_window.BtnYes!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_complete_package_already_kept_is_handed_over_without_a_request()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Complete)!);
        File.WriteAllBytes(Complete, Package);
        Open();
        Stage.Step(2);

        Assert.Single(_host.CallsOf("InstallAPK"));
        Assert.DoesNotContain(Logged, l => l.Message.StartsWith("package download", StringComparison.Ordinal));
    }

    [Fact]
    public void A_whole_answer_to_a_range_request_starts_the_file_again_from_0()
    {
        using var listener = new HttpListener();
        int port = UpdateFiles.FreePort();
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        int served = 0;
        // Answers each request with status 200 and the whole package, whatever range was asked
        // for. Disposing the listener makes the pending GetContextAsync throw, which ends the
        // loop.
        _ = Task.Run(async () =>
        {
            while (listener.IsListening)
            {
                HttpListenerContext c;
                try { c = await listener.GetContextAsync(); } catch (Exception) { return; }
                Interlocked.Increment(ref served);
                c.Response.StatusCode = 200;
                c.Response.ContentLength64 = Package.Length;
                await c.Response.OutputStream.WriteAsync(Package);
                c.Response.Close();
            }
        });
        Directory.CreateDirectory(Path.GetDirectoryName(Partial)!);
        // Three stale bytes make the worker ask from byte 3. Appending the full answer to them
        // would give 100,003 bytes and a wrong digest.
        File.WriteAllBytes(Partial, [1, 2, 3]);
        Open(url: $"http://127.0.0.1:{port}/gala.pkg");

        Assert.True(PumpUntilOnRealTime(() => _host.CallsOf("InstallAPK").Any(), 20), string.Join("\n", Logged.Select(l => l.Message).Where(m => m.Contains("ackage") || m.Contains("State") || m.Contains("rror"))));
        Assert.Contains(Logged, l => l.Message == "package download from byte 3: OK");
        Assert.Equal(Package, File.ReadAllBytes(Complete));
        // Taken whole the first time: a file kept on after the old bytes would fail its digest and come again.
        Assert.Equal(1, Volatile.Read(ref served));
        Assert.DoesNotContain(Logged, l => l.Message.StartsWith("package checksum", StringComparison.Ordinal));
    }

}
