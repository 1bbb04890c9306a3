using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Story.Family;

/// <summary>One household affair of "FamilyWork.csv": a question put by an NPC with up to four answers.</summary>
public class FamilyWork
{
    public const string File = "FamilyWork.csv";
    public const string PowerAddVariable = "family_work_power_add";

    /// <summary>The columns of the table, in order.</summary>
    public static readonly IReadOnlyList<string> familyCon =
    [
        "work_id", "work_name", "work_text", "work_power", "work_head", "work_npc", "work_relationship",
        .. Enumerable.Range(1, 4).SelectMany(n => new[] { "text", "type", "id", "num", "answer" }.Select(c => $"work_choice{n}_{c}")),
    ];

    /// <summary>Every affair by id, read on first use and kept for the run.</summary>
    public static readonly Dictionary<int, FamilyWork> mDicFamilyWork = [];

    static FamilyWork() => ProcessState.Register(() => mDicFamilyWork.Clear());

    public int Id;
    public string Name = "";
    public string Info = "";
    public int HeadId;
    public ChoiceWork[] ChoiceReward = [];

    private readonly int _power;

    public FamilyWork(FamilyWorkModel row)
    {
        Id = row.work_id;
        Name = row.work_name ?? "";
        Info = row.work_text ?? "";
        _power = row.work_power;
        HeadId = row.work_head;
        ChoiceReward = [.. Enumerable.Range(0, 4).Select(i => Choice(i, row.work_choice.ElementAtOrDefault(i)))];
    }

    /// <summary>The stamina an answer costs: the table's cost raised by the percent bonus, read each time.</summary>
    public int CostPower => _power * (100 + FontTool.tryParse(ZhLanguage.GetVariable(PowerAddVariable))) / 100;

    private static ChoiceWork Choice(int index, FamilyWorkChoiceModel? c) => new()
    {
        Id = index + 1,
        Type = c?.type ?? "",
        RewardId = c?.id ?? 0,
        Num = c?.num ?? 0,
        Answer = c?.text ?? "",
        AnswerInfo = c?.answer ?? "",
    };

    /// <summary>The affair of <paramref name="id"/>, or null; the table is read the first time the store is empty.</summary>
    public static FamilyWork? GetFamilyWork(int id)
    {
        if (mDicFamilyWork.Count == 0) RaadFamilyWork();
        return mDicFamilyWork.GetValueOrDefault(id);
    }

    /// <summary>Fills the store; rows of id 0 and repeated ids are skipped.</summary>
    public static void RaadFamilyWork()
    {
        foreach (var row in StreamTool.LoadStreamingTextModel<FamilyWorkModel>(File))
            if (row.work_id != 0) mDicFamilyWork.TryAdd(row.work_id, new FamilyWork(row));
    }
}
