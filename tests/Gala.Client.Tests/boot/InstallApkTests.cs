/*
 * Checks how InstallApk chooses between a new package, a bundle update, nothing and an error,
 * given the stored version, the reported one and the host's package version code. GetInstallID
 * decides and leaves its result for InstallVersionID, which takes no arguments, so the order of
 * the two calls matters. The rest covers the package size text and the file-name check of
 * UIDownAPK.
 */
using Gala.Client.Boot;
using Gala.Engine;

namespace Gala.Client.Tests.Boot;

/// <summary>Which update a reported version calls for, against the version code the host reports.</summary>
public sealed class InstallApkTests : ClientTest
{
    private static void Installed(int code) =>
        HostApplication.Current = new ScriptedHost { Device = new DeviceInfo { PackageVersionCode = code } };

    /// <summary>
    /// The middle part of the reported version is compared with the package code: 18 against 17
    /// calls for a package, and the version to install keeps the stored bundle part, giving
    /// 4.18.1710110. With equal codes a different bundle part calls for a bundle update. A stored
    /// version without a bundle part leaves nothing to compare, so the answer is none.
    /// </summary>
    [Theory]
    [InlineData(17, "4.17.1710110", "4.18.1800101", InstallApk.Install_Down, "4.18.1710110")]
    [InlineData(17, "4.17.1710110", "4.17.1800101", InstallApk.Install_RESO, "4.17.1800101")]
    [InlineData(17, "4.17.1710110", "4.17.1710110", InstallApk.Install_NONE, "4.17.1710110")]
    [InlineData(17, "4.17.1710110", "4.18", InstallApk.Install_ERROR, "4.18")]
    [InlineData(17, "4.17.1710110", "", InstallApk.Install_ERROR, "")]
    [InlineData(-1, "4.17.1710110", "4.0.1710110", InstallApk.Install_Down, "4.0.1710110")]
    [InlineData(17, null, "4.17.5", InstallApk.Install_NONE, "4.17.5")]
    [InlineData(17, "4.17", "4.17.5", InstallApk.Install_NONE, "4.17.5")]
    [InlineData(16, "4.17", "4.17.5", InstallApk.Install_Down, "4.17.5")]
    public void The_version_code_and_the_bundle_part_decide(int code, string? stored, string reported, int kind, string install)
    {
        Installed(code);
        Assert.Equal(kind, InstallApk.GetInstallID(stored, reported));
        Assert.Equal(install, InstallApk.InstallVersionID());
    }

    [Fact]
    public void A_bundle_update_deletes_the_stale_package_of_the_fixed_name()
    {
        Installed(17);
        string stale = Path.Combine(PersistentFolder, "SaveCurrApk", InstallApk.FixedPackage);
        Directory.CreateDirectory(Path.GetDirectoryName(stale)!);
        File.WriteAllBytes(stale, [1]);

        // The code matches 17 and only the bundle part differs, which is the bundle-update case;
        // the package left in SaveCurrApk is deleted by the decision itself.
        InstallApk.GetInstallID("4.17.1", "4.17.2");

        Assert.False(File.Exists(stale));
    }

    [Theory]
    [InlineData(0L, "0.00 B")]
    [InlineData(1536L, "1.50 KB")]
    [InlineData(10485760L, "10.00 MB")]
    [InlineData(5368709120L, "5.00 GB")]
    public void Package_sizes_are_shown_from_bytes(long bytes, string text) => Assert.Equal(text, UIDownAPK.SizeConvert(bytes));

    /// <summary>
    /// Both slash kinds are refused whatever the platform, and so is "..", since the name must not
    /// lead out of its folder.
    /// </summary>
    [Theory]
    [InlineData("gala.pkg", true)]
    [InlineData("..", false)]
    [InlineData("a/b.pkg", false)]
    [InlineData("a\\b.pkg", false)]
    [InlineData("", false)]
    public void Only_a_plain_file_name_may_name_the_package(string name, bool plain) => Assert.Equal(plain, UIDownAPK.IsFileName(name));
}
