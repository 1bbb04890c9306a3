/*
 * Compares loading through the client's caches with the same work done by direct engine calls, on
 * two bundles written into a temporary folder. Run writes the bundles, then pairs each client
 * delegate with a bare one and the number of items it should load. A case is timed only if a first
 * client call loads that number. The delegates share the asset cache, the tree reader and the tree
 * store, so what each one clears beforehand decides whether it measures opening, parsing or both.
 */
using System.Globalization;
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using Gala.Client.Boot;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Assets;
using Gala.Engine;

namespace Gala.Bench.Client;

/// <summary>
/// Bundles: opening a bundle of 200 sprites and loading each by name, or all at once, through the cache;
/// and reading the 400 dialogue trees of one tree bundle into the store. Each against the bare engine call.
/// </summary>
internal static class BundleBench
{
    private const int Sprites = 200;
    /// <summary>
    /// Must be at least 33, the length of the header copied over the start of each picture.
    /// </summary>
    private const int SpriteBytes = 8 * 1024;
    private const int Trees = 400;
    /// <summary>
    /// The closing branch in TreeDocument names its goal S12 literally, so that text has to follow
    /// if this number changes.
    /// </summary>
    private const int LinesPerTree = 12;
    private const string SpriteBundle = "AbundleUI/bench.vexa3d";

    public static void Run()
    {
        string temp = Directory.CreateTempSubdirectory("gala-bench-").FullName;
        try
        {
            ProcessState.ResetAll();
            Folders.Shipped = Path.Combine(temp, "shipped");
            Folders.Persistent = Path.Combine(temp, "persistent");
            Directory.CreateDirectory(Folders.Persistent);
            Log.ToConsole = false;
            Stage.StartHeadless();
            GameApkVersion.EMode = eSeverMode.morvane;

            string sprites = WriteSpriteBundle();
            string trees = WriteTreeBundle();
            var cache = AssetsBundleManage.Instance;
            var reader = DialogTreeModleMgr.Instance;
            var store = ModleJson<DialogTreeModle>.InitParty();
            string[] names = Enumerable.Range(0, Sprites).Select(SpriteName).ToArray();
            string[] keys = Enumerable.Range(0, Trees).Select(i => "DT" + i.ToString(CultureInfo.InvariantCulture)).ToArray();

            // Both delegates return a count of loaded items, which keeps the results in use and
            // lets the loop compare the client's count with Expected.
            var cases = new (string Name, long Bytes, Func<int> Work, Func<int> Bare, int Expected)[]
            {
                ($"open + {Sprites} sprites by name", new FileInfo(sprites).Length, () =>
                {
                    // Each round opens the bundle anew, as the first screen of a scene does after a release.
                    cache.RemoveRecAbundle();
                    return names.Count(n => cache.LoadAbundleUI("bench.vexa3d", n) is not null);
                }, () =>
                {
                    // Opens the file directly on each call, so the cache plays no part in the bare
                    // figure.
                    var b = AssetBundle.LoadFromFile(sprites)!;
                    return names.Count(n => b.LoadAsset<Sprite>(n) is not null);
                }, Sprites),
                ($"open + all {Sprites} sprites", new FileInfo(sprites).Length, () =>
                {
                    cache.RemoveRecAbundle();
                    return cache.LoadAbundleActiveCenterRank("bench").Length;
                }, () => AssetBundle.LoadFromFile(sprites)!.LoadAllAssets<Sprite>().Length, Sprites),
                ($"open + parse {Trees} trees", new FileInfo(trees).Length, () =>
                {
                    // Parsed trees and open bundles are both dropped; with either kept, the
                    // lookups below would skip part of the work being timed.
                    store.item.Clear();
                    reader.mJsonBundle.Clear();
                    return keys.Count(k => store.GetItemObject(k) is not null);
                }, () =>
                {
                    var b = AssetBundle.LoadFromFile(trees)!;
                    return keys.Count(k => Parsed(b.LoadAsset<TextAsset>(k + ".json")!.Text));
                }, Trees),
                ($"parse {Trees} trees, bundle open", new FileInfo(trees).Length, () =>
                {
                    // Only the parsed trees are dropped. The bundle stays in mJsonBundle, which is
                    // the difference from the case before.
                    store.item.Clear();
                    return keys.Count(k => store.GetItemObject(k) is not null);
                }, () =>
                {
                    // Needs the bundle already open under key 1. The loop calls the client
                    // delegate before this one, and neither delegate of this case clears the
                    // dictionary.
                    var b = reader.mJsonBundle[1];
                    return keys.Count(k => Parsed(b.LoadAsset<TextAsset>(k + ".json")!.Text));
                }, Trees),
            };

            Console.WriteLine($"median of {BenchTiming.Rounds} rounds after {BenchTiming.WarmUpSeconds:F1} s of warm-up; times in ms");
            Console.WriteLine($"{"case",-32} {"bytes",10} {"client",9} {"engine",9} {"ratio",6}");
            foreach (var (name, bytes, work, bare, expected) in cases)
            {
                // An untimed trial. A short count is printed and the case skipped, since the time
                // of a partial load would mean nothing beside the engine's.
                int got = work();
                if (got != expected)
                {
                    Console.WriteLine($"{name,-32} not measured: {got} of {expected} loaded");
                    continue;
                }
                double client = BenchTiming.Measure(work);
                double engine = BenchTiming.Measure(bare);
                // The ratio is client time over engine time: 6 ms against 4 ms prints 1.5x, and
                // values above 1 are the cost of the client's layer.
                Console.WriteLine($"{name,-32} {bytes,10:N0} {client,9:F2} {engine,9:F2} {client / engine,5:F1}x");
            }
        }
        finally
        {
            // State is reset before the folder is deleted, because both data folders lie inside
            // it.
            ProcessState.ResetAll();
            Directory.Delete(temp, recursive: true);
        }
    }

