using Gala.Server.Protocol;

namespace Gala.Server.Championship;

/// <summary>The outfit and the flowers of someone she may fight: a challenger of her list, or any player with a defence outfit.</summary>
public sealed class GetChallengerDetailHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_challenger_detail"];

    public override Reply Handle(CommandContext context)
    {
        long id = ChallengerRules.Parse(context.Text("target_id"));
        if (id <= 0 || ChallengerRules.Find(context, id) is not { } challenger)
            return Reply.Refuse(ChampionshipCodes.ChallengerUnknown, "No such challenger.");
        return Reply.Ok(new System.Text.Json.Nodes.JsonObject
        {
            ["dress"] = challenger.DressNode(),
            ["flower"] = ArenaFightRules.FlowerList(challenger.Scores(context.Tables)),
            ["nickname"] = challenger.Nickname,
        });
    }
}
