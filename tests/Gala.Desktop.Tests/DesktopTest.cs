// The engine keeps process-wide state (the stage, settings, the log, fonts), so tests must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Gala.Desktop.Tests;

/// <summary>
/// A fresh process state for each test: a headless stage and shipped and persistent folders of the test's own,
/// deleted afterwards. Every log entry is kept in <see cref="Logged"/>.
/// </summary>
public abstract class DesktopTest : IDisposable
{
    private readonly string _root;
    private readonly List<LogEntry> _logged = new();

    protected DesktopTest()
    {
        _root = Path.Combine(Path.GetTempPath(), "gala-desktop-tests", Guid.NewGuid().ToString("N"));
        ShippedFolder = Path.Combine(_root, "shipped");
        PersistentFolder = Path.Combine(_root, "persistent");
        Directory.CreateDirectory(ShippedFolder);
        Directory.CreateDirectory(PersistentFolder);
        Stage = Restart();
    }

    protected Stage Stage { get; private set; }
    protected string ShippedFolder { get; }
    protected string PersistentFolder { get; }
    protected string TempFolder => _root;
    protected LogEntry[] Logged { get { lock (_logged) return _logged.ToArray(); } }

    /// <summary>Forgets every process-wide value, as a new run of the program would, on the same folders.</summary>
    protected Stage Restart()
    {
        ProcessState.ResetAll();
        Folders.Shipped = ShippedFolder;
        Folders.Persistent = PersistentFolder;
        Log.ToConsole = false;
        Log.Received += e => { lock (_logged) _logged.Add(e); };
        return Stage = Stage.StartHeadless();
    }

    public virtual void Dispose()
    {
        ProcessState.ResetAll();
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}