    // The bare parse only reads the document, without walking it into lines.
    private static bool Parsed(string json)
    {
        // Disposing hands the document's pooled buffers back, which matters over 400 parses a
        // call.
        using var doc = JsonDocument.Parse(json);
        return doc.RootElement.ValueKind == JsonValueKind.Object;
    }

    /// <summary>
    /// Pads to three digits, so 7 becomes item_007. The bundle's entries and the lookups both take
    /// their names from here.
    /// </summary>
    private static string SpriteName(int i) => "item_" + i.ToString("D3", CultureInfo.InvariantCulture);

    // Pictures do not compress: random bytes after a real header stand for their pixels.
    private static string WriteSpriteBundle()
    {
        // The fixed seed makes the bundle's contents the same on each run, so runs stay
        // comparable.
        var random = new Random(7);
        return WriteZip(SpriteBundle, Enumerable.Range(0, Sprites).Select(i =>
        {
            var bytes = new byte[SpriteBytes];
            random.NextBytes(bytes);
            // Overwrites the first 33 random bytes. Sizes vary with the index: sprite 40 is 64 +
            // 40 = 104 wide and 64 + 8 = 72 high.
            PngHeader(64 + i % 64, 64 + i % 32).CopyTo(bytes, 0);
            return (SpriteName(i) + ".png", bytes);
        }));
    }

    /// <summary>
    /// Entries are DT0.json to DT399.json; Run's keys are the same names without the extension.
    /// </summary>
    private static string WriteTreeBundle() =>
        WriteZip(DialogTreeModleMgr.TreeBundles + DialogTreeModleMgr.BundleFileName(0),
            Enumerable.Range(0, Trees).Select(n => ($"DT{n}.json", Encoding.UTF8.GetBytes(TreeDocument(n)))));

    /// <summary>A tree of the shape the shipped ones have: speakers, a choice every third line, a closing branch.</summary>
    private static string TreeDocument(int n)
    {
        var items = new List<string>();
        for (int i = 1; i <= LinesPerTree; i++)
        {
            string option = i % 3 == 0
                ? $$""", "Option": [ { "option_Jump_id": "S{{i + 1}}", "option_Jump_word": "Gladly." }, { "option_Jump_id": "S{{LinesPerTree}}", "option_Jump_word": "Not now." } ]"""
                : "";
            string term = i == LinesPerTree - 1
                ? """, "Term": [ { "terms_Goal": "S12", "terms_Reach": "npc_sex", "terms_Par_X": "1" }, { "terms_Goal": "S12" } ]"""
                : "";
            items.Add($$"""
                { "word_Id": "S{{i}}", "tree_Id": "DT{{n}}", "tree_Place": "{{i}}", "word_Sort_Id": {{i}}, "left_NPC_Name": "主角",
                  "left_NPC_Stand": "主角", "left_NPC_Facial": "0", "right_NPC_Name": "-1", "right_NPC_Stand": "-1", "right_NPC_Facial": "1",
                  "word": "@Line {{i}} of tree {{n}}, where {me} says something of a fitting length.", "jump_Type": "{{(i == LinesPerTree ? 3 : i % 3 == 0 ? 1 : 0)}}",
                  "direct_id": "S{{i + 1}}", "background_id": "BG1"{{option}}{{term}} }
                """);
        }
        return $$"""{ "dialog_tree_id": "DT{{n}}", "Item": [ {{string.Join(",", items)}} ] }""";
    }

    /// <summary>
    /// Create mode throws if the file exists, so each path can be written once. The archive's
    /// directory is written when it is disposed on return, so callers get the path of a finished
    /// file.
    /// </summary>
    private static string WriteZip(string relative, IEnumerable<(string Name, byte[] Bytes)> entries)
    {
        string path = Path.Combine(Folders.Shipped, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var zip = ZipFile.Open(path, ZipArchiveMode.Create);
        foreach (var (name, bytes) in entries)
        {
            // Closed at the end of each pass, because an archive in Create mode allows only one
            // open entry at a time.
            using var s = zip.CreateEntry(name).Open();
            s.Write(bytes);
        }
        return path;
    }

    private static byte[] PngHeader(int w, int h)
    {
        // 33 bytes are the 8-byte PNG signature and a whole IHDR chunk: length 4, type 4, data 13,
        // checksum 4. Width starts at offset 16 and height at 20, both big-endian; the bytes from
        // 24 on stay zero.
        var b = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(b, 0);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(16), (uint)w);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(20), (uint)h);
        return b;
    }
}
