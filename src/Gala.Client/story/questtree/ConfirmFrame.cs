/*
 * Asks the player to confirm handing in items for one condition and sends the request. The creator
 * supplies the condition, the text with its parent, and the pop-up to refresh; the sure button
 * then posts the condition's id, and getHandInItemBack handles the reply. Success refreshes the
 * pop-up and destroys the frame, while cancel destroys it without sending anything.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Questtree;

/// <summary>The question before handing a condition's items in; a refusal keeps it open, its sure button spent.</summary>
public class ConfirmFrame : Behaviour
{
    public Text? m_textWords;
    public Button? m_btnSure;
    public Button? m_btnCancle;
    public TaskNewPropup? m_propup;
    public string m_strText = "";
    public Transform? m_objParent;
    public CSV_NodesCompleteConditionDate m_conditionDate;

    protected override void Awake()
    {
        // A button still null when Awake runs gets no listener, so both have to be assigned before
        // then.
        m_btnSure?.OnClick.AddListener(onBtnSureClicked);
        m_btnCancle?.OnClick.AddListener(onBtnCancleClicked);
    }

    /// <summary>
    /// Has to be set before the sure button is pressed; otherwise the default record sends
    /// condition id 0.
    /// </summary>
    public void setItemDate(CSV_NodesCompleteConditionDate date) => m_conditionDate = date;

    public void setConfirmInfo(string text, Transform? parent)
    {
        m_strText = text;
        m_objParent = parent;
        if (m_textWords.IsAlive()) m_textWords!.Content = text;
        if (parent is not null) Transform.SetParent(parent, false);
        Transform.LocalScale = Vector3.One;
    }

    public void setPropup(TaskNewPropup? propup) => m_propup = propup;

    public void onBtnSureClicked()
    {
        var record = new RequestSubmitTaskObjDate
        {
            uid = UserPlayer.Instance.uid,
            condition_id = m_conditionDate.nodes_complete_condition_id.ToString(CultureInfo.InvariantCulture),
        };
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Hand_In_Item_To_Quest_Tree, getHandInItemBack, HttpPublishClient.GamePort);
        // Disabled once the request is out, so a second press can't hand the items in twice.
        if (m_btnSure.IsAlive()) m_btnSure!.Interactable = false;
    }

    public void onBtnCancleClicked() => Destroy(SceneObject);

    public void getHandInItemBack(string smg, int code)
    {
        // The player may have cancelled while the request was under way, which destroys this frame
        // before the reply.
        if (!this.IsAlive()) return;
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, Transform, null, 0, 0);
            return;
        }
        m_propup?.reflushDate("");
        Destroy(SceneObject);
    }
}
