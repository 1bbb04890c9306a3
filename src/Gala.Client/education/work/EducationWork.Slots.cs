using System.Globalization;
using System.Numerics;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Education;

// The four partner slots and the partners offered for one of them.
public partial class EducationWork
{
    // A filled slot's condition in a soft ink: the pale cream it had faded to near white on the slot's pale ground.
    public const string OpenColour = "<color=#3F2F36>", FixedColour = "<color=#8C7286>", EndColour = "</color>";

    /// <summary>Sets the slots up for the mode: empty ones to fill in tabs 0 and 1, the work's own partners in tab 2.</summary>
    public void PartnerSelect()
    {
        ListNpctype.Clear();
        var row = Row;
        var conditions = row?.education_work_dispatch_condition ?? [];
        for (int i = 0; i < EducationWorkLayout.Slots; i++)
        {
            var condition = i < conditions.Length ? conditions[i] : null;
            switch (TaskType)
            {
                case 0:
                    if (string.IsNullOrEmpty(condition?.name)) Hide(i);
                    else OpenSlot(i, condition.name, condition.type ?? "");
                    break;
                case 1:
                    string follow = row?.education_work_follow_condition_name ?? "";
                    if (i == 0 && follow.Length > 0) OpenSlot(0, follow, row!.education_work_follow_condition_type ?? "");
                    else Hide(i);
                    break;
                default:
                    RunningSlot(i, row, condition);
                    break;
            }
        }
    }

    private void RunningSlot(int i, Csv_EducationWork? row, Condition? condition)
    {
        bool own = No < OwnCount;
        CanFollowWork? record = own
            ? EducationView.CurrentWork.GetValueOrDefault(0)?.GetValueOrDefault(WorkId)
            : EducationView.CurrentWork.GetValueOrDefault(1)?.GetValueOrDefault(WorkId);
        string name = own ? condition?.name ?? "" : i == 0 ? row?.education_work_follow_condition_name ?? "" : "";
        if (name.Length == 0)
        {
            Hide(i);
            return;
        }
        var root = SceneObject;
        EducationWorkLayout.NpcList.Find(root, i).Active = true;
        EducationWorkLayout.SlotText.Get(root, i).Content = FixedColour + name + EndColour;
        EducationWorkLayout.SlotMark.Find(root, i).Active = true;
        var add = EducationWorkLayout.SlotAdd.Get(root, i);
        add.OnClick.RemoveAllListeners();
        add.SceneObject.Active = false;
        var head = EducationWorkLayout.SlotHead.Get(root, i);
        string partner = record is not null && i < record.partner_list.Count ? record.partner_list[i] : "";
        string npc = Typeofpartner(partner);
        head.Sprite = npc.Length > 0 && NpcModleMgr.Instance.GetNpcModle(npc) is { } model
            ? AssetsBundleManage.Instance.LoadAbundleNpcPic(model.npc_npc_head) : null;
        head.SetNativeSize();
        head.SceneObject.Active = true;
    }

    private void OpenSlot(int i, string name, string type)
    {
        var root = SceneObject;
        var slot = EducationWorkLayout.NpcList.Find(root, i);
        slot.Active = true;
        slot.Name = i.ToString(CultureInfo.InvariantCulture);
        ParentID.Add(0);
        ListNpctype.Add(type);
        EducationWorkLayout.SlotMark.Find(root, i).Active = false;
        EducationWorkLayout.SlotHead.Find(root, i).Active = false;
        EducationWorkLayout.SlotText.Get(root, i).Content = OpenColour + name + EndColour;
        var addImage = EducationWorkLayout.SlotAddImage.Get(root, i);
        addImage.Color = Color.White;
        EducationWorkLayout.SlotAddMark.Find(root, i).Active = true;
        var add = EducationWorkLayout.SlotAdd.Get(root, i);
        add.SceneObject.Active = true;
        add.OnClick.RemoveAllListeners();
        add.OnClick.AddListener(() => AddNpc(i, slot));
    }

    private void Hide(int i)
    {
        var root = SceneObject;
        EducationWorkLayout.NpcList.Find(root, i).Active = false;
        EducationWorkLayout.SlotHead.Find(root, i).Active = false;
        EducationWorkLayout.SlotAdd.Find(root, i).Active = true;
    }

    /// <summary>The partners the slot may take, in the order the picker opens with; then the picker itself.</summary>
    public void AddNpc(int num, SceneObject obj)
    {
        var offered = Offered(num);
        var made = HttpInitCreat.InitHttpInitCreat(EducationPartnerSelect_path, ScreenParent, Vector3.Zero, 0);
        if (made?.GetComponent<EducationPartnerSelect>() is not { } picker) return;
        picker._educationPartnerList = EducationView._educationPartnerList;
        picker.AwardTypeList = AwardType;
        picker.npcs = offered;
        picker.obj = obj;
        picker.eduwork = this;
        picker.Info();
    }

    /// <summary>
    /// The partners passing every check of the slot, less those that are (or are variants of) a partner chosen
    /// in any slot and those the player does not own, the ones not finished in the work's first experience first.
    /// </summary>
    public List<NpcModle> Offered(int num)
    {
        string expression = num < ListNpctype.Count ? ListNpctype[num] : "";
        string[] checks = expression.Split('#');
        var npcs = ConditionType(checks[0], true, []);
        for (int i = 1; i < checks.Length; i++) npcs = ConditionType(checks[i], false, npcs);
        foreach (int chosen in ParentID)
        {
            if (chosen == 0) continue;
            var x = NpcModleMgr.Instance.GetNpcModle(EducationView.TryPanterid(chosen).ToString(CultureInfo.InvariantCulture));
            if (x is null) continue;
            for (int c = npcs.Count - 1; c >= 0; c--)
                if (SameOrVariant(npcs[c], x) || !Owned(npcs[c])) npcs.RemoveAt(c);
        }
        return AwardType.Count > 0 ? NpcSortMgr.TryNewSort(npcs, AwardType[0]) : npcs;
    }

    /// <summary>Whether two NPCs are one partner: the same NPC, or linked through their masters.</summary>
    public static bool SameOrVariant(NpcModle c, NpcModle x)
    {
        if (c.npc_id == x.npc_id) return true;
        string cm = Master(c), xm = Master(x);
        if (cm.Length > 0 && (cm == x.npc_id || cm == xm || xm == c.npc_id)) return true;
        return xm.Length > 0 && (xm == c.npc_id || xm == cm || x.npc_id == cm);
    }

    // The NPC table writes 0 where an NPC is nobody's variant; read as no master, or every such NPC would be kin.
    private static string Master(NpcModle npc) => npc.npc_link_master == "0" ? "" : npc.npc_link_master;

    private static bool Owned(NpcModle npc) =>
        int.TryParse(npc.npc_id, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)
        && NpcPropertyMgr.Instance._PartnerList.TryGetValue(id, out var partner) && partner.owner == 1;

    /// <summary>The NPC id of a partner id: the first partner row with it, "" when none.</summary>
    public string Typeofpartner(string partnerid)
    {
        foreach (var partner in EducationView._educationPartnerList.Values)
            if (partner.education_partner_id.ToString(CultureInfo.InvariantCulture) == partnerid)
                return partner.npc_id.ToString(CultureInfo.InvariantCulture);
        return "";
    }
}
