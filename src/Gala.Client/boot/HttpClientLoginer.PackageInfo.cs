using System.Reflection;
using System.Text.Json.Nodes;
using Gala.Engine;

namespace Gala.Client.Boot;

public partial class HttpClientLoginer
{
    /// <summary>
    /// The package description as a JSON text ("build", "version", "name", "phone", "identify"); the empty text
    /// when anything of it cannot be read. The least the login requests need until the first scene owns it.
    /// </summary>
    public static string GetPackageInfo()
    {
        try
        {
            var device = HostApplication.Current.Device;
            var app = Assembly.GetEntryAssembly() ?? typeof(HttpClientLoginer).Assembly;
            return new JsonObject
            {
                ["build"] = app.ManifestModule.ModuleVersionId.ToString("N"),
                ["version"] = device.PackageVersionName,
                ["name"] = app.GetName().Name ?? "",
                ["phone"] = device.Model,
                ["identify"] = device.DeviceId,
            }.ToJsonString();
        }
        catch (Exception)
        {
            return "";
        }
    }
}
