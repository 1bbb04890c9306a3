using System.Reflection;
using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The account form's login sender (its requests in the partial files beside this one) and the package
/// description that the start-up and login requests carry.
/// </summary>
public partial class HttpClientLoginer
{
    /// <summary>The package description as JSON; the empty text when anything of it cannot be read.</summary>
    public static string GetPackageInfo()
    {
        try
        {
            var device = HostApplication.Current.Device;
            var app = Assembly.GetEntryAssembly() ?? typeof(HttpClientLoginer).Assembly;
            return JsonRecords.ToJson(new PackageInfo
            {
                build = app.ManifestModule.ModuleVersionId.ToString("N"),
                version = device.PackageVersionName,
                name = app.GetName().Name ?? "",
                phone = device.Model,
                identify = device.DeviceId,
            });
        }
        catch (Exception)
        {
            return "";
        }
    }
}
