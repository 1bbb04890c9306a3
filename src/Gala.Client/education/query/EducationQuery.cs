using System.Numerics;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>
/// The partner query over the education screen: every partner, owned ones first, in the default order or by an
/// attribute, searched by name; a row opens the partner's card.
/// </summary>
public class EducationQuery : Behaviour
{
    public const string NamePanelTemplate = "Prefab/Kaufhaus/Education/NpcName";
    public const string ExpSuffix = "_exp";

    public Dictionary<int, EducationPartner> _educationPartnerList = new();
    public List<NpcModle> new_npcs = [];
    public string ProperType = "";
    public EducationNpcIntroduce? NpcIntroduce;
    public SceneObject? NpcSelectPanel;
    public NpcSelectView? NpcSelect;
    public EducationQueryNpcScroll? EducationQueryNpc;

    protected override void Start()
    {
        var root = SceneObject;
        if (_educationPartnerList.Count == 0) _educationPartnerList = EducationView._educationPartnerList;
        NpcIntroduce = EducationQueryLayout.NpcIntroduce.Get(root);
        EducationQueryNpc = EducationQueryLayout.List.Get(root);
        EducationQueryNpc.educationQuery = this;
        EducationQueryLayout.Close_btn.Get(root).OnClick.AddListener(CloseOnClick);
        EducationQueryLayout.Sort_btn.Get(root).OnClick.AddListener(() =>
        {
            var panel = EducationQueryLayout.Property.Find(root);
            panel.Active = !panel.Active;
        });
        EducationQueryLayout.Select_btn.Get(root).OnClick.AddListener(OpenSearch);
        EducationQueryLayout.NpcIntroduce_Close.Get(root).OnClick.AddListener(() => NpcIntroduce.SceneObject.Active = false);
        for (int i = 0; i < 11; i++)
        {
            var button = EducationQueryLayout.PropertyButtons.Get(root, i);
            string type = i == 0 ? "" : button.SceneObject.Name + ExpSuffix;
            button.OnClick.AddListener(() => Sort(type));
        }
        ProperType = "";
        EducationQueryNpc.SetQueryItem();
    }

    /// <summary>Orders the partners shown (a name search stays in force), pinned and then owned ones first.</summary>
    public void Sort(string type)
    {
        ProperType = type;
        new_npcs = Order(EducationQueryNpc?.npcs ?? []);
        EducationQueryNpc?.Show(new_npcs);
        EducationQueryLayout.Property.Find(SceneObject).Active = false;
    }

    /// <summary>Orders the working list again by the current order, as after a pin changed; a name search is dropped with it.</summary>
    public void Resort()
    {
        new_npcs = Order(new_npcs);
        EducationQueryNpc?.Show(new_npcs);
    }

    // The current order, then pinned partners first and owned ones before both.
    private List<NpcModle> Order(List<NpcModle> list)
    {
        var ordered = ProperType.Length == 0 ? NpcSortMgr.TryEducationPartner(list, _educationPartnerList) : NpcSelectView.TryTypeMaxLevel(ProperType, list);
        return TryIsOwner(TryIsTop(ordered));
    }

    public static List<NpcModle> TryIsTop(List<NpcModle> list) => Partition(list, p => p.top == 1);

    public static List<NpcModle> TryIsOwner(List<NpcModle> list) => Partition(list, p => p.owner == 1);

    private static List<NpcModle> Partition(List<NpcModle> list, Func<PartnerList, bool> first)
    {
        var partners = NpcPropertyMgr.Instance._PartnerList;
        bool Lead(NpcModle n) => int.TryParse(n.npc_id, out int id) && partners.TryGetValue(id, out var p) && first(p);
        return [.. list.Where(Lead), .. list.Where(n => !Lead(n))];
    }

    private void OpenSearch()
    {
        if (NpcSelectPanel is null || NpcSelectPanel.IsDestroyed)
        {
            NpcSelectPanel = HttpInitCreat.InitHttpInitCreat(NamePanelTemplate, BackMainManage.Instance?.parentPlane ?? Transform.Parent, Vector3.Zero, 0);
            NpcSelect = NpcSelectPanel?.GetComponent<NpcSelectView>();
            if (NpcSelect is not null)
            {
                NpcSelect.EducationQueryNpc = EducationQueryNpc;
                NpcSelect.NpcName();
            }
        }
        if (NpcSelectPanel is not null) NpcSelectPanel.Active = true;
        EducationQueryLayout.Property.Find(SceneObject).Active = false;
    }

    private void CloseOnClick()
    {
        if (NpcSelectPanel is not null && !NpcSelectPanel.IsDestroyed) Destroy(NpcSelectPanel);
        Destroy(SceneObject);
    }
}
