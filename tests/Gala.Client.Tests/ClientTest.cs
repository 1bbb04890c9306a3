using Gala.Client.Foundation.Config;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Tests;

/// <summary>
/// A fresh process state for each test: a headless stage, shipped and persistent folders of the test's own
/// (deleted afterwards), the build's keys, and every log entry kept in <see cref="Logged"/>.
/// </summary>
public abstract class ClientTest : IDisposable
{
    private static readonly BuildSettings Build = BuildSettings.Load(RepoFiles.BuildSettings);
    private readonly string _root;
    private readonly List<LogEntry> _logged = new();

    protected ClientTest()
    {
        _root = Path.Combine(Path.GetTempPath(), "gala-client-tests", Guid.NewGuid().ToString("N"));
        ShippedFolder = Path.Combine(_root, "shipped");
        PersistentFolder = Path.Combine(_root, "persistent");
        Directory.CreateDirectory(ShippedFolder);
        Directory.CreateDirectory(PersistentFolder);

        ProcessState.ResetAll();
        Folders.Shipped = ShippedFolder;
        Folders.Persistent = PersistentFolder;
        Log.ToConsole = false;
        Log.Received += e => { lock (_logged) _logged.Add(e); };
        ClientSession.UseKeys(Build);
        Stage = Stage.StartHeadless();
    }

    protected Stage Stage { get; }
    protected string ShippedFolder { get; }
    protected string PersistentFolder { get; }

    protected LogEntry[] Logged { get { lock (_logged) return _logged.ToArray(); } }

    /// <summary>Writes a table enciphered, as the content builder ships it, under "AbundleConfig/" of a folder.</summary>
    protected static void WriteTable(string folder, string nameOnDisk, string plain)
    {
        string path = Path.Combine(folder, "AbundleConfig", nameOnDisk);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, UEncrypt.Encrypt(plain));
    }

    public virtual void Dispose()
    {
        // Closes log.txt before its folder goes.
        ProcessState.ResetAll();
        ClientSession.End();
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}
