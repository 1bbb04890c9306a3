using System.Text.Json.Nodes;
using Gala.Client.Foundation.Events;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// The monthly sign-in: thirty day cells, today's sign, fill-ins for diamonds while the VIP allowance lasts, the
/// fifth cell of each row a cloth. The month's state is class-wide and every month reply overwrites it.
/// </summary>
public partial class SignUIForm : Behaviour
{
    public const string ReceiveEvent = "ReceiveSgin";

    static SignUIForm() => ProcessState.Register(() =>
    {
        (count, isTadaySign, buCount, isbuSign, vipLevel, staESign) = (0, false, 0, false, 0, null);
    });

    public static int count;
    public static bool isTadaySign;
    public static int buCount;
    public static bool isbuSign;
    public static int vipLevel;
    public static List<Sprite>? staESign;

    /// <summary>The state badges by <see cref="eSignState"/> value, set with the template.</summary>
    public Sprite[] signSprite = [];

    public int num;
    public string type = "";
    public int mGoodId;
    public int num1;
    public string type1 = "";
    public int mGoodId1;

    /// <summary>The month as last received ("data" of "enter_checkin").</summary>
    public JsonObject? checkin;

    private Button? _close;

    protected override void Awake()
    {
        staESign ??= [.. signSprite];
        EventDispatch.Instance.AddEvent<SignReceiveState>(ReceiveEvent, ReceiveSgin);
        _close = SignUIFormLayout.Close.GetOrNull(SceneObject);
        _close?.OnClick.AddListener(() =>
        {
            Destroy(SceneObject);
            EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, false, true);
        });
        AwardMgr.Creat();
    }

    protected override void OnDestroy()
    {
        _close?.OnClick.RemoveAllListeners();
        EventDispatch.Instance.RemoveEvent<SignReceiveState>(ReceiveEvent, ReceiveSgin);
    }

    /// <summary>The badge of a state: with index 0 the state's own; none when the list is missing or too short.</summary>
    public static Sprite? SignTypeSprite(eSignState state, int index)
    {
        int i = (int)state + index;
        return staESign is { } list && i >= 0 && i < list.Count ? list[i] : null;
    }

    /// <summary>The fill-in allowance of her VIP level; remembers the level it was read for.</summary>
    public static int VipSignCount()
    {
        vipLevel = UserVip.Instance.VipLevel;
        return UserVip.Instance.GetTotalCount(17, vipLevel, 0);
    }
}
