/*
 * Runs the story panel of the suit held in suitID. OnClickStory builds or reopens the panel, and
 * ShowStoryState writes one row per condition and binds the play button when all of them are met.
 * OnClickPlayStory records a first viewing and hands the story to a PartyTaskDialog, whose event
 * calls CheckDraw to bring up the pictures button. Task conditions read completedTasksDic, so
 * GetCompeletedTask must have been answered before the panel is filled.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Game.Sockets;

namespace Main.SuitSpace;

// The story panel: the conditions that open a suit's story, the play button and the pictures button.
public partial class SuitInfomation
{
    public const string RowSprite = "UI/UIPartyMain/SiutMateria/1_taozhuanggushi_";
    public const int CompleteText = 21457, LevelText = 21458, TaskText = 21459, NpcText = 21460;
    /// <summary>
    /// Cancels OutOfView: the panel hangs under the screen, so with the screen at x -2000 and the
    /// panel at +2000 it lands at 0.
    /// </summary>
    public static readonly Vector3 StoryAt = new(2000, 0, 0);

    /// <summary>
    /// Closing only hides the panel, so it is kept here for the next opening; the picture viewer
    /// works on it too.
    /// </summary>
    public SceneObject? GameStory;
    public Button? m_BtnCheckDraw;
    /// <summary>
    /// The dialog that CheckDraw is subscribed to, remembered so that the handler is added once and
    /// can be taken off again.
    /// </summary>
    private PartyTaskDialog? storyDialog;

    public void OnClickStory()
    {
        // Tests for a living object, not just for null, so a destroyed panel is built anew. The
        // close listener is added only on building, which keeps it single however often the panel
        // reopens.
        if (!GameStory.IsAlive())
        {
            GameStory = HttpInitCreat.InitHttpInitCreat(SuitStroyShowLayout.Template, Transform, Vector3.Zero, 1);
            if (GameStory is null) return;
            SuitStroyShowLayout.Close.Get(GameStory).OnClick.AddListener(OnClickStoryClose);
            m_BtnCheckDraw = SuitStroyShowLayout.Pictures.Get(GameStory);
        }
        else GameStory!.SetActive(true);
        var panel = GameStory!;
        // The panel stands where the screen stood, and the rest of the screen goes out of view.
        Transform.AnchoredPosition3D = OutOfView;
        panel.Transform.AnchoredPosition3D = StoryAt;
        if (SuitModleMgr.Instance.GetSuit(suitID) is not { } suit) return;
        SuitStroyShowLayout.Title.Get(panel).Content = suit.cgName;
        SuitStroyShowLayout.Story.Get(panel).Content = suit.cgText;
        ShowStoryState(panel, suit);
    }

    /// <summary>
    /// Rows are handed out in order without gaps. With cgLv 0, no task and a known NPC, completion
    /// takes row 0, the NPC takes row 1 and the rest are hidden.
    /// </summary>
    private void ShowStoryState(SceneObject panel, Suit suit)
    {
        var language = Language.Instance;
        int row = 0;
        // Award states 0 and 1 both mean a completed suit; a missing suitLogic gives null, which
        // matches neither and reads as incomplete.
        bool complete = suitLogic?.GetAwardIs(suit.id) is 0 or 1;
        StoryRow(panel, row++, language.Get(Id(CompleteText)), complete);
        bool levelMet = UserPlayer.Instance.Level >= suit.cgLv;
        if (suit.cgLv >= 1) StoryRow(panel, row++, Format(language.Get(Id(LevelText)), suit.cgLv), levelMet);
        // A quest id that finds no task gets no row and must not block the story, so the condition
        // starts as met. The NPC condition below works the same way.
        bool taskMet = true;
        if (TaskManager.Instance.TaskInf(Id(suit.cgQuestID)) is { } task)
        {
            taskMet = completedTasksDic.ContainsKey(Id(suit.cgQuestID));
            StoryRow(panel, row++, Format(language.Get(Id(TaskText)), task.Name), taskMet);
        }
        bool npcMet = true;
        if (NpcModleMgr.Instance.GetNpcModle(Id(suit.cgNpcID)) is { } npc)
        {
            npcMet = npc.level >= suit.cgNpcFavor;
            StoryRow(panel, row++, Format(language.Get(Id(NpcText)), npc.npc_true_name, suit.cgNpcFavor), npcMet);
        }
        // The panel is reused between suits, so rows left over from a suit with more conditions
        // have to be hidden.
        for (; row < SuitStroyShowLayout.ConditionRows; row++) SuitStroyShowLayout.Row.Find(panel, row).SetActive(false);

        var play = SuitStroyShowLayout.Play.Get(panel);
        var lockMark = SuitStroyShowLayout.PlayLock.Find(panel);
        // Clearing first keeps one tap from playing the story several times after reopening, and
        // removes the handler when the story is locked.
        play.OnClick.RemoveAllListeners();
        bool open = complete && levelMet && taskMet && npcMet;
        play.Interactable = open;
        lockMark.SetActive(!open);
        if (open) play.OnClick.AddListener(OnClickPlayStory);

        // The pictures open once the story was watched: before that they would show what the story holds back.
        bool watched = suitLogic?.GetCGIs(suit.id) == 1;
        m_BtnCheckDraw?.SceneObject.SetActive(watched);
        if (watched) BindPictures();
    }

    /// <summary>
    /// Sprite suffix 3 and the tick mark a met condition, suffix 2 without a tick an unmet one.
    /// </summary>
    private static void StoryRow(SceneObject panel, int row, string text, bool met)
    {
        var image = SuitStroyShowLayout.Row.Get(panel, row);
        image.SceneObject.SetActive(true);
        image.Sprite = HttpInitCreat.LoadSprite(RowSprite + (met ? "3" : "2"));
        SuitStroyShowLayout.RowText.Get(panel, row).Content = text;
        SuitStroyShowLayout.RowTick.Find(panel, row).SetActive(met);
    }

    /// <summary>
    /// Reached from both ShowStoryState and CheckDraw, hence the clearing before the listener is
    /// added.
    /// </summary>
    private void BindPictures()
    {
        if (m_BtnCheckDraw is null) return;
        m_BtnCheckDraw.OnClick.RemoveAllListeners();
        m_BtnCheckDraw.OnClick.AddListener(DrawButtonClick);
    }

    public void OnClickPlayStory()
    {
        if (SuitModleMgr.Instance.GetSuit(suitID) is not { } suit || suitLogic is null) return;
        // Only a suit still at state 0 is reported. No reply handler is passed, so the local mark
        // is set at once without waiting for the server.
        if (suitLogic.GetCGIs(suit.id) == 0)
        {
            var record = new SuitCGSend { uid = UserPlayer.Instance.uid, suit_id = Id(suit.id) };
            _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Set_Suit_Is_Watch_CG, null, HttpPublishClient.GamePort);
            suitLogic.SetCGIs(suit.id);
            // Makes the list cell at SelectNum redraw its red point; without a tapped cell there
            // is none to refresh.
            if (suitLogic.CurrItem is not null) EventDispatch.Instance.TriggerEvent(SuitLogic.RedPointEvent, suitLogic.SelectNum);
        }
        var dialog = PartyTaskDialog.Instance;
        if (dialog is null)
        {
            // Without the hub's overlay the player goes to the default screen parent, never into this moved screen.
            var made = HttpInitCreat.InitHttpInitCreat(PartyTaskDialogLayout.Template, BackMainManage.Instance?.parentPlane.OrNull(), Vector3.Zero, 0);
            EventDispatch.Instance.TriggerEvent("Blurback", true, false);
            dialog = made?.GetComponentInChildren<PartyTaskDialog>(true);
            if (dialog is null) return;
            dialog.SceneObject.Transform.Find("Button")?.SceneObject.SetActive(false);
        }
        else dialog.SceneObject.SetActive(true);
        // Playing again in the same dialog keeps the one subscription. A different dialog takes it
        // over, and the old one is released if it still lives.
        if (storyDialog != dialog)
        {
            if (storyDialog.IsAlive()) storyDialog!.PartyTaskDialogEvent -= CheckDraw;
            storyDialog = dialog;
            dialog.PartyTaskDialogEvent += CheckDraw;
        }
        dialog.Windows_Action(suit.cgDt, null, true, false, false, false, false);
    }

    /// <summary>The story was played to its end: its pictures can be looked at.</summary>
    public void CheckDraw()
    {
        if (m_BtnCheckDraw is null) return;
        m_BtnCheckDraw.SceneObject.SetActive(true);
        BindPictures();
    }

    public void OnClickStoryClose()
    {
        Transform.AnchoredPosition3D = Vector3.Zero;
        GameStory?.SetActive(false);
    }

    /// <summary>
    /// Called from OnDestroy: the dialog can outlive this screen and would otherwise call CheckDraw
    /// on a destroyed one.
    /// </summary>
    private void StoryDestroyed()
    {
        if (storyDialog.IsAlive()) storyDialog!.PartyTaskDialogEvent -= CheckDraw;
        storyDialog = null;
    }

    /// <summary>
    /// Culture-free digits, so that the ids match the string keys of completedTasksDic.
    /// </summary>
    private static string Id(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Format(string text, params object[] values) => string.Format(CultureInfo.InvariantCulture, text, values);
}
