using System.Text;
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Engine;

namespace Gala.Content.Tests;

/// <summary>
/// A small content folder written by the tests: a clothing table with one row of every part kind, two NPCs,
/// a party, a few other tables (one in a sub-folder, two text files), trees at the bundle edges and a pool.
/// </summary>
public sealed class ContentFixture : IDisposable
{
    public const string Key = "0123456789abcdef";
    public static readonly int[] TreeNumbers = [1, 399, 400, 401];

    public ContentFixture()
    {
        Root = Directory.CreateTempSubdirectory("gala-content").FullName;
        Content = Path.Combine(Root, "content");
        Write("settings/build.json", $$"""{ "serverMode": "dev_pc", "operId": "NONE", "cipherKey": "{{Key}}" }""");
        Write("tables/Cloth.csv", ClothTable());
        Write("tables/Npc.csv", "NPC table\r\nnpc_id,npc_name1,npc_pic,npc_head\r\n4000001,Ann,4000001,h1\r\n4000002,Bea,stand_bea,h2\r\n");
        Write("tables/Party.csv", "parties\r\nparty_id,party_background\r\n3000001,bg_supper\r\n");
        Write("tables/ErrorCode.csv", "codes\r\nid,text\r\n1,first\r\n2,second\r\n");
        Write("tables/AbundleShop/EducationStore.csv", "store\r\nid,price\r\n7,100\r\n");
        Write("tables/Tips.txt", "a tip\r\n");
        Write("tables/Words.txt", "a word\r\n");
        foreach (int n in TreeNumbers)
            Write($"trees/DT{n}.json", $$"""{ "dialog_tree_id": "DT{{n}}", "Item": [ { "word_Id": "S1", "word": "hello {{n}}", "left_NPC_Stand": "4000001", "left_NPC_Facial": "f_smile", "background_id": "bg_hall" } ] }""");
        Write("pools/pool.json", """{ "Chat": [ { "pool_id": "5000001", "Tree": [ { "dialog_tree_id": "DT1", "weight": "1" } ] } ] }""");
    }

    public string Root { get; }
    public string Content { get; }

    public void Write(string rel, string text) => WriteBytes(rel, Encoding.UTF8.GetBytes(text));

    public void WriteBytes(string rel, byte[] bytes)
    {
        var f = Path.Combine(Content, rel);
        Directory.CreateDirectory(Path.GetDirectoryName(f)!);
        File.WriteAllBytes(f, bytes);
    }

    public string Out(string name = "Shipped") => Path.Combine(Root, name);

    public BuildResult Build(string outName = "Shipped", params TemplateLayout[] layouts) =>
        ContentBuild.Run(new BuildOptions { ContentDir = Content, OutDir = Out(outName), Layouts = layouts });

    /// <summary>One row per part kind but the emotions, filling the kind's place on the doll, in bundles of four rows.</summary>
    public static string ClothTable()
    {
        var sb = new StringBuilder("clothes\r\nid,name\r\n");
        for (int kind = 1; kind <= 44; kind++)
        {
            if (kind == PartKinds.Emotion) continue;
            var r = DollRegions.Place(kind);
            var cells = new string[45];
            Array.Fill(cells, "");
            cells[0] = (1000000 + kind).ToString();
            cells[1] = "cloth " + kind;
            cells[15] = PartKinds.Names[kind];
            cells[19] = kind == PartKinds.Background ? "100_2" : $"p{kind}";
            cells[20] = kind == 3 ? "p3b" : "0";
            // The centre of the piece, measured from the centre of the doll.
            cells[26] = (r.Left + r.Width / 2f - DollRegions.Width / 2f).ToString(System.Globalization.CultureInfo.InvariantCulture);
            cells[27] = (r.Top + r.Height / 2f - DollRegions.Height / 2f).ToString(System.Globalization.CultureInfo.InvariantCulture);
            cells[28] = r.Width.ToString(); cells[29] = r.Height.ToString();
            cells[31] = "cloth" + (kind / 4);
            cells[32] = $"icon{kind}";
            sb.Append(string.Join(",", cells)).Append("\r\n");
        }
        return sb.ToString();
    }

    public void Dispose()
    {
        try { Directory.Delete(Root, recursive: true); } catch (IOException) { }
    }
}

/// <summary>Fresh engine state for every test: no console log, temporary folders, a headless stage.</summary>
public abstract class ContentTest : IDisposable
{
    protected readonly List<LogEntry> Logged = new();
    private readonly string _temp = Directory.CreateTempSubdirectory("gala-content-test").FullName;

    protected ContentTest()
    {
        ProcessState.ResetAll();
        Log.ToConsole = false;
        Log.Received += Logged.Add;
        Folders.Shipped = Path.Combine(_temp, "shipped");
        Folders.Persistent = Path.Combine(_temp, "persistent");
        Stage.StartHeadless();
    }

    public virtual void Dispose()
    {
        ProcessState.ResetAll();
        try { Directory.Delete(_temp, recursive: true); } catch (IOException) { }
    }
}
