/*
 * Packs small assets with BundleWriter and reads the result back, either through the engine's
 * AssetBundle or as a plain zip, to check that bytes, rectangles, names and kinds survive. Png and
 * Wav make valid media in memory, and EveryKind gathers them into the list that the reading,
 * manifest, repeatability and damage tests share. The last tests check that bad or repeated paths
 * are refused.
 */
using System.IO.Compression;
using System.Numerics;
using System.Text;
using Gala.Content.Art.Shared;
using Gala.Content.Bundles;
using Gala.Engine;
using SkiaSharp;

namespace Gala.Content.Tests.Bundles;

public sealed class BundleWriterTests : ContentTest
{
    private static byte[] Png(int w, int h)
    {
        using var bmp = Pictures.New(w, h);
        bmp.Erase(SKColors.HotPink);
        return Pictures.Png(bmp);
    }

    /// <summary>
    /// Builds a silent mono clip of 16-bit samples at 8000 a second, so 8000 samples take 16000
    /// bytes and last one second. The 36 in the RIFF size counts what stands between that field and
    /// the samples: 4 bytes for WAVE, 24 for the fmt chunk and 8 for the data header.
    /// </summary>
    private static byte[] Wav(int samples)
    {
        using var m = new MemoryStream();
        using var w = new BinaryWriter(m);
        w.Write("RIFF"u8); w.Write(36 + samples * 2); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(8000); w.Write(16000); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(samples * 2); w.Write(new byte[samples * 2]);
        return m.ToArray();
    }

    /// <summary>
    /// The two 64 by 32 pieces together fill the 64 by 64 sheet in EveryKind. They differ in pivot,
    /// and only the first has a border, so values swapped between sprites would show.
    /// </summary>
    private static readonly SpriteRect[] Rects =
    [
        new("btn_on", 0, 0, 64, 32, 0.5f, 0.5f, 8, 6, 8, 6),
        new("btn_off", 0, 32, 64, 32, 0f, 1f),
    ];

    /// <summary>
    /// The order matters: the read-back test picks entries 0 and 2 by index and treats those from
    /// index 6 on as raw data. Add new kinds with that in mind.
    /// </summary>
    private static List<BundleEntry> EveryKind() =>
    [
        BundleEntry.Texture("cloth/p1_RBG.png", Png(40, 60)),
        BundleEntry.Sprite("icons/star.png", Png(16, 16)),
        BundleEntry.Sheet("ui/buttons.png", Png(64, 64), Rects),
        BundleEntry.Template("ui/Panel" + Template.Extension, """{ "name": "Panel", "children": [ { "name": "Close" } ] }"""),
        BundleEntry.Text("DT7.json", """{ "dialog_tree_id": "DT7" }"""),
        new BundleEntry("sound/ding.wav", AssetKind.Audio, Wav(8000)),
        new BundleEntry("anim/wave.anim.json", AssetKind.AnimationClip, "{\"length\":1}"u8.ToArray()),
        new BundleEntry("fx/spark.particle.json", AssetKind.Particle, "{\"rate\":3}"u8.ToArray()),
        new BundleEntry("model/cat.model.json", AssetKind.Model, "{\"parts\":[]}"u8.ToArray()),
    ];

