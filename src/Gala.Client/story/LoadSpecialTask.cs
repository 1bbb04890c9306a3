/*
 * Fills a page with one row for each story of the chosen chapter once the server has answered.
 * Enabling the page puts up a busy overlay and asks for the completed tasks; Receive then builds
 * the rows, handing unlocked ones to UnlcokSpecialFunc and wiring locked ones to ShowTaskBefore,
 * whose second method leads on to SpecialUnlcok. The static specialchapter must be set by the time
 * the answer arrives, because it is read there and not on enabling. Disabling tears down the rows,
 * overlay and prompt and zeroes the chapter, so each showing starts from nothing.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story;

/// <summary>
/// The special stories of the chosen special chapter: an unlocked one replays its trees, a locked one shows its two
/// unlock methods, the second of which opens the purchase prompt.
/// </summary>
/// <remarks>Its review flag is read by the dialogue text box, which then offers its skip button as a cancel.</remarks>
public class LoadSpecialTask : BaseTokenMoney
{
    public const string RowTemplate = SpecialRowLayout.Template, MethodTemplate = SpecialUnlockmethodLayout.Template;
    /// <summary>
    /// Keys into the language table, not the texts themselves; HeadingText is a pattern that takes
    /// the method's number, "1" or "2".
    /// </summary>
    public const string HeadingText = "108101", TaskMethodText = "108102", BuyText = "108103", PriceSecondText = "108104";
    public const float PanelWidth = 875, PanelHeight = 210;
    public const int PromptOrder = 2645;

    static LoadSpecialTask() => ProcessState.Register(() =>
    {
        isPlotToReview = false;
        specialchapter = 0;
    });

    /// <summary>The chosen special chapter's number; 0 when none.</summary>
    public static int specialchapter;
    /// <summary>True from the start of a replayed tree until the replay list is closed.</summary>
    public static bool isPlotToReview;

    public LoadSpecial? loadspecial;
    public List<int> completedTasks = [];
    public SceneObject? socketLoad;
    public SceneObject? TaskBeforeShow;
    /// <summary>
    /// The quest array whose unlock methods are open now, or null while the panel is closed;
    /// ShowTaskBefore compares against it to tell a second press from a new row.
    /// </summary>
    public int[]? currid;
    public SpecialUnlcokPrompt? specialUnlcokPrompt;
    public PartyTaskDialog? changeDialog;

    protected override void OnEnable()
    {
        // Looked up only while still null, so it is kept from one showing to the next. If the book
        // does not open it stays null, and Receive then has no groups to draw.
        loadspecial ??= TaskViewBackGroundLayout.Open() is { } book ? TaskViewBackGroundLayout.SpecialList.GetOrNull(book) : null;
        // The overlay goes on the grandparent where there is one, outside this object's own
        // children. Clearing the rows therefore does not reach it, and RemoveBusy has to take it
        // away.
        var holder = SceneObject.Parent?.Parent?.Transform ?? Transform;
        socketLoad = HttpInitCreat.InitHttpInitCreat(ScreenContracts.SocketLoad, holder, Vector3.Zero, 0);
        var record = new PlayerID { uid = UserPlayer.Instance.uid };
        // The client is not kept, as the answer comes back through Receive.
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Complete_Task_List, Receive, HttpPublishClient.GamePort);
    }

    protected override void OnDisable()
    {
        // Loops over a copy, so that removing children cannot disturb the enumeration. The unlock
        // panel is a child as well and goes with the rows, which is why its field and currid are
        // cleared next.
        foreach (var row in SceneObject.ChildrenList.ToArray()) Destroy(row);
        TaskBeforeShow = null;
        currid = null;
        specialchapter = 0;
        RemoveBusy();
        // The prompt hangs under the book and not under this page, so the loop above does not
        // remove it.
        if (specialUnlcokPrompt.IsAlive()) Destroy(specialUnlcokPrompt!.SceneObject);
        specialUnlcokPrompt = null;
    }

    protected override void OnDestroy()
    {
        // Normally OnDisable has already cleared the field and nothing happens here; this catches
        // a prompt made after that through the public SpecialUnlcok.
        if (specialUnlcokPrompt.IsAlive()) Destroy(specialUnlcokPrompt!.SceneObject);
    }

    private void RemoveBusy()
    {
        if (socketLoad.IsAlive()) Destroy(socketLoad!);
        socketLoad = null;
    }

    private void Receive(string smg, int code)
    {
        // The answer can arrive after the page was closed or destroyed; OnDisable has by then
        // removed the overlay, and rows built now would land on a hidden page.
        if (!this.IsAlive() || !SceneObject.ActiveInHierarchy) return;
        RemoveBusy();
        if (code != 0)
        {
            // Without the list there are no rows; the player learns why instead of meeting an empty page.
            HttpLoop.ErrorSmgPrompt(code, SceneObject.Parent?.Parent?.Transform, null, 0, 0);
            return;
        }
        completedTasks = LoadStory.ReadCompleted(smg);
        var groups = loadspecial?.SpecialInfoList ?? [];
        // Chapters count from 1 and the list from 0: with three groups, chapter 3 draws groups[2],
        // while 0 and 4 draw nothing.
        if (specialchapter >= 1 && specialchapter <= groups.Count)
        {
            var info = loadspecial!.getspecialinfo;
            var group = groups[specialchapter - 1];
            for (int index = 0; index < group.Count; index++)
            {
                var story = group[index];
                // A row that cannot be made is skipped and the rest still follow, so a story's
                // index can run ahead of its row's place among the children.
                if (HttpInitCreat.InitHttpInitCreat(RowTemplate, Transform, Vector3.Zero, 0) is not { } row) continue;
                row.Transform.LocalPosition = Vector3.Zero;
                SpecialRowLayout.Sequence.Get(row).Content = story.questbook_special_sequence.ToString(CultureInfo.InvariantCulture);
                SpecialRowLayout.Summary.Get(row).Content = story.questbook_special_text ?? "";
                SpecialRowLayout.Title.Get(row).Content = story.questbook_special_name ?? "";
                // Without the unlock information every story is treated as locked.
                if (info is not null && info.IsUnlocked(story))
                {
                    UnlcokSpecialFunc(row, story);
                    continue;
                }
                SpecialRowLayout.Read.Find(row).SetActive(false);
                SpecialRowLayout.Locked.Find(row).SetActive(true);
                // A for loop has one index variable for all its rounds, so a handler capturing it
                // would see group.Count when pressed. The copy keeps this row's own number; story
                // is already fresh in each round.
                int at = index;
                SpecialRowLayout.Locked.Get(row).OnClick.AddListener(() => ShowTaskBefore(story.questbook_special_unlock_quest, at, story));
            }
        }
        // The list is replaced, not emptied, and the handlers hold their story directly, so the
        // rows go on working.
        if (loadspecial is not null) loadspecial.specialInfoList = [];
    }

    /// <summary>Makes a row read: its button replays the story's trees.</summary>
    public void UnlcokSpecialFunc(SceneObject Specialprefab, QuestBookSpecial questbookspecial)
    {
        SpecialRowLayout.Locked.Find(Specialprefab).SetActive(false);
        SpecialRowLayout.Read.Find(Specialprefab).SetActive(true);
        var read = SpecialRowLayout.Read.Get(Specialprefab);
        // Clearing first keeps a second call for the same row from opening the replay twice on one
        // press.
        read.OnClick.RemoveAllListeners();
        read.OnClick.AddListener(() => LoadNpcTask.OpenReplay(questbookspecial.questbook_special_dt, review => isPlotToReview = review));
        // An open unlock panel is closed whichever row it belongs to, and currid is forgotten with
        // it so that the next press opens the panel instead of counting as a repeat.
        if (TaskBeforeShow.IsAlive() && TaskBeforeShow!.Active)
        {
            TaskBeforeShow.SetActive(false);
            currid = null;
        }
    }

    /// <summary>The unlock methods below row <paramref name="index"/>; the same row pressed again closes them.</summary>
    public void ShowTaskBefore(int[] id, int index, QuestBookSpecial data)
    {
        if (!TaskBeforeShow.IsAlive()) TaskBeforeShow = HttpInitCreat.InitHttpInitCreat(SpecialBeforeLayout.Template, Transform, Vector3.Zero, 0);
        // Leaves before currid changes, so a panel that could not be made is not remembered as
        // open.
        if (TaskBeforeShow is null) return;
        // Compares the array object and not its contents: two stories with equal quest lists in
        // separate arrays still count as different rows.
        if (ReferenceEquals(currid, id))
        {
            TaskBeforeShow.SetActive(false);
            currid = null;
            return;
        }
        TaskBeforeShow.SetActive(true);
        // One panel serves all rows and is moved under the pressed one. With three rows and the
        // panel there are four children: row 1 puts it at 2 and row 2 at 3, the last place. The
        // clamp matters when skipped rows make index + 1 larger than that.
        TaskBeforeShow.SiblingIndex = Math.Min(index + 1, SceneObject.ChildCount - 1);
        var content = SpecialBeforeLayout.Content.Find(TaskBeforeShow);
        // Removed at once, so the previous story's methods are gone before the new pair is added
        // to the same content.
        foreach (var old in content.ChildrenList.ToArray()) DestroyImmediate(old);
        var language = Language.Instance;
        if (HttpInitCreat.InitHttpInitCreat(MethodTemplate, content.Transform, Vector3.Zero, 0) is { } byTask)
        {
            SpecialUnlockmethodLayout.Heading.Get(byTask).Content = language.Format(HeadingText, "1");
            SpecialUnlockmethodLayout.Description.Get(byTask).Content = language.Get(TaskMethodText);
            SpecialUnlockmethodLayout.Unlock.Find(byTask).SetActive(false);
            SpecialUnlockmethodLayout.Price.Find(byTask).SetActive(false);
        }
        // The paid method uses the same template as the first with the opposite parts showing:
        // price and button out, description hidden. An amount of 30 reads "X30".
        if (HttpInitCreat.InitHttpInitCreat(MethodTemplate, content.Transform, Vector3.Zero, 0) is { } byPrice)
        {
            SpecialUnlockmethodLayout.Heading.Get(byPrice).Content = language.Format(HeadingText, "2");
            SpecialUnlockmethodLayout.Unlock.Find(byPrice).SetActive(true);
            SpecialUnlockmethodLayout.Price.Find(byPrice).SetActive(true);
            SpecialUnlockmethodLayout.Description.Find(byPrice).SetActive(false);
            SpecialUnlockmethodLayout.Price.Get(byPrice).Content = language.Get(BuyText);
            SpecialUnlockmethodLayout.PriceSecond.Get(byPrice).Content = language.Get(PriceSecondText);
            SpecialUnlockmethodLayout.PriceAmount.Get(byPrice).Content = "X" + data.questbook_special_unlock_num.ToString(CultureInfo.InvariantCulture);
            SetGetTokenMoneyImg(SpecialUnlockmethodLayout.PriceIcon.Get(byPrice), data.questbook_special_unlock_type, data.questbook_special_unlock_id);
            SpecialUnlockmethodLayout.Unlock.Get(byPrice).OnClick.AddListener(() => SpecialUnlcok(data, true, index));
        }
        content.Transform.SizeDelta = new Vector2(PanelWidth, PanelHeight);
        currid = id;
    }

    /// <summary>Shows the purchase prompt for <paramref name="data"/> (made on first use), or hides it.</summary>
    public void SpecialUnlcok(QuestBookSpecial data, bool isShow, int index)
    {
        // Made once and reused until the page is disabled. If the template gives nothing the
        // method returns with the field still unset, so the next press tries again.
        if (!specialUnlcokPrompt.IsAlive())
        {
            var root = TaskViewBackGroundLayout.Open()?.Transform;
            if (HttpInitCreat.InitHttpInitCreat(SpecialUnlockPromptLayout.Template, root, Vector3.Zero, 0) is not { } made) return;
            TaskViewBackGroundLayout.Cover(made);
            var canvas = made.GetComponent<Canvas>() ?? made.AddComponent<Canvas>();
            // Its own sorting order lifts the prompt out of the book's drawing order; a canvas of
            // its own also needs its own raycaster for its buttons to receive presses.
            canvas.OverrideSorting = true;
            canvas.SortingOrder = PromptOrder;
            if (made.GetComponent<GraphicRaycaster>() is null) made.AddComponent<GraphicRaycaster>();
            specialUnlcokPrompt = made.AddComponent<SpecialUnlcokPrompt>();
            specialUnlcokPrompt.Bind(this);
        }
        var prompt = specialUnlcokPrompt!;
        var shown = prompt.SceneObject;
        if (isShow && !shown.Active)
        {
            // Only a sideways offset is checked; when there is one, both coordinates return to
            // zero before the prompt shows.
            if (shown.Transform.AnchoredPosition.X != 0) shown.Transform.AnchoredPosition = Vector2.Zero;
            shown.SetActive(true);
        }
        // Filled once it shows: the price's currency picture is only set on an image that is out.
        prompt.SpecialOnclick(data, index);
        if (!isShow && shown.Active) shown.SetActive(false);
    }
}
