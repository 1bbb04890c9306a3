using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Gala.Bench.Client;
using Gala.Client.Net;
using Gala.Engine;
using Gala.LocalWorld;
using Game.Sockets;

// The protocol client end to end and its cipher. Run in Release:
//   dotnet run -c Release --project bench/Gala.Bench.Protocol [-- round-trips|cipher] [--requests 1000]
// round-trips: sequential commands to the in-process local server on loopback, each timed from creating the
//   request to its callback: encipher, post, server, decipher, queue, delivery on the main thread.
// cipher: the body cipher on 1 MB of text beside a baseline of the same bytes through the BCL's own calls:
//   UTF-8, AES-CBC and Base64 one way, Base64, AES-CBC and UTF-8 the other, interleaved round by round.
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
    string cipherText = UEncrypt.Encrypt(plain);
    byte[] key = UEncrypt.Cipher.KeyBytes;
    using var aes = Aes.Create();
    aes.Key = key;
    if (BaselineEncrypt(plain) != cipherText || BaselineDecrypt(cipherText) != plain)
        throw new InvalidOperationException("the baseline does not give the body cipher's bytes");

    var stats = BenchTiming.Interleaved(
        () => UEncrypt.Encrypt(plain).Length,
        () => BaselineEncrypt(plain).Length,
        () => UEncrypt.Decrypt(cipherText).Length,
        () => BaselineDecrypt(cipherText).Length);

    Console.WriteLine($"cipher on 1 MB: {BenchTiming.Rounds} interleaved rounds after {BenchTiming.WarmUpSeconds:F1} s of warm-up per case; ms per call, min / median / max");
    Console.WriteLine("baseline: UTF-8 + AES-CBC + Base64 to encipher, Base64 + AES-CBC + UTF-8 to decipher, of the same text");
    Console.WriteLine($"{"",-8} {"UEncrypt (min med max)",26} {"baseline (min med max)",26} {"ratio",6} {"MB made per call",17}");
    Row("encrypt", stats[0], stats[1], Allocated(() => UEncrypt.Encrypt(plain).Length));
    Row("decrypt", stats[2], stats[3], Allocated(() => UEncrypt.Decrypt(cipherText).Length));

    string BaselineEncrypt(string s) => Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(s), key, PaddingMode.None));
    string BaselineDecrypt(string s) => Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(s), key, PaddingMode.None));
    static void Row(string name, RoundStats ours, RoundStats bare, double megabytes) =>
        Console.WriteLine($"{name,-8} {BenchTiming.Spread(ours),26} {BenchTiming.Spread(bare),26} {ours.Median / bare.Median,5:F2}x {megabytes,17:F2}");
    // Everything the call allocates, its result included (a 1 MB text is 2 MB of characters).
    static double Allocated(Func<int> work)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / 1e6;
    }
}

int Option(string name, int fallback)
{
    int i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], out int value) ? value : fallback;
}
