/*
 * Builds the picker in Info, then redraws its scroll list whenever a toggle or an order button
 * changes what is shown. The candidates, the partner map and the award types must be filled in
 * before Info, which reads them at once. Two lists matter: npcs here holds the slot's candidates,
 * while the scroll's npcs is whatever is on show. A toggle hands the candidates back to the
 * scroll, and the order buttons work on the shown list. The filter panel is a separate object,
 * made on first use and destroyed along with the picker.
 */
using System.Numerics;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>
/// The partner picker of one slot of a work: the owned partners among those the slot may take, shown in one
/// attribute the work gives experience in, with two orders and a name-and-level filter; a pick fills the slot.
/// </summary>
public class EducationPartnerSelect : Behaviour
{
    public const string FilterTemplate = "Prefab/Kaufhaus/Education/NpcNameAndLevel";

    public Dictionary<int, EducationPartner> _educationPartnerList = new();
    public List<string> AwardTypeList = [];
    public List<NpcModle> npcs = [];
    public SceneObject? obj;
    public EducationWork? eduwork;
    public string type = "";
    public string AwardType_Select = "";
    public SceneObject? NpcSelectPanel;
    public NpcSelectView? NpcSelect;

    private EducationPartnerListScroll? PartnerListScroll;

    /// <summary>0 to 9 in the order cool, warm, lovely, mature, grace, simple, gorgeous, pure, lively, sexy; -1 for anything else.</summary>
    public static int TypeValue(string? type) => type is null ? -1 : Array.IndexOf(NpcPropertyMgr.ExpKeys, type);

    public void Info()
    {
        var root = SceneObject;
        PartnerListScroll = EducationPartnerSelectLayout.PartnerListScroll.Get(root);
        // The first award type becomes the selection and its toggle is switched on silently. A
        // type missing from ExpKeys gives -1 and touches no toggle; with no award types the
        // selection stays as it was.
        foreach (string given in AwardTypeList)
        {
            type = AwardType_Select = AwardTypeList[0];
            if (TypeValue(AwardTypeList[0]) is int first and >= 0) EducationPartnerSelectLayout.TypeList.Get(root, first).SetIsOnWithoutNotify(true);
            if (TypeValue(given) is int at and >= 0) EducationPartnerSelectLayout.TypeList.Get(root, at).Interactable = true;
        }
        SetItem(0);
        EducationPartnerSelectLayout.Close_btn.Get(root).OnClick.AddListener(CloseOnClick);
        EducationPartnerSelectLayout.Sort_btn.Get(root).OnClick.AddListener(SortMenu);
        EducationPartnerSelectLayout.None_btn.Get(root).OnClick.AddListener(DefaultOrder);
        EducationPartnerSelectLayout.Level_btn.Get(root).OnClick.AddListener(LevelOrder);
        EducationPartnerSelectLayout.Filtrate_btn.Get(root).OnClick.AddListener(OpenFilter);
        for (int i = 0; i < NpcPropertyMgr.ExpKeys.Length; i++)
        {
            // Each listener needs its own copy: a for loop shares one i, which would equal
            // ExpKeys.Length by the time a toggle fires, one past the last key.
            int index = i;
            EducationPartnerSelectLayout.TypeList.Get(root, i).OnValueChanged.AddListener(on =>
            {
                // A toggle going off raises the event too, and must not redraw. One going on puts
                // the picker's candidates back in the scroll, replacing any ordered list it held.
                if (!on) return;
                type = NpcPropertyMgr.ExpKeys[index];
                SetItem(0);
                AwardType_Select = type;
            });
        }
        // Has to follow SetItem, which strips partners the player does not own from this same
        // list. Five candidates with two owned leave a count of 2, so the notice stays hidden.
        EducationPartnerSelectLayout.None.Find(root).Active = npcs.Count == 0;
    }

    /// <summary>Hands the list the picker's candidates, which it then owns: dropping the not-owned drops them here too.</summary>
    public void SetItem(int num)
    {
        if (PartnerListScroll is null) return;
        PartnerListScroll.npcs = npcs;
        PartnerListScroll._educationPartnerList = _educationPartnerList;
        PartnerListScroll.SetPartnerItem();
    }

    private void SortMenu()
    {
        var none = EducationPartnerSelectLayout.None_btn.Find(SceneObject);
        var level = EducationPartnerSelectLayout.Level_btn.Find(SceneObject);
        none.Active = !none.Active;
        level.Active = !level.Active;
    }

    /// <summary>
    /// Takes the scroll's list rather than npcs, so the order applies to what is on show now.
    /// </summary>
    private void DefaultOrder() =>
        Show(NpcSortMgr.TryNewSort(NpcSortMgr.TryEducationPartner(PartnerListScroll?.npcs ?? [], _educationPartnerList), AwardType_Select));

    private void LevelOrder() =>
        Show(NpcSortMgr.TryNewSort(NpcSelectView.TryTypeMaxLevel(AwardType_Select, PartnerListScroll?.npcs ?? []), AwardType_Select));

    private void Show(List<NpcModle> ordered)
    {
        if (PartnerListScroll is null) return;
        PartnerListScroll.npcs = ordered;
        PartnerListScroll._educationPartnerList = _educationPartnerList;
        PartnerListScroll.SetPartnerItem();
        EducationPartnerSelectLayout.None_btn.Find(SceneObject).Active = false;
        EducationPartnerSelectLayout.Level_btn.Find(SceneObject).Active = false;
    }

    private void OpenFilter()
    {
        // A destroyed panel still leaves a non-null reference, so both cases are tested before an
        // existing panel is reused.
        if (NpcSelectPanel is null || NpcSelectPanel.IsDestroyed)
        {
            NpcSelectPanel = HttpInitCreat.InitHttpInitCreat(FilterTemplate, BackMainManage.Instance?.parentPlane ?? Transform.Parent, Vector3.Zero, 0);
            NpcSelect = NpcSelectPanel?.GetComponent<NpcSelectView>();
            NpcSelect?.NpcNameAndLevelInfo();
        }
        if (NpcSelect is null || NpcSelectPanel is null) return;
        // Set on every opening, because the selected attribute may have changed since the panel
        // was made. The filter gets the picker's candidates to work from, not the list on show.
        NpcSelect.npcs = npcs;
        NpcSelect.educationPartnerList = PartnerListScroll;
        NpcSelectView.AwardType = AwardType_Select;
        NpcSelectPanel.Active = true;
        EducationPartnerSelectLayout.None_btn.Find(SceneObject).Active = false;
        EducationPartnerSelectLayout.Level_btn.Find(SceneObject).Active = false;
    }

    // A pick closes the picker too; its filter goes with it, whichever way it closed.
    protected override void OnDestroy()
    {
        if (NpcSelectPanel is not null && !NpcSelectPanel.IsDestroyed) Destroy(NpcSelectPanel);
    }

    private void CloseOnClick()
    {
        if (NpcSelectPanel is not null && !NpcSelectPanel.IsDestroyed) Destroy(NpcSelectPanel);
        Destroy(SceneObject);
    }
}
