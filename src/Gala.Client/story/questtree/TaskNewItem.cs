/*
 * Draws one node of the quest tree from two sources that arrive separately: its table row and its
 * server state. Setting either one redraws the node through reflushItemDate, which waits until a
 * row is present. A click on the node sends its id up the hierarchy to TaskNewMain, while the
 * overview's button raises an event carrying the node's transform, which the map uses to return to
 * the detailed view.
 */
using System.Numerics;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Story.Questtree;

/// <summary>One node on the quest-tree map: its head picture, name, state sign and, in the overview, a state button.</summary>
public class TaskNewItem : Behaviour
{
    public const string NpcPicturePrefix = "4000";
    public const float HeadSide = 120;
    public const string GlobalToDetailedEvent = "GlobalToDetailedEvent";
    public const string UnlockSign = "UI/TaskNew/3_zhuangtai_3", CompleteSign = "UI/TaskNew/3_zhuangtai_2",
        RewardSign = "UI/TaskNew/3_zhuangtai_1", LockSign = "UI/TaskNew/3_zhuangtai_4";
    public const string GlobalLock = "UI/TaskNew/1_zhuangtai_4", GlobalUnlock = "UI/TaskNew/1_zhuangtai_3",
        GlobalComplete = "UI/TaskNew/1_zhuangtai_2", GlobalReward = "UI/TaskNew/1_zhuangtai_1";

    public Image? obj_headIcon;
    public Image? obj_stateSign;
    public Text? obj_nameText;
    public Button? btn_global_state;
    public Image? img_new_tag;

    private QuestTreeSystemCsvDate? m_itemDate;
    /// <summary>
    /// Starts locked, so a node ignores clicks until a server state opens it.
    /// </summary>
    private TreeItemServerDate m_severDate = new(ItemState.ItemState_Lock);

    public void setItemDate(QuestTreeSystemCsvDate date)
    {
        m_itemDate = date;
        reflushItemDate();
    }

    public QuestTreeSystemCsvDate? getItemDate() => m_itemDate;

    public void setServerDate(TreeItemServerDate date)
    {
        m_severDate = date;
        reflushItemDate();
    }

    public TreeItemServerDate getServerDate() => m_severDate;

    public void reflushItemDate()
    {
        if (m_itemDate is not { } row) return;
        if (obj_nameText.IsAlive()) obj_nameText!.Content = row.node_name ?? "";
        // The cleaned name is written back, so later redraws and the pop-up read it clean.
        row.node_icon = string.Concat((row.node_icon ?? "").Where(c => c is not (' ' or '\r' or '\n' or '\t')));
        // A row with no picture name is logged and keeps the head image it has; the state sign
        // below is still updated.
        if (row.node_icon.Length == 0) Log.Info($"******************* node {row.node_id} has no head picture *******************");
        else if (obj_headIcon.IsAlive() && Picture(row.node_icon) is { } picture)
        {
            // Scales by the shorter side, so the picture fills the frame without distortion. A 240
            // by 160 picture gets 120 / 160 = 0.75 and becomes 180 by 120.
            float scale = HeadSide / MathF.Min(picture.Size.X, picture.Size.Y);
            obj_headIcon!.Sprite = picture;
            obj_headIcon.Transform.SizeDelta = picture.Size * scale;
            obj_headIcon.SceneObject.SetActive(true);
        }
        if (obj_stateSign.IsAlive()) obj_stateSign!.Sprite = Resources.Load<Sprite>(StateSign(m_severDate.item_state));
        // The tag is switched on here but not off; with another value in node_new it stays as the
        // template set it.
        if (row.node_new == 1 && img_new_tag.IsAlive()) img_new_tag!.SceneObject.SetActive(true);
    }

    /// <summary>
    /// The name's first characters choose the loader: names starting with the prefix go to the NPC
    /// pictures, the rest to the UI sprites.
    /// </summary>
    private static Sprite? Picture(string icon) => icon.StartsWith(NpcPicturePrefix, StringComparison.Ordinal)
        ? AssetsBundleManage.Instance.LoadAbundleNpcPic(icon)
        : AssetsBundleManage.Instance.LoadUISprite("", icon, false);

    /// <summary>
    /// A state without its own case is drawn as locked.
    /// </summary>
    public static string StateSign(ItemState state) => state switch
    {
        ItemState.ItemState_Unlock => UnlockSign,
        ItemState.ItemState_Complete => CompleteSign,
        ItemState.ItemState_Reward => RewardSign,
        _ => LockSign,
    };

    public static string GlobalSign(ItemState state) => state switch
    {
        ItemState.ItemState_Unlock => GlobalUnlock,
        ItemState.ItemState_Complete => GlobalComplete,
        ItemState.ItemState_Reward => GlobalReward,
        _ => GlobalLock,
    };

    /// <summary>A locked node does not answer.</summary>
    public void onItemClicked()
    {
        if (m_severDate.item_state == ItemState.ItemState_Lock || m_itemDate is null) return;
        // The id travels as culture-free text because taskNewItemClicked parses it back the same
        // way.
        SceneObject.SendMessageUpwards(nameof(TaskNewMain.taskNewItemClicked), m_itemDate.node_id.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void onClickGlobalItem(bool isGlobal)
    {
        // Without the button the node keeps its present face, head included.
        if (!btn_global_state.IsAlive()) return;
        var face = btn_global_state!.SceneObject.Parent;
        face?.SetActive(isGlobal);
        obj_headIcon?.SceneObject.Parent?.SetActive(!isGlobal);
        if (!isGlobal) return;
        // The button's picture comes from the state held at the moment of switching to the
        // overview.
        if (btn_global_state.GetComponent<Image>() is { } image) image.Sprite = Resources.Load<Sprite>(GlobalSign(m_severDate.item_state));
        // This runs on every switch to the overview, so the old listener has to go first;
        // otherwise one tap would raise the event several times.
        btn_global_state.OnClick.RemoveAllListeners();
        btn_global_state.OnClick.AddListener(() => EventDispatch.Instance.TriggerEvent(GlobalToDetailedEvent, Transform));
    }

    protected override void Start()
    {
        if (GetComponent<Button>() is { } button) button.OnClick.AddListener(onItemClicked);
    }
}
