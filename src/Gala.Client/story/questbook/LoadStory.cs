/*
 * Builds the story rows of one chapter from the chapter list's groups and the player's picked
 * task. Enabling shows a busy indicator and requests the completed tasks; the rows are made only
 * when Receive gets a successful reply. The static chapternum carries the choice in from outside
 * and must be set before that reply, or the picked task's chapter is used. Disabling removes the
 * rows, prompt and indicator and resets the choice. The other part of the class supplies the guide
 * effect and tutorial used by the current row.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Questbook;

/// <summary>
/// The story rows of the chosen chapter: asks which tasks are handed in each time it is shown, then lists the
/// chapter's entries read, locked or current. A read row replays its trees, a locked one explains what it needs,
/// the current one leads to the task's details.
/// </summary>
public partial class LoadStory : Behaviour
{
    public const string RowTemplate = StoryRowLayout.Template;
    public const float RowStep = 214, RowOffset = 142;

    /// <summary>
    /// The choice is static and outlives any one book, so a reset to 0 is registered for it.
    /// </summary>
    static LoadStory() => ProcessState.Register(() => chapternum = 0);

    /// <summary>The chosen chapter; 0 when none.</summary>
    public static int chapternum;

    public LoadChapter? loadchapter;
    public LoadNpcTask? loadnpctask;
    public TaskAccpet? taskAccept;
    public List<int> completedTasks = [];
    public SceneObject? socketLoad;
    public readonly PrerequisitesPrompt prompt = new();
    public SceneObject? teachobj;

    public SceneObject? TaskBeforeShow => prompt.TaskBeforeShow;
    public int currid => prompt.currid;

    protected override void OnEnable()
    {
        // The indicator hangs two levels above the rows where possible, so clearing the rows does
        // not remove it and RemoveBusy has to.
        var holder = SceneObject.Parent?.Parent?.Transform ?? Transform;
        socketLoad = HttpInitCreat.InitHttpInitCreat(ScreenContracts.SocketLoad, holder, Vector3.Zero, 0);
        var record = new PlayerID { uid = UserPlayer.Instance.uid };
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Complete_Task_List, Receive, HttpPublishClient.GamePort);
    }

    protected override void OnDisable()
    {
        foreach (var row in SceneObject.ChildrenList.ToArray()) Destroy(row);
        prompt.Clear();
        RemoveBusy();
        // Back to none, so the next showing without a choice falls back to the picked task's
        // chapter.
        chapternum = 0;
    }

    /// <summary>
    /// Runs on hiding and after either kind of reply; clearing the field makes a repeated call do
    /// nothing.
    /// </summary>
    private void RemoveBusy()
    {
        if (socketLoad.IsAlive()) Destroy(socketLoad!);
        socketLoad = null;
    }

    private void Receive(string smg, int code)
    {
        // The reply can arrive after the list was hidden or destroyed; rows built then would miss
        // the clearing in OnDisable.
        if (!this.IsAlive() || !SceneObject.ActiveInHierarchy) return;
        if (code != 0)
        {
            // The rows wait for the list; without it the panel stays empty, but the player learns why.
            RemoveBusy();
            HttpLoop.ErrorSmgPrompt(code, SceneObject.Parent?.Parent?.Transform, null, 0, 0);
            return;
        }
        completedTasks = ReadCompleted(smg);
        taskAccept = TaskAccpet.getInstance().OrNull();
        loadchapter ??= TaskViewBackGroundLayout.Open() is { } book ? TaskViewBackGroundLayout.ChapterList.GetOrNull(book) : null;
        loadnpctask ??= TaskViewBackGroundLayout.Open() is { } b ? TaskViewBackGroundLayout.NpcStoryList.GetOrNull(b) : null;
        BuildRows();
        RemoveBusy();
    }

    /// <summary>The ids of "data"."task_list" of a completed-task reply.</summary>
    public static List<int> ReadCompleted(string smg) =>
        ((ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject)?["task_list"] as JsonObject ?? []).Select(p => FontTool.tryParse(p.Key)).ToList();

    private void BuildRows()
    {
        // Without a chapter list this is empty, and the range check below ends the method with no
        // rows.
        var chapters = loadchapter?.ChapterInfoList ?? [];
        string picked = taskAccept?.TaskidSave ?? "";
        // FindIndex counts from 0 and gives -1 for no match, so adding 1 turns index 2 into
        // chapter 3 and no match into 0, which the next check rejects.
        if (chapternum == 0)
            chapternum = chapters.FindIndex(c => c.Any(e => e.QuestBookID == picked)) + 1;
        if (chapternum < 1 || chapternum > chapters.Count) return;
        var chapter = chapters[chapternum - 1];
        // Stays 0 when the picked task is not in this chapter; the rows then count as read only if
        // their chapter comes before the picked one.
        int cur = chapter.Find(e => e.QuestBookID == picked) is { } current ? FontTool.tryParse(current.QuestBookSeq) : 0;
        int pickedChapter = ReadTasks.Instance.TaskChapterDic.TryGetValue(picked, out var pickedEntry) ? FontTool.tryParse(pickedEntry.QuestBookChapter) : 0;
        bool storyUnderWay = TaskListSave.tasklist.Any(ReadTasks.Instance.TaskChapterDic.ContainsKey);
        int compareChapter = FontTool.tryParse(loadchapter?.comparechapter);
        for (int index = 0; index < chapter.Count; index++)
        {
            var entry = chapter[index];
            if (HttpInitCreat.InitHttpInitCreat(RowTemplate, Transform, Vector3.Zero, 0) is not { } row) continue;
            row.Transform.LocalPosition = Vector3.Zero;
            Fill(row, entry);
            int entryChapter = FontTool.tryParse(entry.QuestBookChapter), entrySeq = FontTool.tryParse(entry.QuestBookSeq);
            // With no picked task, all rows are read unless an accepted task is a chapter entry.
            // If that entry is number 4 of chapter 2, chapter 1 is read throughout, and in chapter
            // 2 rows 1 to 3 are read and the rest are not.
            if (picked.Length == 0)
            {
                bool read = !storyUnderWay;
                // Chapters count from 1 and seq from 0; a chapter outside the array gives 0, which
                // marks no row by its number.
                int seqOfChapter = loadchapter is { } lc && entryChapter >= 1 && entryChapter <= lc.seq.Length ? lc.seq[entryChapter - 1] : 0;
                if (entryChapter < compareChapter || entrySeq < seqOfChapter) read = true;
                StoryRowLayout.Mark(row, read);
            }
            else
            {
                // With entry 3 of this chapter picked, rows 1 and 2 are read. Row 3 is first
                // marked unread, then MakeCurrent hides both of those states and shows the current
                // one.
                StoryRowLayout.Mark(row, entryChapter < pickedChapter || entrySeq < cur);
                if (entry.QuestBookID == picked) MakeCurrent(row, index == 0 && picked == GuideTask);
            }
            var info = entry;
            // The handlers run after the loop, and a for loop has one index variable for all
            // passes; without this copy every row would pass chapter.Count.
            int at = index, id = FontTool.tryParse(entry.QuestBookID);
            StoryRowLayout.Read.Get(row).OnClick.AddListener(() => (loadnpctask ?? LoadNpcTask.Find())?.OnClickLoadDT(info));
            StoryRowLayout.Locked.Get(row).OnClick.AddListener(() => ShowTaskBefore(id, at));
        }
        if (picked == GuideTask) CallHubGuide();
    }

    public static void Fill(SceneObject row, TaskInfo entry)
    {
        // ScrollTo reads this text back as the row's number, so it must stay a plain number.
        StoryRowLayout.Sequence.Get(row).Content = entry.QuestBookSeq;
        StoryRowLayout.Summary.Get(row).Content = entry.QuestBookText ?? "";
        StoryRowLayout.LockedTitle.Get(row).Content = entry.QuestBookName;
        StoryRowLayout.CurrentTitle.Get(row).Content = entry.QuestBookName;
    }

    private void MakeCurrent(SceneObject row, bool tutorial)
    {
        StoryRowLayout.Current.Find(row).SetActive(true);
        StoryRowLayout.Read.Find(row).SetActive(false);
        StoryRowLayout.Locked.Find(row).SetActive(false);
        // Without a pushed picture the row keeps the one from its template.
        if (taskAccept?.taskPushImage is { Sprite: { } picture }) StoryRowLayout.CurrentPicture.Get(row).Sprite = picture;
        var go = StoryRowLayout.CurrentButton.Get(row);
        // The push comes first because it is handed the button, which closing the book destroys.
        go.OnClick.AddListener(() =>
        {
            taskAccept?.OnclickPush(go.SceneObject);
            CloseBook();
        });
        if (UserPlayer.Instance.Level <= GuideEffectLevel && FontTool.tryParse(ZhLanguage.GetVariable(GuideEffectSwitch)) == 1) PlayGuideEffect(row);
        // The tutorial holds the list still, so the row is scrolled to only without it.
        if (tutorial) ShowTutorial(row);
        else StartRoutine(ScrollTo(row));
    }

    /// <summary>Closing from the current row: the guide's overlay goes with the book.</summary>
    public void CloseBook()
    {
        // The overlay is made under another canvas than the book, so destroying the book would
        // leave it on screen.
        if (teachobj.IsAlive()) Destroy(teachobj!);
        if (TaskViewBackGroundLayout.Open() is { } book) Destroy(book);
    }

    private IEnumerator ScrollTo(SceneObject row)
    {
        // Gives the new rows a step to be laid out; the list may be cleared meanwhile, hence the
        // check that the row is alive.
        yield return Wait.FixedStep;
        if (!row.IsAlive() || SceneObject.Parent?.GetComponent<ScrollRect>() is not { } scroll) yield break;
        scroll.MovementType = MovementType.Clamped;
        int seq = FontTool.tryParse(StoryRowLayout.Sequence.Get(row).Content);
        var at = Transform.LocalPosition;
        // Moves the list up by the row's number: entry 1 gives 214 - 142 = 72, entry 3 gives 642 -
        // 142 = 500. Only the height changes.
        Transform.LocalPosition = new Vector3(at.X, seq * RowStep - RowOffset, at.Z);
        scroll.MovementType = MovementType.Elastic;
        scroll.Elasticity = 0.1f;
    }

    /// <summary>
    /// Judges earlier tasks by the last reply's list, so a task handed in since then shows as unmet
    /// until the rows are shown again.
    /// </summary>
    public void ShowTaskBefore(int id, int index) => prompt.ShowTaskBefore(SceneObject, id, index, completedTasks);
}
