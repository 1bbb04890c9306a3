using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// Where the expansion file lies: the shared external storage's "Android/obb/" and the package's name. A
/// desktop has no shared external storage, so <see cref="ExternalStorageDirectory"/> stays unset there and
/// there is no expansion folder.
/// </summary>
public static class OBBPath
{
    public const string Environment_MEDIA_MOUNTED = "mounted";
    public const string DefaultPackage = "org.gala.client";

    static OBBPath() => ProcessState.Register(() => (ExternalStorageDirectory, _package, _version) = (null, null, null));

    /// <summary>The shared external storage's folder; none where the platform has none.</summary>
    public static string? ExternalStorageDirectory;

    private static string? _package;
    private static int? _version;

    public static string ExternalStorageState => ExternalStorageDirectory is null ? "removed" : Environment_MEDIA_MOUNTED;

    public static string Obb_package => _package ??= DefaultPackage;

    /// <summary>The installed package's version code, read once from the host.</summary>
    public static int Obb_version => _version ??= AppBridge.GetPackageVersionCode();

    public static string? GetExpansionFilePath()
    {
        _ = (Obb_package, Obb_version);
        if (ExternalStorageState != Environment_MEDIA_MOUNTED) return null;
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}/{2}", ExternalStorageDirectory, "Android/obb", Obb_package);
    }

    public static string? GetMainOBBPath(string? expansionFilePath)
    {
        if (expansionFilePath is null) return null;
        string main = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/main.{1}.{2}.obb", expansionFilePath, Obb_version, Obb_package);
        return File.Exists(main) ? main : null;
    }
}
