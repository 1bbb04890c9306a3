using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Questtree;

/// <summary>
/// The pop-up of one quest-tree node: one page per step listing its conditions, a last page with the rewards, and
/// a bottom button that goes to a condition, submits the finished node or replays its dialogues. The map makes it
/// once and hands it a node on every click; each change made through it asks for the node again.
/// </summary>
public partial class TaskNewPropup
{
    public const string ConditionTemplate = TaskConditionItemLayout.Template;

    public Text? m_textTittle;
    public Text? m_textMinTittle;
    public Button? m_leftBtn;
    public Button? m_rightBtn;
    public Button? m_btnBottom;
    public Text? m_btnBottomText;
    public Transform? m_pageLayer;
    public Text? m_textConditionDesc;
    public ScrollRect? m_conditionListScroll;
    public Transform? m_contentCondition;
    public ScrollRect? m_rewardListScroll;
    public Transform? m_contentReward;
    public Image? m_tittleLock;
    public Transform? m_ConfirmFrameLayer;
    public Transform? m_DtLayer;
    public Transform? m_loadLayer;
    public Button? m_closeBtn;

    public QuestTreeSystemCsvDate? csvDate;
    public int curMinTaskIndex;
    public int m_curSelectConditionId;
    public ServerTreeNodeDate m_serverDate = new();
    public int m_isCurPageOpen;
    public BtnBottom_State m_btnBottomState = BtnBottom_State.BtnBottom_State_01;
    public readonly List<TaskConditionItem> conditonList = [];
    public SceneObject? socketLoad;

    protected override void Awake()
    {
        LoadCsv();
        // The label is found when the pop-up is made, whatever the template gave.
        if (m_btnBottom.IsAlive()) m_btnBottomText = TaskNewPropupLayout.BottomText.GetOrNull(SceneObject) ?? m_btnBottomText;
        m_leftBtn?.OnClick.AddListener(onLeftBtnClicked);
        m_rightBtn?.OnClick.AddListener(onRightBtnClicked);
        m_btnBottom?.OnClick.AddListener(onBtnBottomClicked);
        m_closeBtn?.OnClick.AddListener(onCloseBtnClicked);
    }

    public void setCsvDate(QuestTreeSystemCsvDate date)
    {
        curMinTaskIndex = 0;
        csvDate = date;
        if (m_textTittle.IsAlive()) m_textTittle!.Content = date.node_name ?? "";
        getSeverDate();
    }

    public void getSeverDate()
    {
        if (csvDate is null) return;
        var record = new RequestTreeNodeDate { uid = UserPlayer.Instance.uid, node_id = csvDate.node_id.ToString(CultureInfo.InvariantCulture) };
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Quest_Tree_Node, getQuestTreeNodeBack, HttpPublishClient.GamePort);
        if (!socketLoad.IsAlive())
            socketLoad = HttpInitCreat.InitHttpInitCreat(ScreenContracts.SocketLoad, m_loadLayer?.Parent ?? Transform, Vector3.Zero, 0);
    }

    /// <summary>Asks for the node again after a change elsewhere (a hand-in, a task taken, handed in or given up).</summary>
    public void reflushDate(string _) => getSeverDate();

    public void conditionStateChange(string _) => getSeverDate();

    public void getQuestTreeNodeBack(string smg, int code)
    {
        if (!this.IsAlive()) return;
        RemoveLoad();
        if (code != 0)
        {
            // The page shown stays as it was.
            HttpLoop.ErrorSmgPrompt(code, Transform, null, 0, 0);
            return;
        }
        m_serverDate = ServerTreeNodeDate.FromReply(ReplyText.Parse(smg)?["data"]);
        setCurMinTaskIndex(curMinTaskIndex);
    }

    public void RemoveLoad()
    {
        if (socketLoad.IsAlive()) Destroy(socketLoad!);
        socketLoad = null;
    }

    /// <summary>Hides the pop-up; it stays for the next node.</summary>
    public void onCloseBtnClicked() => SceneObject.SetActive(false);
}
