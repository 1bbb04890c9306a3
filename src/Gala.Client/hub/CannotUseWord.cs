using System.Diagnostics;
using System.Globalization;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The blocked-word list "pbz.txt" (words separated by commas, each used exactly as written), indexed by its
/// first character for the name checks. Every load replaces the index.
/// </summary>
public static class CannotUseWord
{
    public const string File = "pbz.txt";

    static CannotUseWord() => ProcessState.Register(() => mDicPbz.Clear());

    /// <summary>Blocked words grouped by their first character, in file order.</summary>
    public static readonly Dictionary<char, List<string>> mDicPbz = new();

    /// <summary>Reads the list <paramref name="pathStr"/> anew, rebuilds the index and returns its words in file order.</summary>
    public static string[] LoadStreamingText(string pathStr)
    {
        var watch = Stopwatch.StartNew();
        string text = StreamTool.LoadStreamingTextWithoutSplit(pathStr);
        if (text.Length == 0) Log.Error(pathStr + "出错");
        string[] words = text.Split(',', StringSplitOptions.RemoveEmptyEntries);

        mDicPbz.Clear();
        foreach (string word in words)
        {
            if (!mDicPbz.TryGetValue(word[0], out var list)) mDicPbz[word[0]] = list = [];
            if (!list.Contains(word, StringComparer.Ordinal)) list.Add(word);
        }
        Log.Info("pbz load " + watch.Elapsed.TotalSeconds.ToString("0.####", CultureInfo.InvariantCulture) + " s");
        return words;
    }
}
