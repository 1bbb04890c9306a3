/*
 * Shows partners through an NpcManage that reuses a small set of row objects. Awake tops up the
 * rows, SetQueryItem or the query passes a list to Show, and the manager's callback fills a row
 * from npcs by index. EducationQuery.Sort reads npcs back, so it must stay the list on screen.
 */
using System.Globalization;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>The partner query's recycling list: every partner, owned or not, one row each.</summary>
public class EducationQueryNpcScroll : Behaviour
{
    public const string RowTemplate = "Prefab/Kaufhaus/Education/EducationNpcItem";

    public NpcManage? m_NpcManage;
    public List<NpcModle> npcs = [];
    public EducationQuery? educationQuery;

    protected override void Awake()
    {
        if (m_NpcManage is null || Resources.Load<Template>(RowTemplate) is not { } row) return;
        // Starts from the children already there, so only the shortfall is made: 3 present with a
        // MinAmount of 8 adds 5.
        for (int i = m_NpcManage.SceneObject.ChildCount; i < m_NpcManage.MinAmount; i++) row.Instantiate(m_NpcManage.Transform);
    }

    /// <summary>All partners in the main screen's order (on top, owned, the rest); the query's working list becomes them.</summary>
    public void SetQueryItem()
    {
        EducationView._PartnerNpcListUp();
        // An id without an NpcModle is dropped by OfType and gets no row.
        var all = EducationView._PartnerNpcList.Keys
            .Select(id => NpcModleMgr.Instance.GetNpcModle(id.ToString(CultureInfo.InvariantCulture))).OfType<NpcModle>().ToList();
        if (educationQuery is not null) educationQuery.new_npcs = all;
        Show(all);
    }

    public void Show(List<NpcModle> list)
    {
        // Set before SetAmount, since after the first Show the callback is already installed and
        // reads this list.
        npcs = list;
        if (m_NpcManage is null) return;
        m_NpcManage.SetAmount(npcs.Count, -1, null);
        m_NpcManage.updateChildrenCallback = UpdateChildrenCallback;
    }

    public void UpdateChildrenCallback(int index, Transform trans)
    {
        if (index >= npcs.Count || trans.SceneObject.GetComponent<EducationNpcItem>() is not { } item) return;
        trans.SceneObject.Active = true;
        item.SetNpcItem(npcs[index]);
    }
}
