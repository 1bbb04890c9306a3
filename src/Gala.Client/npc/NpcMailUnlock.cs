/*
 * Drives one row for a still locked letter: SetMailItem binds the row's parts and fills it, Toggle
 * folds and unfolds it, and the unlock button starts the exchange with the server. That runs from
 * OnUnlock, which fills the confirm box of the mail screen, to Confirm, which posts the request,
 * to OnUnlocked, which moves the letter between the NPC's lists and runs the caller's callback.
 * SetMailItem has to come first, since the handlers rely on the fields it sets.
 */
using System.Globalization;
using System.Text;
using Gala.Client.Activity;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Npc;

/// <summary>
/// A letter the heroine can still unlock: where it comes from, its conditions, and the button that asks her to
/// confirm the items she hands in and sends the unlock.
/// </summary>
public class NpcMailUnlock : Behaviour
{
    /// <summary>One numbered condition line: {0} the number, {1} the line break, indent and condition.</summary>
    public const string ConditionFormat = "103157";
    public const string UnlockedText = "103158";
    private const string Indent = "       ";

    public bool m_IsOpen;
    public QuestMessageModel? messageModel;
    public int mail_id;
    public NpcMail? npcMail;
    public Action? action;
    public SceneObject? UnlockMail;
    private Image? _frame;
    private Text? _label, _title, _source, _conditions;
    private Button? _fold, _unlock;
    private SceneObject? _sourceBlock, _conditionBlock;

    public void SetMailItem(QuestMessageModel model, NpcMail mail, Action after)
    {
        UnlockMail = mail.UnlockMail;
        npcMail = mail;
        action = after;
        var root = SceneObject;
        _frame = NpcMailUnlockLayout.Frame.Get(root);
        _fold = NpcMailUnlockLayout.Fold.Get(root);
        _label = NpcMailUnlockLayout.FoldLabel.Get(root);
        _title = NpcMailUnlockLayout.Title.Get(root);
        _sourceBlock = NpcMailUnlockLayout.Source.Find(root);
        _source = NpcMailUnlockLayout.SourceText.Get(root);
        _conditionBlock = NpcMailUnlockLayout.Conditions.Find(root);
        _conditions = NpcMailUnlockLayout.ConditionText.Get(root);
        _unlock = NpcMailUnlockLayout.Unlock.Get(root);
        // Cleared first because a second SetMailItem on the same row would otherwise stack
        // handlers, and two Toggle calls per click cancel out.
        _fold.OnClick.RemoveAllListeners();
        _fold.OnClick.AddListener(Toggle);
        _unlock.OnClick.RemoveAllListeners();
        _unlock.OnClick.AddListener(OnUnlock);
        m_IsOpen = false;
        Fold();
        root.SetActive(true);

        messageModel = model;
        mail_id = model.quest_message_id;
        _title.Content = model.message_name ?? "";
        _source.Content = model.message_original ?? "";
        if (!string.IsNullOrEmpty(model.message_unlock_text)) _conditions.Content = ConditionLines(model.message_unlock_text);
        NpcMailUnlockLayout.ConditionBlanks.Get(root).SetText(_conditions);
    }

    /// <summary>The conditions, one numbered line each.</summary>
    public static string ConditionLines(string unlockText)
    {
        string format = Language.Instance.Get(ConditionFormat);
        string[] parts = unlockText.Split(';');
        var lines = new StringBuilder();
        for (int i = 0; i < parts.Length; i++)
        {
            // Numbers start at 1 and the last entry gets no trailing break: "a;b" gives entry 1
            // with a, a line break, then entry 2 with b. An empty part, as after a closing
            // semicolon, still takes a number.
            string f = i < parts.Length - 1 ? format + "\n" : format;
            lines.Append(string.Format(CultureInfo.InvariantCulture, f, i + 1, "\n" + Indent + parts[i]));
        }
        return lines.ToString();
    }

    /// <summary>
    /// Whether the client lets the player try: the first cloth or suit condition decides, and hand-ins are the
    /// server's to judge.
    /// </summary>
    public static bool Unlockable(QuestMessageModel model)
    {
        foreach (var condition in model.message_unlock)
        {
            if (condition.type == "have_cloth") return UserPlayer.Instance.ClothPlayerList.Contains(condition.id);
            // When GetSuit returns null the comparison with 1000 is false, so the button stays
            // disabled.
            if (condition.type == "have_set") return SuitModleMgr.Instance.GetSuit(condition.id)?.nFinish == 1000;
        }
        return true;
    }

    private void Toggle()
    {
        m_IsOpen = !m_IsOpen;
        Fold();
        // Checked at each opening, not when the row is filled, so clothes gained in between count;
        // closing leaves the button as it was.
        if (m_IsOpen && messageModel is not null && _unlock is not null) _unlock.Interactable = Unlockable(messageModel);
    }

    private void Fold() => NpcMailFold.Apply(SceneObject, _frame, _label, m_IsOpen, _sourceBlock, _conditionBlock, _unlock?.SceneObject);

    private void OnUnlock()
    {
        if (UnlockMail is null || messageModel is null) return;
        var costs = messageModel.message_unlock.Where(c => c.type == "hand_in_item")
            .Select(c => ScenarioView.GetAwardStr(c.childtype, c.id, c.num, out _));
        // The NpcMailLayout paths begin one level above the box, hence the Parent. Without hand-in
        // conditions the text is empty and the box still opens.
        NpcMailLayout.UnlockCost.Get(UnlockMail.Parent!).Content = string.Join("\n", costs);
        var confirm = NpcMailLayout.UnlockConfirm.Get(UnlockMail.Parent!);
        var cancel = NpcMailLayout.UnlockCancel.Get(UnlockMail.Parent!);
        // The box belongs to the screen, not to this row: a handler left from another letter would
        // send that letter's unlock as well.
        confirm.OnClick.RemoveAllListeners();
        confirm.OnClick.AddListener(Confirm);
        cancel.OnClick.RemoveAllListeners();
        cancel.OnClick.AddListener(() => UnlockMail.SetActive(false));
        UnlockMail.SetActive(true);
    }

    private void Confirm()
    {
        // Copied so that the reply is booked to the letter that was asked for, even if the row is
        // given another one before it arrives.
        int id = mail_id;
        _ = new HttpPublishClient(JsonRecords.ToJson(new UnlockNpcMail(id)), HttpTcpPort.Unlock_Npc_Mail,
            (smg, code) => OnUnlocked(id, smg, code), HttpPublishClient.GamePort);
        UnlockMail?.SetActive(false);
    }

    private void OnUnlocked(int id, string smg, int code)
    {
        Log.Info(smg);
        // The row may be gone when the reply comes; the prompt then gets a null parent.
        var parent = SceneObject.IsAlive() ? SceneObject.Parent?.Transform : null;
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, parent, null, 0, 0);
            return;
        }
        HttpLoop.ErrorSmgPrompt(0, parent, Language.Instance.Get(UnlockedText), 0, 0);
        string time = ReplyText.Text(ReplyText.Parse(smg)?[HttpKeys.Key_data]?["send_time"]) ?? "";
        if (npcMail?.m_NpcModel is { } npc)
        {
            npc.Npc_Mails.Add(new NpcMailInfo(id, time));
            npc.Npc_Mails_NoUnlock.Remove(id.ToString(CultureInfo.InvariantCulture));
        }
        // Runs last, and just on success, so a redraw from the NPC's lists finds the letter
        // already moved.
        action?.Invoke();
    }
}
