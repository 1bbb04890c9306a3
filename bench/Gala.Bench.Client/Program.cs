using System.Security.Cryptography;
using System.Text;
using Gala.Bench.Client;
using Gala.Client;
using Gala.Client.Foundation.Config;
using Gala.Engine;
using Game.Sockets;

// Reading a configuration table: fetch, decipher, split and bind, against the bare AES decipher of the same
// bytes. Run in Release:
//   dotnet run -c Release --project bench/Gala.Bench.Client
// Other modes:
//   ... -- bundles   opening a bundle of sprites and loading them; reading the dialogue trees of one bundle
//   ... -- recycling  scrolling a recycling list of 10,000 items end to end and back
//   ... -- doll       rebuilding the dressing-room doll after a full outfit change of 44 items, against the
//                     outfit's own bookkeeping of the same change
const int Rows = 10_000;
const int Rounds = BenchTiming.Rounds;
const double WarmUpSeconds = BenchTiming.WarmUpSeconds;

if (args is ["recycling", ..])
{
    RecyclingBench.Run();
    return;
}

if (args is ["doll", ..])
{
    DollBench.Run();
    return;
}

if (args is ["bundles", ..])
{
    BundleBench.Run();
    return;
}

string root = FindRepo();
string temp = Directory.CreateTempSubdirectory("gala-bench-").FullName;
try
{
    ProcessState.ResetAll();
    Folders.Shipped = Path.Combine(temp, "shipped");
    Folders.Persistent = Path.Combine(temp, "persistent");
    Log.ToConsole = false;
    Stage.StartHeadless();
    UEncrypt.pri_key = BuildSettings.Load(Path.Combine(root, "content", "settings", "build.json")).CipherKey;

    string records = Ship("Shop", BenchTables.RecordStyle(Rows));
    string lines = Ship("Cloth", BenchTables.LineStyle(Rows));

    var cases = new (string Name, string Cipher, Func<int> Read)[]
    {
        ($"record style, {Rows:N0} rows", records, () => StreamTool.LoadStreamingTextModel<ShopRecord>("Shop.csv").Length),
        ($"line style, {Rows:N0} lines", lines, () => ReadLineStyle("Cloth.csv")),
    };

    Console.WriteLine($"median of {Rounds} rounds after {WarmUpSeconds:F1} s of warm-up; times in ms");
    Console.WriteLine($"{"case",-26} {"bytes",9} {"read+parse",11} {"Decrypt",9} {"bare AES",9} {"ratio",7}");
    foreach (var (name, cipher, read) in cases)
    {
        int count = read();
        if (count != Rows - (name.StartsWith("line") ? 2 : 0))
        {
            Console.WriteLine($"{name,-26} not measured: {count} rows read");
            continue;
        }
        byte[] cipherBytes = Convert.FromBase64String(cipher);
        double total = BenchTiming.Measure(() => read());
        double decrypt = BenchTiming.Measure(() => UEncrypt.Decrypt(cipher).Length);
        double aes = BenchTiming.Measure(() => BareAes(cipherBytes));
        Console.WriteLine($"{name,-26} {cipherBytes.Length,9:N0} {total,11:F2} {decrypt,9:F2} {aes,9:F2} {total / aes,6:F0}x");
    }
}
finally
{
    ProcessState.ResetAll();
    UEncrypt.pri_key = null;
    Directory.Delete(temp, recursive: true);
}

static string Ship(string nameOnDisk, string plain)
{
    string folder = Path.Combine(Folders.Shipped, "AbundleConfig");
    Directory.CreateDirectory(folder);
    string cipher = UEncrypt.Encrypt(plain);
    File.WriteAllText(Path.Combine(folder, nameOnDisk), cipher);
    return cipher;
}

// The way line-style table managers read: header map, split at ',', lenient numbers, last column cleaned.
static int ReadLineStyle(string file)
{
    string[] lines = StreamTool.LoadStreamingText(file);
    var columns = StreamTool.GetDataName(lines[1]);
    int id = columns["cloth_id"], part = columns["part"], price = columns["price"], icon = columns["icon"];
    int read = 0;
    long checksum = 0;
    for (int i = 2; i < lines.Length; i++)
    {
        if (lines[i].Length == 0) continue;
        string[] cells = lines[i].Split(',');
        checksum += Lenient(cells[id]) + Lenient(cells[part]) + Lenient(cells[price]) + StreamTool.DelNullString(cells[icon]).Length;
        read++;
    }
    return checksum > 0 ? read : -1;
}

static int Lenient(string cell) => int.TryParse(cell, System.Globalization.CultureInfo.InvariantCulture, out int v) ? v : 0;

static int BareAes(byte[] cipher)
{
    byte[] key = Encoding.ASCII.GetBytes(UEncrypt.pri_key);
    using var aes = Aes.Create();
    aes.Key = key;
    return aes.DecryptCbc(cipher, key, PaddingMode.None).Length;
}

static string FindRepo()
{
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Gala.sln"))) return dir.FullName;
    throw new DirectoryNotFoundException($"No folder holding Gala.sln above {AppContext.BaseDirectory}.");
}
