using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;

namespace Game.Sockets;

/// <summary>
/// The festival: its conditions (spending goals whose waiting gifts she claims, each giving a festival item), her
/// benediction points (all items exchanged at once) and the liveness bar over the festival's point total with
/// four boxes. It asks the server for its state each time it is shown and is destroyed when closed. Of the lottery
/// client it derives from it takes only the reward record and list; none of the lottery's own work runs for it.
/// </summary>
public partial class _FestivalActivit : NetLottery
{
    public const string GetCommand = "get_festival", ClaimCommand = "get_festival_activity_reward",
        ExchangeCommand = "exchange_festival_point_all ", BoxCommand = "get_festival_box";
    public const string ExchangeText = "81000", ClaimTextFirst = "81001", PointsText = "81006", VerifyText = "81007", ItemsText = "81008",
        OkText = "20027", CancelText = "20028", ClaimedText = "21165";
    public const int ConditionErrorCode = 790005;
    public const string TopPicture = "2_title_1", MiddlePicture = "1_di_2", BottomPicture = "7_fenge_1", BarPicture = "3_xian_1",
        FillPicture = "3_xian_2", BoxPicture = "4_lihe_1", ClaimedPicture = "5_zhuangtai_1", ClaimablePicture = "5_zhuangtai_2",
        ExchangePicture = "6_button_1", NotClaimablePicture = "6_button_2", ClaimPicture = "6_button_3", ExchangeOffPicture = "6_button_4";

    /// <summary>The table's rows by position; only row 0 is used.</summary>
    public List<FestivalActivity> festivalActivities = [];
    /// <summary>The goals by id.</summary>
    public Dictionary<int, DiamondConsumeActivity> goals = [];
    /// <summary>The server's state since the last "get_festival"; none before it and after closing.</summary>
    public FestivalHttp? festivalHttp;
    /// <summary>The boxes opened, 1 to 4.</summary>
    public List<int> box_got = [];

    private readonly List<SceneObject> _rows = [];
    private readonly List<Button> _boxes = [];

    /// <summary>Row 0 of the table; none when the table has no row.</summary>
    public FestivalActivity? Row => festivalActivities.Count > 0 ? festivalActivities[0] : null;

    public int FestivalId => Row?.festival_id ?? 0;

    // The lottery client's own start-up (its events, its single live instance) is not the festival's.
    protected override void Awake()
    {
        var root = SceneObject;
        FestivalActivitLayout.Verify.Find(root).SetActive(false);
        if (FestivalActivitLayout.Rows.FindOrNull(root) is { } rows)
            for (int i = 0; i < rows.ChildCount; i++) _rows.Add(rows.GetChild(i));
        if (FestivalActivitLayout.Boxes.FindOrNull(root) is { } boxes)
            for (int i = 0; i < boxes.ChildCount; i++)
                if (boxes.GetChild(i).GetComponent<Button>() is { } box)
                {
                    _boxes.Add(box);
                    var tapped = box.SceneObject;
                    box.OnClick.AddListener(() => OpenBox(tapped));
                }
        for (int i = 0; i < _rows.Count; i++)
            if (_rows[i].Transform.Find(FestivalActivitLayout.RowGet + "/" + i + "/" + FestivalActivitLayout.Off)?.SceneObject.GetComponent<Button>() is { } claim)
            {
                var tapped = claim;
                claim.OnClick.AddListener(() => ClaimCondition(tapped));
            }
        FestivalActivitLayout.Exchange.Get(root).OnClick.AddListener(() => FestivalActivitLayout.Verify.Find(root).SetActive(true));
        FestivalActivitLayout.VerifyOk.Get(root).OnClick.AddListener(SendExchange);
        FestivalActivitLayout.VerifyClose.Get(root).OnClick.AddListener(() => FestivalActivitLayout.Verify.Find(root).SetActive(false));
        FestivalActivitLayout.Close.Get(root).OnClick.AddListener(Close);
        FestivalActivitLayout.PopUpExit.Get(root).OnClick.AddListener(ClosePopUp);
        FestivalActivitLayout.PopUpGet.Get(root).OnClick.AddListener(SendBox);

        festivalActivities = FestivalActivity.Load();
        goals = DiamondConsumeActivity.Load();
        SetPictures();
    }

    protected override void OnEnable() => SendGet();

    /// <summary>Asks for the festival's state; its reply rebuilds the screen.</summary>
    public void SendGet()
    {
        var record = new SerializeMode();
        record.Set();
        Post(GetCommand, JsonRecords.ToJson(record), GetFestival);
    }

    private void Post(string command, string body, Action<string, int> reply) =>
        _ = new HttpPublishClient(body, command, (smg, error) =>
        {
            if (this.IsAlive()) reply(FontTool.ChangeSmgTool(smg), error);
        }, HttpPublishClient.GamePort);

    private void SetPictures()
    {
        var root = SceneObject;
        Picture(FestivalActivitLayout.TopBack.Get(root), TopPicture);
        Picture(FestivalActivitLayout.MiddleBack.Get(root), MiddlePicture);
        Picture(FestivalActivitLayout.BottomBack.Get(root), BottomPicture);
        Picture(FestivalActivitLayout.BarBack.Get(root), BarPicture);
        Picture(FestivalActivitLayout.BarFill.Get(root), FillPicture);
        Picture(FestivalActivitLayout.ExchangeOff.Get(root), ExchangePicture);
        Picture(FestivalActivitLayout.ExchangeOn.Get(root), ExchangeOffPicture);
        foreach (var box in _boxes)
        {
            Picture(box.SceneObject.GetComponent<Image>(), BoxPicture);
            Picture(FestivalActivitLayout.BoxPart(box.SceneObject, FestivalActivitLayout.BoxGot)?.GetComponent<Image>(), ClaimedPicture);
            Picture(FestivalActivitLayout.BoxPart(box.SceneObject, FestivalActivitLayout.BoxCan)?.GetComponent<Image>(), ClaimablePicture);
        }
        for (int i = 0; i < _rows.Count; i++)
        {
            Picture(_rows[i].Transform.Find(FestivalActivitLayout.RowGet + "/" + i + "/" + FestivalActivitLayout.Off)?.SceneObject.GetComponent<Image>(), ClaimPicture);
            Picture(_rows[i].Transform.Find(FestivalActivitLayout.RowGet + "/" + i + "/" + FestivalActivitLayout.On)?.SceneObject.GetComponent<Image>(), NotClaimablePicture);
        }
        if (Row is { festival_background.Length: > 0 } row) Picture(FestivalActivitLayout.Background.Get(root), row.festival_background);
    }

    // A picture the bundle lacks leaves the template's own.
    private static void Picture(Image? image, string name)
    {
        if (image is not null && AssetsBundleManage.Instance.LoadFestival(name) is { } sprite) image.Sprite = sprite;
    }

    private static string Say(string id) => Language.Instance.Get(id);

    /// <summary>A new festival screen under the player information bar; none while its template is not shipped.</summary>
    public static _FestivalActivit? Open()
    {
        var parent = SceneObject.Find(Gala.Client.Shop.TokenBuyInterfaceView.TopBarName)?.Transform;
        return Resources.Load<Template>(FestivalActivitLayout.Template)?.Instantiate(parent).GetComponent<_FestivalActivit>();
    }

    /// <summary>Forgets the server's state, lets the hub restore its menu, and goes.</summary>
    public void Close()
    {
        festivalHttp = null;
        box_got.Clear();
        EventDispatch.Instance.TriggerEvent(Gala.Client.Hub.PartyMainDown.BlurBack, false, true);
        Destroy(SceneObject);
    }
}
