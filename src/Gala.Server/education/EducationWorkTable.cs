using System.Globalization;
using Gala.Server.Tables;

namespace Gala.Server.Education;

/// <summary>A gift or a cost of a work: a reward or price kind, an item id (0 for a currency) and an amount.</summary>
public sealed record WorkItem(string Type, int Id, int Num);

/// <summary>One education work as the server needs it: its wait, its costs and its gifts.</summary>
public sealed record WorkRow(int Id, int WaitSeconds, WorkItem DispatchCost, WorkItem FollowCost,
    IReadOnlyList<WorkItem> DispatchGifts, IReadOnlyList<WorkItem> FollowGifts, int Slots)
{
    /// <summary>The condition of each named partner slot, in slot order.</summary>
    public IReadOnlyList<string> SlotConditions { get; init; } = [];

    /// <summary>The condition of the partner who follows; null when the work shows none.</summary>
    public string? FollowCondition { get; init; }

    /// <summary>The sub-kind of each cost: for intelligence, the hobby kind of the item asked for.</summary>
    public string DispatchCostKind { get; init; } = "";
    public string FollowCostKind { get; init; } = "";
}

/// <summary>"EducationWork.csv", the works by id in table order; a repeated id keeps the first row, as the client does.</summary>
public static class EducationWorkTable
{
    public static IReadOnlyList<WorkRow> Read(string? text)
    {
        var rows = new List<WorkRow>();
        if (text is null) return rows;
        var table = CsvTable.Parse(text, quoted: true);
        var seen = new HashSet<int>();
        foreach (string[] row in table.Rows)
        {
            string Cell(string column)
            {
                int at = table.Column(column);
                return at >= 0 && at < row.Length ? row[at].Trim() : "";
            }
            int id = Number(Cell("education_work_id"));
            if (id == 0 || !seen.Add(id)) continue;
            WorkItem Cost(string kind) => new(Cell($"education_work_{kind}_expend_type"), Number(Cell($"education_work_{kind}_expend_id")),
                Number(Cell($"education_work_{kind}_expend_num")));
            // A gift with an empty id is no gift; its place still counts for the one after it.
            List<WorkItem> Gifts(string kind) =>
            [
                .. Enumerable.Range(1, 2)
                    .Where(i => Cell($"education_work_{kind}_gift{i}_type").Length > 0 && Cell($"education_work_{kind}_gift{i}_id").Length > 0)
                    .Select(i => new WorkItem(Cell($"education_work_{kind}_gift{i}_type"), Number(Cell($"education_work_{kind}_gift{i}_id")),
                        Number(Cell($"education_work_{kind}_gift{i}_num")))),
            ];
            // The named slots come first; an unnamed one ends them, as the detail screen shows them.
            var conditions = Enumerable.Range(1, 4).TakeWhile(i => Cell($"education_work_dispatch_condition{i}_name").Length > 0)
                .Select(i => Cell($"education_work_dispatch_condition{i}_type")).ToList();
            rows.Add(new WorkRow(id, Number(Cell("education_work_dispatch_wait_time")), Cost("dispatch"), Cost("follow"),
                Gifts("dispatch"), Gifts("follow"), conditions.Count)
            {
                SlotConditions = conditions,
                FollowCondition = Cell("education_work_follow_condition_name").Length > 0 ? Cell("education_work_follow_condition_type") : null,
                DispatchCostKind = Cell("education_work_dispatch_expend_childtype"),
                FollowCostKind = Cell("education_work_follow_expend_childtype"),
            });
        }
        return rows;
    }

    private static int Number(string cell) =>
        int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;
}
