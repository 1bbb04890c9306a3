using System.Globalization;
using Gala.Server.Tables;

namespace Gala.Server.Education;

/// <summary>A gift or a cost of a work: a reward or price kind, an item id (0 for a currency) and an amount.</summary>
public sealed record WorkItem(string Type, int Id, int Num);

/// <summary>One education work as the server needs it: its wait, its costs and its gifts.</summary>
public sealed record WorkRow(int Id, int WaitSeconds, WorkItem DispatchCost, WorkItem FollowCost,
    IReadOnlyList<WorkItem> DispatchGifts, IReadOnlyList<WorkItem> FollowGifts, int Slots);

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
            int slots = Enumerable.Range(1, 4).Count(i => Cell($"education_work_dispatch_condition{i}_name").Length > 0);
            rows.Add(new WorkRow(id, Number(Cell("education_work_dispatch_wait_time")), Cost("dispatch"), Cost("follow"),
                Gifts("dispatch"), Gifts("follow"), slots));
        }
        return rows;
    }

    private static int Number(string cell) =>
        int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;
}
