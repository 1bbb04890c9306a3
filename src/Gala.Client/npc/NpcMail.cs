using Gala.Client.Data.Items;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// An NPC's letters: the ones received, to read, and the ones the heroine can still unlock by their conditions.
/// Made once per NPC card and shown again for each NPC.
/// </summary>
public class NpcMail : Behaviour
{
    public NpcModle? m_NpcModel;
    public int m_NpcId;
    public Transform? m_MailParent;
    public Transform? m_UnlockParent;
    /// <summary>The templates of a received and of a lockable letter.</summary>
    public string m_NpcMailItem = NpcMailLayout.ItemTemplate;
    public string m_NpcMailUnlockItem = NpcMailLayout.UnlockItemTemplate;
    /// <summary>The letters this screen made (those already in the template are not among them).</summary>
    public List<NpcMailItem> m_NpcMailList = new();
    public List<NpcMailUnlock> m_NpcMailUnLockList = new();
    /// <summary>The tab pictures: 0 not selected, 1 selected; set in the template.</summary>
    public Sprite?[] Sprs = [];
    public Button? m_OwnBtn;
    public Button? m_NOwnBtn;
    public Image? m_OwnImage;
    public Image? m_NOwnImage;
    public SceneObject? m_OwnList;
    public SceneObject? m_NOwnList;
    public SceneObject? UnlockMail;
    private Button? _close;

    protected override void Awake()
    {
        var root = SceneObject;
        _close = NpcMailLayout.Close.Get(root);
        m_OwnList = NpcMailLayout.Received.Find(root);
        m_NOwnList = NpcMailLayout.Lockable.Find(root);
        m_MailParent = NpcMailLayout.ReceivedItems.Find(root).Transform;
        m_UnlockParent = NpcMailLayout.LockableItems.Find(root).Transform;
        m_OwnBtn = NpcMailLayout.ReceivedTab.Get(root);
        m_NOwnBtn = NpcMailLayout.LockableTab.Get(root);
        m_OwnImage = NpcMailLayout.ReceivedTabImage.Get(root);
        m_NOwnImage = NpcMailLayout.LockableTabImage.Get(root);
        UnlockMail = NpcMailLayout.UnlockMail.Find(root);
        _close.OnClick.AddListener(OnClose);
        m_OwnBtn.OnClick.AddListener(OwnOnClick);
        m_NOwnBtn.OnClick.AddListener(NOwnOnClick);
    }

    protected override void OnDestroy()
    {
        _close?.OnClick.RemoveListener(OnClose);
        m_OwnBtn?.OnClick.RemoveListener(OwnOnClick);
        m_NOwnBtn?.OnClick.RemoveListener(NOwnOnClick);
    }

    public void Show(NpcModle? npc)
    {
        if (npc is not null)
        {
            m_NpcModel = npc;
            m_NpcId = FontTool.tryParse(npc.npc_id);
        }
        SceneObject.SetActive(true);
        OwnOnClick();
    }

    public void OwnOnClick()
    {
        var letters = m_NpcModel?.Npc_Mails ?? [];
        Rebuild(m_MailParent!, m_NpcMailItem, m_NpcMailList, letters.Count, (item, k) => item.Active(letters[k].ID, letters[k].Time));
        m_OwnList?.SetActive(true);
        m_NOwnList?.SetActive(false);
        SetTabs(selectedReceived: true);
    }

    public void NOwnOnClick()
    {
        // A letter the letter table lacks cannot be shown or checked; the rest are listed.
        var rows = new List<QuestMessageModel>();
        foreach (string id in m_NpcModel?.Npc_Mails_NoUnlock ?? [])
        {
            if (QuestMessageMgr.Instance.Get(FontTool.tryParse(id)) is { } row) rows.Add(row);
            else Log.Warning($"NPC letter {id} is not in {QuestMessageMgr.MessageFile}; it is not listed");
        }
        Rebuild(m_UnlockParent!, m_NpcMailUnlockItem, m_NpcMailUnLockList, rows.Count,
            (item, k) => item.SetMailItem(rows[k], this, NOwnOnClick));
        m_OwnList?.SetActive(false);
        m_NOwnList?.SetActive(true);
        SetTabs(selectedReceived: false);
    }

    public void OnClose()
    {
        SceneObject.SetActive(false);
        // At once, not at the frame's end: the card may show the screen again in the same frame, and the rebuild
        // must not reuse a letter on its way out.
        foreach (var item in m_NpcMailList) if (item.IsAlive()) DestroyImmediate(item.SceneObject);
        foreach (var item in m_NpcMailUnLockList) if (item.IsAlive()) DestroyImmediate(item.SceneObject);
        m_NpcMailList.Clear();
        m_NpcMailUnLockList.Clear();
    }

    // Letters take the parent's children from position 1 on, made from the template where there are too few;
    // children past the last letter are hidden.
    private static void Rebuild<T>(Transform parent, string template, List<T> made, int count, Action<T, int> fill)
        where T : Behaviour, new()
    {
        made.Clear();
        var items = parent.SceneObject;
        for (int k = 0; k < count; k++)
        {
            SceneObject child;
            if (k + 1 < items.ChildCount) child = items.GetChild(k + 1);
            else child = HttpInitCreat.InitHttpInitCreat(template, parent, System.Numerics.Vector3.Zero, 0)
                ?? throw new InvalidOperationException($"no letter template {template}");
            var item = child.GetComponent<T>() ?? child.AddComponent<T>();
            made.Add(item);
            child.SetActive(true);
            fill(item, k);
        }
        for (int k = count + 1; k < items.ChildCount; k++) items.GetChild(k).SetActive(false);
    }

    private void SetTabs(bool selectedReceived)
    {
        if (Sprs.Length < 2) return;
        if (m_OwnImage is not null) m_OwnImage.Sprite = Sprs[selectedReceived ? 1 : 0];
        if (m_NOwnImage is not null) m_NOwnImage.Sprite = Sprs[selectedReceived ? 0 : 1];
    }
}
