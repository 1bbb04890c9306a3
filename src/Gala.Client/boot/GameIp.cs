namespace Gala.Client.Boot;

/// <summary>The request of "get_game_server_info": the gateway key, the mode name and the package description.</summary>
public sealed class GameIp
{
    /// <summary>The gateway key, a build setting; never written in code.</summary>
    public string key = "";
    public string mode = "";
    public string devjson = "{}";
    public string pkginfo = "";
}
