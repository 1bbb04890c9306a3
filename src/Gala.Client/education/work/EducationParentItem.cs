/*
 * Fills one row of the partner picker and, when its button is tapped, hands the partner to the
 * work. SetParentItem is the entry point: it finds the picker above the row, takes the attribute
 * from it and builds the texts from the static tables of EducationView. StateType also sets the
 * progress bars, so the display for a partner at the limit has to come after it. Pick then writes
 * the choice to the work's slot and to the static EducationWork.ParentID, and closes the picker.
 */
using System.Collections.Frozen;
using System.Globalization;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>
/// A picker row: the partner's level in the picker's attribute with its limit and next level, the progress now
/// and with the work's gain, and the pick button unless the partner is on another work.
/// </summary>
public class EducationParentItem : Behaviour
{
    /// <summary>
    /// A key for Language, not text to show; MaxType joins its text to that of the attribute's
    /// MaxName.
    /// </summary>
    public const string MaxText = "103095";

    /// <summary>
    /// Doubles as the list of accepted attributes: Attribute rejects a type that is not a key here,
    /// which is why StateType can index it directly.
    /// </summary>
    private static readonly FrozenDictionary<string, (string Label, string MaxName)> Labels = new Dictionary<string, (string Label, string MaxName)>
    {
        ["cool_exp"] = ("Cool", "20118"), ["warm_exp"] = ("Warm", "20117"), ["lovely_exp"] = ("Lovely", "20116"),
        ["mature_exp"] = ("Mature", "20115"), ["grace_exp"] = ("Noble", "20112"), ["simple_exp"] = ("Delicate", "20114"),
        ["gorgeous_exp"] = ("Gorgeous", "20113"), ["pure_exp"] = ("Pure", "20110"), ["lively_exp"] = ("Lively", "20111"),
        ["sexy_exp"] = ("Sexy", "20109"),
    }.ToFrozenDictionary();

    public EducationPartnerSelect? partnerSelect;
    public int num = -1;

    public void SetParentItem(NpcModle npcModle, EducationPartner? educationPartnerList)
    {
        var root = SceneObject;
        // Must come before the texts are built, since StateType reads the work's gain through
        // partnerSelect. Without a picker the type is empty and so are the level texts.
        partnerSelect = FindPicker();
        string t = partnerSelect?.type ?? "";
        int n = int.TryParse(npcModle.npc_id, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) ? id : 0;
        var icon = EducationParentItemLayout.Icon.Get(root);
        icon.Sprite = AssetsBundleManage.Instance.LoadAbundleNpcPic(npcModle.npc_npc_head);
        EducationParentItemLayout.Name.Get(root).Content = EducationNpcItem.PartnerName(n);
        // The attribute's place among the picker's award types, or -1 when it is not listed or
        // there is no picker.
        num = partnerSelect?.AwardTypeList.IndexOf(t) ?? -1;

        // Empty when the attribute is unknown or the partner has no entry; the limit is then not
        // added and the level and bars are hidden below.
        string level = StateType(t, n);
        // Blanks keep label, level and limit apart: "Pure 0 (6)", not "Pure0(6)".
        if (level.Length > 0) level += " (" + StateTypeMax(t, n) + ")";
        var levelText = EducationParentItemLayout.Level.Get(root);
        levelText.Content = level;
        string next = GetNextLevel(t, n);
        EducationParentItemLayout.NextLevel.Get(root).Content = next;

        var partner = EducationView._PartnerNpcList.GetValueOrDefault(n);
        var select = EducationParentItemLayout.Select.Get(root);
        // A missing partner, null and 0 count as free. Another value removes the button, but only
        // exactly 1 also shows the back image.
        bool busy = partner?.is_occupied is not (null or 0);
        select.SceneObject.Active = !busy;
        // Clearing first keeps a row that is filled again from running Pick several times on one
        // tap.
        select.OnClick.RemoveAllListeners();
        if (!busy) select.OnClick.AddListener(() => Pick(npcModle, educationPartnerList));
        EducationParentItemLayout.BackImage.Find(root).Active = partner?.is_occupied == 1;

        bool shown = level.Length > 0;
        levelText.SceneObject.Active = shown;
        EducationParentItemLayout.NewExp.Find(root).Active = shown;
        EducationParentItemLayout.LowExp.Find(root).Active = shown;
        var max = EducationParentItemLayout.Max.Get(root);
        max.SceneObject.Active = false;
        // Replaces the level text with the maximum text and overrides the fractions StateType has
        // just set, so both bars are full.
        if (next.Length == 0)
        {
            max.SceneObject.Active = true;
            max.Content = MaxType(t, n);
            EducationParentItemLayout.NewExp.Get(root).FillAmount = 1;
            EducationParentItemLayout.LowExp.Get(root).FillAmount = 1;
            levelText.SceneObject.Active = false;
        }
    }

