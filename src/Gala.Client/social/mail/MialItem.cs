using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Social.Mail;

/// <summary>
/// One mail of the mailbox: title, time, body and attachment icons; it opens and closes, its button takes the
/// attachments (new list) or deletes the mail (read list), and its toggle ticks it in the read tab's edit mode.
/// </summary>
public partial class MialItem : MonoBehave, IUpdateShow
{
    public const string ReceiveEvent = "ReceiveMail";
    public const string ClosedSprite = "UI/Mailbox/MailBack_1", OpenSprite = "UI/Mailbox/MailBack_2";
    // Text ids: the open and fold labels, the time's lead, the delete label of a read row.
    public const string OpenText = "20001", FoldText = "20002", TimeText = "20007", DeleteText = "30232";
    public const float Width = 1010, ClosedHeight = 144, OpenHeight = 1088;
    public static readonly Vector3 FirstIcon = new(15, -648, 0);

    public Image? mOpenClose;
    public SceneObject? mIsReceive;
    public SceneObject? mOtherInfo;
    public SceneObject? mMoneyBack;
    public Text? mCheckTex;
    public Text? mTiemrTex;
    public Button? mCheckBtn;
    public Button? mReceiveBtn;
    public HyperlinkText? mMailInfo;
    public Text? mMailName;
    public Toggle? mToggle;
    public string mBoxId = "";
    public Vector3 Orgain = FirstIcon;
    public int type = 1;
    public string mailid = "";

    public Vector3 ORGAIM { get => Orgain; set => Orgain = value; }
    public int TYPE { get => type; set => type = value; }
    public string MAILID { get => mailid; set => mailid = value; }
    public string GetId => mBoxId;

    private bool _found;

    protected override void Awake() => FindWidgets();

    // The mailbox may fill a row before the row has started; the widgets are found once, whichever comes first.
    private void FindWidgets()
    {
        if (_found) return;
        _found = true;
        var root = SceneObject;
        mOpenClose = MialItemLayout.Frame.Get(root);
        mIsReceive = MialItemLayout.Marker.Find(root);
        mOtherInfo = MialItemLayout.Detail.Find(root);
        mMoneyBack = MialItemLayout.MoneyBack.Find(root);
        mCheckTex = MialItemLayout.CheckLabel.Get(root);
        mTiemrTex = MialItemLayout.Time.Get(root);
        mCheckBtn = MialItemLayout.Check.Get(root);
        mReceiveBtn = MialItemLayout.Receive.Get(root);
        mMailInfo = MialItemLayout.Body.Get(root);
        mMailName = MialItemLayout.Title.Get(root);
        mToggle = MialItemLayout.Select.Get(root);
        mMoneyBack.Active = false;
        mMoneyBack.Transform.SetAsLastSibling();
        mToggle.OnValueChanged.AddListener(OnChangeToggleValue);
        mReceiveBtn.OnClick.AddListener(OnClickReceive);
        OnClickCheckClose();
    }

    protected override void OnDestroy() => mCheckBtn?.OnClick.RemoveAllListeners();

    public void OnClickCheckClose()
    {
        FindWidgets();
        mCheckTex!.Content = Language.Instance.Get(OpenText);
        Resize(ClosedHeight, ClosedSprite);
        mOtherInfo!.Active = false;
        Swap(OnClickCheckOpen);
    }

    public void OnClickMgrClose() => OnClickCheckClose();

    public void OnClickCheckOpen()
    {
        FindWidgets();
        if (type != 1) SetText();
        mCheckTex!.Content = Language.Instance.Get(FoldText);
        Resize(OpenHeight, OpenSprite);
        mOtherInfo!.Active = true;
        Swap(OnClickCheckClose);
        // A row opened low in the list would leave its take button under the pager.
        ScrollIntoView.Show(Transform);
    }

    /// <summary>A read row's button deletes its mail.</summary>
    public void SetText() => MialItemLayout.ReceiveLabel.Get(SceneObject).Content = Language.Instance.Get(DeleteText);

    private void Resize(float height, string sprite)
    {
        mOpenClose!.Transform.Size = new Vector2(Width, height);
        if (Resources.Load<Sprite>(sprite) is { } picture) mOpenClose.Sprite = picture;
    }

    private void Swap(Action handler)
    {
        mCheckBtn!.OnClick.RemoveAllListeners();
        mCheckBtn.OnClick.AddListener(handler);
    }

    /// <summary>One named value of the mail; a type not listed does nothing.</summary>
    public void UpdateShow(string type, string value, int count)
    {
        FindWidgets();
        switch (type)
        {
            case "title":
                mMailName!.Content = value;
                mIsReceive!.Active = count != 0;
                break;
            case "send_time":
                mTiemrTex!.Content = Language.Instance.Format(TimeText, value);
                break;
            case "content":
                NoticeView(value);
                break;
            case "receiver_id":
                mReceiveBtn!.Interactable = value == isFalse;
                break;
            case "ExtraNor":
                MialItemLayout.ReceiveLabel.Get(SceneObject).Content = Language.Instance.Get(value);
                break;
            case "id":
                mBoxId = value;
                break;
        }
    }
}
