using Gala.Server.Protocol;

namespace Gala.Server.Battle;

/// <summary>
/// A rival battle against the outfit of the player her last search matched her with (as the server handed it to
/// her, not as the client sends it back): four bouts, the party's nature and the player's three strongest.
/// </summary>
public sealed class FightWithPlayerHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["fight_with_player"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string chapter = context.Text("chapter_id") ?? "";
        var party = ContestRules.Party(context, chapter);
        int baseScore = party?.Difficulty ?? 0;
        var tables = context.Tables;
        var state = context.LoadPlayer();
        if (state.Rival is not { } rival || rival.Uid != (context.Text("enemy_user_id") ?? ""))
            return Reply.Refuse(ResultCodes.RivalNotMatched, "No search matched her with that rival.");
        if (ContestRules.Worn(context, state, out var mine) is { } refused) return refused;
        var theirs = rival.ClothList;
        var natures = ContestRules.Natures(party, n => ContestRules.Score(tables, mine, n), RivalVerdict.Bouts);
        var verdict = RivalVerdict.Judge(natures, n => ContestRules.Score(tables, mine, n), n => ContestRules.Score(tables, theirs, n), baseScore);
        RivalVerdict.Settle(state, chapter, verdict);
        context.SavePlayer(state);
        return Reply.Ok(verdict);
    }
}
