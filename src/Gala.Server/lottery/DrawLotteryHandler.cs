using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Lottery;

/// <summary>
/// A stand-in draw until the lottery is built: one prize, or ten for a "_ten_times" pool, each a cloth or a
/// material of the content tables chosen by the seeded random source. Nothing is paid and nothing is given,
/// so a load probe that sends draws over and over changes no player.
/// </summary>
public sealed class DrawLotteryHandler : CommandHandler
{
    public const string TenTimesSuffix = "_ten_times";

    public override IReadOnlyList<string> Commands => ["draw_lottery"];

    public override Reply Handle(CommandContext context)
    {
        string pool = context.Text("pool_type") ?? "";
        int count = pool.EndsWith(TenTimesSuffix, StringComparison.Ordinal) ? 10 : 1;
        var prizes = Prizes(context);
        var gift = new JsonArray();
        for (int i = 0; i < count && prizes.Count > 0; i++)
        {
            var (type, id) = prizes[context.Random.Next(0, prizes.Count)];
            gift.Add(new JsonObject { ["type"] = type, ["id"] = id, ["num"] = 1 });
        }
        return Reply.Ok(new JsonObject
        {
            ["is_enchanted"] = 0,
            ["lottery_point"] = new JsonObject { ["points_heart"] = 0, ["points_diamond"] = 0, ["points_music"] = 0 },
            ["gift"] = gift,
        });
    }

    private static List<(string Type, int Id)> Prizes(CommandContext context)
    {
        var prizes = context.Tables.ClothesByPart.Values.SelectMany(ids => ids).Order().Select(id => ("cloth", id)).ToList();
        foreach (string material in context.Tables.MaterialTypes.Keys.Order(StringComparer.Ordinal))
            if (int.TryParse(material, NumberStyles.None, CultureInfo.InvariantCulture, out int id)) prizes.Add(("material", id));
        return prizes;
    }
}
