using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;
using Gala.Server.Story;

namespace Gala.Server.Hub;

/// <summary>
/// Claims one prestige reward, once: a level below hers, or her own level once her experience in it reaches
/// the reward's. The reward is credited as the table gives it; the reply is her prestige as "get_prestige_info" gives it.
/// </summary>
public sealed class GetPrestigeGiftHandler : CommandHandler
{
    public const int NotReached = 20004, AlreadyClaimed = 20005;

    public override IReadOnlyList<string> Commands => ["get_prestige_gift"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (!int.TryParse(context.Text("gift_level"), NumberStyles.None, CultureInfo.InvariantCulture, out int level)
            || !int.TryParse(context.Text("gift_num"), NumberStyles.None, CultureInfo.InvariantCulture, out int num)
            || !context.Tables.Prestige.TryGetValue(level, out var row) || num < 1 || num > row.Rewards.Count
            || row.Rewards[num - 1] is not { Kind.Length: > 0 } reward)
            return Reply.Refuse(ResultCodes.InvalidField, "No such prestige reward.");
        var state = context.LoadPlayer();
        var prestige = state.Prestige;
        if (level > prestige.Level || (level == prestige.Level && prestige.Exp < reward.Need))
            return Reply.Refuse(NotReached, "That prestige reward is not reached yet.");
        string key = level.ToString(CultureInfo.InvariantCulture);
        if (!state.PrestigeGifts.TryGetValue(key, out var claimed)) state.PrestigeGifts[key] = claimed = [];
        if (claimed.Contains(num)) return Reply.Refuse(AlreadyClaimed, "That prestige reward was claimed already.");
        claimed.Add(num);
        TaskRules.Credit(state, context.Tables, new Tables.QuestReward(reward.Kind, reward.Id, reward.Num), context.Time.GetUtcNow());
        context.SavePlayer(state);
        return Reply.Ok(GetPrestigeInfoHandler.Info(state));
    }
}
