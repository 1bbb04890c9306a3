using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Dressing;

/// <summary>
/// When each owned cloth was obtained: "data" maps cloth ids to local times "yyyy-MM-dd HH:mm". Clothes the
/// player no longer holds, and clothes of which no time was kept, are left out.
/// </summary>
public sealed class AllClothesTimeHandler : CommandHandler
{
    public const string Format = "yyyy-MM-dd HH:mm";

    public override IReadOnlyList<string> Commands => ["get_all_clothes_time"];

    public override Reply Handle(CommandContext context)
    {
        var data = new JsonObject();
        foreach (var (id, owned) in context.LoadPlayer().Clothes)
        {
            if (owned.Num <= 0 || owned.ObtainedAt <= 0) continue;
            var at = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(owned.ObtainedAt), context.Time.LocalTimeZone);
            data[id.ToString(CultureInfo.InvariantCulture)] = at.ToString(Format, CultureInfo.InvariantCulture);
        }
        return Reply.Ok(data);
    }
}
