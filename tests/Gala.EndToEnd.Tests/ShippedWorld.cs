using Gala.Client;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.EndToEnd.Tests;

/// <summary>
/// The real shipped folder the build placed beside the tests, with a persistent folder of the test's own,
/// the build's cipher key and a headless stage.
/// </summary>
public abstract class ShippedWorld : IDisposable
{
    private readonly string _persistent = Path.Combine(Path.GetTempPath(), "gala-e2e-" + Guid.NewGuid().ToString("N"));
    private readonly List<LogEntry> _logged = new();

    protected ShippedWorld()
    {
        ProcessState.ResetAll();
        Log.ToConsole = false;
        Log.Received += e => { lock (_logged) _logged.Add(e); };
        Folders.Shipped = RepoFiles.Shipped;
        Folders.Persistent = _persistent;
        Directory.CreateDirectory(_persistent);
        Settings = BuildSettings.Load(Path.Combine(Folders.Shipped, "build.json"));
        ClientSession.UseKeys(Settings);
        Stage = Stage.StartHeadless();
    }

    /// <summary>What was logged so far, as a copy: entries keep arriving from other threads while a test reads.</summary>
    protected LogEntry[] Logged { get { lock (_logged) return _logged.ToArray(); } }

    protected BuildSettings Settings { get; }
    protected Stage Stage { get; }

    public virtual void Dispose()
    {
        ProcessState.ResetAll();
        ClientSession.End();
        try { Directory.Delete(_persistent, recursive: true); } catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}
