/*
 * Turns the argument list into one immutable record that the startup code reads. Parse walks the
 * arguments once, copying the record with one property changed per option, and tests combinations
 * only after the last argument, so the order of the options does not matter. Bad input leaves as
 * an ArgumentException whose message names the option. The help text is written by hand beside the
 * parser, so a new option must be added to both.
 */
using System.Globalization;

namespace Gala.App.Startup;

/// <summary>The command line of the executable.</summary>
public sealed record AppOptions
{
    /// <summary>
    /// Taken unchecked here; BuildSettingsLocator.Load rejects a name that the build settings do
    /// not list.
    /// </summary>
    public string? Mode { get; init; }
    /// <summary>
    /// Also checked later: BuildSettingsLocator.Load accepts only an absolute http or https address
    /// and swaps its scheme, host and port into the addresses of the chosen mode.
    /// </summary>
    public string? Server { get; init; }
    public bool Headless { get; init; }
    /// <summary>
    /// Null means no limit. ExitWatch counts from its own construction, so frames spent before that
    /// are not included.
    /// </summary>
    public int? Frames { get; init; }
    /// <summary>
    /// ExitWatch compares this exactly with the active scene's name and quits a frame after the
    /// match; if the scene was never seen, its code is 1.
    /// </summary>
    public string? ExitOnScene { get; init; }
    public string? Screenshot { get; init; }
    public string? DataFolder { get; init; }
    public string? Scene { get; init; }
    public bool Bench { get; init; }
    public string? Play { get; init; }
    public bool FirstQuest { get; init; }
    /// <summary>
    /// Together with Headless this makes HeadlessRun step frames back to back instead of in real
    /// time.
    /// </summary>
    public bool FirstChapter { get; init; }
    public bool Wayward { get; init; }
    public bool Returning { get; init; }
    public string? SettlementScreenshot { get; init; }
    public string? CheckScreenshot { get; init; }
    public bool Help { get; init; }
    /// <summary>The arguments as given, for a restart.</summary>
    public IReadOnlyList<string> Raw { get; init; } = [];

    public const string Usage = """
        Gala [options]
          --mode NAME              server mode of the build settings to run in
          --server URL             address of the game server (scheme, host and port; paths are kept)
          --headless               run the stage without a window
          --frames N               quit after N frames
          --exit-on-scene NAME     quit with code 0 once the scene NAME is active
          --screenshot PATH        save a picture of the window when quitting (.png or .jpg)
          --data DIR               the persistent data folder
          --scene NAME             open this scene first; in the development modes a scene past the login opens
                                   with a fixture player (the scenes are listed below)
          --bench                  measure frames per second of a canvas of 500 images and 200 texts
          --play NAME              development modes only: register a new account and play to the hub as NAME
          --first-quest            with --play: play on through the first main quest by taps, print "First quest
                                   handed in" and quit with 0; quit with 3 and the stage it stuck at when nothing
                                   moves for 60 s (or the whole road takes over 5 minutes)
          --first-chapter          with --play: play on by taps through the whole first chapter, every guide to
                                   its end and the rose task handed in, print what it reached and quit with 0;
                                   quit with 3 and the stage it stuck at as --first-quest does (the whole road
                                   may take 15 minutes; headless, 3: its frames run back to back on the game's
                                   own clock)
          --wayward                with --first-quest or --first-chapter: at each guide step first tap where the
                                   guide does not point, press the back key and Stay, and turn the first trade down
          --returning              with --play: log in as the player this data folder remembers, with the password
                                   the environment's GALA_PLAY_PASSWORD gives (which --play also registers with)
          --settlement-screenshot PATH
                                   with --first-quest in the window: also save a picture when the ball's
                                   settlement is counted (the closing --screenshot shows the hub after the hand-in)
          --check-screenshot PATH  check that a picture exists and is not one colour
        """;

    /// <summary>The lines of --help that list the scenes --scene opens.</summary>
    public static string SceneList(IEnumerable<string> names) =>
        "Scenes:" + Environment.NewLine + string.Join(Environment.NewLine, names.Select(n => "  " + n));

