using System.Numerics;
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>
/// The player menu of the ball: walk, look for an NPC, leave, the goals. It only reports the pressed button's
/// position through "DancesMuen"; the director acts on it. On a "chinese" party it takes the themed look.
/// </summary>
public class PlayerMainUI : Behaviour
{
    static PlayerMainUI() => ProcessState.Register(() => IsActive = false);

    public const string DancesMuenEvent = "DancesMuen";
    public const int WalkOption = 0, LookForOption = 1, LeaveOption = 2, GoalsOption = 3;
    public const string ChineseFolder = "UI/Dance/Chinese/";
    public const string ChineseWalkIcon = ChineseFolder + "2_icon_4", ChineseWalkButton = ChineseFolder + "2_button_ball_3",
        ChineseLeaveButton = ChineseFolder + "2_button_ball_4";
    public static readonly Color ChineseText = Color.FromBytes(220, 215, 147, 255);

    /// <summary>The menu is open; the dance music asks before it shows a prompt.</summary>
    public static bool IsActive { get; private set; }

    public Button[] mNpcOptEvent = [];
    public SceneObject? gNpcOption;

    protected override void Awake() => SetUp();

    protected override void OnEnable()
    {
        IsActive = true;
        if (gNpcOption is null) SetUp();
        if (mNpcOptEvent.Length > GoalsOption && mNpcOptEvent[GoalsOption].GetComponent<DanceTarget>() is null)
            mNpcOptEvent[GoalsOption].SceneObject.AddComponent<DanceTarget>();
    }

    protected override void OnDisable() => IsActive = false;

    protected override void OnDestroy()
    {
        IsActive = false;
        if (gNpcOption is null) return;
        foreach (var button in mNpcOptEvent)
            if (button.IsAlive()) button.OnClick.RemoveAllListeners();
    }

    private void SetUp()
    {
        if (gNpcOption is not null) return;
        IsActive = false;
        gNpcOption = SceneObject;
        // The buttons active now, in hierarchy order: their positions are the numbers the director reads.
        mNpcOptEvent = SceneObject.GetComponentsInChildren<Button>(true).Where(b => b.SceneObject.ActiveSelf).ToArray();
        for (int i = 0; i < mNpcOptEvent.Length; i++)
        {
            int position = i;
            mNpcOptEvent[i].OnClick.AddListener(() => Press(position));
        }
        if (DanceLogic.Instance.CurrDance?.Type == Dance.rChineseType) ChineseStyle();
    }

    private void Press(int position)
    {
        // A walk and the look-for table take the screen; leaving asks first and the goals open over it.
        if (position is not (LeaveOption or GoalsOption))
        {
            IsActive = false;
            SceneObject.Active = false;
        }
        EventDispatch.Instance.TriggerEvent(DancesMuenEvent, position);
    }

    private void ChineseStyle()
    {
        if (mNpcOptEvent.Length > LookForOption) mNpcOptEvent[LookForOption].SceneObject.Active = false;
        if (mNpcOptEvent.Length > WalkOption)
            Theme(mNpcOptEvent[WalkOption], new Vector3(52, -1, 0), ChineseWalkIcon, new Vector3(-135, 0, 0), ChineseWalkButton, new Vector3(-193, 880, 0));
        if (mNpcOptEvent.Length > LeaveOption)
            Theme(mNpcOptEvent[LeaveOption], new Vector3(30, -1, 0), null, default, ChineseLeaveButton, new Vector3(-162, 745, 0));
    }

    /// <summary>The themed text colour and place, the icon (hidden without one) and the button's own picture.</summary>
    private void Theme(Button button, Vector3 textAt, string? icon, Vector3 iconAt, string picture, Vector3 at)
    {
        var obj = button.SceneObject;
        var scene = GameDanceLayout.PlayerMenu.RootOrNull(SceneObject);
        int row = obj.SiblingIndex;
        if (scene is not null && GameDanceLayout.PlayerMenuText.GetOrNull(scene, row) is { } text)
        {
            text.Color = ChineseText;
            text.Transform.LocalPosition = textAt;
        }
        if (scene is not null && GameDanceLayout.PlayerMenuIcon.GetOrNull(scene, row) is { } image)
        {
            if (icon is null) image.SceneObject.Active = false;
            else
            {
                image.Sprite = Resources.Load<Sprite>(icon);
                image.SetNativeSize();
                image.Transform.AnchoredPosition3D = iconAt;
            }
        }
        if (obj.GetComponent<Image>() is { } own)
        {
            own.Sprite = Resources.Load<Sprite>(picture);
            own.SetNativeSize();
            own.Transform.AnchoredPosition3D = at;
        }
    }
}
