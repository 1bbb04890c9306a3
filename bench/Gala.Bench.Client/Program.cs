using Gala.Bench.Client;
using Gala.Client;
using Gala.Client.Foundation.Config;
using Gala.Engine;
using Game.Sockets;

// Reading a configuration table: fetch, decipher, split and bind, against a baseline of the same bytes taken
// the shortest way: file read, Base64, AES, UTF-8 and a split at line feeds, interleaved round by round. Run in Release:
//   dotnet run -c Release --project bench/Gala.Bench.Client
// Other modes:
//   ... -- bundles   opening a bundle of sprites and loading them; reading the dialogue trees of one bundle
//   ... -- recycling  scrolling a recycling list of 10,000 items end to end and back
//   ... -- tasks      the first access to the task table (5,000 rows) and the quest book (2,000 rows)
//   ... -- wardrobe   listing a wardrobe category of 500 pieces, filtered and in each of the four orders
//   ... -- typing     laying out a 600-character dialogue line and typing it to the end, µs per typing step
//   ... -- suits      sorting, filtering and searching a suit list of 1,000 suits of 8 pieces
//   ... -- codex      a codex category of 2,000 clothes listed, filtered and searched, and the tab recount after a purchase, and the codex grid scrolled end to end
//   ... -- exchange   the exchange store's sorts and search over one kind of 1,000 rows, against copying the rows
//   ... -- matchstore the competitions' store of 500 rows: opening a cloth category and sorting it by price and rarity
//   ... -- mail       the mailbox's row routine over a page of seven mails with ten attachments each
//   ... -- board      making the adventure board of 200 cells and applying its "enter_adventure" reply
//   ... -- intelligence  the hub's intelligence list reading a reply of 3,000 ids over 1,000 items, and its sorts
//   ... -- names      loading a blocked-word list of 10,000 words and checking a 14-character name against it
//   ... -- questtree  opening a quest-tree map of 300 nodes (views, lines, the first state reply)
//   ... -- takeapart  opening the workshop's take-apart screen and its take-all confirmation with 3,000 owned
//                     clothes in 500 colour groups, against the same clothes in no group
//   ... -- custommade  the custom-made editor opening its dress menu over 2,000 products and star-sorting it
//   ... -- designhouse  a design-house search over 2,000 products (lists rebuilt, sorted and filtered), against
//                     the same filter over the list kept
//   ... -- doll       rebuilding the dressing-room doll after a full outfit change of 44 items, against the
//                     outfit's own bookkeeping of the same change
//   ... -- prizepick  the prize pick's filter pass and rarity sort over a tab of 1,000 clothes, against the
//                     same list split and sorted by values computed beforehand
//   ... -- wheel     frames of the hub's prize wheel while a multiple draw spins with its lattices fading, against
//                     the same stage with the wheel open and idle
//   ... -- dresschange  the championship's dress editor opening a menu of 500 owned clothes (load, a two-slot search,
//                     the theme order) and its menu-kind walk over a 5,000-cloth table, against a plain pass of each
const int Rows = 10_000;
const int Rounds = BenchTiming.Rounds;
const double WarmUpSeconds = BenchTiming.WarmUpSeconds;

if (args is ["recycling", ..])
{
    RecyclingBench.Run();
    return;
}

if (args is ["typing", ..])
{
    TypingBench.Run();
    return;
}

if (args is ["suits", ..])
{
    SuitListBench.Run();
    return;
}

if (args is ["codex", ..])
{
    CodexBench.Run();
    return;
}

if (args is ["dance", ..])
{
    DanceStrokeBench.Run();
    return;
}

if (args is ["board", ..])
{
    BoardBench.Run();
    return;
}

if (args is ["intelligence", ..])
{
    GenListBench.Run();
    return;
}

if (args is ["names", ..])
{
    BlockedWordsBench.Run();
    return;
}

if (args is ["questtree", ..])
{
    QuestTreeBench.Run();
    return;
}

if (args is ["takeapart", ..])
{
    TakeApartBench.Run();
    return;
}

if (args is ["designhouse", ..])
{
    DesignHouseBench.Run();
    return;
}

if (args is ["custommade", ..])
{
    CustomMadeBench.Run();
    return;
}

if (args is ["doll", ..])
{
    DollBench.Run();
    return;
}

if (args is ["prizepick", ..])
{
    PrizePickBench.Run();
    return;
}

if (args is ["wheel", ..])
{
    WheelSpinBench.Run();
    return;
}

if (args is ["dresschange", ..])
{
    DressChangeBench.Run();
    return;
}

if (args is ["tasks", ..])
{
    TaskBench.Run();
    return;
}

if (args is ["wardrobe", ..])
{
    WardrobeBench.Run();
    return;
}

if (args is ["matchstore", ..])
{
    MatchStoreBench.Run();
    return;
}

if (args is ["exchange", ..])
{
    ExchangeSortBench.Run();
    return;
}

if (args is ["mail", ..])
{
    MailRowsBench.Run();
    return;
}

if (args is ["bundles", ..])
{
    BundleBench.Run();
    return;
}

TableFiles.InTempWorld("gala-bench-", () =>
{
    string records = Ship("Shop", BenchTables.RecordStyle(Rows));
    string lines = Ship("Cloth", BenchTables.LineStyle(Rows));

    var cases = new (string Name, string File, Func<int> Read)[]
    {
        ($"record style, {Rows:N0} rows", records, () => StreamTool.LoadStreamingTextModel<ShopRecord>("Shop.csv").Length),
        ($"line style, {Rows:N0} lines", lines, () => ReadLineStyle("Cloth.csv")),
    };

    Console.WriteLine($"{Rounds} interleaved rounds after {WarmUpSeconds:F1} s of warm-up per case; ms per read, min / median / max");
    Console.WriteLine("baseline: file read + Base64 + AES-CBC + UTF-8 + split at line feeds, of the same file");
    Console.WriteLine($"{"case",-26} {"bytes",9} {"read+parse (min med max)",26} {"baseline (min med max)",26} {"ratio",6}");
    foreach (var (name, file, read) in cases)
    {
        int count = read();
        if (count != Rows - (name.StartsWith("line") ? 2 : 0))
        {
            Console.WriteLine($"{name,-26} not measured: {count} rows read");
            continue;
        }
        var stats = BenchTiming.Interleaved(() => read(), () => Baseline(file));
        Console.WriteLine($"{name,-26} {new FileInfo(file).Length,9:N0} {BenchTiming.Spread(stats[0]),26} {BenchTiming.Spread(stats[1]),26} "
                          + $"{stats[0].Median / stats[1].Median,5:F1}x");
    }
});

static string Ship(string nameOnDisk, string plain) => TableFiles.Ship(nameOnDisk, plain);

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

static int Baseline(string path) => TableFiles.Baseline(path);
