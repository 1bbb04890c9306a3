using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>
/// Commands of the ball whose answer the client does not read: the start of a chat, a played intelligence
/// dialogue and a played NPC-menu special. They are answered once the player is known.
/// </summary>
public sealed class AcknowledgeHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_chat_dialog_type", "intelligence_dialog", "npc_happy_dialog"];

    public override Reply Handle(CommandContext context)
    {
        _ = context.LoadPlayer();
        return string.IsNullOrEmpty(context.Text("npc_id")) ? BallRules.NoNpc() : Reply.Ok();
    }
}
