using Gala.Server.Protocol;

namespace Gala.Server.Hub;

/// <summary>
/// Claims the production team's support gift, once per player: the claim is stored, so that the player data
/// reports it from then on, and a second claim is refused.
/// </summary>
public sealed class GetSupportGiftHandler : CommandHandler
{
    public const int AlreadyClaimed = 20005;

    public override IReadOnlyList<string> Commands => ["get_support_gift"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (state.SupportGiftClaimed != 0) return Reply.Refuse(AlreadyClaimed, "The support gift was claimed already.");
        state.SupportGiftClaimed = 1;
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
