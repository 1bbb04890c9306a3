using Gala.Engine;

namespace Gala.Client.Boot;

public partial class HttpClientLoginer
{
    /// <summary>The development device description as a JSON text, from the host's device information.</summary>
    public static string GetEditorDevJson()
    {
        var device = HostApplication.Current.Device;
        return JsonRecords.ToJson(new EditorDevJson
        {
            phoneModel = "VexaPlayer " + device.Model,
            imsi = Environment.MachineName,
            imei = device.DeviceId,
            densityDpi = (int)Math.Floor(Dpi),
            displayScreenWidth = Screen.Width,
            displayScreenHeight = Screen.Height,
            sysVersion = System.Runtime.InteropServices.RuntimeInformation.OSDescription,
        });
    }

    // A desktop reports no density; the reference canvas is laid out for this one.
    private const double Dpi = 160;
}
