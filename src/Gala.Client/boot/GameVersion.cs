using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The build's defaults. The desktop build takes them from its build settings at start-up; the values here
/// stand until then.
/// </summary>
public static class GameVersion
{
    public const string DefaultEMode = "morvane_om_test";
    public const string DefaultRecMode = "RecPersistent";

    static GameVersion() => ProcessState.Register(() => (strEMode, strRecMode) = (DefaultEMode, DefaultRecMode));

    /// <summary>The build-default server mode's name.</summary>
    public static string? strEMode = DefaultEMode;
    public static string? strRecMode = DefaultRecMode;
}
