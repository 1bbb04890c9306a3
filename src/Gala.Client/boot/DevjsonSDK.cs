namespace Gala.Client.Boot;

/// <summary>The body of the device report "activate_game": the SDK's description of the device, as JSON text.</summary>
public sealed class DevjsonSDK
{
    public string devjson = "";

    public DevjsonSDK(string devjson) => this.devjson = devjson;
}
