using System.Globalization;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>The picker's recycling list: the owned partners among the NPCs it is given, one row each.</summary>
public class EducationPartnerListScroll : Behaviour
{
    public const string RowTemplate = "Prefab/Kaufhaus/Education/EducationParentItem";

    public NpcManage? m_NpcManage;
    public Dictionary<int, EducationPartner> _educationPartnerList = new();
    public List<NpcModle> npcs = [];

    protected override void Awake()
    {
        if (m_NpcManage is null || Resources.Load<Template>(RowTemplate) is not { } row) return;
        for (int i = m_NpcManage.SceneObject.ChildCount; i < m_NpcManage.MinAmount; i++) row.Instantiate(m_NpcManage.Transform);
    }

    /// <summary>Drops the partners the player does not own, from this very list, then redraws.</summary>
    public void SetPartnerItem()
    {
        for (int i = npcs.Count - 1; i >= 0; i--)
            if (!Owned(npcs[i])) npcs.RemoveAt(i);
        if (m_NpcManage is null) return;
        m_NpcManage.SetAmount(npcs.Count, -1, null);
        m_NpcManage.updateChildrenCallback = UpdateChildrenCallback;
    }

    public void UpdateChildrenCallback(int index, Transform trans)
    {
        if (trans.SceneObject.GetComponent<EducationParentItem>() is not { } item || index >= npcs.Count) return;
        trans.SceneObject.Active = true;
        var npc = npcs[index];
        item.SetParentItem(npc, _educationPartnerList.GetValueOrDefault(Id(npc)));
    }

    private static int Id(NpcModle npc) => int.TryParse(npc.npc_id, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) ? id : 0;

    // An NPC that is no partner at all is not the player's either.
    private static bool Owned(NpcModle npc) =>
        NpcPropertyMgr.Instance._PartnerList.TryGetValue(Id(npc), out var partner) && partner.owner == 1;
}
