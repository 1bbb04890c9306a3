using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The prestige table "Prestige.csv", read once: one row per level, sorted by level (rows of one level keep
/// the file's order), each with its twenty rewards from the fixed columns 6 to 85.
/// </summary>
public class PrestigeRead : Singleton<PrestigeRead>
{
    public const string TableFile = "Prestige.csv";
    public const int FirstReward = 6;

    public Dictionary<string, int> PreDic = [];
    public List<PrestigeModle> PreModleList = [];

    public PrestigeRead() => Init();

    public void Init()
    {
        string[] lines = StreamTool.LoadStreamingText(TableFile);
        if (lines.Length < 3) return;
        string[] header = lines[1].Replace("\r", "", StringComparison.Ordinal).Split(',');
        for (int i = 0; i < header.Length; i++)
        {
            // An empty heading ends the table before it began.
            if (header[i].Length == 0)
            {
                PreDic.Clear();
                return;
            }
            PreDic.TryAdd(header[i], i);
        }
        for (int n = 2; n < lines.Length; n++)
        {
            if (lines[n].Trim().Length == 0) continue;
            // A row too short for its rewards is a fault of the file; its level is left out rather than half read.
            if (Row(lines[n].Split(',')) is { } row)
                PreModleList.Add(row);
            else
                Log.Warning($"{TableFile}: line {n + 1} is too short to be a level");
        }
        PreModleList = [.. PreModleList.OrderBy(r => r.pmLv)];
    }

    private PrestigeModle? Row(string[] cells)
    {
        if (cells.Length < FirstReward + 4 * PrestigeModle.Rewards) return null;
        string Cell(string name) => PreDic.TryGetValue(name, out int i) && i < cells.Length ? cells[i] : "";
        var row = new PrestigeModle
        {
            pmId = Cell("prestige_id"),
            pmName = Cell("prestige_name"),
            pmText = Decode(Cell("prestige_text")),
            pmLv = FontTool.tryParse(Cell("prestige_lv").Trim()),
            pmUpexp = FontTool.tryParse(Cell("prestige_up_exp").Trim()),
            pmSuit = Cell("prestige_set"),
            pmBody = FontTool.tryParse(Cell("prestige_body").Trim()),
        };
        for (int k = 0; k < PrestigeModle.Rewards; k++)
        {
            int at = FirstReward + 4 * k;
            row.pmRewardArray[k] = new PrestigeRewardItem
            {
                rewardPrestige = cells[at], rewardType = cells[at + 1], rewardId = cells[at + 2], rewardItemNum = cells[at + 3],
            };
        }
        return row;
    }

    /// <summary>The file's escapes: '|' and '^' a comma, '&amp;' and "\n" a line break, '@' an ampersand.</summary>
    public static string Decode(string text) =>
        text.Replace('|', ',').Replace("&", "\n", StringComparison.Ordinal).Replace('@', '&')
            .Replace("\\n", "\n", StringComparison.Ordinal).Replace('^', ',');
}
