namespace Gala.Client.Boot;

/// <summary>The package description the gateway, login and SDK login requests carry as a JSON text.</summary>
public sealed class PackageInfo
{
    /// <summary>The build's unique identifier.</summary>
    public string build = "";
    /// <summary>The application's version text.</summary>
    public string version = "";
    /// <summary>The application identifier.</summary>
    public string name = "";
    /// <summary>The device model.</summary>
    public string phone = "";
    /// <summary>The device's unique identifier.</summary>
    public string identify = "";
}
