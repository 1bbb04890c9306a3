using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Gala.Client.Net;
using Gala.Engine;
using Gala.LocalWorld;
using Game.Sockets;

// The protocol client end to end and its cipher. Run in Release:
//   dotnet run -c Release --project bench/Gala.Bench.Protocol [-- round-trips|cipher] [--requests 1000]
// round-trips: sequential commands to the in-process local server on loopback, each timed from creating the
//   request to its callback: encipher, post, server, decipher, queue, delivery on the main thread.
// cipher: the body cipher on 1 MB of text beside the bare AES-CBC of System.Security.Cryptography.
string mode = args.FirstOrDefault(a => !a.StartsWith("--", StringComparison.Ordinal)) ?? "all";
int requests = Option("--requests", 1000);
await using (var world = await World.StartAsync(new WorldOptions { ManualClock = false, RandomSeed = 1, Prefix = "gala-bench-protocol-" }))
{
    if (mode is "all" or "round-trips") RoundTrips(world, requests);
    if (mode is "all" or "cipher") Cipher();
}

static void RoundTrips(World world, int count)
{
    const string Command = "get_announcement";
    var stage = world.Stage;

    // Warm-up: compiled code and an open connection before the timed run.
    for (int i = 0; i < 100; i++) RoundTrip(stage, Command);
    var times = new double[count];
    long start = Stopwatch.GetTimestamp();
    for (int i = 0; i < count; i++) times[i] = RoundTrip(stage, Command);
    double total = Stopwatch.GetElapsedTime(start).TotalSeconds;

    Array.Sort(times);
    Console.WriteLine($"{count:N0} sequential \"{Command}\" round trips, loopback, in-process server, frames run back to back");
    Console.WriteLine($"{"req/s",9} {"p50 ms",8} {"p99 ms",8} {"max ms",8}");
    Console.WriteLine($"{count / total,9:F0} {times[count / 2],8:F2} {times[(int)(count * 0.99)],8:F2} {times[^1],8:F2}");
}

// Milliseconds from creating the request to its callback; frames run without pause so no frame wait is counted.
static double RoundTrip(Stage stage, string command)
{
    int error = int.MinValue;
    long start = Stopwatch.GetTimestamp();
    _ = new HttpPublishClient("{\"uid\":\"\"}", command, (_, e) => error = e, 2);
    while (error == int.MinValue)
    {
        stage.RunFrame();
        SessionDriver.Deliver();
    }
    if (error != 0) throw new InvalidOperationException($"{command} answered {error}");
    return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
}

static void Cipher()
{
    const int Size = 1 << 20;
    // JSON-like ASCII, a whole number of blocks, so both sides encipher the same bytes without fill.
    var text = new StringBuilder(Size);
    for (int i = 0; text.Length < Size; i++) text.Append("{\"id\":").Append(i % 10_000).Append(",\"n\":\"cloth\"},");
    string plain = text.ToString(0, Size);
    byte[] plainBytes = Encoding.UTF8.GetBytes(plain);
    string cipherText = UEncrypt.Encrypt(plain);
    byte[] cipherBytes = Convert.FromBase64String(cipherText);
    byte[] key = Encoding.ASCII.GetBytes(UEncrypt.pri_key);
    using var aes = Aes.Create();
    aes.Key = key;

    double encrypt = Measure(() => UEncrypt.Encrypt(plain).Length);
    double bareEncrypt = Measure(() => aes.EncryptCbc(plainBytes, key, PaddingMode.None).Length);
    double decrypt = Measure(() => UEncrypt.Decrypt(cipherText).Length);
    double bareDecrypt = Measure(() => aes.DecryptCbc(cipherBytes, key, PaddingMode.None).Length);

    Console.WriteLine($"cipher on 1 MB (median ms; MB/s; ratio to bare AES-CBC on the same bytes)");
    Console.WriteLine($"{"",-8} {"UEncrypt",9} {"MB/s",7} {"bare AES",9} {"MB/s",7} {"ratio",6}");
    Row("encrypt", encrypt, bareEncrypt);
    Row("decrypt", decrypt, bareDecrypt);

    static void Row(string name, double ours, double bare) =>
        Console.WriteLine($"{name,-8} {ours,9:F2} {1000 / ours,7:F0} {bare,9:F2} {1000 / bare,7:F0} {ours / bare,5:F1}x");
}

static double Measure(Func<int> work)
{
    const int Rounds = 15;
    for (long warm = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(warm).TotalSeconds < 0.5;) work();
    var rounds = new double[Rounds];
    for (int r = 0; r < Rounds; r++)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        rounds[r] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
    Array.Sort(rounds);
    return rounds[Rounds / 2];
}

int Option(string name, int fallback)
{
    int i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], out int value) ? value : fallback;
}
