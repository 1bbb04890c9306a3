using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The build's version and mode. For now only the server mode as settable state;
/// the boot issues build the version check and update on this class.
/// </summary>
public partial class GameApkVersion
{
    static GameApkVersion() => ProcessState.Register(() => EMode = eSeverMode.dev_pc);

    public static eSeverMode EMode { get; set; }
}
