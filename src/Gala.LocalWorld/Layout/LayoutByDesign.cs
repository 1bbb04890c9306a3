using static Gala.LocalWorld.Layout.LayoutFaultKind;

namespace Gala.LocalWorld.Layout;

/// <summary>
/// Faults the check finds where the game places a screen so on purpose, each with the reason. Keep it short: a
/// fault goes here only when the screen is meant to look so, never to quiet the check.
/// </summary>
public static class LayoutByDesign
{
    public static readonly LayoutEntry[] Entries =
    [
        // While the competition's piece list shows, the friend ranking and her own row step aside to the right,
        // leaving only their left edge in view beside the list, and come back when the list is put away.
        new(Screen, "GameMatch/_MatchChangeFreinds/FreindsListArray/View/Content/_RankTicketFriend",
            Why: "the friend ranking steps aside past the right edge while the piece list shows"),
        new(Screen, "GameMatch/_MatchChangeFreinds/_RankTicketSelf", Why: "her own row steps aside with the ranking while the piece list shows"),
        new(Screen, "GameMatch/_MatchChangeFreinds/_RankTicketSelf/Votes", Why: "her own row steps aside with the ranking while the piece list shows"),
    ];
}
