/*
 * Tests loading of sprites, texts, materials and templates, both from loose files through
 * Resources and from zip bundles through AssetBundle. Put writes files under the shipped Resources
 * folder and MakeBundle packs them into an archive; the tests then load by a path or name that
 * mostly has no extension. Missing assets must give null or an empty array, and damaged files must
 * also leave an error in the log that names the file.
 */
using System.IO.Compression;
using Gala.Engine;

// Not Gala.Engine.Tests.Resources: that namespace would hide the engine's Resources class from every test.
namespace Gala.Engine.Tests;

public sealed class ResourcesTests : StageTest
{
    /// <summary>The smallest valid PNG header of a picture of the given size (enough for sizes; pixels are not read).</summary>
    internal static byte[] PngHeader(int w, int h)
    {
        // The 33 bytes are the 8-byte signature and the 25-byte header chunk. Width goes to offset
        // 16 and height to offset 20, both big-endian as PNG requires; the remaining bytes,
        // checksum included, stay zero.
        var b = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(b, 0);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(16), (uint)w);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(20), (uint)h);
        return b;
    }

    /// <summary>
    /// Two 64 x 32 sprites stacked in a 64 x 64 picture. The first sets only a border and the
    /// second only a pivot, so each optional value is also left out once.
    /// </summary>
    private const string Sheet = """
    { "sprites": [
      { "name": "btn_on", "rect": [0, 0, 64, 32], "border": [8, 8, 8, 8] },
      { "name": "btn_off", "rect": [0, 32, 64, 32], "pivot": [0, 1] } ] }
    """;

    private void Put(string rel, byte[] bytes)
    {
        var f = Path.Combine(Folders.Shipped, "Resources", rel);
        Directory.CreateDirectory(Path.GetDirectoryName(f)!);
        File.WriteAllBytes(f, bytes);
    }

    [Fact]
    public void Sprites_come_whole_or_from_their_sheet()
    {
        Put("UI/Common/frame.png", PngHeader(120, 80));
        Put("UI/Common/buttons.png", PngHeader(64, 64));
        Put("UI/Common/buttons.sheet.json", System.Text.Encoding.UTF8.GetBytes(Sheet));

        // There is no sheet beside this picture, so the sprite covers all of it, 120 x 80.
        var whole = Gala.Engine.Resources.Load<Sprite>("UI/Common/frame")!;
        Assert.Equal(new RectF(0, 0, 120, 80), whole.Rect);
        Assert.Equal((120, 80), (whole.Texture.Width, whole.Texture.Height));

        var all = Gala.Engine.Resources.LoadAll<Sprite>("UI/Common/buttons");
        Assert.Equal(["btn_on", "btn_off"], all.Select(s => s.Name));
        Assert.Equal(new System.Numerics.Vector4(8, 8, 8, 8), all[0].Border);
        Assert.Equal(new System.Numerics.Vector2(0, 1), all[1].Pivot);
        // Sprites cut from one sheet share a single texture object instead of loading the picture
        // once each.
        Assert.Same(all[0].Texture, all[1].Texture);

        // One sprite comes from frame and two from the sheet; the buttons picture does not count
        // as a further sprite of its own.
        Assert.Equal(3, Gala.Engine.Resources.LoadAll<Sprite>("UI/Common").Length); // a folder: every sprite in it
    }

    [Fact]
    public void Texts_textures_and_missing_paths()
    {
        Put("Data/tips.txt", [0xEF, 0xBB, 0xBF, .. "hello"u8]); // a byte-order mark is not part of the text
        Assert.Equal("hello", Gala.Engine.Resources.Load<TextAsset>("Data/tips")!.Text);
        // A leading slash makes no difference to the path.
        Assert.Equal("hello", Gala.Engine.Resources.Load<TextAsset>("/Data/tips")!.Text);
        Assert.Null(Gala.Engine.Resources.Load<TextAsset>("Data/none"));
        // The path exists, but only as a text, so asking for a texture gives null as a missing
        // path does.
        Assert.Null(Gala.Engine.Resources.Load<Texture2D>("Data/tips"));
        Assert.Empty(Gala.Engine.Resources.LoadAll<Sprite>("Nowhere"));
    }

    /// <summary>
    /// The first case names a shader and has a picture beside it. The second has neither, so the
    /// default shader is used and MainTex stays null.
    /// </summary>
    [Theory]
    [InlineData("{\"shader\": \"Test/AlphaTex\"}", true, "Test/AlphaTex")]
    [InlineData("{}", false, MaterialFile.DefaultShader)]
    public void A_material_file_names_its_shader_and_shows_the_picture_beside_it(string json, bool picture, string shader)
    {
        Put("Material/sheet.mat", System.Text.Encoding.UTF8.GetBytes(json));
        if (picture) Put("Material/sheet.png", PngHeader(16, 8));

        var material = Gala.Engine.Resources.Load<Material>("Material/sheet")!;
        Assert.Equal((shader, "sheet"), (material.Shader, material.Name));
        Assert.Equal(picture ? (16, 8) : null, material.MainTex is { } t ? (t.Width, t.Height) : ((int, int)?)null);
        // The picture is still a picture of its own.
        Assert.Equal(picture, Gala.Engine.Resources.Load<Sprite>("Material/sheet") is not null);
    }

    private string MakeBundle(params (string Name, byte[] Bytes)[] files)
    {
        // The path is fixed and Create mode refuses an existing file, so a test can call this only
        // once. The archive is closed when the method returns, which completes the file before the
        // caller opens it.
        var path = Path.Combine(PersistentFolder, "ui.vexa3d");
        using var zip = ZipFile.Open(path, ZipArchiveMode.Create);
        foreach (var (name, bytes) in files)
        {
            // Each entry stream closes at the end of its pass, because an archive being created
            // allows only one open entry at a time.
            using var s = zip.CreateEntry(name).Open();
            s.Write(bytes);
        }
        return path;
    }

    [Fact]
    public void A_bundle_finds_assets_by_path_or_name_with_or_without_extension()
    {
        var path = MakeBundle(
            ("trees/DT100.json", "{\"id\":100}"u8.ToArray()),
            ("ui/buttons.png", PngHeader(64, 64)),
            ("ui/buttons.sheet.json", System.Text.Encoding.UTF8.GetBytes(Sheet)),
            ("ui/Panel" + Template.Extension, """{ "children": [ { "name": "Close" } ] }"""u8.ToArray()));
        var bundle = AssetBundle.LoadFromFile(path)!;

        Assert.Equal("{\"id\":100}", bundle.LoadAsset<TextAsset>("DT100")!.Text);
        Assert.Equal("{\"id\":100}", bundle.LoadAsset<TextAsset>("DT100.json")!.Text);
        Assert.Equal("{\"id\":100}", bundle.LoadAsset<TextAsset>("trees/DT100.json")!.Text);
        // For a picture with a sheet, LoadAsset gives the first sprite, and LoadAssetWithSubAssets
        // gives both.
        Assert.Equal("btn_on", bundle.LoadAsset<Sprite>("buttons")!.Name);
        Assert.Equal(2, bundle.LoadAssetWithSubAssets<Sprite>("buttons").Length);
        Assert.Equal("Close", bundle.LoadAsset<Template>("Panel")!.Instantiate().GetChild(0).Name);
        Assert.Null(bundle.LoadAsset<TextAsset>("DT999"));
        Assert.Single(bundle.LoadAllAssets<Template>());
        Assert.Equal(2, bundle.LoadAllAssets<Sprite>().Length);
    }

    [Fact]
    public void An_unloaded_bundle_refuses_further_loads()
    {
        var bundle = AssetBundle.LoadFromFile(MakeBundle(("a.txt", "x"u8.ToArray())))!;
        var before = bundle.LoadAsset<TextAsset>("a");
        bundle.Unload(false);
        Assert.Equal("x", before!.Text); // what was loaded stays usable
        // Loading after Unload throws, unlike a missing name, which gives null.
        Assert.Throws<InvalidOperationException>(() => bundle.LoadAsset<TextAsset>("a"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_damaged_or_missing_bundle_is_logged_and_gives_null(bool exists)
    {
        var path = Path.Combine(PersistentFolder, "broken.vexa3d");
        // Five bytes are too few for a zip archive. A damaged and an absent file must end alike,
        // with null and a logged error.
        if (exists) File.WriteAllBytes(path, [1, 2, 3, 4, 5]);
        Assert.Null(AssetBundle.LoadFromFile(path));
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.Contains("broken.vexa3d"));
    }

    [Fact]
    public void A_template_cut_short_is_logged_and_loads_as_missing_while_the_others_still_load()
    {
        const string whole = """{ "name": "Panel", "children": [ { "name": "Title" } ] }""";
        Put("Prefab/Whole" + Template.Extension, System.Text.Encoding.UTF8.GetBytes(whole));
        // The first 20 characters stop just inside the key after the name, so the JSON is
        // incomplete and cannot parse.
        Put("Prefab/Cut" + Template.Extension, System.Text.Encoding.UTF8.GetBytes(whole[..20]));

        Assert.Null(Resources.Load<Template>("Prefab/Cut"));
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.Contains("Prefab/Cut" + Template.Extension) && e.Message.Contains("damaged"));
        Assert.Equal("Title", Resources.Load<Template>("Prefab/Whole")!.Instantiate().GetChild(0).Name);
    }
}
