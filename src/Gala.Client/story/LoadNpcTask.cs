using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Story.Questbook;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Client.Story;

/// <summary>
/// The story rows of the chosen NPC in the quest book, and the replay list that the chapter and special tabs use
/// too: an entry's trees one button each, a tree played in the dialogue player in review mode.
/// </summary>
/// <remarks>Its review flag is read by the dialogue text box, which then offers its skip button as a cancel.</remarks>
public class LoadNpcTask : Behaviour
{
    public const string RowTemplate = StoryRowLayout.Template;
    public const string TreeTemplate = ReplayTreeLayout.Template;
    public const string TreeText = "30226";
    public const float Aside = 2000;

    static LoadNpcTask() => ProcessState.Register(() =>
    {
        isPlotToReview = false;
        npcnum = 0;
        FavorFriend = [];
    });

    /// <summary>The chosen NPC id; 0 when none.</summary>
    public static int npcnum;
    /// <summary>The NPCs she knows, from the last NPC list.</summary>
    public static List<NpcModle> FavorFriend = [];
    /// <summary>True from the start of a replayed tree until the dialogue player is hidden or the replay list closes.</summary>
    public static bool isPlotToReview;

    public LoadNpc? loadnpc;
    public TaskAccpet? taskAccept;
    public PartyTaskDialog? changeDialog;
    public readonly PrerequisitesPrompt prompt = new();

    public SceneObject? TaskBeforeShow => prompt.TaskBeforeShow;
    public int currid => prompt.currid;

    /// <summary>The NPC-story list of the open quest book, or none.</summary>
    public static LoadNpcTask? Find() => TaskViewBackGroundLayout.Open() is { } book ? TaskViewBackGroundLayout.NpcStoryList.GetOrNull(book) : null;

    protected override void OnEnable()
    {
        loadnpc ??= TaskViewBackGroundLayout.Open() is { } book ? TaskViewBackGroundLayout.NpcList.GetOrNull(book) : null;
        string fin = loadnpc?.fin ?? LoadNpc.NotFromOffer;
        if (fin == LoadNpc.FromOffer)
        {
            if (TaskViewBackGroundLayout.Open() is { } open && TaskViewBackGroundLayout.SpecialReset.GetOrNull(open) is { } reset)
                reset.OnClick.AddListener(() => { if (loadnpc is not null) loadnpc.fin = LoadNpc.FromChapterOffer; });
            return;
        }
        Enable();
    }

    protected override void OnDisable()
    {
        foreach (var row in SceneObject.ChildrenList.ToArray()) Destroy(row);
        prompt.Clear();
        npcnum = 0;
    }

    /// <summary>Lists the chosen NPC's entries: current, read when handed in, otherwise locked.</summary>
    public void Enable()
    {
        taskAccept = TaskAccpet.getInstance().OrNull();
        loadnpc ??= TaskViewBackGroundLayout.Open() is { } book ? TaskViewBackGroundLayout.NpcList.GetOrNull(book) : null;
        var lists = loadnpc?.NpcInfoList ?? [];
        string picked = taskAccept?.TaskidSave ?? "";
        if (npcnum == 0 && lists.SelectMany(l => l).FirstOrDefault(e => e.QuestBookID == picked) is { } pickedEntry)
            npcnum = FontTool.tryParse(pickedEntry.QuestBookNpc);
        if (loadnpc is null || !loadnpc.npciddic.TryGetValue(npcnum.ToString(System.Globalization.CultureInfo.InvariantCulture), out int at)) return;
        var completed = loadnpc.getNpcInfo?.completedTasks ?? [];
        var entries = lists[at];
        for (int index = 0; index < entries.Count; index++)
        {
            var entry = entries[index];
            if (HttpInitCreat.InitHttpInitCreat(RowTemplate, Transform, Vector3.Zero, 0) is not { } row) continue;
            row.Transform.LocalPosition = Vector3.Zero;
            LoadStory.Fill(row, entry);
            StoryRowLayout.CurrentPicture.Get(row).Sprite = AssetsBundleManage.Instance.LoadAbundleNpcPic(entry.QuestBookNpc);
            int id = FontTool.tryParse(entry.QuestBookID), rowAt = index;
            if (picked.Length > 0 && picked == entry.QuestBookID)
            {
                StoryRowLayout.Current.Find(row).SetActive(true);
                StoryRowLayout.Read.Find(row).SetActive(false);
                StoryRowLayout.Locked.Find(row).SetActive(false);
                var go = StoryRowLayout.CurrentButton.Get(row);
                go.OnClick.AddListener(() =>
                {
                    taskAccept?.OnclickPush(go.SceneObject);
                    if (TaskViewBackGroundLayout.Open() is { } book) Destroy(book);
                });
            }
            else if (completed.Contains(id))
            {
                StoryRowLayout.Mark(row, true);
                var read = StoryRowLayout.Read.Get(row);
                read.OnClick.RemoveAllListeners();
                read.OnClick.AddListener(() => OnClickLoadDT(entry));
            }
            else
            {
                StoryRowLayout.Mark(row, false);
                StoryRowLayout.Locked.Get(row).OnClick.AddListener(() => prompt.ShowTaskBefore(SceneObject, id, rowAt, completed));
            }
        }
    }

