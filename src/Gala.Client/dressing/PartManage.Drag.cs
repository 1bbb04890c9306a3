using System.Globalization;
using System.Numerics;
using System.Text;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Dressing;

// The drag groups of the doll: which objects move together, their offsets, and the hub outfit's saved offsets.
public partial class PartManage
{
    /// <summary>The setting that keeps the hub outfit's drag offsets between visits.</summary>
    public const string ClothPosSetting = "MianEnumClothpos";
    public const int FirstDragId = 1000000, LastDragId = 2000000;

    public SceneObject? Cloth_Drag_Panel;
    public ClothAllDragMove? clothAllDragMove;
    /// <summary>The parent of the cloth effect objects; none when the room shows no effects.</summary>
    public Transform? EffectObjTras;
    /// <summary>Set while the whole-doll view shows a partner beside the doll.</summary>
    public bool isType35;
    public SceneObject? ActiveDragIcon;

    /// <summary>True when the variable "cloth_drag_move" switches dragging off.</summary>
    public static bool DragSwitchedOff =>
        ZhLanguage.GetVariable("cloth_drag_move") is { Length: > 0 } value && FontTool.tryFloatParse(value) != 0;

    /// <summary>The drag offset to add when a piece of part name <paramref name="type"/> is drawn.</summary>
    public Vector2 RetuenOffice(string type, bool isEnchant)
    {
        if (DragSwitchedOff || PartModleData.Instance?.plane != PanelEnum.MianEnum) return Vector2.Zero;
        var offsets = ClothAllDragMove.New_ClothPos;
        if (PartModleData.DragGroups.Contains(type))
        {
            if (!offsets.TryGetValue(type, out var offset)) return Vector2.Zero;
            if (isReset || isEnchant) return offset;
            // A new piece of a moved group starts at its table position.
            offsets[type] = Vector2.Zero;
            return Vector2.Zero;
        }
        if (type is "background" or "perfume") return Vector2.Zero;
        return offsets.GetValueOrDefault(PartModleData.AllGroup);
    }

    /// <summary>The drag group of a part name; none for the background and the perfume, which never move.</summary>
    public static string? DragGroup(string name) =>
        PartModleData.DragGroups.Contains(name) ? name : name is "background" or "perfume" ? null : PartModleData.AllGroup;

    /// <summary>The worn clothes that can be measured, in worn order, then the body's default pieces not yet listed.</summary>
    public List<int> DragCandidates()
    {
        var ids = (PartModle_data?.cWDlist ?? []).Select(i => i.id).Where(InDragRange).ToList();
        foreach (var piece in cloth_data?.cCCSVreset ?? [])
            if (InDragRange(piece.cCDid) && !ids.Contains(piece.cCDid)) ids.Add(piece.cCDid);
        return ids;
    }

    private static bool InDragRange(int id) => id >= FirstDragId && id <= LastDragId;

    /// <summary>Opens the drag panel for a group: a draggable kind with its cloth, or "All" with the outfit's clothes.</summary>
    public void OpenDragPanel(string type, int cloth_id, List<int>? cloth_list)
    {
        if (clothAllDragMove is not { } panel) return;
        panel.ClothList.Clear();
        if (PartModleData.DragGroups.Contains(type))
        {
            panel.Drag_type = type;
            panel.Drag_cloth_id = cloth_id;
            AddFixedCloth(type, cloth_id);
        }
        else if (type is not ("background" or "perfume"))
        {
            panel.Drag_type = PartModleData.AllGroup;
            panel.Drag_cloth_id_list = cloth_list ?? [];
            AddComminCloth(panel.Drag_cloth_id_list);
        }
        panel.SetListClothDtag(panel.Drag_type);
        panel.SceneObject.SetActive(true);
    }

    /// <summary>Collects a cloth's layers, then its effect objects, into a group.</summary>
    public void AddFixedCloth(string type, int cloth_id)
    {
        if (clothAllDragMove is not { } panel) return;
        if (!panel.ClothList.TryGetValue(type, out var list)) panel.ClothList[type] = list = new();
        string id = ClothAllDragMove.Id(cloth_id);
        for (int i = 0; i < SceneObject.ChildCount; i++)
            if (SceneObject.GetChild(i) is { Active: true } child && child.Name.Contains(id)) list.Add(child);
        if (EffectObjTras is not { } effects) return;
        Effects.EffectFile.Instance.EftectIdTwo(cloth_id, out string one, out string two);
        float baseX = Transform.AnchoredPosition.X == ClothAllDragMove.DollBesideX ? ClothAllDragMove.EffectBaseBeside : ClothAllDragMove.EffectBase;
        if (!panel.Org_ClothPos.TryGetValue(type, out var origins)) panel.Org_ClothPos[type] = origins = new();
        foreach (var child in ClothAllDragMove.Children(effects))
        {
            if (!(one.Length > 0 && child.Name.Contains(one)) && !(two.Length > 0 && child.Name.Contains(two))) continue;
            list.Add(child);
            origins[child.Name] = new Vector3(baseX, 0, ClothAllDragMove.EffectZ);
        }
    }

