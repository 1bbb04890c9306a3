using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>The ball goals' table "PartyTarget.csv", read once per run and kept.</summary>
public static class TargetModeMgr
{
    static TargetModeMgr() => ProcessState.Register(RemoveTarget);

    public const string fileName = "PartyTarget.csv";
    private const int NamesLine = 1, FirstGoalLine = 2;

    /// <summary>Goal id to goal; null until the table is read.</summary>
    public static Dictionary<string, TargetMode>? mDicTarget;

    public static void ReadTarget()
    {
        if (mDicTarget is not null) return;
        // Made before the read, so that a table that fails to read is not read again and again.
        mDicTarget = new(StringComparer.Ordinal);
        Read(StreamTool.LoadStreamingText(fileName));
    }

    /// <summary>Fills the table from its lines: a description, the column names, then one goal a line.</summary>
    public static void Read(string[] lines)
    {
        mDicTarget ??= new(StringComparer.Ordinal);
        if (lines.Length <= FirstGoalLine) return;
        var columns = Columns(lines[NamesLine]);
        for (int i = FirstGoalLine; i < lines.Length; i++)
        {
            if (lines[i].Trim().Length == 0) continue;
            string[] cells = lines[i].Split(',');
            string Cell(string name) => columns.TryGetValue(name, out int c) && c < cells.Length ? cells[c] : "";
            var goal = new TargetMode
            {
                Id = Cell(TargetMode.targetId).TrimEnd('\r'),
                content = Cell(TargetMode.targetCo).TrimEnd('\r'),
                rewardNum = Cell(TargetMode.targetHe).TrimEnd('\r'),
                finishNum = FontTool.tryParse(Cell(TargetMode.targetNu).TrimEnd('\r')),
            };
            mDicTarget[goal.Id] = goal;
        }
    }

    public static TargetMode? FindTarget(string id) => mDicTarget?.GetValueOrDefault(id);

    public static void RemoveTarget() => mDicTarget = null;

    /// <summary>Column name to position; a name keeps its first position and the line's carriage return is dropped.</summary>
    private static Dictionary<string, int> Columns(string line)
    {
        var columns = new Dictionary<string, int>(StringComparer.Ordinal);
        string[] names = line.TrimEnd('\r').Split(',');
        for (int i = 0; i < names.Length; i++) columns.TryAdd(names[i], i);
        return columns;
    }
}
