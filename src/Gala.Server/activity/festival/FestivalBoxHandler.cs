/*
 * Takes a box claim through the festival check, the visit, the box test, the mark and the credit,
 * with the one save last, so that a refusal returns before it.
 */
using System.Globalization;
using Gala.Server.Protocol;

namespace Gala.Server.Activity.Festival;

/// <summary>Opens box "num" (1 to 4) once its point total is reached: its gift, a bundle opened, credited and listed in "data".</summary>
public sealed class FestivalBoxHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_festival_box"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (FestivalReply.Running(context) is not (> 0 and var id)) return Reply.Refuse(FestivalCodes.NotRunning, "That festival does not run now.");
        var festival = context.Tables.Festival;
        // Missing or unreadable text becomes 0, which CannotOpen refuses as NoSuchBox.
        int number = int.TryParse(context.Text("num"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        var now = context.Time.GetUtcNow();
        var state = context.LoadPlayer();
        var record = FestivalRules.Visit(state, id, FestivalRules.Day(now, context.Time));
        // Must precede the indexing below, since it also proves the number is in range.
        if (FestivalRules.CannotOpen(record, festival.BoxRows, number) is int refused) return Reply.Refuse(refused, "That box cannot be opened.");
        record.BoxGot.Add(number);
        // Numbers count from 1, so box 4 is BoxRows[3].
        var box = festival.BoxRows[number - 1];
        var gifts = FestivalReply.Give(state, context.Tables, [(box.GiftType, box.GiftId, box.GiftNum)], now);
        // Stores the opened mark and the gifts together.
        context.SavePlayer(state);
        return Reply.OkList(gifts);
    }
}
