using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The build's version and default server mode, which the login screen reads to choose between the account
/// form and the SDK login. The first scene's own server mode is set apart from it.
/// </summary>
public partial class GameApkVersion
{
    /// <summary>The client's version until a stored "GameVersion" replaces it.</summary>
    public const string PACKAGE_VERSION = "4.17.1710110";

    /// <summary>The package version code of this build: the second part of <see cref="PACKAGE_VERSION"/>.</summary>
    public static int PackageVersionCode => int.Parse(PACKAGE_VERSION.Split('.')[1], System.Globalization.CultureInfo.InvariantCulture);

    static GameApkVersion() => ProcessState.Register(() => EMode = eSeverMode.dev_pc);

    /// <summary>The build-default server mode; start-up sets it from <see cref="GameVersion.strEMode"/> through <see cref="ModeOf"/>.</summary>
    public static eSeverMode EMode { get; set; }

    /// <summary>
    /// The build-default mode of a mode name. Only these names are build defaults; every other name, and none,
    /// gives "morvane", so "morvane_om", "morvane_ios" and "morvane_hf" never come out of it.
    /// </summary>
    public static eSeverMode ModeOf(string? strEMode) => strEMode switch
    {
        "dev_pc" => eSeverMode.dev_pc,
        "dev_test" => eSeverMode.dev_test,
        "government_check" => eSeverMode.government_check,
        "morvane" => eSeverMode.morvane,
        "morvane_test" => eSeverMode.morvane_test,
        "dursel" => eSeverMode.dursel,
        "morvane_om_test" => eSeverMode.morvane_om_test,
        "morvane_hf_test" => eSeverMode.morvane_hf_test,
        _ => eSeverMode.morvane,
    };
}
