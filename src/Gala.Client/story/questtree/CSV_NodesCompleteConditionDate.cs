using System.Globalization;

namespace Gala.Client.Story.Questtree;

/// <summary>One condition of "NodesCompleteCondition.csv", whose cells are taken by position.</summary>
public readonly record struct CSV_NodesCompleteConditionDate(
    int nodes_complete_condition_id,
    string nodes_complete_condition_name,
    string nodes_complete_condition_text,
    string condition_type,
    string condition_subtype,
    int condition_id,
    int condition_num,
    string nodes_complete_condition_party,
    string nodes_complete_condition_gotoScene)
{
    public const int Cells = 9;
    public const string TaskType = "task";
    public const string GoParty = "Party", GoPlace = "Place", GoNodes = "Nodes";

    public bool IsTask => condition_type == TaskType;

    /// <summary>
    /// The record of one table line; cells a short line lacks read empty (0 for numbers), as does a number cell
    /// that is not one.
    /// </summary>
    public static CSV_NodesCompleteConditionDate FromLine(string line)
    {
        string[] cells = line.Split(',');
        string Cell(int i) => i < cells.Length ? cells[i] : "";
        int Num(int i) => int.TryParse(Cell(i).Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        return new(Num(0), Cell(1), Cell(2), Cell(3), Cell(4), Num(5), Num(6), Cell(7), Cell(8));
    }

    /// <summary>
    /// The go target as its first word and argument, with every space, carriage return, line feed and tab taken
    /// out; null when there is none (the last cell of a line may hold only the line's carriage return).
    /// </summary>
    public (string Word, string Argument)? GoTarget()
    {
        string clean = string.Concat((nodes_complete_condition_gotoScene ?? "").Where(c => c is not (' ' or '\r' or '\n' or '\t')));
        if (clean.Length == 0) return null;
        int amp = clean.IndexOf('&');
        return amp < 0 ? (clean, "") : (clean[..amp], clean[(amp + 1)..]);
    }
}
