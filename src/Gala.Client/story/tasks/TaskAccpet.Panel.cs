/*
 * Runs the offer panel that the hub's bubble opens. OnClickShowAllPush makes the panel once, sends
 * the quest-tree request with it, and refills both grids at each opening from TreardTask and
 * listCanTask. A pressed entry goes through Choose, which sets taskTabl and taskidsave and hands
 * over to OnClickPushNew; that comes back to OpenQuestBook here when the quest book lists the
 * task. The tree's entry gets its press handler only when ReceiveQuestTree runs. FillPanel and
 * ReceiveQuestTree both set taskeffPar before they call TaskStepNum, which places the guide's mark
 * there.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Engine;
using L = Gala.Client.Story.Tasks.AcceptThreadBranchLineLayout;
using QB = Gala.Client.Story.Questbook.TaskViewBackGroundLayout;

namespace Gala.Client.Story.Tasks;

// The offer panel: the story and favour entries, the quest-tree entry, and the quest book it leads to.
public partial class TaskAccpet
{
    public const string QuestTreeTemplate = "Prefab/TaskView/TaskNewMain";
    public const string QuestBookTemplate = "Prefab/TaskView/TaskViewBackGround";
    public const string QuestBookClone = "TaskViewBackGround(Clone)";
    public const string FavorTipsPicture = "2_tips_favor_1";
    public const int GridWidth = 756, RowHeight = 220, TreeLockedLevel = 30001;

    /// <summary>The bubble's press: the offer panel, or at level 1 the first task itself.</summary>
    public void OnClickShowAllPush()
    {
        if (UserPlayer.Instance.Level < 2)
        {
            // OnClickPushNew works from the id, and taskidsave may still hold the reply's own
            // "task_id", so it is first set to the task the bubble shows.
            if (taskTabl is not null) taskidsave = Number(taskTabl.Id);
            OnClickPushNew();
            return;
        }
        // The panel is reused while it is alive. The close and quest-book listeners and the tree
        // request belong inside this block; outside it each press of the bubble would add another
        // listener and send another request.
        if (!accpetTransShow.IsAlive())
        {
            var parent = BackMainManage.Instance?.parentPlane ?? Transform.Parent;
            accpetTransShow = HttpInitCreat.InitHttpInitCreat(L.Template, parent, Vector3.Zero, 0);
            if (accpetTransShow is null) return;
            L.Close.Get(accpetTransShow).OnClick.AddListener(() => accpetTransShow?.SetActive(false));
            L.QuestBook.Get(accpetTransShow).OnClick.AddListener(OpenQuestBookFromPanel);
            SendQuestTree();
        }
        accpetTransShow.SetActive(true);
        EffectTask ??= L.Effect.FindOrNull(accpetTransShow);
        _effectParticle ??= L.EffectParticle.GetOrNull(accpetTransShow);
        FillPanel(accpetTransShow);
    }

    /// <summary>
    /// Entries are reused by index from one opening to the next, so listeners are removed before
    /// new ones are added; otherwise one press would also choose the task of an earlier fill. The
    /// guide can mark one place only, and the later assignments to place win.
    /// </summary>
    private void FillPanel(SceneObject panel)
    {
        var storyGrid = L.StoryGrid.Get(panel);
        SceneObject? place = null;
        bool showOverlay = false;
        bool marked = false;
        for (int i = 0; i < TreardTask.Count; i++)
        {
            var task = TreardTask[i];
            var entry = Entry(storyGrid.SceneObject, i);
            Dress(entry, task.IsPushNpcId, task.Name, null);
            var button = entry.GetComponent<Button>()!;
            button.OnClick.RemoveAllListeners();
            // While step 22 is open, the first task of branchArray gets the dimming overlay, and
            // pressing it records the step. The guide is left before Choose runs, so the overlay
            // is gone when the next screen opens.
            if (!marked && !StepDone(Step22) && branchArray.Count > 0 && branchArray[0] == task)
            {
                marked = true;
                place = entry;
                showOverlay = true;
                button.OnClick.AddListener(() =>
                {
                    _ = new HttpTeachInfoSet(UserPlayer.Instance.uid, Step22, 1);
                    LeaveGuide();
                    Choose(task);
                });
            }
            else button.OnClick.AddListener(() => Choose(task));
        }
        // Without a step 22 entry the particle still goes to the first story entry, but
        // showOverlay stays false and nothing is dimmed. Child 0 exists because the loop above has
        // filled at least one entry.
        if (!marked && TreardTask.Count > 0) place = storyGrid.SceneObject.GetChild(0);
        Trim(storyGrid.SceneObject, TreardTask.Count);

        var favorGrid = L.FavorGrid.Get(panel);
        for (int i = 0; i < listCanTask.Count; i++)
        {
            var task = listCanTask[i];
            var entry = Entry(favorGrid.SceneObject, i);
            // A task without a row in TaskNpcDic gets an empty NPC id, which hides the head in
            // Dress.
            string npc = ReadTasks.Instance.TaskNpcDic.GetValueOrDefault(Number(task.Id))?.QuestBookNpc ?? "";
            Dress(entry, npc, task.Name, NpcModleMgr.Instance.GetNpcModle(npc)?.npc_true_name);
            var button = entry.GetComponent<Button>()!;
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() =>
            {
                Choose(task);
                if (StepDone(Step20)) return;
                _ = new HttpTeachInfoSet(UserPlayer.Instance.uid, Step20, 1);
                LeaveGuide();
            });
        }
        if (L.FavorList.GetOrNull(panel) is { } favorList) favorList.Vertical = favorGrid.SceneObject.ChildCount > 3;
        var tips = L.FavorTips.Get(panel);
        if (listCanTask.Count == 0)
        {
            tips.SceneObject.SetActive(true);
            tips.Sprite = AssetsBundleManage.Instance.LoadAbundleUI(FavorTipsPicture + ".vexa3d", FavorTipsPicture);
        }
        else
        {
            tips.SceneObject.SetActive(false);
            // An open step 20 takes the mark away from the story entry chosen above, so with both
            // lists filled and steps 20 and 22 open the first favour entry is the one marked.
            if (!StepDone(Step20))
            {
                place = favorGrid.SceneObject.GetChild(0);
                showOverlay = true;
            }
        }
        Trim(favorGrid.SceneObject, listCanTask.Count);
        if (place is not null)
        {
            taskeffPar = place;
            // 20 is passed even when a story entry is marked. TaskStepNum treats only 21
            // specially, so this call neither ends the marking nor moves the particle to the
            // tree's spot.
            TaskStepNum(showOverlay, 20);
        }
    }

    /// <summary>The grid's entry <paramref name="i"/>, made after the first one when the grid is short of entries.</summary>
    private static SceneObject Entry(SceneObject grid, int i)
    {
        // Callers count up from 0, so the grid grows by one entry at a time: with 2 children,
        // index 1 reuses the second and index 2 makes a third. SetActive brings back an entry that
        // Trim hid earlier.
        var entry = i < grid.ChildCount ? grid.GetChild(i) : NewEntry(grid);
        entry.SetActive(true);
        return entry;
    }

    private static SceneObject NewEntry(SceneObject grid)
    {
        var entry = new SceneObject("Entry", grid.Transform);
        entry.Transform.LocalScale = Vector3.One;
        entry.Transform.LocalPosition = Vector3.Zero;
        // The new entry is already a child of the grid here, so a count of 1 means it is alone and
        // there is no first entry whose picture and colour could be copied.
        var first = grid.ChildCount > 1 ? grid.GetChild(0).GetComponent<Image>() : null;
        var back = entry.AddComponent<Image>();
        if (first is not null) { back.Sprite = first.Sprite; back.Color = first.Color; }
        entry.AddComponent<Button>();
        new SceneObject(L.EntryHead, entry.Transform).AddComponent<Image>();
        new SceneObject(L.EntryName, entry.Transform).AddComponent<Text>();
        return entry;
    }

    private static void Dress(SceneObject entry, string npcId, string name, string? npcName)
    {
        // An entry without an NPC shows no head rather than an empty frame.
        if (entry.FindChild(L.EntryHead)?.GetComponent<Image>() is { } head)
        {
            var sprite = npcId.Length > 0 ? NpcHead(npcId) : null;
            if (sprite is not null) head.Sprite = sprite;
            head.SceneObject.SetActive(sprite is not null);
        }
        // Favour entries show the NPC's name when it is known; story entries pass null and show
        // the task's name.
        if (entry.FindChild(L.EntryName)?.GetComponent<Text>() is { } label) label.Content = npcName ?? name;
    }

    /// <summary>Hides the surplus entries and sizes the grid to the entries shown.</summary>
    private static void Trim(SceneObject grid, int shown)
    {
        for (int i = shown; i < grid.ChildCount; i++) grid.GetChild(i).SetActive(false);
        // Whole-number arithmetic, multiplied before it is divided: 0 entries give a height of
        // 220, 1 gives 220 + 73 = 293, and 3 give 220 + 220 = 440.
        grid.Transform.SizeDelta = new Vector2(GridWidth, RowHeight + shown * RowHeight / 3);
    }

    /// <summary>
    /// Sets the row and the id together: OnClickPushNew decides by the id, while OnclickPush falls
    /// back to the row when the id finds no task.
    /// </summary>
    private void Choose(TaskTable task)
    {
        taskTabl = task;
        taskidsave = Number(task.Id);
        accpetTransShow?.SetActive(false);
        OnClickPushNew();
    }

    private void OpenQuestBookFromPanel()
    {
        // Only an id that a chapter lists is kept for the book; a favour task's id is cleared. The
        // field is shared, so it stays cleared until another path sets it.
        if (!ReadTasks.Instance.TaskChapterDic.ContainsKey(taskidsave))
        {
            Log.Info("questbook不包含");
            taskidsave = "";
        }
        (GetComponent<LoadPrefab>() ?? SceneObject.AddComponent<LoadPrefab>()).OnClickLoadPrefab2();
    }

    /// <summary>Opens the quest book on the page of a task it lists; the quest tree's task windows lead here too.</summary>
    internal bool OpenQuestBookOn(string taskId)
    {
        taskidsave = taskId;
        return OpenQuestBook();
    }

    /// <summary>Opens the quest book; false when its screen cannot be made (it is not shipped yet).</summary>
    private bool OpenQuestBook()
    {
        var parent = SceneObject.Find(EffectClip.CanvasName)?.Transform;
        // Checked before anything is made, so that OnClickPushNew can show the detail panel
        // instead when this returns false.
        if (Resources.Load<Template>(QuestBookTemplate) is null) return false;
        var book = HttpInitCreat.InitHttpInitCreat(QuestBookTemplate, parent, Vector3.Zero, 0);
        if (book is null) return false;
        Log.Info("任务id：" + taskidsave);
        QB.Cover(book).SetActive(true);
        OpenOnEntry(book);
        return true;
    }

    /// <summary>
    /// Opens the book on the picked task's page: its chapter's rows or its NPC's rows, without the group lists and
    /// tabs. The NPC list is shown and hidden once, which starts its requests.
    /// </summary>
    private void OpenOnEntry(SceneObject book)
    {
        // A task listed under both a chapter and an NPC opens on its chapter. The choice is
        // written to the NPC list's fin before the list is switched on below, because switching it
        // on starts its requests.
        bool chapterEntry = ReadTasks.Instance.TaskChapterDic.ContainsKey(taskidsave);
        if (QB.NpcList.GetOrNull(book) is { } npcs) npcs.fin = chapterEntry ? LoadNpc.FromChapterOffer : LoadNpc.FromOffer;
        foreach (int hidden in new[] { QB.Chapters, QB.Tabs, 8, 9 }) QB.Element.Find(book, hidden).SetActive(false);
        var npcList = QB.Element.Find(book, QB.Npcs);
        npcList.SetActive(true);
        npcList.SetActive(false);
        QB.Element.Find(book, chapterEntry ? QB.ChapterStories : QB.NpcStories).SetActive(true);
    }

    private void SendQuestTree()
    {
        var record = new PlayerID { uid = UserPlayer.Instance.uid };
        _ = new HttpPublishClient(JsonRecords.ToJson(record), Game.Sockets.HttpTcpPort.Get_Quest_Tree, ReceiveQuestTree, HttpPublishClient.GamePort);
    }

    private void ReceiveQuestTree(string smg, int code)
    {
        // The reply may come after this component or the panel has been destroyed, and everything
        // below touches the panel.
        if (!this.IsAlive() || !accpetTransShow.IsAlive()) return;
        Log.Info(smg);
        var reply = ReplyText.Parse(smg);
        m_jsTaskNewDate = reply?["data"];
        // The reply's own "result" decides; the request's code counts only when the text cannot be
        // parsed.
        int result = reply is null ? code : ReplyText.Int(reply["result"]);
        var panel = accpetTransShow!;
        var press = L.TreePress.Get(panel);
        press.OnClick.RemoveAllListeners();
        // Any result other than 0 keeps the entry locked, and its press only shows the locked
        // note. TreeLockedLevel changes just the logged reason.
        if (result != 0)
        {
            L.TreeLock.Find(panel).SetActive(true);
            press.OnClick.AddListener(() =>
            {
                L.TreeLocked.Find(panel).SetActive(true);
                Log.Info(result == TreeLockedLevel ? "未达到开启等级120" : "未完成前置任务：庆功宴");
            });
            return;
        }
        // The mask and the clip are put in place before the particle is moved under them. Marking
        // step 21 also sets isopen, so later fills of the panel mark nothing.
        if (!StepDone(Step21))
        {
            var holder = L.TreeEffect.Find(panel);
            if (holder.GetComponent<RectMask>() is null) holder.AddComponent<RectMask>();
            if (L.TreeEffectSpot.FindOrNull(panel) is { } spot && spot.GetComponent<EffectClip>() is null) spot.AddComponent<EffectClip>();
            taskeffPar = L.TreeEntry.Find(panel);
            TaskStepNum(true, 21);
        }
        L.TreeLock.Find(panel).SetActive(false);
        press.OnClick.AddListener(() =>
        {
            panel.SetActive(false);
            var parent = BackMainManage.Instance?.parentPlane ?? Transform.Parent;
            // Until the quest tree is shipped, the shared placeholder window names it.
            if (Resources.Load<Template>(QuestTreeTemplate) is not null) HttpInitCreat.InitHttpInitCreat(QuestTreeTemplate, parent, Vector3.Zero, 0);
            else if (HttpInitCreat.InitHttpInitCreat(Hub.FeaturePlaceholder.WindowTemplate, parent, Vector3.Zero, 0) is { } window)
                Hub.FeaturePlaceholder.NameFeature(window, QuestTreeTemplate);
            BackMainManage.Instance?.playerInfomation?.SceneObject.SetActive(false);
            // Read at the moment of the press, not when the reply came, so a step finished in
            // between is not recorded again.
            if (StepDone(Step21)) return;
            _ = new HttpTeachInfoSet(UserPlayer.Instance.uid, Step21, 1);
            LeaveGuide();
        });
    }
}
