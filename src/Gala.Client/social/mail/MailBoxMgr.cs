using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Social.Mail;

/// <summary>
/// The mailbox over the hub: the new tab lists the mails whose attachments are still to be taken, the read tab
/// the mails taken; seven a page, newest first. The server holds every mail; the panel keeps nothing between visits.
/// </summary>
public partial class MailBoxMgr : Behaviour
{
    static MailBoxMgr() => ProcessState.Register(() =>
    {
        SelectID.Clear();
        deleteString = new();
        jclassRead = null;
    });

    public const string SocketLoadTemplate = "Prefab/ScenePath/SocketLoad";
    public const string SelectedSprite = "UI/Mailbox/1_youjian_1", UnselectedSprite = "UI/Mailbox/1_youjian_2";
    // Text ids: the take-all label and its caption.
    public const string TakeAllText = "20005", TakeAllCaptionText = "20006";
    public const int PageSize = MailBoxLayout.Rows, ListMessageType = 66;

    /// <summary>The ids of the read mails ticked; kept across pages and refreshes until the new tab opens or the panel goes.</summary>
    public static readonly List<string> SelectID = new();
    /// <summary>The ids of the next batch delete; made anew when a panel starts.</summary>
    public static List<string> deleteString = new();
    /// <summary>The last read list.</summary>
    public static JsonObject? jclassRead;

    public HttpCheckClient? mHttp;
    public readonly Dictionary<string, MailSmg> mListNorReceive = new();
    public JsonObject? jclassNew;
    public int[,] IDarr2 = new int[0, PageSize];
    public IUpdateShow?[] mIUpdateShow = [];
    public int currPage, lastPage;
    public MailSmg? mMailSmg;
    public int indexAward;
    public bool isReceiving;
    public string MallExceedMax_id = "";
    public SceneObject? MallExceedMax;
    public SceneObject? socketload;

    private SceneObject Root => SceneObject;

    protected override void Start()
    {
        MailBoxLayout.TakeAll.Get(Root).OnClick.AddListener(MailAllPrompt);
        MailBoxLayout.Exit.Get(Root).OnClick.AddListener(OnClickExit);
        MailBoxLayout.NewTab.Get(Root).OnClick.AddListener(OnClickGotoNew);
        MailBoxLayout.ReadTab.Get(Root).OnClick.AddListener(OnClickGotoRead);
        MailBoxLayout.Edit.Get(Root).OnClick.AddListener(OnClickOpenFix);
        MailBoxLayout.SelectAll.Get(Root).OnClick.AddListener(OnClickSelectAll);
        MailBoxLayout.DeselectAll.Get(Root).OnClick.AddListener(OnClickDeSelectAll);
        MailBoxLayout.DeleteSelected.Get(Root).OnClick.AddListener(OnClickBatDelete);
        MailBoxLayout.FinishEdit.Get(Root).OnClick.AddListener(OnClickExitFix);
        MailBoxLayout.DeleteNo.Get(Root).OnClick.AddListener(() => MailBoxLayout.DeleteConfirm.Find(Root).Active = false);
        MailBoxLayout.NewPrevious.Get(Root).OnClick.AddListener(() => ClickLastOrNext(jclassNew, 1, currPage - 1));
        MailBoxLayout.NewNext.Get(Root).OnClick.AddListener(() => ClickLastOrNext(jclassNew, 1, currPage + 1));
        MailBoxLayout.ReadPrevious.Get(Root).OnClick.AddListener(() => ClickLastOrNext(jclassRead, 2, currPage - 1));
        MailBoxLayout.ReadNext.Get(Root).OnClick.AddListener(() => ClickLastOrNext(jclassRead, 2, currPage + 1));
        EventDispatch.Instance.AddEvent<string>(MialItem.ReceiveEvent, HttpMailReceive);
        deleteString = new();
        HttpMailBoxSmg(1);
        MailBoxLayout.TakeAllLabel.Get(Root).Content = Language.Instance.Get(TakeAllText);
        MailBoxLayout.TakeAllCaption.Get(Root).Content = Language.Instance.Get(TakeAllCaptionText);
        if (PartyMainDown.Instance?.pushInfo.mail == 1)
            _ = new HttpPublishClient(JsonRecords.ToJson(new SetPushMode("mail")), HttpTcpPort.Set_Push, null, HttpPublishClient.GamePort);
    }

    protected override void OnDestroy()
    {
        AwardMgr.ResetAction();
        mListNorReceive.Clear();
        SelectID.Clear();
        jclassRead = null;
        EventDispatch.Instance.RemoveEvent<string>(MialItem.ReceiveEvent, HttpMailReceive);
        MailBoxLayout.Exit.GetOrNull(Root)?.OnClick.RemoveAllListeners();
    }

    public void OnClickExit()
    {
        EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, false, true);
        Destroy(SceneObject);
    }

    /// <summary>Shows the busy overlay again, or makes one under the panel's parent.</summary>
    private void ShowSocketLoad()
    {
        if (socketload.IsAlive()) socketload!.Active = true;
        else socketload = HttpInitCreat.InitHttpInitCreat(SocketLoadTemplate, PanelParent, Vector3.Zero, 1);
    }

    public void DesSocketLoad()
    {
        if (socketload.IsAlive()) Destroy(socketload!);
        socketload = null;
    }

    private Transform PanelParent => SceneObject.Parent?.Transform ?? SceneObject.Transform;
}
