using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Boot;

/// <summary>Where the game server is: this same server, whose root answers the game commands.</summary>
public class GameServerInfoHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_game_server_info"];
    public override Service Service => Service.Gate;
    public override bool RequiresSession => false;

    public override Reply Handle(CommandContext context) => Reply.Ok(new JsonObject
    {
        ["ip"] = Hosting.ServerUrls.Host,
        ["port"] = context.Urls.Port,
        ["zone_id"] = context.Options.ZoneId,
    });
}

/// <summary>
/// The same question asked at the game-server address: the first scene asks before it knows the game server,
/// when its game-server address is still the one its server mode names.
/// </summary>
public sealed class GameServerInfoOnGameHandler : GameServerInfoHandler
{
    public override Service Service => Service.Game;
}

/// <summary>
/// The version of the build this server goes with; a client of that version is offered no update. Updates,
/// when there are any, are downloaded from the files folder.
/// </summary>
public sealed class CheckVersionHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["check_version"];
    public override Service Service => Service.Gate;
    public override bool RequiresSession => false;

    public override Reply Handle(CommandContext context) => Reply.Ok(new JsonObject
    {
        ["version"] = context.Options.ClientVersion,
        ["download_url"] = context.Urls.Files,
        ["install_url"] = context.Urls.Files + context.Options.PackageFile,
        ["install_md5"] = PackageDigest(context.Options),
    });

    // The client installs a downloaded package only when its digest is this one; no package, no digest.
    private static string PackageDigest(Hosting.ServerOptions options)
    {
        string package = Path.Combine(options.FilesPath, options.PackageFile);
        if (!File.Exists(package)) return "";
        using var stream = File.OpenRead(package);
        return Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(stream));
    }
}

public sealed class AnnouncementHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_announcement"];
    public override Service Service => Service.Gate;
    public override bool RequiresSession => false;

    public override Reply Handle(CommandContext context) => Reply.Ok(new JsonObject { ["msg"] = context.Options.Announcement });
}
