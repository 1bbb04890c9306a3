// The engine keeps process-wide state (the stage, time, settings, the log), so tests must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Gala.Engine.Tests;

/// <summary>
/// A fresh process state for each test: a headless stage on a manual clock, and shipped and persistent folders
/// of the test's own that are deleted afterwards. Every log entry is kept in <see cref="Logged"/>.
/// </summary>
public abstract class StageTest : IDisposable
{
    private readonly string _root;
    private readonly List<LogEntry> _logged = new();

    protected StageTest()
    {
        _root = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "gala-engine-tests", Guid.NewGuid().ToString("N"));
        ShippedFolder = System.IO.Path.Combine(_root, "shipped");
        PersistentFolder = System.IO.Path.Combine(_root, "persistent");
        Directory.CreateDirectory(ShippedFolder);
        Directory.CreateDirectory(PersistentFolder);
        Clock = new ManualClock();
        Stage = Restart();
        Journal.Clear();
    }

    protected Stage Stage { get; private set; }
    protected ManualClock Clock { get; private set; }
    protected string ShippedFolder { get; }
    protected string PersistentFolder { get; }

    /// <summary>Log entries so far; web completions may log from other threads, hence the copy.</summary>
    protected LogEntry[] Logged { get { lock (_logged) return _logged.ToArray(); } }

    /// <summary>
    /// Forgets every process-wide value, as a new run of the game would, and starts again on the same folders.
    /// </summary>
    protected Stage Restart()
    {
        ProcessState.ResetAll();
        Folders.Shipped = ShippedFolder;
        Folders.Persistent = PersistentFolder;
        Log.ToConsole = false;
        Log.Received += e => { lock (_logged) _logged.Add(e); };
        Clock = new ManualClock();
        return Stage = Stage.StartHeadless(Clock);
    }

    public virtual void Dispose()
    {
        // Closes log.txt before its folder goes.
        ProcessState.ResetAll();
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}
