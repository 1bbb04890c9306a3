using System.Globalization;
using Gala.Server.Tables;

namespace Gala.Server.Shop;

/// <summary>
/// The growth plans of "GrowingBag.csv" by plan id: for each of the nine levels the player level that reaches it
/// and its reward. A level without a reward type is not part of the plan.
/// </summary>
public sealed class GrowingPlanTable
{
    public const int Levels = 9;

    private readonly Dictionary<int, GrowingPlan> _plans;

    private GrowingPlanTable(Dictionary<int, GrowingPlan> plans) => _plans = plans;

    public static readonly GrowingPlanTable Empty = new([]);

    public IEnumerable<GrowingPlan> All => _plans.Values;

    public GrowingPlan? Plan(int id) => _plans.GetValueOrDefault(id);

    public static GrowingPlanTable Read(ITableSource source)
    {
        if (source.ReadText("GrowingBag.csv") is not { } text) return Empty;
        var table = CsvTable.Parse(text, quoted: false);
        string Cell(string[] row, string name) => table.Column(name) is >= 0 and var at && at < row.Length ? row[at].Trim() : "";
        int Number(string[] row, string name) => int.TryParse(Cell(row, name), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        var plans = new Dictionary<int, GrowingPlan>();
        foreach (string[] row in table.Rows)
        {
            if (!int.TryParse(Cell(row, "growing_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)) continue;
            var steps = Enumerable.Range(1, Levels)
                .Select(k => new GrowingStep(Number(row, "growing_lv" + k), Cell(row, "growing_gift_type" + k), Number(row, "growing_gift_id" + k), Number(row, "growing_gift_num" + k)))
                .ToArray();
            plans.TryAdd(id, new GrowingPlan(id, steps));
        }
        return new GrowingPlanTable(plans);
    }
}

/// <param name="Steps">The nine levels, level number 1 first.</param>
public sealed record GrowingPlan(int Id, IReadOnlyList<GrowingStep> Steps);

/// <param name="Level">The player level that reaches it.</param>
public sealed record GrowingStep(int Level, string Type, int Id, int Num);
