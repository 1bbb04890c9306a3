using System.Globalization;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Data.Items;

/// <summary>The NPC letters by id, in file order, read once on first use.</summary>
public class QuestMessageMgr : Singleton<QuestMessageMgr>
{
    public const string MessageFile = "Quest_message.csv";

    private const int FirstNpcId = 4000000;
    private const int LastNpcId = 5000000;

    public Dictionary<int, QuestMessageModel> dicQuestMessage;

    public QuestMessageMgr()
    {
        dicQuestMessage = new Dictionary<int, QuestMessageModel>();
        LoadQuestMessageModels();
    }

    public QuestMessageModel? Get(int id) => dicQuestMessage.GetValueOrDefault(id);

    /// <summary>The first letter of each unlock group of one NPC, groups in the order their first letter comes.</summary>
    public List<QuestMessageModel> GetList(int npc_id)
    {
        var firsts = new List<QuestMessageModel>();
        var groups = new HashSet<int>();
        foreach (var letter in dicQuestMessage.Values)
        {
            if (letter.message_npc_id is < FirstNpcId or > LastNpcId || letter.message_npc_id != npc_id) continue;
            if (groups.Add(letter.message_unlock_team)) firsts.Add(letter);
        }
        return firsts;
    }

    private void LoadQuestMessageModels()
    {
        foreach (var row in StreamTool.LoadStreamingTextModel<QuestMessageModel>(MessageFile))
        {
            if (!dicQuestMessage.TryAdd(row.quest_message_id, row))
                Log.Error(string.Format(CultureInfo.InvariantCulture, "quest message {0} already exist", row.quest_message_id));
        }
    }
}