    [Fact]
    public void Every_asset_reads_back_through_the_engine_with_its_bytes_rects_and_names()
    {
        var entries = EveryKind();
        var bundle = AssetBundle.LoadFromMemory(BundleWriter.Write(entries), "test")!;

        Assert.Equal(entries[0].Bytes, bundle.LoadAsset<Texture2D>("p1_RBG")!.Encoded);
        Assert.Equal((40, 60), (bundle.LoadAsset<Texture2D>("p1_RBG")!.Width, bundle.LoadAsset<Texture2D>("p1_RBG")!.Height));
        // This entry was given no rectangle, so the sprite must cover its whole 16 by 16 picture.
        Assert.Equal(new RectF(0, 0, 16, 16), bundle.LoadAsset<Sprite>("star")!.Rect);

        var sprites = bundle.LoadAssetWithSubAssets<Sprite>("buttons");
        Assert.Equal(["btn_on", "btn_off"], sprites.Select(s => s.Name));
        Assert.Equal(new RectF(0, 32, 64, 32), sprites[1].Rect);
        Assert.Equal(new Vector2(0, 1), sprites[1].Pivot);
        Assert.Equal(new Vector4(8, 6, 8, 6), sprites[0].Border);
        Assert.Equal(entries[2].Bytes, sprites[0].Texture.Encoded);

        Assert.Equal("Close", bundle.LoadAsset<Template>("Panel")!.Instantiate().GetChild(0).Name);
        Assert.Equal("""{ "dialog_tree_id": "DT7" }""", bundle.LoadAsset<TextAsset>("DT7.json")!.Text);
        // 8000 samples at 8000 a second make one second, compared to three decimals.
        Assert.Equal(1f, bundle.LoadAsset<AudioClip>("ding")!.Length, 3);
        // The clip, particle and model entries are fetched as text assets by their full path, and
        // their bytes must come back unchanged.
        foreach (var e in entries.Skip(6))
            Assert.Equal(e.Bytes, bundle.LoadAsset<TextAsset>(e.Path)!.Bytes);
    }

    [Fact]
    public void The_manifest_comes_first_and_names_every_asset_with_its_kind()
    {
        using var zip = new ZipArchive(new MemoryStream(BundleWriter.Write(EveryKind())));
        Assert.Equal(BundleWriter.ManifestName, zip.Entries[0].FullName);
        using var reader = new StreamReader(zip.Entries[0].Open());
        var manifest = System.Text.Json.Nodes.JsonNode.Parse(reader.ReadToEnd())!;
        var assets = manifest["assets"]!.AsArray();
        // The manifest lists paths in ordinal order, not in the order given: DT7.json comes first,
        // since capitals sort before small letters.
        Assert.Equal(EveryKind().Select(e => e.Path).Order(StringComparer.Ordinal), assets.Select(a => (string)a!["path"]!));
        Assert.Contains(assets, a => (string?)a!["kind"] == "SpriteSheet" && a["sprites"]!.AsArray().Count == 2);
        // A clock time in any zip entry would make two writes of the same assets differ.
        Assert.All(zip.Entries, e => Assert.Equal(BundleWriter.FixedDate.Year, e.LastWriteTime.Year));
    }

    [Fact]
    public void The_same_assets_give_the_same_bytes()
    {
        // Reversing the input shows that the order of the entries does not reach the file.
        // AsEnumerable is needed because the list's own Reverse works in place and returns
        // nothing.
        Assert.Equal(BundleWriter.Write(EveryKind()), BundleWriter.Write(EveryKind().AsEnumerable().Reverse()));
    }

    [Fact]
    public void A_damaged_bundle_gives_null_and_a_logged_error()
    {
        var bytes = BundleWriter.Write(EveryKind());
        var path = Path.Combine(Folders.Persistent, "broken.vexa3d");
        Directory.CreateDirectory(Folders.Persistent);
        // A zip keeps its directory at the end, so cutting the file in half removes what a reader
        // needs to open it.
        File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);

        Assert.Null(AssetBundle.LoadFromFile(path));
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.Contains("broken.vexa3d"));
    }

    /// <summary>
    /// Covers a path that climbs out, a rooted one and one with a backslash.
    /// </summary>
    [Theory]
    [InlineData("../escape.txt")]
    [InlineData("/rooted.txt")]
    [InlineData("back\\slash.txt")]
    public void Entry_paths_must_stay_inside_the_bundle(string path) =>
        Assert.Throws<ArgumentException>(() => BundleWriter.Write([BundleEntry.Text(path, "x")]));

    /// <summary>
    /// The two texts differ, so it is the path alone that clashes.
    /// </summary>
    [Fact]
    public void A_path_given_twice_is_refused() =>
        Assert.Throws<ArgumentException>(() => BundleWriter.Write([BundleEntry.Text("a.txt", "x"), BundleEntry.Text("a.txt", Encoding.UTF8.GetString("y"u8))]));
}
