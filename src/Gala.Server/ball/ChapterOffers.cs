using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Tables;

namespace Gala.Server.Ball;

/// <summary>
/// The parties the invitations offer a player: every story chapter open at her level, and the day's random parties,
/// drawn the same way all day for the same player. What they offer is what she may enter.
/// </summary>
public static class ChapterOffers
{
    public const int RandomParties = 3;

    public static IEnumerable<PartyOffer> Story(GameTables tables, PlayerState state) =>
        tables.PartyOffers.Where(o => o.Type == GameTables.ChapterType && o.Level <= state.Level);

    public static IReadOnlyList<PartyOffer> RandomToday(CommandContext context)
    {
        var day = DateOnly.FromDateTime(context.Time.GetUtcNow().UtcDateTime);
        // A seed of the day and the account alone: the per-process hash would draw other parties once the server restarts.
        var draw = new Random(unchecked((int)(day.DayNumber * 1_000_003L + context.AccountId)));
        return context.Tables.PartyOffers.Where(o => o.Type != GameTables.ChapterType).OrderBy(_ => draw.Next()).Take(RandomParties).ToList();
    }

    /// <summary>A chapter she may enter: one opened to her, or one the invitations offer her now.</summary>
    public static bool IsOpen(CommandContext context, PlayerState state, string chapter) =>
        state.OpenChapters.Contains(chapter) || Story(context.Tables, state).Any(o => o.Id == chapter)
        || RandomToday(context).Any(o => o.Id == chapter) || Venue(context.Tables, chapter);

    // The venue map lists every venue's parties on every day: what it lists is entered from it, or a task that
    // sends her to a venue could be met only on the days the draw happens to offer it.
    private static bool Venue(GameTables tables, string chapter) =>
        tables.PartyOffers.Any(o => o.Id == chapter && GetSpecialChapterListHandler.Venues.Contains(o.Type));
}
