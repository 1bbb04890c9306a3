using Gala.Server.Protocol;

namespace Gala.Server.Battle;

/// <summary>A rival battle against a matched player's outfit: four bouts, the party's nature and the player's three strongest.</summary>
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
        var mine = ContestRules.Clothes(context, "cloth_id_list");
        var theirs = ContestRules.Clothes(context, "enemy_cloth_id_list");
        var natures = ContestRules.Natures(party, n => ContestRules.Score(tables, mine, n), RivalVerdict.Bouts);
        var verdict = RivalVerdict.Judge(natures, n => ContestRules.Score(tables, mine, n), n => ContestRules.Score(tables, theirs, n), baseScore);
        var state = context.LoadPlayer();
        RivalVerdict.Settle(state, chapter, verdict);
        context.SavePlayer(state);
        return Reply.Ok(verdict);
    }
}