    /// <summary>Reads the arguments; a wrong one throws <see cref="ArgumentException"/> with a message for the player.</summary>
    public static AppOptions Parse(IReadOnlyList<string> args)
    {
        // The copy keeps Raw unchanged if the caller's list changes later.
        var o = new AppOptions { Raw = args.ToArray() };
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            // Advances the loop's own index, so the value is not read again as an option. For
            // "--frames 10 --bench", Value moves i from 0 to 1 and returns "10", and the loop goes
            // on at 2. The next argument is taken as it stands, even if it begins with dashes;
            // only the end of the list throws.
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{a} needs a value.");
            // Names match exactly, case included. A repeated option overwrites the earlier value,
            // so the last one wins.
            o = a switch
            {
                "--mode" => o with { Mode = Value() },
                "--server" => o with { Server = Value() },
                "--headless" => o with { Headless = true },
                "--frames" => o with { Frames = PositiveInt(a, Value()) },
                "--exit-on-scene" => o with { ExitOnScene = Value() },
                "--screenshot" => o with { Screenshot = Value() },
                "--data" => o with { DataFolder = Value() },
                "--scene" => o with { Scene = Value() },
                "--bench" => o with { Bench = true },
                "--play" => o with { Play = Name(a, Value()) },
                "--first-quest" => o with { FirstQuest = true },
                "--first-chapter" => o with { FirstChapter = true },
                "--wayward" => o with { Wayward = true },
                "--returning" => o with { Returning = true },
                "--settlement-screenshot" => o with { SettlementScreenshot = Value() },
                "--check-screenshot" => o with { CheckScreenshot = Value() },
                "--help" or "-h" => o with { Help = true },
                _ => throw new ArgumentException($"Unknown option {a}."),
            };
        }
        // From here on the finished record is tested, and the first broken rule decides the
        // message.
        if (o.Headless && o.Screenshot is not null) throw new ArgumentException("--screenshot needs the window; it cannot go with --headless.");
        if (o.FirstQuest && o.Play is null) throw new ArgumentException("--first-quest plays on after --play NAME; give both.");
        if (o.FirstChapter && o.Play is null) throw new ArgumentException("--first-chapter plays on after --play NAME; give both.");
        if (o.FirstChapter && o.FirstQuest) throw new ArgumentException("--first-chapter plays the first quest too; give one of them.");
        // Either road was already checked above to have a Play name, so passing here implies one
        // as well.
        if (o.Wayward && !o.FirstQuest && !o.FirstChapter)
            throw new ArgumentException("--wayward strays on a played road; it needs --first-quest or --first-chapter.");
        if (o.Returning && o.Play is null) throw new ArgumentException("--returning plays the road of --play NAME; give both.");
        // The first-chapter option does not satisfy this, although that road includes the first
        // quest.
        if (o.SettlementScreenshot is not null && !o.FirstQuest)
            throw new ArgumentException("--settlement-screenshot is taken on the first quest's road; it needs --first-quest.");
        if (o.Headless && o.SettlementScreenshot is not null)
            throw new ArgumentException("--settlement-screenshot needs the window; it cannot go with --headless.");
        return o;
    }

    /// <summary>
    /// Trimming serves only the blank test; the value comes back as typed, with any outer spaces
    /// kept.
    /// </summary>
    private static string Name(string option, string value) =>
        value.Trim().Length > 0 ? value : throw new ArgumentException($"{option} needs a name that is not blank.");

    /// <summary>
    /// NumberStyles.None admits digits alone, so "+5", " 5" and "1,000" are refused, as is anything
    /// above 2147483647. "0" parses but fails the n &gt; 0 test. The invariant culture keeps the
    /// result the same on every machine.
    /// </summary>
    private static int PositiveInt(string option, string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0
            ? n : throw new ArgumentException($"{option} takes a positive whole number, not '{value}'.");
}
