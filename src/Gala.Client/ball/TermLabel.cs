using System.Text.RegularExpressions;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Ball;

/// <summary>
/// The label of a review's term button: the opening sentence of the line the term leads to, so that she chooses
/// a way by what is said there; the numbered text only where that line cannot be found.
/// </summary>
public static partial class TermLabel
{
    public static string For(Terms term, int number, DialogTreeModle? tree, NpcModle? npc)
    {
        var goal = GoalLine(term.Terms_Goal, tree);
        string line = goal is null ? "" : SpokenLine.Prepare(goal.Word, goal, npc, out _);
        string opening = Opening(line);
        return opening.Length > 0
            ? opening
            : Language.Instance.Get(PartyTaskDialog.TermText) + number.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The first sentence of a line, without its colour tags.</summary>
    public static string Opening(string line)
    {
        string plain = Tags().Replace(line, "").Trim();
        var end = SentenceEnd().Match(plain);
        return end.Success ? plain[..(end.Index + 1)] : plain;
    }

    // A node of this tree, or the first node of another tree named by its "DT" id, looked up without making that
    // tree the current one.
    private static Trees? GoalLine(string? goal, DialogTreeModle? tree)
    {
        if (string.IsNullOrEmpty(goal)) return null;
        if (goal.Contains("DT", StringComparison.Ordinal))
        {
            var other = ModleJson<DialogTreeModle>.InitParty().GetItemObject(goal);
            return other?.First_id is { } first ? other.trees_Dic.GetValueOrDefault(first) : null;
        }
        return tree?.trees_Dic.GetValueOrDefault(goal);
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();

    [GeneratedRegex(@"[.?!…](?=\s|$)")]
    private static partial Regex SentenceEnd();
}
