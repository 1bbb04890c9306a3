using Gala.Server.Protocol;

namespace Gala.Server.Boot;

/// <summary>
/// The device report after the account SDK started, sent before any login. This server keeps no device
/// statistics, so it only acknowledges; the device text is not logged, since it describes the player's machine.
/// </summary>
public sealed class ActivateGameHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["activate_game"];
    public override bool RequiresSession => false;

    public override Reply Handle(CommandContext context) => Reply.Ok();
}
