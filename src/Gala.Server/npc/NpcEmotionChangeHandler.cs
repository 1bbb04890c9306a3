using System.Globalization;
using Gala.Server.Protocol;

namespace Gala.Server.Npc;

/// <summary>
/// Keeps the expression chosen for a partner picture. The client sends the command each time its panel closes,
/// with both ids empty when nothing was chosen: that keeps what is stored. An entry must be the picture's own:
/// the picture id, "_" and an expression number.
/// </summary>
public sealed class NpcEmotionChangeHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["npc_emotion_change_id"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string picture = context.Text("npc_part_id") ?? "", entry = context.Text("cur_emote_id") ?? "";
        if (picture.Length == 0 || entry.Length == 0) return Reply.Ok();
        if (!entry.StartsWith(picture + "_", StringComparison.Ordinal)
            || !int.TryParse(entry.AsSpan(picture.Length + 1), NumberStyles.None, CultureInfo.InvariantCulture, out _))
            return Reply.Refuse(ResultCodes.InvalidField, "cur_emote_id must be npc_part_id, '_' and an expression number.");
        var state = context.LoadPlayer();
        state.NpcEmotions[picture] = entry;
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
