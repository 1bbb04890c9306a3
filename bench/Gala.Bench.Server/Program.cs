using System.Diagnostics;
using System.Text.Json;
using Gala.Bench.Server;
using Gala.Server.Hosting;
using Game.Sockets;

// Load on the local server over loopback. This process runs the server; a second process runs the clients,
// so that neither's threads and garbage are counted in the other's. Two modes, each interleaved round by
// round with a baseline command that reads no player: paced (every client each N ms) and closed loop (every
// client as fast as answers come). Run in Release:
//   dotnet run -c Release --project bench/Gala.Bench.Server [-- --clients 50 --interval 100 --seconds 3 --rounds 5]
LoadOptions options;
try { options = LoadOptions.Parse(args); }
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}
string settings = Gala.LocalWorld.RepoFiles.BuildSettings;
if (args.Length > 0 && args[0] == "clients")
{
    if (options.GameUrl.Length == 0)
    {
        Console.Error.WriteLine("clients: --url of the local server's game service is needed.");
        return 2;
    }
    // The clients' key, from the settings the server in the first process reads its own from.
    using var document = JsonDocument.Parse(File.ReadAllText(settings));
    return await LoadClients.RunAsync(options, new BodyCipher(document.RootElement.GetProperty("cipherKey").GetString()!));
}

string root = Path.Combine(Path.GetTempPath(), "gala-bench-server", Guid.NewGuid().ToString("N"));
string tables = Path.Combine(root, "tables");
WriteClothTable(tables, parts: 44, perPart: 12);
try
{
    await using var server = await LocalServer.StartAsync(new ServerOptions
    {
        DataFolder = Path.Combine(root, "data"),
        TablesFolder = tables,
        SettingsPath = settings,
        RandomSeed = 1,
    });
    Console.WriteLine($"server in this process at {server.GameUrl}, clients in a second process, loopback, {Environment.ProcessorCount} cores " +
                      "(a shared machine: compare within one run)");

    var proc = Process.GetCurrentProcess();
    long allocated = GC.GetTotalAllocatedBytes(precise: true);
    var cpu = proc.TotalProcessorTime;
    int gen0 = GC.CollectionCount(0), gen2 = GC.CollectionCount(2);
    var (code, requests) = RunClients(options.ToArguments(server.GameUrl), options);
    proc.Refresh();
    allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
    double cpuMs = (proc.TotalProcessorTime - cpu).TotalMilliseconds;
    if (requests > 0)
        Console.WriteLine($"server process over the whole client run (sign-up, warm-up, baseline and measured alike): {requests:N0} requests, " +
                          $"{allocated / 1e6:N0} MB allocated ({allocated / (double)requests / 1024:F1} KB a request), " +
                          $"{cpuMs / requests * 1000:F0} µs CPU a request, {GC.CollectionCount(0) - gen0} gen-0 and {GC.CollectionCount(2) - gen2} gen-2 collections");
    await server.StopAsync();
    return code;
}
finally
{
    try { Directory.Delete(root, recursive: true); } catch (IOException) { }
}

// The clients' process, passing its lines through; its last line counts the requests it sent.
static (int Code, long Requests) RunClients(string[] clientArgs, LoadOptions o)
{
    string self = typeof(LoadClients).Assembly.Location;
    var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
    foreach (string a in new[] { self, "clients" }.Concat(clientArgs)) info.ArgumentList.Add(a);
    using var clients = Process.Start(info) ?? throw new InvalidOperationException("dotnet did not start");
    long requests = 0;
    var share = new ServerShare();
    clients.OutputDataReceived += (_, e) =>
    {
        if (e.Data is null || share.Take(e.Data)) return;
        if (e.Data.StartsWith("requests ", StringComparison.Ordinal)) requests = long.Parse(e.Data["requests ".Length..]);
        else Console.WriteLine(e.Data);
    };
    clients.BeginOutputReadLine();
    // Sign-up and warm-up, then two modes of measured and baseline rounds, with room to spare.
    var limit = TimeSpan.FromSeconds(120 + 4 * o.Rounds * o.Seconds + 4 * o.WarmUpSeconds);
    if (!clients.WaitForExit(limit))
    {
        clients.Kill(entireProcessTree: true);
        Console.Error.WriteLine($"the clients did not finish in {limit.TotalSeconds:F0} s");
        return (1, 0);
    }
    clients.WaitForExit();
    Console.WriteLine("server process in the closed loop's rounds, a request (read at the clients' marks of each round, warm-up left out):");
    foreach (string line in share.Lines()) Console.WriteLine(line);
    return (clients.ExitCode, requests);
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