    public void ShowTaskBefore(int id, int index) =>
        prompt.ShowTaskBefore(SceneObject, id, index, loadnpc?.getNpcInfo?.completedTasks ?? []);

    /// <summary>The trees of an entry, in order; an empty key is none.</summary>
    public static string[] Trees(TaskInfo ti) =>
        [ti.QuestBookDt1, ti.QuestBookDt2, ti.QuestBookDt3, ti.QuestBookDt4, ti.QuestBookDt5,
         ti.QuestBookDt6, ti.QuestBookDt7, ti.QuestBookDt8, ti.QuestBookDt9, ti.QuestBookDt10];

    // The entry's NPC is the one its trees mean by a "-1" speaker.
    public void OnClickLoadDT(TaskInfo ti) => OpenReplay(Trees(ti), review => isPlotToReview = review, ti.QuestBookNpc);

    /// <summary>
    /// Moves the quest book aside and offers one button per tree, numbered by its place among the ten (so the
    /// numbers may have gaps). <paramref name="review"/> sets the review flag of the tab that asked;
    /// <paramref name="npc"/>, when known, is the NPC the trees are played with.
    /// </summary>
    public static void OpenReplay(IReadOnlyList<string> trees, Action<bool> review, string? npc = null)
    {
        if (TaskViewBackGroundLayout.Open() is not { } book) return;
        Move(book, Aside);
        var list = SceneObject.Find(ReplayListLayout.Clone);
        if (list is null && HttpInitCreat.InitHttpInitCreat(ReplayListLayout.Template, book.Parent?.Transform, Vector3.Zero, 0) is { } made)
            list = TaskViewBackGroundLayout.Cover(made);
        if (list is null) return;
        var close = ReplayListLayout.Close.Get(list);
        close.OnClick.RemoveAllListeners();
        close.OnClick.AddListener(() =>
        {
            if (TaskViewBackGroundLayout.Open() is { } open) Move(open, -Aside);
            Destroy(list);
            review(false);
        });
        var holder = ReplayListLayout.Trees.Find(list);
        foreach (var old in holder.ChildrenList.ToArray()) DestroyImmediate(old);
        for (int k = 1; k <= trees.Count && k <= TaskInfo.DialogueCount; k++)
        {
            string tree = trees[k - 1];
            if (string.IsNullOrEmpty(tree) || HttpInitCreat.InitHttpInitCreat(TreeTemplate, holder.Transform, Vector3.Zero, 0) is not { } item) continue;
            ReplayTreeLayout.Label.Get(item).Content = Language.Instance.Format(TreeText, k.ToString(System.Globalization.CultureInfo.InvariantCulture));
            ReplayTreeLayout.Play.Get(item).OnClick.AddListener(() => PlayDT(tree, list, review, npc));
        }
    }

    public void PlayDT(string DTName) =>
        PlayDT(DTName, SceneObject.Find(ReplayListLayout.Clone), review => isPlotToReview = review, null);

    private static void PlayDT(string tree, SceneObject? list, Action<bool> review, string? npc)
    {
        review(true);
        if (list is not null) Move(list, Aside);
        var dialog = PartyTaskDialog.Instance;
        if (dialog is not null) dialog.SceneObject.SetActive(true);
        else dialog = HttpInitCreat.InitHttpInitCreat(PartyTaskDialogLayout.Template, BackMainManage.Instance?.parentPlane, Vector3.Zero, 0)
            ?.GetComponentInChildren<PartyTaskDialog>(true);
        if (dialog is null) return;
        dialog.IsReviewMode = true;
        void Ended()
        {
            if (list.IsAlive()) Move(list!, -Aside);
            dialog.IsReviewMode = false;
            dialog.PartyTaskDialogEvent -= Ended;
        }
        dialog.PartyTaskDialogEvent += Ended;
        var speaker = string.IsNullOrEmpty(npc) ? null : NpcModleMgr.Instance.GetNpcModle(npc);
        dialog.Windows_Action(tree, speaker, false, false, true, false, false);
    }

    private static void Move(SceneObject target, float dx)
    {
        var at = target.Transform.LocalPosition;
        target.Transform.LocalPosition = new Vector3(at.X + dx, at.Y, at.Z);
    }
}
