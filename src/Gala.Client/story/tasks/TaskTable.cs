using System.Text.RegularExpressions;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Story.Tasks;

/// <summary>
/// One row of the task table, read by position. Cells hold no commas: texts write ',' as '|' or '^', a line
/// break as '&amp;' or backslash-n, and '&amp;' as '@'. Missing cells of a short row read as empty.
/// </summary>
public partial class TaskTable
{
    public const int Cells = 78;

    public int id;
    public string name = "";
    public string describe = "";
    public string prompt = "";
    public string receiveTalkId = "";
    public string finishTalkId = "";
    public string conditionTalkId = "";
    public string isPushNpcId = "";
    public int[] arrDance = new int[3];
    public string beforeLevel = "";
    public string[] beforeQuestArray = ["", "", ""];
    public TaskBeforeNpcFavor[] beforeNpcFavorArray = [new(), new(), new()];
    /// <summary>0 as loaded; 1 once a screen has marked the task as a daily one. Sent as the task type.</summary>
    public int Type;
    public TaskCondition[] conditionArray = [new(), new(), new()];
    public RewardTask[] RewardArray = [new(), new(), new()];
    public string exp = "";

    public TaskTable(string row)
    {
        string[] cells = row.Split(',');
        if (cells.Length < 2) return;
        string Cell(int i) => i < cells.Length ? cells[i] : "";

        id = FontTool.tryParse(Cell(0));
        for (int k = 0; k < 3; k++) arrDance[k] = FontTool.tryParse(Cell(63 + k));
        name = Cell(1);
        describe = Unescape(Cell(38));
        prompt = Unescape(Cell(39));
        receiveTalkId = Cell(40);
        finishTalkId = Cell(41);
        conditionTalkId = Cell(42);
        isPushNpcId = Cell(77);
        exp = Cell(66);
        beforeLevel = Cell(5);
        for (int k = 0; k < 3; k++)
        {
            beforeQuestArray[k] = Cell(2 + k);
            beforeNpcFavorArray[k] = new TaskBeforeNpcFavor { npcID = Cell(7 + 2 * k), npcFavor = Cell(8 + 2 * k) };
            conditionArray[k] = new TaskCondition { conditionNum = Cell(17 + 5 * k), conditionTex = Cell(18 + 5 * k) };
            // The kind goes last: an empty kind then wipes whatever id and amount the slot carried.
            var reward = new RewardTask { rewardId = Cell(68 + 3 * k) };
            reward.RewardNum = Cell(69 + 3 * k);
            reward.Rewardtype = Cell(67 + 3 * k);
            RewardArray[k] = reward;
        }
    }

    public int Id => id;
    public string Name => name;
    public string Describe => describe;
    public string Prompt => prompt;
    public string ReceiveTalkId => receiveTalkId;
    public string FinishTalkId => finishTalkId;
    public string ConditionTalkId => conditionTalkId;
    public string IsPushNpcId => isPushNpcId;
    public string Exp => exp;

    /// <summary>The first dance target; 0 when its cell was empty or no number.</summary>
    public int DanceID() => arrDance[0];

    public bool isDanceGet(int danceId) => Array.IndexOf(arrDance, danceId) >= 0;

    /// <summary>
    /// A task text as shown. The order matters: '&amp;' becomes a line break before '@' becomes '&amp;', so '@'
    /// is how a table writes a literal '&amp;'. A line does not start with the blank a table left after its break.
    /// </summary>
    public static string Unescape(string text) =>
        text.Length == 0
            ? text
            : BlankAfterBreak().Replace(text.Replace('|', ',').Replace('&', '\n').Replace('@', '&').Replace("\\n", "\n").Replace('^', ','), "\n");

    [GeneratedRegex("\n[ \t]+")]
    private static partial Regex BlankAfterBreak();
}
