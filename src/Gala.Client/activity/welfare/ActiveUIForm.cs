using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Activity;

/// <summary>
/// The daily-welfare window: the day's tasks and liveness with its five chests, the level gifts (then the login
/// gifts in the same slot) and the timed power gifts. What may be taken comes from "get_liveness_info"; what a
/// gift holds comes from the window's own tables.
/// </summary>
public partial class ActiveUIForm : Behaviour
{
    public const string CanGetText = "21155", CanNoGetText = "21156", PowerRewardText = "21165";
    public const string LoginDaterText = "953300", DayText = "953301", LevelText = "953302", TimeText = "953303", Num50Text = "953304",
        TimetamonText = "953305", TimetadayText = "953306", LoginDayText = "953307", LoginRewardedText = "953308", OneDayText = "953398";
    public static readonly int[] ChestPoints = [10, 30, 50, 70, 100];

    public int active, currActive;
    public int[]? arrLevel, arrLogin;
    public int loginTotalDay;
    public bool isLogin;
    public int currPower;
    public bool isPower;
    public int nLevelIndex;
    public string[]? mLevelData;
    public SceneObject? exitGame;

    public string canGet = "", canNoGet = "", loginDater = "", day = "", levleStr = "", timeStr = "", Num50Str = "", timetamonStr = "",
        timetadayStr = "", loginDayStr = "", poewrRewardStr = "", loginrewaedStr = "", oneDay = "";

    private Sprite[] _sprites = [];
    private readonly List<SceneObject> _lines = [];

    protected override void Awake()
    {
        ReadTexts();
        _sprites = ActiveUIFormLayout.Packer.GetOrNull(SceneObject)?.Packer ?? [];
        var close = ActiveUIFormLayout.Close.Get(SceneObject);
        close.OnClick.AddListener(() =>
        {
            close.OnClick.RemoveAllListeners();
            EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, false, true);
            Destroy(SceneObject);
        });
        for (int i = 0; i < ActiveUIFormLayout.Chests; i++)
        {
            int points = ChestPoints[i];
            ActiveUIFormLayout.Chest.Get(SceneObject, i).OnClick.AddListener(() => GetRewardActive(points));
        }
        ActiveUIFormLayout.LevelSlot.Get(SceneObject).OnClick.AddListener(GetRewardLevel);
        ActiveUIFormLayout.PowerSlot.Get(SceneObject).OnClick.AddListener(GetRewardPower);
        if (mDicActive.Count == 0) ReadActive();
        AwardMgr.Creat();
        _ = new HttpPublishClient(JsonRecords.ToJson(Plain()), HttpTcpPort.Get_Liveness_Info, ActiveSmg, HttpPublishClient.GamePort);
        if (PartyMainDown.Instance?.pushInfo.liveness == 1)
            _ = new HttpPublishClient(JsonRecords.ToJson(new SetPushMode("liveness")), HttpTcpPort.Set_Push, null, HttpPublishClient.GamePort);
    }

    private static SerializeMode Plain()
    {
        var mode = new SerializeMode();
        mode.Set();
        return mode;
    }

    private void ReadTexts()
    {
        var l = Language.Instance;
        (canGet, canNoGet, loginDater, day, levleStr, timeStr) =
            (l.Get(CanGetText), l.Get(CanNoGetText), l.Get(LoginDaterText), l.Get(DayText), l.Get(LevelText), l.Get(TimeText));
        (Num50Str, timetamonStr, timetadayStr, loginDayStr, poewrRewardStr, loginrewaedStr) =
            (l.Get(Num50Text), l.Get(TimetamonText), l.Get(TimetadayText), l.Get(LoginDayText), l.Get(PowerRewardText), l.Get(LoginRewardedText));
        oneDay = l.Get(OneDayText);
    }

    /// <summary>A count of days with its word, the one-day word for 1 ("1 day", "2 days").</summary>
    public string Days(string count) => count + (count == "1" ? oneDay : day);

    /// <summary>Entry i of the window's sprite set, none past its end.</summary>
    private Sprite? Sprite(int i) => i < _sprites.Length ? _sprites[i] : null;

    /// <summary>The task lines made so far, in order.</summary>
    public IReadOnlyList<SceneObject> Lines => _lines;

    private Transform? ScreenParent => SceneObject.Parent?.Transform;
}
