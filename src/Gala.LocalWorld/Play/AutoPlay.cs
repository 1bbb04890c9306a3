using System.Security.Cryptography;
using Gala.Client.Boot;
using Gala.Engine;
using Gala.LocalWorld.Play.FirstChapter;
using Gala.LocalWorld.Play.FirstQuest;
using Gala.LocalWorld.Play.NewPlayer;
using Gala.LocalWorld.Play.Returning;

namespace Gala.LocalWorld.Play;

/// <summary>
/// A development run's hands: from the first scene they play a new player's road with the engine's own taps and
/// typing (<see cref="NewPlayerSteps"/>: close the notice, register, name the heroine) until the hub is open, and
/// with the first quest asked for, on through it (<see cref="FirstQuestDrive"/>). The account takes the name with
/// random digits, so it is new on any server; its password is made for this run and lives only in memory.
/// </summary>
public sealed class AutoPlay
{
    /// <summary>The exit code of a played road that stuck.</summary>
    public const int StuckCode = 3;

    /// <summary>
    /// The longest the whole first chapter may take by the wall clock: in the window, at the real frame rate; headless,
    /// unpaced, where it takes well under a minute (a stage that taps on without effect is told stuck by this alone).
    /// </summary>
    public const double ChapterAtMost = 900, UnpacedChapterAtMost = 180;

    private Road? _road;
    private bool _playsOn;

    private AutoPlay() { }

    /// <summary>The code the run ends with once the played road is over; null while it goes on or once it is at the hub.</summary>
    public int? ExitCode { get; private set; }

    /// <summary>
    /// The code a run ends with when it ends now: a road played past the hub that was stopped before its end (a
    /// stop signal, the window closed, --frames run out) is not a success, so it ends as stuck and says where.
    /// </summary>
    public int? Outcome()
    {
        if (ExitCode is not null || !_playsOn) return ExitCode;
        string line = $"{_road?.Name} stopped at {_road?.Where} before its end";
        Console.Error.WriteLine(line);
        Log.Warning(line);
        ExitCode = StuckCode;
        return ExitCode;
    }

    /// <summary>Why --play may not run in this server mode; null in the development modes.</summary>
    public static string? Refusal(string serverMode) => GameApkVersion.ModeOf(serverMode) is eSeverMode.dev_pc or eSeverMode.dev_test
        ? null
        : $"--play is for the development server modes (dev_pc, dev_test) only, not {serverMode}.";

    /// <summary>
    /// The password a played road registers its account with, and logs in with when it returns, taken from the
    /// environment so that it is never on a command line; unset, a new road makes one that lives only in memory.
    /// </summary>
    public const string PasswordVariable = "GALA_PLAY_PASSWORD";

    public static AutoPlay Start(Stage stage, string name, AutoPlayOptions? options = null)
    {
        options ??= new AutoPlayOptions();
        var play = new AutoPlay();
        string letters = new(name.Where(char.IsAsciiLetterOrDigit).Take(12).ToArray());
        string account = letters.ToLowerInvariant() + RandomNumberGenerator.GetInt32(100_000, 1_000_000);
        string password = Environment.GetEnvironmentVariable(PasswordVariable) is { Length: > 0 } given
            ? given
            : "p" + RandomNumberGenerator.GetInt32(100_000_000, 1_000_000_000);
        IReadOnlyList<RoadStep> steps = options.Returning ? ReturningSteps.Of(password) : NewPlayerSteps.Of(account, password, name);
        if (options.FirstChapter) steps = [.. steps, .. FirstChapterDrive.ToTheRoses()];
        else if (options.FirstQuest) steps = [.. steps, .. FirstQuestDrive.Steps(options.AtSettlement)];
        play._playsOn = options.FirstQuest || options.FirstChapter;
        Log.Info(options.Returning ? $"Playing the road as {name}, returning." : $"Playing the road as {name} (account {account}).");
        // The chapter is told stuck by the wall clock: headless, its frames step the game's clock faster than the server answers.
        var wall = System.Diagnostics.Stopwatch.StartNew();
        var road = options.FirstChapter
            ? Road.Start(stage, "the first chapter", steps, () => wall.Elapsed.TotalSeconds, options.Unpaced ? UnpacedChapterAtMost : ChapterAtMost)
            : Road.Start(stage, options.FirstQuest ? "the first quest" : "the road to the hub", steps);
        play._road = road;
        if (options.Wayward) road.Wayward = new WaywardHands();
        road.Finished += () =>
        {
            if (!play._playsOn)
            {
                Log.Info($"The road is played; {name} is on her way to the hub.");
                return;
            }
            string done = options.FirstChapter ? FirstChapterDrive.RosesDone : FirstQuestDrive.Done;
            Console.WriteLine(done);
            Log.Info(done);
            play.ExitCode = 0;
        };
        road.Stuck += line =>
        {
            Console.Error.WriteLine(line);
            play.ExitCode = StuckCode;
        };
        return play;
    }
}

/// <summary>How far a development run plays by itself past the hub.</summary>
public sealed record AutoPlayOptions
{
    /// <summary>On through the first main quest once the hub is open.</summary>
    public bool FirstQuest { get; init; }

    /// <summary>On through the whole first chapter, every guide to its end and the rose task handed in.</summary>
    public bool FirstChapter { get; init; }

    /// <summary>Frames run back to back on the game's own clock, not at the real rate.</summary>
    public bool Unpaced { get; init; }

    /// <summary>Straying at each guide step before following it, and turning the first trade down.</summary>
    public bool Wayward { get; init; }

    /// <summary>Called once the first quest's ball settlement is counted.</summary>
    public Action? AtSettlement { get; init; }

    /// <summary>As a returning player: logs in with the account the data folder remembers, and the password of <see cref="AutoPlay.PasswordVariable"/>.</summary>
    public bool Returning { get; init; }
}
