namespace Gala.Client.Boot;

/// <summary>The record of the account form's "login". Sent before a uid exists, so it carries none.</summary>
public sealed class Loginer
{
    public string username = "";
    public string password = "";
    /// <summary>The development device description, as a JSON text.</summary>
    public string devjson = "";
    /// <summary>The package description, as a JSON text.</summary>
    public string pkginfo = "";
}
