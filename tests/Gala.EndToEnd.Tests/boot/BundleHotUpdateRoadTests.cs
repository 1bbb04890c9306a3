using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using Gala.Client;
using Gala.Client.Boot;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Boot;

/// <summary>
/// The whole road of a bundle update: the server publishes a newer bundle version, the first scene offers the
/// update, the player taps start, the bundle comes, and the art drawn afterwards is the new one.
/// </summary>
public sealed class BundleHotUpdateRoadTests : ProtocolTest
{
    private const string Bundle = "AbundleCG/cgbundle.vexa3d";

    // The shipped bundle with its first picture replaced by one of another size, which a headless load can tell apart.
    private static byte[] NewerBundle()
    {
        using var copy = new MemoryStream();
        using (var from = ZipFile.OpenRead(Path.Combine(RepoFiles.Shipped, Bundle)))
        using (var to = new ZipArchive(copy, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var entry in from.Entries)
            {
                using var target = to.CreateEntry(entry.FullName).Open();
                if (entry.FullName == "bg_cg_001.png") target.Write(Png(48, 24));
                else
                {
                    using var source = entry.Open();
                    source.CopyTo(target);
                }
            }
        }
        return copy.ToArray();
    }

    private static byte[] Png(int w, int h)
    {
        var b = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(b, 0);
        BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(16), (uint)w);
        BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(20), (uint)h);
        return b;
    }

    [Fact]
    public void A_newer_bundle_version_is_offered_downloaded_and_its_art_drawn()
    {
        byte[] newer = NewerBundle();
        string published = Path.Combine(Server.FilesFolder, "Android");
        Directory.CreateDirectory(Path.Combine(published, "AbundleCG"));
        File.WriteAllBytes(Path.Combine(published, Bundle), newer);
        File.WriteAllText(Path.Combine(published, "version.txt"),
            $"abundlePath,md5Value,Szie\n{Bundle},{Convert.ToHexStringLower(MD5.HashData(newer))},229.8438,0\n");
        // The stored version's bundle part is older than the one the gateway reports, on the installed package.
        HostApplication.Current = new ScriptedHost { Device = new DeviceInfo { PackageVersionCode = 17, FreeStorage = "10GB" } };
        string reported = Send("check_version", new System.Text.Json.Nodes.JsonObject(), port: 2).Data["version"]!.GetValue<string>();
        Assert.Equal(InstallApk.Install_RESO, InstallApk.GetInstallID("4.17.1700000", reported));

        // The first scene's whole road: the gateway's address, its version answer with the loopback server's plain
        // http download address, the update window over the background.
        Settings.SetString(HttpServerIp.GameVersionKey, "4.17.1700000");
        Folders.Shipped = RepoFiles.Shipped;
        GameLoginScene.Build(new GameLoginScene.Setup { Mode = eSeverMode.dev_pc, DownloadObb = false, LoadMode = eLoadMode.Abundle });
        Assert.True(PumpUntil(() => SceneObject.Find(HttpServerIp.BackGroundName)?.GetComponent<UIDownWindows>() is not null), "no update window");
        var background = SceneObject.Find(HttpServerIp.BackGroundName)!;
        var window = background.GetComponent<UIDownWindows>()!;
        Assert.True(PumpUntil(() => window.exitGame.IsAlive() && RefreshPromptLayout.Continue.Find(window.exitGame!).ActiveInHierarchy),
            "the update was not offered");
        Assert.Equal(229.8438f, window.downLoad!.TotalSize);
        Assert.EndsWith($"<size=30>Update size: {DownLoad.SizeConvert(229.8438f)}  Free space: 10GB\nEnough space\n</size>",
            RefreshPromptLayout.Body.Get(window.exitGame!).Content, StringComparison.Ordinal);
        Stage.Step();
        TestInput.Tap(RefreshPromptLayout.Continue.Find(window.exitGame!));
        Assert.False(LoginBackGroundLayout.Waiting.Find(background).ActiveSelf, "the waiting mark stayed over the progress");

        Assert.True(PumpUntil(() => Settings.GetString(HttpServerIp.GameVersionKey) == reported), "the update never finished");
        Assert.Equal(newer, File.ReadAllBytes(Path.Combine(PersistentFolder, Bundle)));
        Assert.Equal("4.17.1710110", Settings.GetString(HttpServerIp.GameVersionKey));
        var art = AssetsBundleManage.Instance.LoadAbundleCG("bg_cg_001");
        Assert.NotNull(art);
        Assert.Equal(new System.Numerics.Vector2(48, 24), art.Size);
        // After the update the road goes on to the notice, which opens the login screen.
        Assert.True(PumpUntil(() => NoticeUIForm.Inistance.IsAlive()), "the notice never came");
    }
}
