// The program keeps process-wide state (the stage, the local server, the log), so tests must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Gala.App.Tests;

/// <summary>
/// A fresh process state for each test: a headless stage and shipped and persistent folders of the test's own,
/// deleted afterwards.
/// </summary>
public abstract class AppTest : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "gala-app-tests", Guid.NewGuid().ToString("N"));

    protected AppTest()
    {
        Directory.CreateDirectory(ShippedFolder);
        Directory.CreateDirectory(PersistentFolder);
        ProcessState.ResetAll();
        Folders.Shipped = ShippedFolder;
        Folders.Persistent = PersistentFolder;
        Log.ToConsole = false;
        Stage = Stage.StartHeadless();
    }

    protected Stage Stage { get; }
    protected string ShippedFolder => Path.Combine(_root, "shipped");
    protected string PersistentFolder => Path.Combine(_root, "persistent");
    protected string TempFolder => _root;

    public virtual void Dispose()
    {
        ProcessState.ResetAll();
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}