    public void AddComminCloth(List<int> cloth_list)
    {
        foreach (int id in cloth_list) AddFixedCloth(PartModleData.AllGroup, id);
    }

    /// <summary>Measures every drag offset from the doll as the room has just dressed it, and ends the reset.</summary>
    public void SetResetOffset()
    {
        ClothAllDragMove.New_ClothPos.Clear();
        if (clothAllDragMove is { } panel)
        {
            var outfit = new List<int>();
            foreach (int id in DragCandidates())
            {
                if (cloth_data?.DicClothes.GetValueOrDefault(id) is not { } cloth) continue;
                string? group = DragGroup(FontTool.TypeParse(cloth.cCDType));
                if (group is null) continue;
                AddFixedCloth(group, id);
                Origin(panel, group, cloth);
                if (group == PartModleData.AllGroup)
                {
                    outfit.Add(id);
                    continue;
                }
                panel.Drag_type = group;
                panel.Drag_cloth_id = id;
                panel.CalculatedOffset();
            }
            panel.Drag_type = PartModleData.AllGroup;
            panel.Drag_cloth_id_list = outfit;
            panel.CalculatedOffset();
        }
        isReset = false;
    }

    private static void Origin(ClothAllDragMove panel, string group, ClothModle cloth)
    {
        if (!panel.Org_ClothPos.TryGetValue(group, out var origins)) panel.Org_ClothPos[group] = origins = new();
        origins.TryAdd(ClothAllDragMove.Id(cloth.cCDid), new Vector3(cloth.cCDposition, 0));
    }

    /// <summary>Measures every drag offset from the doll as it stands; the first offset found for a group counts.</summary>
    public void AllOffset()
    {
        var offsets = ClothAllDragMove.New_ClothPos;
        offsets.Clear();
        var candidates = DragCandidates().Select(id => cloth_data?.DicClothes.GetValueOrDefault(id)).OfType<ClothModle>().ToList();
        void Measure(IEnumerable<SceneObject> objects, Func<SceneObject, ClothModle, Vector2> offsetOf)
        {
            foreach (var obj in objects.Where(o => o.Active))
                foreach (var cloth in candidates.Where(c => obj.Name.Contains(ClothAllDragMove.Id(c.cCDid))))
                {
                    string name = FontTool.TypeParse(cloth.cCDType);
                    offsets.TryAdd(PartModleData.DragGroups.Contains(name) ? name : PartModleData.AllGroup, offsetOf(obj, cloth));
                }
        }
        Measure(ClothAllDragMove.Children(Transform), (o, c) => new Vector2(o.Transform.LocalPosition.X, o.Transform.LocalPosition.Y) - c.cCDposition);
        if (EffectObjTras is { } effects)
            Measure(ClothAllDragMove.Children(effects), (o, _) =>
                new Vector2(o.Transform.LocalPosition.X, o.Transform.LocalPosition.Y) * ClothAllDragMove.EffectUnit);
    }

    /// <summary>Keeps the drag offsets as the hub outfit's: "group:(x, y);" for each, one decimal each.</summary>
    public void PersistenceClothPos()
    {
        var text = new StringBuilder();
        foreach (var (group, offset) in ClothAllDragMove.New_ClothPos)
            text.Append(group).Append(':').Append(FormatPosition(offset)).Append(';');
        Settings.SetString(ClothPosSetting, text.ToString());
        Settings.Save();
    }

    /// <summary>Reads the hub outfit's saved offsets into the drag offsets; an entry that cannot be read is left out.</summary>
    public void GetPersistenceClothPos()
    {
        string saved = Settings.GetString(ClothPosSetting);
        if (saved.Length == 0) return;
        foreach (string part in saved.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] pair = part.Split(':');
            if (pair.Length < 2) continue;
            string[] xy = pair[1].Replace("(", "").Replace(")", "").Split(',');
            if (xy.Length < 2 || !TryNumber(xy[0], out float x) || !TryNumber(xy[1], out float y)) continue;
            ClothAllDragMove.New_ClothPos[pair[0]] = new Vector2(x, y);
        }
    }

    /// <summary>A position as the saved texts write it: "(x, y)", one digit after the point, whatever the culture.</summary>
    public static string FormatPosition(Vector2 p) =>
        "(" + p.X.ToString("F1", CultureInfo.InvariantCulture) + ", " + p.Y.ToString("F1", CultureInfo.InvariantCulture) + ")";

    private static bool TryNumber(string text, out float value) =>
        float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}
