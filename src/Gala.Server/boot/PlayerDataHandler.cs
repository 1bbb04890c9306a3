using Gala.Server.Protocol;

namespace Gala.Server.Boot;

/// <summary>The whole player, as the loading scene fills its state from it.</summary>
public sealed class PlayerDataHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_player_data"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        return Reply.Ok(PlayerDataReply.Build(state, context));
    }
}
