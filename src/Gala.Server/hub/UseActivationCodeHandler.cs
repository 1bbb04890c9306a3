using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Story;
using Gala.Server.Tables;

namespace Gala.Server.Hub;

/// <summary>
/// Redeems a gift code once per player: credits its rewards and answers them under "gift_info", money as
/// "activation_money{i}_type" and "_num", items as "quest_activation_item{i}_type", "activation_item{i}_id" and "_num".
/// The code is a secret of the player's and is never logged. With "is_veteran" 1 the code is another player's
/// recall code instead, given once by a returning player: she gets the event's gift bag and its owner one use more.
/// </summary>
public sealed class UseActivationCodeHandler : CommandHandler
{
    public const int UnknownCode = 20403, CodeUsed = 20404;

    public override IReadOnlyList<string> Commands => ["use_activation_code"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (context.Text("is_veteran") == "1") return Activity.Veteran.RecallCode.Redeem(context);
        string code = (context.Text("key_id") ?? "").Trim();
        if (!GiftCodes.All.TryGetValue(code, out var rewards)) return Reply.Refuse(UnknownCode, "No such gift code.");
        var state = context.LoadPlayer();
        string key = code.ToUpperInvariant();
        if (state.GiftCodesUsed.Contains(key)) return Reply.Refuse(CodeUsed, "This gift code is used already.");
        state.GiftCodesUsed.Add(key);

        var gift = new JsonObject();
        int money = 0, item = 0;
        var now = context.Time.GetUtcNow();
        foreach (var reward in rewards)
        {
            Credit(state, context.Tables, reward, now);
            if (reward.IsMoney)
            {
                string n = N(++money);
                gift["activation_money" + n + "_type"] = reward.Type;
                gift["activation_money" + n + "_num"] = N(reward.Num);
                continue;
            }
            string i = N(++item);
            gift["quest_activation_item" + i + "_type"] = reward.Type;
            gift["activation_item" + i + "_id"] = N(reward.Id);
            gift["activation_item" + i + "_num"] = N(reward.Num);
        }
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["gift_info"] = gift });
    }

    private static void Credit(PlayerState state, GameTables tables, GiftReward reward, DateTimeOffset now)
    {
        if (reward.Type == "material")
        {
            string id = N(reward.Id);
            state.Materials[id] = state.Materials.GetValueOrDefault(id) + reward.Num;
        }
        else TaskRules.Credit(state, tables, new QuestReward(reward.Type, reward.Id, reward.Num), now);
    }

    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
}
