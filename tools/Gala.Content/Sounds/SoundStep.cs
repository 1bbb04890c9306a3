using Gala.Content.Build;
using Gala.Content.Tables;

namespace Gala.Content.Sounds;

/// <summary>
/// The built-in sounds under "Resources/AbundleSound/": the 32 numbered click and cue clips, the background
/// music the hub and the adventure entry start, and one dance clip per music of "Music.csv". They are
/// placeholders: short chords whose notes follow from the clip's number or name.
/// </summary>
internal static class SoundStep
{
    public const string Folder = ShippedPaths.Resources + "AbundleSound/";
    public const string Buttons = Folder + "ButtonMusic/";
    public const string Back = Folder + "BackMusic/";
    public const string Dance = Folder + "DanceMusic/";
    /// <summary>The voices of the opening cut-scene's two parts.</summary>
    public static readonly string[] CutsceneVoices = [ShippedPaths.Resources + "UI/Worldofwar/Frequency/P1", ShippedPaths.Resources + "UI/Worldofwar/Frequency/P2"];
    public const int ButtonClips = 32;
    // The shop street's four shopkeepers have a track each.
    public static readonly string[] BackClips = ["Sans Toi (a)_03-34", "2090047", "2090038", "2090021", "2090028", "2090007", "2090005"];

    // A major, a minor and a suspended chord, as semitones above the root.
    private static readonly int[][] Chords = [[0, 4, 7], [0, 3, 7], [0, 5, 7]];

    public static void Run(ContentSources src, OutputSet outputs)
    {
        for (int n = 1; n <= ButtonClips; n++)
        {
            string name = "21000" + n.ToString("00");
            // Cue clips 11 and 12 mute the music for their length less 0.8 s, so they are given time to matter.
            double seconds = n is 11 or 12 ? 1.6 : 0.25;
            Produce(outputs, Buttons + name, seconds, n % 12, Chords[0].Take(n % 3 + 1).ToArray());
        }
        foreach (string name in BackClips) Produce(outputs, Back + name, 4, Seed(name) % 12, Chords[Seed(name) % 3]);
        foreach (string id in DanceIds(src)) Produce(outputs, Dance + id, 4, Seed(id) % 12, Chords[Seed(id) % 3]);
        foreach (string voice in CutsceneVoices) Produce(outputs, voice, 6, Seed(voice) % 12, Chords[1]);
    }

    /// <summary>The music ids of "Music.csv" (its first column), in table order, each once.</summary>
    public static IEnumerable<string> DanceIds(ContentSources src) =>
        TableRows.Lines(src.Table("Music.csv")).Rows.Select(r => TableRows.At(r, 0).Trim())
            .Where(id => id.Length > 0).Distinct(StringComparer.Ordinal);

    private static void Produce(OutputSet outputs, string pathNoExt, double seconds, int root, int[] chord)
    {
        var notes = chord.Select(s => Tone.Note(root + s)).ToArray();
        string input = Hash.Of("sound", seconds.ToString(System.Globalization.CultureInfo.InvariantCulture), string.Join(",", chord), root.ToString(System.Globalization.CultureInfo.InvariantCulture));
        outputs.Produce(pathNoExt + ".wav", input, () => Tone.Wav(seconds, notes));
    }

    // A stable number from a name; string.GetHashCode differs between runs.
    private static int Seed(string name)
    {
        int h = 17;
        foreach (char c in name) h = unchecked(h * 31 + c);
        return Math.Abs(h % 997);
    }
}
