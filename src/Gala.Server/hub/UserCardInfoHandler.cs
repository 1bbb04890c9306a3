using Gala.Server.Protocol;

namespace Gala.Server.Hub;

/// <summary>The player's month cards by card id; the server sells none yet, so she holds none.</summary>
public sealed class UserCardInfoHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_user_card_info"];

    public override Reply Handle(CommandContext context) => Reply.Ok();
}
