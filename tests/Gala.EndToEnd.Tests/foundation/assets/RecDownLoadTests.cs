/*
 * Runs the bundle update in its two phases, RecLoadStart to compare the served list with the kept
 * one and RecLoadFile's counterpart to fetch what was queued, against real files in a server
 * folder and a client folder. The helpers write those folders, and Place, Compare and Download
 * drive one component in that order. The tests then read the client folder, the kept list and the
 * queue in downRecDic. A bundle's checksum decides whether it is queued, whether its bytes are
 * accepted and what the kept list says afterwards.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Gala.Client.Foundation.Assets;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Foundation.Assets;

/// <summary>
/// The bundle re-download against the local server's static files over HTTP: a list and bundles the test puts in
/// the server's files folder, a kept list and bundles in the client's persistent folder.
/// </summary>
public sealed class RecDownLoadTests : ProtocolTest
{
    /// <summary>
    /// The two versions of bundle a differ in length, 12 bytes against 29, so their size cells
    /// differ too: 0.01 and 0.03.
    /// </summary>
    private static readonly byte[] OldA = Encoding.UTF8.GetBytes("old bundle a");
    private static readonly byte[] NewA = Encoding.UTF8.GetBytes("new bundle a, a little longer");
    private static readonly byte[] SameB = Encoding.UTF8.GetBytes("bundle b");

    private string ServerFile(string rel) => Path.Combine(Server.FilesFolder, rel);
    private string ClientFile(string rel) => Path.Combine(PersistentFolder, rel);

    private void Serve(string rel, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(ServerFile(rel))!);
        File.WriteAllBytes(ServerFile(rel), bytes);
    }

    private void Keep(string rel, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(ClientFile(rel))!);
        File.WriteAllBytes(ClientFile(rel), bytes);
    }

    /// <summary>
    /// The checksum is written as 32 lower-case hex digits.
    /// </summary>
    private static string Md5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    // Entry lines end in CR LF: the size cell's last character is the carriage return.
    private static string List(params (string Path, string Md5, float Kb)[] entries) =>
        "abundlePath,md5Value,Szie\r\n" + string.Concat(entries.Select(e =>
            $"{e.Path},{e.Md5},{e.Kb.ToString("F2", CultureInfo.InvariantCulture)}\r\n"));

    /// <summary>
    /// Sizes are listed in units of 1024 bytes with two decimals, so 3000 bytes become 2.93.
    /// </summary>
    private static (string, string, float) Entry(string path, byte[] bytes) => (path, Md5(bytes), bytes.Length / 1024f);

    /// <summary>
    /// Unlike Serve and Keep, the list helpers create no directory, so the folder must already
    /// exist.
    /// </summary>
    private void ServeList(string text) => File.WriteAllText(ServerFile(RecDownLoad.ListName), text);
    private void KeepList(string text) => File.WriteAllText(ClientFile(RecDownLoad.ListName), text);
    private string KeptList => File.ReadAllText(ClientFile(RecDownLoad.ListName));

    /// <summary>
    /// The server address is static and is set before the component exists, so its first frame
    /// already sees the test's server.
    /// </summary>
    private RecDownLoad Place()
    {
        RecDownLoad.mRecPath = Server.FilesUrl;
        var rec = new SceneObject("Rec").AddComponent<RecDownLoad>();
        Stage.Step();
        return rec;
    }

    /// <summary>
    /// Fills the queue in downRecDic and must run before Download on the same component.
    /// </summary>
    private void Compare(RecDownLoad rec)
    {
        bool done = false;
        rec.RecLoadStart(() => done = true);
        Assert.True(PumpUntil(() => done), "the comparison never called back");
    }

    /// <summary>
    /// Pumps until the callback comes, which is expected even when the queue is empty or a bundle
    /// fails. The eachFrame action runs before the done flag is read, so the finishing frame is
    /// sampled too.
    /// </summary>
    private void Download(RecDownLoad rec, Action? eachFrame = null)
    {
        bool done = false;
        rec.LoadRecFile(() => done = true);
        Assert.True(PumpUntil(() => { eachFrame?.Invoke(); return done; }), "the download never called back: " + string.Join("; ", Logged.Where(e => e.Level >= LogLevel.Warning).Select(e => e.Message)));
    }

    /// <summary>
    /// One complete update on a fresh component, for tests that look only at the outcome.
    /// </summary>
    private RecDownLoad Update()
    {
        var rec = Place();
        Compare(rec);
        Download(rec);
        return rec;
    }

    [Fact]
    public void A_changed_bundle_is_fetched_checked_and_replaces_the_old_one_while_the_screen_counts()
    {
        // The shipped progress screen with the pictures it names.
        Folders.Shipped = RepoFiles.Shipped;
        Keep("AbundleUI/a.vexa3d", OldA);
        // Bundle b is listed with the checksum the server has, but no file of it is kept. It still
        // stays out of the queue, so the comparison goes by the kept list and not by the files on
        // disk.
        KeepList(List(Entry("AbundleUI/a.vexa3d", OldA), Entry("AbundleUI/b.vexa3d", SameB)));
        var newC = new byte[3000];
        Serve("AbundleUI/a.vexa3d", NewA);
        Serve("AbundleUI/b.vexa3d", SameB);
        Serve("AbundleIcon/c.vexa3d", newC);
        string served = List(Entry("AbundleUI/a.vexa3d", NewA), Entry("AbundleUI/b.vexa3d", SameB), Entry("AbundleIcon/c.vexa3d", newC));
        ServeList(served);

        var rec = Place();
        Compare(rec);
        Assert.Equal(["AbundleUI/a.vexa3d", "AbundleIcon/c.vexa3d"], rec.downRecDic);

        var shown = new List<(string Done, string Total, float Bar)>();
        Download(rec, () =>
        {
            // The prompt exists for only part of the download, so frames without it are skipped.
            // Text 1 holds the amount done and text 2 the total, and a sample is stored only when
            // it differs from the last one.
            if (!rec.downPrompt.IsAlive()) return;
            var texts = rec.downPrompt.GetComponentsInChildren<Text>(true);
            var seen = (texts[1].Content, texts[2].Content, DownLoadUIFormLayout.Bar.Get(rec.downPrompt).Size);
            if (shown.Count == 0 || shown[^1] != seen) shown.Add(seen);
        });

        Assert.Equal(NewA, File.ReadAllBytes(ClientFile("AbundleUI/a.vexa3d")));
        Assert.Equal(newC, File.ReadAllBytes(ClientFile("AbundleIcon/c.vexa3d")));
        Assert.False(File.Exists(ClientFile("AbundleUI/b.vexa3d")), "an unchanged bundle is not fetched");
        // With both downloads good, the kept list ends up identical to the served one.
        Assert.Equal(served, KeptList);
        Assert.Empty(Directory.EnumerateFiles(PersistentFolder, "*" + RecDownLoad.TempSuffix, SearchOption.AllDirectories));

        // The total covers the queued bundles alone: 29 + 3000 = 3029 bytes. The unchanged b adds
        // nothing.
        string total = "/ " + rec.GetDownloadSize((NewA.Length + newC.Length) / 1024f) + " )";
        Assert.All(shown, s => Assert.Equal(total, s.Total));
        // After bundle a the screen must show 29 of the 3029 bytes with the bar not yet full,
        // which proves that progress is counted per file.
        Assert.Contains(shown, s => s.Done == "( " + rec.GetDownloadSize(NewA.Length / 1024f) && s.Bar < 1);
        // The last file lands in the frame the screen goes.
        Assert.Equal(rec.downloadTotalSize, rec.downloadcurrSize, 0.01f);
        Assert.False(rec.downPrompt.IsAlive());
    }

    [Fact]
    public void A_bundle_that_fails_keeps_its_old_checksum_a_new_one_stays_unlisted_and_both_come_at_the_next_update()
    {
        Keep("AbundleUI/a.vexa3d", OldA);
        KeepList(List(Entry("AbundleUI/a.vexa3d", OldA)));
        string served = List(Entry("AbundleUI/a.vexa3d", NewA), Entry("AbundleUI/c.vexa3d", SameB));
        // Only the list is served, not the bundles it names, so both requests fail.
        ServeList(served);

        Update();
        Assert.Equal(OldA, File.ReadAllBytes(ClientFile("AbundleUI/a.vexa3d")));
        Assert.False(File.Exists(ClientFile("AbundleUI/c.vexa3d")));
        // The row for a pairs the old checksum with the new size, 0.03. Keeping the old checksum
        // is what makes the next comparison see a difference and queue the bundle again. Bundle c
        // has no earlier version, so it gets no row.
        Assert.Equal(List(("AbundleUI/a.vexa3d", Md5(OldA), NewA.Length / 1024f)), KeptList);

        Serve("AbundleUI/a.vexa3d", NewA);
        Serve("AbundleUI/c.vexa3d", SameB);
        // A second component stands for the next update and starts from the list the first one
        // left behind.
        var again = Place();
        Compare(again);
        Assert.Equal(["AbundleUI/a.vexa3d", "AbundleUI/c.vexa3d"], again.downRecDic);
        Download(again);
        Assert.Equal(NewA, File.ReadAllBytes(ClientFile("AbundleUI/a.vexa3d")));
        Assert.Equal(SameB, File.ReadAllBytes(ClientFile("AbundleUI/c.vexa3d")));
        Assert.Equal(served, KeptList);
    }

    [Fact]
    public void A_bundle_whose_checksum_is_wrong_is_never_written_and_the_old_one_stays()
    {
        Keep("AbundleUI/a.vexa3d", OldA);
        KeepList(List(Entry("AbundleUI/a.vexa3d", OldA)));
        // These bytes arrive without an error, but their checksum is not the one listed for NewA.
        Serve("AbundleUI/a.vexa3d", Encoding.UTF8.GetBytes("tampered on the way"));
        ServeList(List(Entry("AbundleUI/a.vexa3d", NewA)));

        Update();

        Assert.Equal(OldA, File.ReadAllBytes(ClientFile("AbundleUI/a.vexa3d")));
        // The rejected download must not leave its temporary file behind either.
        Assert.Empty(Directory.EnumerateFiles(PersistentFolder, "*" + RecDownLoad.TempSuffix, SearchOption.AllDirectories));
        Assert.Equal(List(("AbundleUI/a.vexa3d", Md5(OldA), NewA.Length / 1024f)), KeptList);
    }

    /// <summary>
    /// The rows cover a path that starts by climbing, one that climbs out from inside a subfolder,
    /// an absolute path, a backslash as separator and an embedded NUL character.
    /// </summary>
    [Theory]
    [InlineData("../escape.vexa3d")]
    [InlineData("AbundleUI/../../escape.vexa3d")]
    [InlineData("/tmp/escape.vexa3d")]
    [InlineData("AbundleUI\\escape.vexa3d")]
    [InlineData("AbundleUI/escape\0.vexa3d")]
    public void A_path_that_would_leave_the_folder_is_never_written_nor_kept_in_the_list(string path)
    {
        // The file is served with content that matches the listed checksum, so a missing file
        // cannot be put down to a failed checksum. Bundle b shows that one refused row does not
        // stop the others.
        Serve("escape.vexa3d", NewA);
        ServeList(List((path, Md5(NewA), 1f), Entry("AbundleUI/b.vexa3d", SameB)));
        Serve("AbundleUI/b.vexa3d", SameB);

        var rec = Update();

        Assert.Equal(["AbundleUI/b.vexa3d"], rec.downRecDic);
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(PersistentFolder)!, "escape.vexa3d")));
        Assert.False(File.Exists(ClientFile("escape.vexa3d")));
        // The refused row is dropped from the stored list, so it differs from the served one.
        Assert.Equal(List(Entry("AbundleUI/b.vexa3d", SameB)), KeptList);
    }

    [Fact]
    public void Only_bundles_the_server_no_longer_lists_are_removed_and_only_inside_the_folder()
    {
        Keep("AbundleUI/gone.vexa3d", OldA);
        Keep("AbundleUI/b.vexa3d", SameB);
        string outside = Path.Combine(Path.GetDirectoryName(PersistentFolder)!, "victim.vexa3d");
        File.WriteAllBytes(outside, OldA);
        // The kept list names a file beside the client folder that the server does not list, so by
        // the list alone it would be due for removal. It must survive because it lies outside the
        // folder.
        KeepList(List(Entry("AbundleUI/gone.vexa3d", OldA), Entry("AbundleUI/b.vexa3d", SameB), Entry("../victim.vexa3d", OldA)));
        ServeList(List(Entry("AbundleUI/b.vexa3d", SameB)));

        Update();

        Assert.False(File.Exists(ClientFile("AbundleUI/gone.vexa3d")));
        Assert.True(File.Exists(ClientFile("AbundleUI/b.vexa3d")));
        Assert.True(File.Exists(outside));
    }

    [Fact]
    public void Without_the_servers_list_nothing_is_queued_stored_or_removed()
    {
        // No list is served, so the comparison has only the kept one. Taking the missing list for
        // an empty one would remove bundle a, which the checks below rule out.
        Keep("AbundleUI/a.vexa3d", OldA);
        string kept = List(Entry("AbundleUI/a.vexa3d", OldA));
        KeepList(kept);

        var rec = Place();
        Compare(rec);
        Assert.Empty(rec.downRecDic);
        Assert.Equal("", rec.fileLoad);
        Download(rec);

        Assert.Equal(kept, KeptList);
        Assert.Equal(OldA, File.ReadAllBytes(ClientFile("AbundleUI/a.vexa3d")));
        Assert.Contains(Logged, e => e.Level == LogLevel.Error);
    }
}
