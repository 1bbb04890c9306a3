/*
 * Tests ContentCheck, which compares a file's bytes with the size and MD5 digest recorded in the
 * content list. Ship puts a file in the shipped folder and List records it as it is then, so a
 * test has to ship, list and only then do damage. Some tests call IsSound directly, while others
 * go through Resources or AssetBundle, which must return null and leave the reason in
 * ContentCheck.Fault.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Gala.Engine.Tests;

/// <summary>Shipped files are trusted only when their size and digest are what the content build listed.</summary>
public sealed class ContentCheckTests : StageTest
{
    private const string TemplatePath = "Prefab/Prompt";
    private const string TemplateJson = """
        { "name": "Prompt", "children": [ { "name": "Title" }, { "name": "Body" }, { "name": "Yes" }, { "name": "No" } ] }
        """;

    /// <summary>
    /// Replaces a file that is already there and returns the full path, which the tests look for in
    /// the fault text.
    /// </summary>
    private string Ship(string rel, byte[] bytes)
    {
        string full = Path.Combine(ShippedFolder, rel);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, bytes);
        return full;
    }

    /// <summary>Writes the list as the build does, naming each file with the size and digest it has now.</summary>
    private void List(params string[] rels)
    {
        // Each line holds the path, the digest in lower-case hex, the size text and a 0. The files
        // must have been shipped before, or reading them throws. The whole list is rewritten, so
        // names left out of a later call are no longer listed.
        var text = new StringBuilder(ContentList.Header).Append('\n');
        foreach (string rel in rels)
        {
            byte[] bytes = File.ReadAllBytes(Path.Combine(ShippedFolder, rel));
            text.Append(rel).Append(',').Append(Convert.ToHexStringLower(MD5.HashData(bytes))).Append(',')
                .Append(ContentList.SizeText(bytes.Length)).Append(",0\n");
        }
        File.WriteAllText(Path.Combine(ShippedFolder, ContentList.FileName), text.ToString());
    }

    /// <summary>
    /// Each length is below the 4096 bytes of the whole file, so each case is a real cut, down to
    /// an empty file.
    /// </summary>
    public static TheoryData<int> Lengths() => [0, 1, 15, 16, 32, 1000, 1023, 4095];

    [Theory]
    [MemberData(nameof(Lengths))]
    public void A_listed_file_cut_at_any_byte_is_damaged(int kept)
    {
        var whole = RandomNumberGenerator.GetBytes(4096);
        string full = Ship("AbundleConfig/Cloth", whole);
        List("AbundleConfig/Cloth");

        Assert.True(ContentCheck.IsSound(full, whole));
        // The file on disk stays whole and only the span is cut, so the verdict has to come from
        // the bytes passed in.
        Assert.False(ContentCheck.IsSound(full, whole.AsSpan(0, kept)));
        Assert.StartsWith(full + " is damaged", ContentCheck.Fault);
        Assert.Contains("rebuild the content", ContentCheck.Fault);
    }

    [Fact]
    public void A_scribble_that_keeps_the_size_is_damaged_too()
    {
        var whole = RandomNumberGenerator.GetBytes(512);
        string full = Ship("AbundleConfig/Cloth", whole);
        List("AbundleConfig/Cloth");
        // Flips one bit and leaves the length at 512, so only the digest can give the damage away.
        whole[300] ^= 0x20;

        Assert.False(ContentCheck.IsSound(full, whole));
        Assert.Contains("content is not what the build wrote", ContentCheck.Fault);
    }

    [Fact]
    public void Files_the_list_does_not_name_and_folders_without_a_list_are_not_judged()
    {
        string unlisted = Ship("AbundleConfig/Extra", [1, 2, 3]);
        // Three bytes were shipped and one is passed, yet the result is true, first with no list
        // at all and then with a list that does not name the file.
        Assert.True(ContentCheck.IsSound(unlisted, [1]));
        string listed = Ship("AbundleConfig/Cloth", [1, 2, 3]);
        List("AbundleConfig/Cloth");
        Assert.True(ContentCheck.IsSound(unlisted, [1]));
        // The same relative name is listed, but this path lies in the persistent folder, which the
        // shipped list does not cover.
        Assert.True(ContentCheck.IsSound(Path.Combine(PersistentFolder, "AbundleConfig", "Cloth"), [1]));
        Assert.Null(ContentCheck.Fault);

        // The same single byte would not match the listed file, so a true result shows that the
        // removal of the list is noticed.
        File.Delete(Path.Combine(ShippedFolder, ContentList.FileName));
        Assert.True(ContentCheck.IsSound(listed, [1]));
    }

    [Fact]
    public void A_rebuilt_list_is_read_again()
    {
        string full = Ship("AbundleConfig/Cloth", [1, 2, 3]);
        List("AbundleConfig/Cloth");
        Assert.True(ContentCheck.IsSound(full, [1, 2, 3]));

        // The list has already been read once by now, so the new bytes pass only if the second
        // list takes the place of the first.
        Ship("AbundleConfig/Cloth", [4, 5, 6, 7]);
        List("AbundleConfig/Cloth");
        // A list written within the same clock tick must still be seen: its length differs here.
        Assert.True(ContentCheck.IsSound(full, [4, 5, 6, 7]));
    }

    [Fact]
    public void A_cut_template_is_left_out_and_reported_by_its_file()
    {
        string full = Ship("Resources/" + TemplatePath + Template.Extension, Encoding.UTF8.GetBytes(TemplateJson));
        List("Resources/" + TemplatePath + Template.Extension);
        // Cut after a whole child, so what is left still parses as a template with fewer children.
        string cut = TemplateJson[..(TemplateJson.IndexOf("{ \"name\": \"Yes\"", StringComparison.Ordinal) - 2)] + "] }";
        File.WriteAllText(full, cut);
        // Proves that the cut text still parses, so the null below comes from the content check
        // and not from the parser.
        Assert.NotNull(Template.Parse("cut", cut));

        Assert.Null(Gala.Engine.Resources.Load<Template>(TemplatePath));
        Assert.StartsWith(full + " is damaged", ContentCheck.Fault);
    }

    [Fact]
    public void A_template_that_does_not_parse_is_reported_even_without_a_list()
    {
        // The first 40 characters end inside the first child, so parsing fails; with no list
        // written, that failure alone has to set the fault.
        Ship("Resources/" + TemplatePath + Template.Extension, Encoding.UTF8.GetBytes(TemplateJson[..40]));

        Assert.Null(Gala.Engine.Resources.Load<Template>(TemplatePath));
        Assert.Contains(TemplatePath + Template.Extension + " is damaged", ContentCheck.Fault);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(22)]
    [InlineData(100)]
    public void A_cut_bundle_is_reported(int cutBytes)
    {
        // The archive must be disposed before ToArray, because it writes its directory of entries
        // at that point. Without a comment, a zip closes with a 22-byte end record: cutting 1 byte
        // damages it, cutting 22 removes it, and cutting 100 reaches into what comes before.
        using var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        using (var entry = new StreamWriter(archive.CreateEntry("Prompt" + Template.Extension).Open()))
            entry.Write(TemplateJson);
        byte[] bytes = zip.ToArray();
        string full = Ship("AbundleUI/prompt.vexa3d", bytes[..^cutBytes]);

        Assert.Null(AssetBundle.LoadFromFile(full));
        Assert.Contains(full + " is damaged", ContentCheck.Fault);
    }
}
