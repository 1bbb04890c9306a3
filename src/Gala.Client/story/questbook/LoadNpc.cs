/*
 * Groups the NPC story entries by NPC and builds a button for each NPC the player may see.
 * Enabling the list starts the GetNpcInfo exchange, whose completed tasks Load counts. Load is
 * called from outside this class and can run again, because it clears the old buttons first.
 * Pressing a button stores its NPC number and switches the book to the NPC stories.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Client.Story.Questbook;

/// <summary>
/// The NPC list of the quest book: one button per NPC with story entries, in ascending NPC id, each with the
/// entries read out of her entries. Below level 12 only the NPCs she knows are listed.
/// </summary>
public class LoadNpc : Behaviour
{
    public const string Template = NpcButtonLayout.Template;
    public const int AllNpcsLevel = 12;
    public const string NotFromOffer = "false", FromOffer = "taskaccept", FromChapterOffer = "zhuxian";

    public List<List<TaskInfo>> npcInfoList = [];
    public Dictionary<string, int> npciddic = new(StringComparer.Ordinal);
    public GetNpcInfo? getNpcInfo;
    public LoadNpcTask? loadtask;
    public string fin = NotFromOffer;
    public TaskAccpet? taskaccept;

    public List<List<TaskInfo>> NpcInfoList => npcInfoList;

    // The exchange is made once per book, the first time the list is shown.
    protected override void OnEnable() => getNpcInfo ??= new GetNpcInfo();

    public void Load()
    {
        taskaccept = TaskAccpet.getInstance().OrNull();
        // Looked up only while still null, so a Load without an open book leaves it to a later
        // one.
        loadtask ??= TaskViewBackGroundLayout.Open() is { } book ? TaskViewBackGroundLayout.NpcStoryList.GetOrNull(book) : null;
        foreach (var old in SceneObject.ChildrenList.ToArray()) DestroyImmediate(old);
        // Grouped by the id as text but sorted by its number, so "9" comes before "10". A group is
        // never empty, which makes g[0] valid.
        npcInfoList = [.. ReadTasks.Instance.TaskNpcDic.Values.GroupBy(e => e.QuestBookNpc, StringComparer.Ordinal)
            .Select(g => g.ToList()).OrderBy(g => FontTool.tryParse(g[0].QuestBookNpc))];
        // Maps an NPC id to her index in npcInfoList: ids 3 and 12 alone give 0 and 1. NPCs
        // skipped below keep their place, so an index is not a button position.
        npciddic = npcInfoList.Select((list, i) => (list[0].QuestBookNpc, i)).ToDictionary(p => p.QuestBookNpc, p => p.i, StringComparer.Ordinal);
        var known = LoadNpcTask.FavorFriend.Select(n => n.npc_id).ToHashSet(StringComparer.Ordinal);
        var completed = getNpcInfo?.completedTasks ?? [];
        foreach (var entries in npcInfoList)
        {
            string npcId = entries[0].QuestBookNpc;
            if (UserPlayer.Instance.Level < AllNpcsLevel && !known.Contains(npcId)) continue;
            if (HttpInitCreat.InitHttpInitCreat(Template, Transform, Vector3.Zero, 0) is not { } button) continue;
            button.Transform.LocalPosition = Vector3.Zero;
            var save = NpcButtonLayout.Save.Get(button);
            save.npcnum = FontTool.tryParse(npcId);
            NpcButtonLayout.Press.Get(button).OnClick.AddListener(() =>
            {
                save.SetNpcNum();
                TaskViewBackGroundLayout.Enter(SceneObject, TaskViewBackGroundLayout.Npcs, TaskViewBackGroundLayout.NpcStories);
            });
            NpcButtonLayout.Name.Get(button).Content = entries[0].QuestBookNpcName;
            NpcButtonLayout.Picture.Get(button).Sprite = AssetsBundleManage.Instance.LoadAbundleNpcPic(npcId);
            NpcButtonLayout.Total.Get(button).Content = "/" + entries.Count.ToString(CultureInfo.InvariantCulture);
            // Four entries with two of their ids in completed show "2" beside "/4".
            NpcButtonLayout.Progress.Get(button).Content =
                entries.Count(e => completed.Contains(FontTool.tryParse(e.QuestBookID))).ToString(CultureInfo.InvariantCulture);
        }
        // Comes last, so the story list is enabled only after the groups and their index are
        // filled.
        if (fin == FromOffer) loadtask?.Enable();
    }
}
