using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Tables;

namespace Gala.Server.Story;

/// <summary>
/// Buys a special story: takes its price from the currency or material it names and keeps it unlocked. A story
/// already unlocked, by a purchase or by one of its tasks, is not charged again.
/// </summary>
public sealed class UnlockQuestBookHandler : CommandHandler
{
    public const int NoSuchStory = 19003;

    // The client's shortage texts follow these codes, one a price kind.
    public static readonly IReadOnlyDictionary<string, int> ShortOf = new Dictionary<string, int>(StringComparer.Ordinal)
    {
        ["coin"] = 20001, ["diamond"] = 20002, ["heart"] = 20003, ["power"] = 20004, ["money_enchant"] = 20005,
        ["money_sweep"] = 20009, ["material"] = 20010,
    };

    public override IReadOnlyList<string> Commands => ["unlock_quest_book"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        int id = int.TryParse(context.Text("questbook_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        if (!context.Tables.SpecialStories.TryGetValue(id, out var story)) return Reply.Refuse(NoSuchStory, $"no special story {id}");
        var state = context.LoadPlayer();
        if (state.UnlockedSpecialStories.Contains(id) || story.UnlockTasks.Any(state.CompletedTasks.Contains)) return Reply.Ok();
        if (!ShortOf.TryGetValue(story.PriceType, out int shortage))
            return Reply.Refuse(ResultCodes.InvalidField, $"special story {id} has a price the server cannot take: {story.PriceType}");
        if (!Pay(state, story)) return Reply.Refuse(shortage, $"not enough {story.PriceType}");
        state.UnlockedSpecialStories.Add(id);
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["questbook_id"] = id });
    }

    private static bool Pay(PlayerState state, SpecialStory story)
    {
        if (story.PriceType == "material")
        {
            string item = story.PriceId.ToString(CultureInfo.InvariantCulture);
            int held = state.Materials.GetValueOrDefault(item);
            if (held < story.Price) return false;
            state.Materials[item] = held - story.Price;
            return true;
        }
        if (state.Currency(story.PriceType) < story.Price) return false;
        state.Currencies[story.PriceType] = state.Currency(story.PriceType) - story.Price;
        return true;
    }
}
