using System.Diagnostics;
using System.Text.Json;
using Game.Sockets;
using Gala.Bench.Server;
using Gala.Server.Hosting;

// Load on the local server over loopback: N clients alternate "heart_beat" and "get_player_data" for a fixed
// time, as fast as answers come. Run in Release:
//   dotnet run -c Release --project bench/Gala.Bench.Server [-- --clients 50 --seconds 10]
int clients = Option("--clients", 50);
int seconds = Option("--seconds", 10);

string root = Path.Combine(Path.GetTempPath(), "gala-bench-server", Guid.NewGuid().ToString("N"));
string tables = Path.Combine(root, "tables");
WriteClothTable(tables, parts: 44, perPart: 12);
string settings = Gala.LocalWorld.RepoFiles.BuildSettings;
using (var document = JsonDocument.Parse(File.ReadAllText(settings)))
    UEncrypt.pri_key = document.RootElement.GetProperty("cipherKey").GetString();

await using var server = await LocalServer.StartAsync(new ServerOptions
{
    DataFolder = Path.Combine(root, "data"),
    TablesFolder = tables,
    SettingsPath = settings,
    RandomSeed = 1,
});
using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = clients * 2 })
{
    Timeout = TimeSpan.FromSeconds(30),
};

var players = Enumerable.Range(0, clients).Select(_ => new BenchClient(http, server.GameUrl)).ToArray();
await Task.WhenAll(players.Select((p, i) => p.SignUpAsync($"bench{i:D4}", $"pass{i:D4}x")));
// A short warm-up so the timed run measures compiled code and open connections.
await RunAsync(players, TimeSpan.FromSeconds(1));

var stats = await RunAsync(players, TimeSpan.FromSeconds(seconds));
Console.WriteLine($"{clients} clients, {seconds} s, heart_beat and get_player_data alternating, loopback, in-process server");
Console.WriteLine($"{"command",-16} {"requests",9} {"req/s",9} {"p50 ms",8} {"p99 ms",8} {"max ms",8} {"errors",7}");
foreach (var (name, latencies, errors) in stats)
    Print(name, latencies, errors, seconds);
Print("all", stats.SelectMany(s => s.Latencies).ToList(), stats.Sum(s => s.Errors), seconds);
await server.StopAsync();
Directory.Delete(root, recursive: true);
return 0;

static async Task<List<(string Name, List<double> Latencies, int Errors)>> RunAsync(BenchClient[] players, TimeSpan length)
{
    var deadline = Stopwatch.GetTimestamp() + (long)(length.TotalSeconds * Stopwatch.Frequency);
    var runs = players.Select(async player =>
    {
        var beats = new List<double>();
        var data = new List<double>();
        int beatErrors = 0, dataErrors = 0;
        for (int i = 0; Stopwatch.GetTimestamp() < deadline; i++)
        {
            long start = Stopwatch.GetTimestamp();
            bool beat = i % 2 == 0;
            try
            {
                int result = beat ? await player.HeartBeatAsync() : await player.PlayerDataAsync();
                if (result != 0) _ = beat ? beatErrors++ : dataErrors++;
            }
            catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
            {
                _ = beat ? beatErrors++ : dataErrors++;
            }
            (beat ? beats : data).Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return (beats, data, beatErrors, dataErrors);
    }).ToArray();
    var done = await Task.WhenAll(runs);
    return
    [
        ("heart_beat", done.SelectMany(d => d.beats).ToList(), done.Sum(d => d.beatErrors)),
        ("get_player_data", done.SelectMany(d => d.data).ToList(), done.Sum(d => d.dataErrors)),
    ];
}

static void Print(string name, List<double> latencies, int errors, int seconds)
{
    latencies.Sort();
    double Quantile(double q) => latencies.Count == 0 ? 0 : latencies[Math.Min(latencies.Count - 1, (int)(q * latencies.Count))];
    Console.WriteLine($"{name,-16} {latencies.Count,9:N0} {latencies.Count / (double)seconds,9:N0} {Quantile(0.50),8:F2} " +
                      $"{Quantile(0.99),8:F2} {latencies.LastOrDefault(),8:F2} {errors,7}");
}

static void WriteClothTable(string folder, int parts, int perPart)
{
    Directory.CreateDirectory(folder);
    var lines = new List<string> { "clothes", string.Join(',', Enumerable.Range(0, 41).Select(i => $"c{i}")) };
    for (int part = 1; part <= parts; part++)
    for (int n = 1; n <= perPart; n++)
    {
        var cells = Enumerable.Repeat("0", 41).ToArray();
        cells[0] = (1_000_000 + part * 1000 + n).ToString();
        cells[15] = $"part{part}";
        lines.Add(string.Join(',', cells));
    }
    File.WriteAllLines(Path.Combine(folder, "Cloth.csv"), lines);
}

int Option(string name, int fallback)
{
    int i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], out int value) ? value : fallback;
}
