/*
 * Runs the expansion-file check on a scripted device and follows it to one of its ends: going on,
 * a restart dialog, or a stop with an error. Publish puts the info text, a digest and a length,
 * and the file itself on the server; Check then starts the routine, whose callback counts in
 * _continued. The tests tell the ends apart by that count, the dialog, the local file and the log.
 * The last test replaces the server with a small listener of its own, because it has to break a
 * transfer midway.
 */
using System.Net;
using System.Security.Cryptography;
using Gala.Client.Boot;
using Gala.Client.Foundation.Assets;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Boot;

/// <summary>
/// The expansion-file check against the server's "/obb" folder: a current file lets the first scene go on,
/// a missing one is downloaded (resumed after a stall) and ends at the restart dialog.
/// </summary>
public sealed class ExpansionFileTests : ProtocolTest
{
    private const string Name = "main.17." + OBBPath.DefaultPackage;
    /// <summary>
    /// Multiplying by the odd number 13 gives a pattern that repeats after 256 bytes. Byte 100,000
    /// lies 160 bytes into a cycle, so a resume that wrote its data at a slightly wrong offset
    /// would show in the comparison.
    /// </summary>
    private static readonly byte[] Obb = Enumerable.Range(0, 300_000).Select(i => (byte)(i * 13)).ToArray();
    private int _continued;
    private DownloadOBB _obb = null!;

    private string Storage => Path.Combine(PersistentFolder, "sdcard");
    private string Folder => Path.Combine(Storage, "Android", "obb", OBBPath.DefaultPackage);
    private string Local => Path.Combine(Folder, Name + ".obb");
    private static string Md5(byte[] bytes) => UpdateFiles.Md5(bytes);

    /// <summary>
    /// With a null info the file is still published, so a check that stops does so for want of the
    /// info text alone.
    /// </summary>
    private void Publish(string? info)
    {
        string obb = Path.Combine(Server.FilesFolder, "obb");
        Directory.CreateDirectory(obb);
        if (info is not null) File.WriteAllText(Path.Combine(obb, Name + "Info.txt"), info);
        File.WriteAllBytes(Path.Combine(obb, Name + ".obb"), Obb);
    }

    private void Check(string? baseUrl = null, bool mounted = true)
    {
        PlaceShippedRoot();
        // The version code 17 must agree with the 17 in Name, from which the local and the
        // published file names are built.
        HostApplication.Current = new ScriptedHost { Device = new DeviceInfo { PackageVersionCode = 17 } };
        if (mounted) OBBPath.ExternalStorageDirectory = Storage;
        _obb = new SceneObject("First").AddComponent<DownloadOBB>();
        _obb.Initialize(baseUrl ?? HttpServerIp.ObbBase(Server.FilesUrl));
        _obb.StartRoutine(_obb.CheckObb(() => _continued++));
    }

    private bool Restarting() => _obb._restartDialog is { } d && d.ActiveSelf;

    [Fact]
    public void A_local_file_with_the_servers_digest_in_other_letter_case_goes_on_without_a_download()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllBytes(Local, Obb);
        // The server's digest in the other letter case from the one the client reads off the local file.
        string local = FileTool.GetMD5WithFilePath(Local)!;
        string other = local == local.ToUpperInvariant() ? local.ToLowerInvariant() : local.ToUpperInvariant();
        // Guards the test itself: a digest without letters would be the same in both cases and
        // prove nothing.
        Assert.NotEqual(local, other);
        Publish(other + "," + Obb.Length);
        Check();

