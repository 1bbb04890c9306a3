/*
 * Draws one condition row from two sources, the table record and the server's progress, and acts
 * on a tap according to the state last drawn. The owner gives the record and the progress first
 * and calls setIsOpen last, because that call works out the state through StateFor and redraws the
 * row. A tap is reported upwards by message, and then either opens the hand-in question or asks
 * for the task's story. The selection sign is separate from the state and changes only through
 * selectConditionChange and reflushSelectedSign.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Client.Story.Adventure;
using Gala.Engine;

namespace Gala.Client.Story.Questtree;

/// <summary>One condition of a node's step in the pop-up: its name with the progress, a state sign and a selection sign.</summary>
public class TaskConditionItem : Behaviour
{
    public const string Selected = "UI/TaskNew/1_di_7", NotSelected = "UI/TaskNew/1_di_4";
    public const string LockSign = "UI/TaskNew/16_weikaiqi_1", CommitSign = "UI/TaskNew/6_ketijiao_1",
        CompleteSign = "UI/TaskNew/5_yiwancheng_1", CanGetSign = "UI/TaskNew/17_daijiequ_1",
        DoingSign = "UI/TaskNew/18_jinxingzhong_1", WaitingSign = "UI/TaskNew/19_daishuaxin_1";
    public const string ConfirmTemplate = ConfirmFrameLayout.Template;

    public Text? m_strName;
    public Image? m_selectSign;
    public Image? m_stateSign;
    public CSV_NodesCompleteConditionDate m_conditionDate;
    public SerVerConditionDate m_serverConditionDate;
    public bool m_isOpen;
    public Transform? m_ConfirmFrameLayer;
    public TaskNewPropup? m_propup;
    /// <summary>
    /// Written by setItemState and read by selfClicked, so a tap follows the last redraw and not
    /// progress that arrived since.
    /// </summary>
    public ConditionItemState m_itemState = ConditionItemState.ConditionItemState_Lock;
    /// <summary>
    /// False until setItemDate is called, so a row without a record draws as locked.
    /// </summary>
    private bool m_known;

    protected override void Awake()
    {
        // Clears the record, so setItemDate has to come after Awake or its values are lost.
        m_conditionDate = default;
        GetComponent<Button>()?.OnClick.AddListener(selfClicked);
    }

    /// <summary>The table record; <paramref name="known"/> is false for an id the condition table lacks.</summary>
    public void setItemDate(CSV_NodesCompleteConditionDate date, bool known = true)
    {
        m_conditionDate = date;
        m_known = known;
    }

    public CSV_NodesCompleteConditionDate getItemDate() => m_conditionDate;

    /// <summary>
    /// Only stores the progress; the row changes at the next setIsOpen or reflushCondition.
    /// </summary>
    public void setServerDate(SerVerConditionDate date) => m_serverConditionDate = date;

    public void setIsOpen(bool open)
    {
        m_isOpen = open;
        reflushCondition();
    }

    public void setConfirmFrameLayer(Transform? layer) => m_ConfirmFrameLayer = layer;

    public void setPropup(TaskNewPropup propup) => m_propup = propup;

    public void reflushCondition()
    {
        var row = m_conditionDate;
        // A condition the table lacks cannot be followed, so it stays locked whatever the server says.
        var state = m_known ? m_serverConditionDate.StateFor(m_isOpen, row) : ConditionItemState.ConditionItemState_Lock;
        // Writes the running count, so 1 of 3 reads （1/3）. A finished condition is left to
        // setItemState, and an unknown one in an open step is written here and then overwritten
        // there with the locked text.
        if (m_isOpen && state != ConditionItemState.ConditionItemState_Complete && m_strName.IsAlive())
            m_strName!.Content = $"{row.nodes_complete_condition_name}（{Num(m_serverConditionDate.iQuestTargetNum)}/{Num(row.condition_num)}）";
        setItemState(state);
    }

    public ConditionItemState getItemState() => m_itemState;

    /// <summary>
    /// Locked and complete rows get their text here, because neither shows the server's count: with
    /// 3 needed they read （--/3） and （3/3）, even if the server counted 5. For other states the text
    /// stays as reflushCondition wrote it.
    /// </summary>
    public void setItemState(ConditionItemState state)
    {
        m_itemState = state;
        var row = m_conditionDate;
        // Switched on first, since an earlier state without a sign may have hidden it.
        if (m_stateSign.IsAlive()) m_stateSign!.SceneObject.SetActive(true);
        if (state == ConditionItemState.ConditionItemState_Lock && m_strName.IsAlive())
            m_strName!.Content = $"{row.nodes_complete_condition_name}（--/{Num(row.condition_num)}）";
        if (state == ConditionItemState.ConditionItemState_Complete && m_strName.IsAlive())
            m_strName!.Content = $"{row.nodes_complete_condition_name}（{Num(row.condition_num)}/{Num(row.condition_num)}）";
        string? sign = Sign(state);
        if (!m_stateSign.IsAlive()) return;
        if (sign is null) m_stateSign!.SceneObject.SetActive(false);
        else m_stateSign!.Sprite = Resources.Load<Sprite>(sign);
    }

    /// <summary>
    /// Null means the state has no picture and the sign is hidden, as for ConditionItemState_Open.
    /// A finished task waiting for its story shares the hand-in sign.
    /// </summary>
    public static string? Sign(ConditionItemState state) => state switch
    {
        ConditionItemState.ConditionItemState_Lock => LockSign,
        ConditionItemState.ConditionItemState_CanCommit => CommitSign,
        ConditionItemState.ConditionItemState_Complete => CompleteSign,
        ConditionItemState.ConditionItemState_CanGet => CanGetSign,
        ConditionItemState.ConditionItemState_Doing => DoingSign,
        ConditionItemState.ConditionItemState_Waiting => WaitingSign,
        ConditionItemState.ConditionItemState_StoryCommit => CommitSign,
        _ => null,
    };

    public void selfClicked()
    {
        var row = m_conditionDate;
        // Sent for every state, so a locked or completed row can be selected too. It carries the
        // row's own id, whereas the story message below carries condition_id, the id of the thing
        // the condition is about.
        SceneObject.SendMessageUpwards(nameof(TaskNewPropup.conditionItemClicked), Num(row.nodes_complete_condition_id));
        switch (m_itemState)
        {
            case ConditionItemState.ConditionItemState_CanCommit:
                var frame = HttpInitCreat.InitHttpInitCreat(ConfirmTemplate, m_ConfirmFrameLayer, Vector3.Zero, 0)?.GetComponent<ConfirmFrame>();
                if (frame is null) return;
                // The item's name is looked up from the condition's subtype and id, and only the
                // name is used for the question.
                AchievementItem.GetTypeReward(row.condition_subtype, Num(row.condition_id), out string name, out _);
                frame.setItemDate(row);
                // A blank between the count and the name: "Submit 3Silk Thread?" ran them together.
                frame.setConfirmInfo("Submit " + Num(row.condition_num) + " " + name + "?", m_ConfirmFrameLayer);
                frame.setPropup(m_propup);
                break;
            case ConditionItemState.ConditionItemState_CanGet:
            case ConditionItemState.ConditionItemState_Doing:
            case ConditionItemState.ConditionItemState_StoryCommit:
                SceneObject.SendMessageUpwards(nameof(TaskNewPropup.showConditionStory), Num(row.condition_id));
                break;
        }
    }

    /// <summary>
    /// An id that is not a whole number counts as 0, which clears the selection on each row whose
    /// own id is not 0.
    /// </summary>
    public void selectConditionChange(string id) =>
        reflushSelectedSign(int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0);

    public void reflushSelectedSign(int id)
    {
        if (m_selectSign.IsAlive())
            m_selectSign!.Sprite = Resources.Load<Sprite>(id == m_conditionDate.nodes_complete_condition_id ? Selected : NotSelected);
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
