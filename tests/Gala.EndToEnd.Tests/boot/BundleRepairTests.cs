/*
 * Publishes a bundle list and bundles in the server's "Android" folder, runs the repair prompt
 * over them, and checks the messages, the buttons and the persistent folder. Publishing comes
 * first, because Start points the download path at that folder and begins the repair straight
 * away. Watch then pumps frames and collects the prompt's messages in _shown, which the tests read
 * as the history of the run. The last test skips the prompt and feeds a list straight to the
 * comparison that picks the bundles to repair.
 */
using System.Security.Cryptography;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Boot;

/// <summary>The in-place repair of the shipped bundles against the real server's files, tapped through its prompt.</summary>
public sealed class BundleRepairTests : ProtocolTest
{
    private const string Header = UpdateFiles.Header;
    private readonly List<string> _shown = new();
    private DownRestore _repair = null!;

    private string Published => Path.Combine(Server.FilesFolder, "Android");
    private static string Md5(byte[] bytes) => UpdateFiles.Md5(bytes);
    private static string English(int id) => Language.Instance.Get(id.ToString());

    private static (string path, string md5)[] Shipped(int n) => UpdateFiles.Shipped(n);

    private void Publish(string list, params (string path, byte[] bytes)[] bundles) => UpdateFiles.Publish(Published, list, bundles);

    private string Message => _repair.downSizeShow!.Content;

    /// <summary>
    /// The download path is set before the repair starts, as the list is fetched from there. A
    /// non-empty under names a subfolder and must end with a slash; "nowhere/" leads to a folder
    /// that was not published, so the list fetch fails.
    /// </summary>
    private void Start(string? under = null)
    {
        PlaceShippedRoot();
        DownLoad.mDownPath = Server.FilesUrl + "Android/" + (under ?? "");
        _repair = DownRestore.StartRestore();
        _repair.StartDownRestore();
    }

    // Frames until the condition holds, noting every message the prompt shows on the way.
    private bool Watch(Func<bool> done) => PumpUntil(() =>
    {
        // A message is noted when it differs from the last one noted, so a text that stays for
        // many frames counts once. Noting comes before done(), so the message that ends the wait
        // is in the history too.
        if (_repair.downSizeShow.IsAlive() && (_shown.Count == 0 || _shown[^1] != Message)) _shown.Add(Message);
        return done();
    });

    private Button Confirm => RefreshPromptLayout.Continue.Get(_repair.exitGame!);

    [Fact]
    public void Three_damaged_bundles_are_counted_0_to_3_of_3_and_the_repair_ends_with_a_quitting_button()
    {
        // The index goes into the first byte, giving 0,42,42 then 1,42,42 then 2,42,42, so the
        // three digests differ from one another and each download can be told apart on disk.
        var bundles = Shipped(3).Select((b, i) => (b.path, bytes: new byte[] { (byte)i, 42, 42 })).ToArray();
        Publish(Header + string.Concat(bundles.Select(b => $"{b.path},{Md5(b.bytes)},1,0\n")), bundles);
        Start();
        var prompt = _repair.exitGame!;
        Assert.True(Watch(() => Message == English(70056)));
        Stage.Step();

        TestInput.Tap(Confirm);
        Assert.True(Watch(() => Message == English(70060)));

        const string counting = "Repairing: ";
        // The exact sequence needs each count to stay on screen for at least one frame; counts
        // that changed within a single frame would leave a gap here.
        Assert.Equal([counting + "0/3", counting + "1/3", counting + "2/3", counting + "3/3"], _shown.Where(s => s.StartsWith(counting, StringComparison.Ordinal)));
        foreach (var (path, bytes) in bundles) Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(PersistentFolder, path)));
        Stage.Step();
        Assert.True(RefreshPromptLayout.Continue.Find(prompt).ActiveSelf);
        Assert.False(RefreshPromptLayout.Abandon.Find(prompt).ActiveSelf);
        Assert.False(_repair.IsAlive());
    }

    [Fact]
    public void A_list_that_cannot_be_fetched_shows_the_failure_and_never_nothing_to_repair()
    {
        Start(under: "nowhere/");

        Assert.True(Watch(() => Message == English(DownLoad.FailureTextId)));
        PumpFor(0.3);
        Assert.DoesNotContain(English(70057), _shown);
    }

    [Fact]
    public void Confirm_with_nothing_to_repair_closes_the_prompt_without_quitting()
    {
        // The list repeats the shipped bundle's own digest, so the comparison finds nothing to
        // fetch and no bundle needs publishing.
        var (path, md5) = Shipped(1)[0];
        Publish(Header + $"{path},{md5},1,0\n");
        Start();
        Assert.True(Watch(() => Message == English(70057)));
        var prompt = _repair.exitGame!;
        Stage.Step();

        TestInput.Tap(Confirm);
        Stage.Step(2);

        Assert.False(prompt.IsAlive());
        Assert.False(_repair.IsAlive());
        // Confirm also serves as the quitting button after a finished repair, so the host is asked
        // whether an exit was requested.
        Assert.False(((ScriptedHost)HostApplication.Current).ExitRequested);
    }

    [Fact]
    public void A_bundle_that_arrives_damaged_is_not_saved_and_counted_as_missing()
    {
        var (path, _) = Shipped(1)[0];
        // The bundle can be fetched, but its two bytes do not have the listed digest, so the
        // failure comes from the check after the download and not from the transfer.
        Publish(Header + $"{path},0123456789abcdef0123456789abcdef,1,0\n", (path, [1, 2]));
        Start();
        Assert.True(Watch(() => Message == English(70056)));
        Stage.Step();

        TestInput.Tap(Confirm);

        Assert.True(Watch(() => Message == "1" + English(70059)));
        Assert.False(File.Exists(Path.Combine(PersistentFolder, path)));
    }

    [Fact]
    public void The_repair_set_holds_only_shipped_bundles_whose_copy_is_missing_or_differs()
    {
        PlaceShippedRoot();
        var s = Shipped(3);
        byte[] good = [5, 5];
        string Copy(string p) => Path.Combine(PersistentFolder, p);
        foreach (var (p, _) in s) Directory.CreateDirectory(Path.GetDirectoryName(Copy(p))!);
        File.WriteAllBytes(Copy(s[0].path), [9]);   // made unnecessary by its shipped copy
        File.WriteAllBytes(Copy(s[1].path), good);  // already the server's
        // Line by line: the first digest is the shipped one, so the stray copy is deleted; the
        // second matches the copy already kept; the third matches neither the shipped file nor a
        // copy, so it is the one to repair. The server_only bundle is not shipped and stays out of
        // the set.
        string list = Header + $"{s[0].path},{s[0].md5},1,0\n{s[1].path},{Md5(good)},1,0\n{s[2].path},{Md5([7])},1,0\n"
            + $"AbundleUI/server_only.vexa3d,{Md5([8])},1,0\n";

        var set = DownRestore.GetRestore(list);

        Assert.Equal([s[2].path], set.Keys);
        Assert.False(File.Exists(Copy(s[0].path)));
        // A file that does not exist gets the digest "1", which no 32-digit digest equals, so a
        // missing copy compares as different.
        Assert.Equal("1", DownRestore.MD5File(Copy("nothing/here")));
    }
}
