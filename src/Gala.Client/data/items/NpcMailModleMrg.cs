using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Data.Items;

/// <summary>
/// A second reader of "Quest_message.csv" that takes cells by position (the first cell the id, then three
/// texts) and keeps the first line of an id. Nothing uses it.
/// </summary>
public class NpcMailModleMrg
{
    static NpcMailModleMrg() => ProcessState.Register(() => intance = null);

    private static NpcMailModleMrg? intance;

    public Dictionary<int, NpcMailModle> dataDic = new();

    public static NpcMailModleMrg Intance => intance ??= new NpcMailModleMrg();

    private NpcMailModleMrg() => Load();

    public NpcMailModle? GetModleById(int id) => dataDic.GetValueOrDefault(id);

    private void Load()
    {
        string[] lines = StreamTool.LoadStreamingText(QuestMessageMgr.MessageFile);
        if (lines.Length <= 2) return;
        for (int i = 2; i < lines.Length; i++)
        {
            if (lines[i].Length == 0) continue;
            string[] cells = lines[i].Split(',');
            int id = FontTool.tryParse(cells[0]);
            if (id == 0 || cells.Length < 4) continue;
            dataDic.TryAdd(id, new NpcMailModle
            {
                id = id, Conclude_quest = cells[1], Message_name = cells[2], Message_text = cells[3],
            });
        }
    }
}
