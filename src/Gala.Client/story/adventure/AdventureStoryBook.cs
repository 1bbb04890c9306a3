using System.Text.Json.Nodes;
using Gala.Client.Data.Records;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// One short story of an adventure NPC, a row of "AdventureStoryBook.csv": its conditions, its dialogue parts, and
/// the two marks the server gives it (unlocked, counter met), which stay set for the rest of the run.
/// </summary>
public class AdventureStoryBook : MetaName
{
    public const string FileName = "AdventureStoryBook.csv";
    public const int MaxParts = 10;

    public const string adventure_story_id = "adventure_story_id", adventure_story_name = "adventure_story_name",
        adventure_story_text = "adventure_story_text", adventure_story_npc_id = "adventure_story_npc_id",
        adventure_story_sequence = "adventure_story_sequence", adventure_story_dt = "adventure_story_dt",
        adventure_story_condition1_npc_favor = "adventure_story_condition1_npc_favor",
        adventure_story_npc_name = "adventure_story_npc_name", adventure_story_grid = "adventure_story_grid",
        adventure_story_condition = "adventure_story_condition2_counter_text";

    static AdventureStoryBook() => ProcessState.Register(() =>
    {
        mDicAdventureStoryBook = null;
        mDicAdventureStoryNpc = null;
    });

    /// <summary>The stories by id, the first row of an id standing; none until the table is first read.</summary>
    public static Dictionary<int, AdventureStoryBook>? mDicAdventureStoryBook;
    /// <summary>Each NPC's stories in file order, a repeated id listed again.</summary>
    public static Dictionary<int, List<AdventureStoryBook>>? mDicAdventureStoryNpc;

    public string Describe = "", NpcName = "", Condition = "", Grid = "";
    public int NpcId, NpcLevel, Sequence;
    public List<string> MListStory = new();
    /// <summary>The server has unlocked the story.</summary>
    public bool isCondition;
    /// <summary>The server counts its counter condition as met.</summary>
    public bool isCondition2;

    public static AdventureStoryBook? GetAdventureStoryBook(int id)
    {
        if (mDicAdventureStoryBook is null) Read();
        return mDicAdventureStoryBook!.GetValueOrDefault(id);
    }

    public static List<AdventureStoryBook>? GetAdventureStoryBookNpc(int npcId)
    {
        if (mDicAdventureStoryNpc is null) Read();
        return mDicAdventureStoryNpc!.GetValueOrDefault(npcId);
    }

    /// <summary>Reads the table once into both indexes; a missing or headless file leaves them empty.</summary>
    public static void Read()
    {
        mDicAdventureStoryBook = new Dictionary<int, AdventureStoryBook>();
        mDicAdventureStoryNpc = new Dictionary<int, List<AdventureStoryBook>>();
        string[] lines = StreamTool.LoadStreamingText(FileName);
        if (lines.Length < 3) return;
        var names = StreamTool.GetDataName(lines[1]);
        for (int i = 2; i < lines.Length; i++)
        {
            if (StreamTool.DelNullString(lines[i]).Length == 0) continue;
            string[] row = lines[i].Split(',');
            string Cell(string name) => names.TryGetValue(name, out int at) && at < row.Length ? row[at] : "";
            var story = FromRow(Cell);
            // A row whose id reads 0 (a blank or a note line) is taken once; any other repeated id keeps the first
            // row in the index and is still listed for its NPC.
            if (story.Id == 0 && mDicAdventureStoryBook.ContainsKey(0)) continue;
            mDicAdventureStoryBook.TryAdd(story.Id, story);
            if (!mDicAdventureStoryNpc.TryGetValue(story.NpcId, out var list)) mDicAdventureStoryNpc[story.NpcId] = list = new();
            list.Add(story);
        }
    }

    private static AdventureStoryBook FromRow(Func<string, string> cell)
    {
        var story = new AdventureStoryBook
        {
            Id = FontTool.tryParse(cell(adventure_story_id)),
            Name = cell(adventure_story_name),
            Describe = cell(adventure_story_text),
            NpcId = FontTool.tryParse(cell(adventure_story_npc_id)),
            NpcLevel = FontTool.tryParse(cell(adventure_story_condition1_npc_favor)),
            Sequence = FontTool.tryParse(cell(adventure_story_sequence)),
            NpcName = cell(adventure_story_npc_name),
            Condition = cell(adventure_story_condition),
            Grid = cell(adventure_story_grid),
        };
        for (int n = 1; n <= MaxParts; n++)
        {
            string tree = cell(adventure_story_dt + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (n == MaxParts) tree = StreamTool.DelNullString(tree);
            if (tree.Length > 0) story.MListStory.Add(tree);
        }
        return story;
    }

    /// <summary>
    /// Marks the stories of a "get_adventure_story" reply's data: "counter1" unlocked, "counter2" counter met. Ids
    /// the table does not know are passed over, a damaged array ends the reading, and a mark is never taken back.
    /// </summary>
    public static void ReadServerMarks(JsonNode? data)
    {
        Mark(data, "counter1", story => story.isCondition = true);
        Mark(data, "counter2", story => story.isCondition2 = true);
    }

    private static void Mark(JsonNode? data, string field, Action<AdventureStoryBook> mark)
    {
        try
        {
            if (data?[field] is not JsonArray ids) return;
            foreach (var id in ids)
                if (GetAdventureStoryBook(ReplyText.Int(id)) is { } story) mark(story);
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException)
        {
            Log.Info($"get_adventure_story: {field} not read to its end: {e.Message}");
        }
    }
}
