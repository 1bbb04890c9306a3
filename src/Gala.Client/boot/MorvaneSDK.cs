namespace Gala.Client.Boot;

/// <summary>The record of the SDK login "morvane_SDK": the session the host's SDK gave and its channel.</summary>
public sealed class MorvaneSDK
{
    public string session_id = "";
    public string channel = "";
    /// <summary>The SDK manager's device description, as a JSON text.</summary>
    public string devjson = "";
    public string pkginfo = "";
}