        Assert.True(PumpUntil(() => _continued == 1));
        Assert.DoesNotContain(Logged, l => l.Message.Contains("Create Request"));
        Assert.Contains("本地Obb已与服务器同步 MD5:", _obb._androidPath!.Content);
    }

    [Fact]
    public void A_missing_file_is_downloaded_checked_put_in_place_and_the_player_asked_to_restart()
    {
        Publish(Md5(Obb) + "," + Obb.Length);
        Check();

        Assert.True(PumpUntil(Restarting), "no restart dialog");
        Assert.Equal(Obb, File.ReadAllBytes(Local));
        // The data is gathered in a temporary file, which must be gone once the checked file
        // stands in its place.
        Assert.False(File.Exists(Path.Combine(Folder, DownloadOBB.TempFile)));
        // After a download the callback is not run; the way on leads through the restart.
        Assert.Equal(0, _continued);
        Assert.Contains(Logged, l => l.Message == "expansion file: asking from byte 0");
    }

    [Fact]
    public void A_download_whose_digest_differs_is_not_put_in_place()
    {
        // The length is right and the digest is wrong, so the digest alone must keep the file out.
        Publish("0123456789abcdef0123456789abcdef," + Obb.Length);
        Check();

        Assert.True(PumpUntil(() => Logged.Any(l => l.Message.Contains("≠"))));
        Assert.False(File.Exists(Local));
        Assert.False(Restarting());
    }

    [Fact]
    public void No_info_file_stops_the_check_with_the_red_line_and_the_first_scene_waits()
    {
        Publish(null);
        Check();

        Assert.True(PumpUntil(() => _obb._androidPath!.Content.Contains("下载失败")));
        // Leaves time for a callback that should not come, since the count is also 0 right after
        // the error line.
        PumpFor(0.5);
        Assert.Equal(0, _continued);
        Assert.Contains("<color=#ff0000>", _obb._androidPath!.Content);
    }

    [Fact]
    public void Without_external_storage_no_file_is_kept_and_the_check_goes_on()
    {
        Check(mounted: false);

        Assert.True(PumpUntil(() => _continued == 1));
        Assert.Contains(Logged, l => l.Message.Contains(DownloadOBB.NoStorage));
    }

    [Fact]
    public void A_transfer_that_breaks_off_resumes_from_the_partial_file_after_3_s()
    {
        using var listener = new HttpListener();
        int port = UpdateFiles.FreePort();
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        int transfers = 0;
        _ = Task.Run(async () =>
        {
            while (listener.IsListening)
            {
                HttpListenerContext c;
                // Disposing the listener at the end of the test makes this wait throw, which ends
                // the loop.
                try { c = await listener.GetContextAsync(); } catch (Exception) { return; }
                var res = c.Response;
                if (c.Request.Url!.AbsolutePath.EndsWith("Info.txt", StringComparison.Ordinal))
                {
                    byte[] info = System.Text.Encoding.UTF8.GetBytes(Md5(Obb) + "," + Obb.Length);
                    await res.OutputStream.WriteAsync(info);
                    res.Close();
                    continue;
                }
                if (Interlocked.Increment(ref transfers) == 1)
                {
                    // The first transfer announces everything and breaks off after a third.
                    res.ContentLength64 = Obb.Length;
                    await res.OutputStream.WriteAsync(Obb.AsMemory(0, 100_000));
                    await res.OutputStream.FlushAsync();
                    // The client was promised 300,000 bytes and the connection drops after
                    // 100,000, so it sees a broken transfer and not a short but complete file.
                    res.Abort();
                    continue;
                }
                string range = c.Request.Headers["Range"] ?? "";
                // A header of "bytes=100000-" loses its first six characters and the dash, leaving
                // 100000. The answer is then status 206 with the remaining 200,000 bytes; with no
                // Range header it is 200 and the whole file.
                int from = range.StartsWith("bytes=", StringComparison.Ordinal) ? int.Parse(range[6..].TrimEnd('-')) : 0;
                res.StatusCode = from > 0 ? 206 : 200;
                res.ContentLength64 = Obb.Length - from;
                await res.OutputStream.WriteAsync(Obb.AsMemory(from));
                res.Close();
            }
        });
        Check($"http://127.0.0.1:{port}");

        // The longer limit leaves room for the 3 s pause before the download is tried again.
        Assert.True(PumpUntil(Restarting, 20), "no restart dialog");
        Assert.Equal(Obb, File.ReadAllBytes(Local));
        Assert.Contains(Logged, l => l.Message == "<color=#ff0000>重启下载器</color>");
        // The offset is just required not to be 0: how many bytes were stored before the break can
        // vary from run to run.
        Assert.Contains(Logged, l => l.Message.StartsWith("expansion file: asking from byte ", StringComparison.Ordinal)
            && l.Message != "expansion file: asking from byte 0");
    }

}