    /// <summary>The label and level of the attribute, and the two bars of its progress.</summary>
    public string StateType(string? type, int npcid)
    {
        if (Attribute(type, npcid) is not { } a) return "";
        // A float, so the divisions below keep their fractions. With 100 needed, 30 held and a
        // gain of 20, LowExp is 0.3 and NewExp 0.5; a need of 0 leaves both bars empty.
        float need = a.Level_up_exp;
        int gain = partnerSelect?.eduwork?._AwardType.GetValueOrDefault(type!) ?? 0;
        EducationParentItemLayout.LowExp.Get(SceneObject).FillAmount = need > 0 ? a.Current_exp / need : 0;
        EducationParentItemLayout.NewExp.Get(SceneObject).FillAmount = need > 0 ? (gain + a.Current_exp) / need : 0;
        return string.Format(CultureInfo.InvariantCulture, "{0} {1}", Labels[type!].Label, a.Level);
    }

    public string StateTypeMax(string? type, int npcid) =>
        Attribute(type, npcid) is { } a ? a.MaxLevel.ToString(CultureInfo.InvariantCulture) : "";

    /// <summary>The next level, or nothing when the partner stands at its limit for the attribute.</summary>
    public string GetNextLevel(string? type, int npcid)
    {
        if (Attribute(type, npcid) is not { } a) return "";
        // The partner's table row sets the limit, with MaxLevel used only when there is no row.
        // With a limit of 6, level 5 gives "6" and level 6 gives an empty text.
        int limit = EducationView._educationPartnerList.TryGetValue(npcid, out var row) ? row.Limit(type![..^4]) : a.MaxLevel;
        return a.Level == limit ? "" : (a.Level + 1).ToString(CultureInfo.InvariantCulture);
    }

    public string MaxType(string? type, int npcid) =>
        type is not null && Labels.TryGetValue(type, out var l)
            ? string.Format(CultureInfo.InvariantCulture, "{0}{1}", Language.Instance.Get(l.MaxName), Language.Instance.Get(MaxText)) : "";

    /// <summary>
    /// Cuts the four characters of "_exp" to get the nature's name, so "cool_exp" reads "cool". The
    /// key check comes first and guarantees that ending.
    /// </summary>
    private static PartnerNature? Attribute(string? type, int npcid) =>
        type is not null && Labels.ContainsKey(type) && EducationView._PartnerNpcList.TryGetValue(npcid, out var p) ? p[type[..^4]] : null;

    private EducationPartnerSelect? FindPicker()
    {
        // Starts at the parent and climbs, so the nearest picker above the row wins.
        for (var at = SceneObject.Parent; at is not null; at = at.Parent)
            if (at.GetComponent<EducationPartnerSelect>() is { } found) return found;
        return null;
    }

    /// <summary>Puts the partner into the picker's slot, writes its id for the slot and closes the picker.</summary>
    private void Pick(NpcModle npc, EducationPartner? partner)
    {
        if (partnerSelect is not { eduwork: { } work, obj: { } slot }) return;
        // The slot object's name is its index: "2" means the third slot, and a name that is not a
        // number falls back to 0.
        int index = int.TryParse(slot.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i) ? i : 0;
        var root = work.SceneObject;
        var head = EducationWorkLayout.SlotHead.Get(root, index);
        head.Sprite = EducationParentItemLayout.Icon.Get(SceneObject).Sprite;
        EducationWorkLayout.SlotMark.Find(root, index).Active = true;
        var label = EducationWorkLayout.SlotText.Get(root, index);
        string c = "";
        var row = EducationView._educationWorks.GetValueOrDefault(work._workid);
        // A dispatch slot is matched by its label, which still contains the condition's name; the
        // first match in row order wins. The label must therefore be read before it is overwritten
        // below. With no match the name stays empty.
        if (EducationWork.TaskType != 0) c = row?.education_work_follow_condition_name ?? "";
        else
            foreach (var condition in row?.education_work_dispatch_condition ?? [])
                if (!string.IsNullOrEmpty(condition?.name) && label.Content.Contains(condition.name, StringComparison.Ordinal))
                {
                    c = condition.name;
                    break;
                }
        label.Content = EducationWork.FixedColour + c + EducationWork.EndColour;
        EducationWorkLayout.SlotAddImage.Get(root, index).Color = new Color(1, 1, 1, 0.01f);
        // The clear add button still takes her slot's taps; its "+" goes, or it stood over her face.
        EducationWorkLayout.SlotAddMark.Find(root, index).Active = false;
        // Takes its size from the sprite, so it has to follow the sprite's assignment above.
        head.SetNativeSize();
        head.SceneObject.Active = true;
        // The list is shared and static; an index past its end is skipped, and 0 is stored when
        // there is no partner row.
        if (index < EducationWork.ParentID.Count) EducationWork.ParentID[index] = partner?.education_partner_id ?? 0;
        Destroy(partnerSelect.SceneObject);
    }
}
