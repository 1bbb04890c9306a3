namespace Gala.Client.Boot;

/// <summary>The request of "check_version" and "get_announcement".</summary>
public sealed class Version
{
    public string client_version = "";
    public string channel = "";
    public int paltform_id;
    public string devjson = "{}";
    public string pkginfo = "";

    /// <summary>A device description for the record: an empty one goes out as "{}", which the gateway reads as none.</summary>
    public static string DevJson(string? json) => string.IsNullOrEmpty(json) ? "{}" : json;
}
