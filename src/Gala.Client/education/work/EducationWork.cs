using System.Globalization;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>
/// The work detail: one work of the selected tab at a time, with its partner slots, gifts, cost and wait or
/// countdown, and its one action: accept (tab 0), follow (tab 1) or, once its time is up, claim (tab 2).
/// </summary>
public partial class EducationWork : Behaviour
{
    static EducationWork() => ProcessState.Register(() =>
    {
        TaskType = 0;
        ParentID.Clear();
    });

    public const string EducationPartnerSelect_path = "Prefab/Kaufhaus/Education/KaufhausEducationPartnerSelect";
    public const string Sheet = "UI/UIPartyMain/Education/TaskView/EducationWork";
    public const string PositionText = "103045", AcceptText = "103046", FollowText = "103047", RunningText = "103048",
        FollowingText = "103049", ClaimText = "103067";
    public const string DispatchTitle = "3_title_1.png", RunningTitle = "3_title_2.png", FollowTitle = "3_title_3.png",
        ActionButton = "8_button_1.png", WaitingButton = "8_button_2.png", ClaimButton = "8_button_3.png";

    /// <summary>The selected tab of the education screen: 0 works to accept, 1 friends' works, 2 running works.</summary>
    public static int TaskType;
    /// <summary>The partner id chosen for each shown slot, 0 while a slot is empty.</summary>
    public static List<int> ParentID = [];

    public int No;
    public int workcount;
    public string WorkId = "";
    public int _workid;
    public string _id = "";
    public float stattime;
    public List<string> ListNpctype = [];
    public List<string> AwardType = [];
    public Dictionary<string, int> _AwardType = [];
    public string Expendtype = "";
    public int Expendnum = -1;
    public string Expendid = "";
    public EducationOutTime? educationOut;
    public List<string> List_workid = [];
    public readonly Gift_Info gift_Info = new();

    /// <summary>Where prompts, the picker, the dialogue and the pop-ups go: the screen's own parent.</summary>
    private Transform? ScreenParent => Transform.Parent;

    private Csv_EducationWork? Row => EducationView._educationWorks.GetValueOrDefault(_workid);

    protected override void Start()
    {
        var root = SceneObject;
        educationOut = EducationWorkLayout.OutTime_txt.Get(root);
        PlayerType(TaskType);
        EducationWorkLayout.Close.Get(root).OnClick.AddListener(CloseOnClick);
        EducationWorkLayout.Left.Get(root).OnClick.AddListener(SwitchLeftTask);
        EducationWorkLayout.Right.Get(root).OnClick.AddListener(SwitchRightTask);
        EducationWorkLayout.Receive_btn.Get(root).OnClick.AddListener(ReceiveOnclick);
        List_workid = EducationView.List_workid;
    }

    protected override void Update() => stattime += Time.DeltaTime;

    /// <summary>The title of the mode and the panels it shows; mode 2 sets its title when a work is shown.</summary>
    public void PlayerType(int value)
    {
        var title = EducationWorkLayout.Title.Get(SceneObject);
        if (value == 0)
        {
            isDispatch();
            title.Sprite = SheetSprite(DispatchTitle);
        }
        else if (value == 1)
        {
            isFollow();
            title.Sprite = SheetSprite(FollowTitle);
        }
        title.SetNativeSize();
    }

    public void isDispatch()
    {
        EducationWorkLayout.FriendIcon.Find(SceneObject).Active = false;
        EducationWorkLayout.OutTime.Find(SceneObject).Active = false;
        EducationWorkLayout.Loading_fre.Find(SceneObject).Active = false;
    }

    public void isFollow()
    {
        EducationWorkLayout.FriendIcon.Find(SceneObject).Active = true;
        EducationWorkLayout.OutTime.Find(SceneObject).Active = true;
        EducationWorkLayout.Loading_fre.Find(SceneObject).Active = false;
    }

    public void isQuest(int type)
    {
        if (type == 1)
        {
            EducationWorkLayout.OutTime.Find(SceneObject).Active = true;
            EducationWorkLayout.FriendIcon.Find(SceneObject).Active = true;
            EducationWorkLayout.Loading_fre.Find(SceneObject).Active = false;
        }
        else if (type == 0)
        {
            EducationWorkLayout.OutTime.Find(SceneObject).Active = false;
            EducationWorkLayout.FriendIcon.Find(SceneObject).Active = false;
            EducationWorkLayout.Loading_fre.Find(SceneObject).Active = true;
            var picture = EducationWorkLayout.FollowerPicture.Get(SceneObject);
            picture.Sprite = null;
            picture.Material = null;
            EducationWorkLayout.FollowerName.Get(SceneObject).Content = "";
        }
    }

    public static Sprite? SheetSprite(string name) => HttpInitCreat.SpritePackerGet(Sheet, name);

    /// <summary>The own running works' count, which places the followed works after them in tab 2.</summary>
    private static int OwnCount => EducationView.CurrentWork.TryGetValue(0, out var own) ? own.Count : 0;

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static string Say(string id) => Language.Instance.Get(id);
}
