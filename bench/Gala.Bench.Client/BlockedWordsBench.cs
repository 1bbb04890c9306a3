using System.Globalization;
using Gala.Client;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Bench.Client;

/// <summary>
/// The name check as the player information page runs it at every rename and introduction: reading a blocked-word
/// list of 10,000 words (fetch, decipher, split, index) and then masking a 14-character name against it.
/// </summary>
internal static class BlockedWordsBench
{
    private const int Words = 10_000;
    private const string Name = "Celestinemarie";

    public static void Run()
    {
        ProcessState.ResetAll();
        Log.ToConsole = false;
        Stage.StartHeadless();
        Folders.Shipped = Directory.CreateTempSubdirectory("gala-bench-pbz-shipped-").FullName;
        Folders.Persistent = Directory.CreateTempSubdirectory("gala-bench-pbz-").FullName;
        try
        {
            ClientSession.UseKeys(BuildSettings.Load(Path.Combine(AppContext.BaseDirectory, "Shipped", "build.json")));
            string path = Path.Combine(Folders.Shipped, "AbundleConfig", "pbz");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, UEncrypt.Encrypt(List()));
            var stats = BenchTiming.Interleaved(
                () => CannotUseWord.LoadStreamingText(CannotUseWord.File).Length,
                () => CheckCannotUseWord.CheckNamePbz(Name).Length,
                () => PlayerInfoPlane.CheckPinBiz(out _, Name).Length);
            Console.WriteLine($"blocked words: a list of {Words:N0} words and a name of {Name.Length} characters; ms, min / median / max of {BenchTiming.Rounds} rounds");
            Console.WriteLine($"  {"load the list",-40} {BenchTiming.Spread(stats[0])}");
            Console.WriteLine($"  {"mask the name (list loaded)",-40} {BenchTiming.Spread(stats[1])}");
            Console.WriteLine($"  {"page check: load and replace",-40} {BenchTiming.Spread(stats[2])}");
        }
        finally
        {
            ProcessState.ResetAll();
            ClientSession.End();
        }
    }

    // Words of 2 to 9 letters, most starting with letters a name has, none of them in it.
    private static string List()
    {
        var random = new Random(5);
        var words = new string[Words];
        for (int i = 0; i < Words; i++)
        {
            var word = new char[2 + random.Next(8)];
            for (int c = 0; c < word.Length; c++) word[c] = (char)('a' + random.Next(26));
            word[^1] = 'q';
            words[i] = new string(word) + i.ToString(CultureInfo.InvariantCulture);
        }
        return string.Join(",", words);
    }
}
