using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Engine;

namespace Gala.Client.Dressing.Effects;

/// <summary>
/// The effect host of a doll: one live object per effect id of the clothes it wears, placed at the table
/// position and the doll's drag offset, shifted when the doll slides sideways.
/// </summary>
public partial class EffectCloth : Behaviour
{
    public const int EffectLayer = 9, UiEffectLayer = 12;
    public const float SceneDepth = 285f, UiDepth = 191f, UiScale = 192f;
    // Drag offsets are in doll pixels; effects live in scene units.
    private const float PixelsToUnits = 0.104f / 20f;

    public Transform? ECtrans;
    public int eft_Type;
    public Dictionary<string, SceneObject> ECeffect = new();
    public Dictionary<int, List<string>>? partnerEffect;
    public EffectFile mEffectFile = EffectFile.Instance;

    protected override void Awake()
    {
        ECtrans ??= Transform;
        // The loading scene does not read the effect table; the first host to need it does.
        EffectFile.Init();
        mEffectFile = EffectFile.Instance;
    }

    protected override void OnDestroy()
    {
        ECeffect.Clear();
        partnerEffect?.Clear();
    }

    /// <summary>Shows the cloth's slot-0 effect and, when switched on, its enchant (slot-1) effect.</summary>
    public void AddClothEffect(int clothId, float size, bool isActive, bool isCustom, ClothOffset? clothOffset, int NAddrScene, bool isSuits)
    {
        var cloth = ClothModleMgr.Instance.ClothIdToClothModleGet(clothId);
        bool partner = cloth?.cCDType is 35 or 43;
        var noted = new List<string>();
        string first = mEffectFile.EFEftPartyPos(clothId, out var pos0, 0);
        SceneObject? last = null;
        if (first.Length > 0)
        {
            last = PlaceEffect(first, pos0, size);
            if (partner) noted.Add(first);
            if (cloth is not null) AddEftOffset(last, cloth, isCustom, clothOffset, isSuits);
        }
        if (isActive && (NAddrScene > 2 || cloth?.bEnchant == true))
        {
            string second = mEffectFile.EFEftPartyPos(clothId, out var pos1, 1);
            if (second.Length > 0)
            {
                last = PlaceEffect(second, pos1, size);
                if (partner) noted.Add(second);
            }
            if (cloth is not null) AddEftOffset(last, cloth, isCustom, clothOffset, isSuits);
        }
        if (noted.Count == 0) return;
        partnerEffect ??= new();
        partnerEffect.TryAdd(clothId, noted);
    }

    private SceneObject? PlaceEffect(string id, Vector3 position, float size)
    {
        if (id == "0") return null;
        float z = Math.Abs(Math.Abs(Transform.EulerAngles.Y) - 180f) < 0.001f ? SceneDepth : -SceneDepth;
        var target = new Vector3(position.X, position.Y, z);
        if (ECeffect.TryGetValue(id, out var live) && live.IsAlive())
        {
            live.Layer = EffectLayer;
            live.Transform.LocalScale = new Vector3(size);
            live.Transform.Position = target;
            live.SetActive(true);
            return live;
        }
        if (CreatEftInit(id) is not { } made) return null;
        made.Layer = EffectLayer;
        made.SetParent((ECtrans ?? Transform).SceneObject, true);
        if (eft_Type == 1)
        {
            target.Z = UiDepth;
            made.Transform.LocalScale = new Vector3(size * UiScale);
            SetLayerDeep(made, UiEffectLayer);
        }
        else made.Transform.LocalScale = new Vector3(size);
        made.Transform.Position = target;
        ECeffect[id] = made;
        return made;
    }

    /// <summary>Moves one effect to the doll's drag offset; only for the hub's outfit in the dressing room.</summary>
    public void AddEftOffset(SceneObject? EftObj, ClothModle cloth, bool isCustom, ClothOffset? clothOffset, bool isSuit)
    {
        if (!EftObj.IsAlive() || PartModleData.Instance?.plane != PanelEnum.MianEnum || Scenes.Active != PartModleData.ClothScene) return;
        Vector2 offset;
        if (clothOffset is not null && isCustom) offset = clothOffset.pos;
        else if (isSuit) return;
        else offset = PartManage.Instance?.RetuenOffice(Foundation.Text.FontTool.TypeParse(cloth.cCDType), false) ?? Vector2.Zero;
        var local = EftObj.Transform.LocalPosition;
        EftObj.Transform.LocalPosition = new Vector3(offset * PixelsToUnits, local.Z);
    }

    /// <summary>Removes the cloth's slot-0 and slot-1 effects.</summary>
    public void RemoveEffectCloth(int clothId)
    {
        mEffectFile.EftectIdTwo(clothId, out string first, out string second);
        foreach (string id in (string[])[first, second])
        {
            if (id.Length == 0 || !ECeffect.Remove(id, out var live)) continue;
            if (partnerEffect?.FirstOrDefault(e => e.Value.Contains(id)) is { Value: not null } entry) partnerEffect.Remove(entry.Key);
            if (live.IsAlive()) Destroy(live);
        }
    }

    /// <summary>Destroys every live effect; the partner lists stay.</summary>
    public void ClearEft()
    {
        foreach (var live in ECeffect.Values) if (live.IsAlive()) Destroy(live);
        ECeffect.Clear();
    }

    /// <summary>Shifts live effects along x; those of the worn background (named with its id) stay.</summary>
    public void EffectMovePosX(int modle, int value)
    {
        float dx = modle switch { 0 => 0.885f, 1 => -0.885f, 2 => 0.39f, 3 => -0.39f, _ => -0.885f };
        string keep = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var live in ECeffect.Values)
        {
            if (!live.IsAlive() || (value != 0 && live.Name.Contains(keep, StringComparison.Ordinal))) continue;
            var p = live.Transform.LocalPosition;
            live.Transform.LocalPosition = p with { X = p.X + dx };
        }
    }

    public void ECtransAction() => ECtrans?.SceneObject.SetActive(false);

    /// <summary>The live effects of the worn partner clothes of a part kind, or none.</summary>
    public SceneObject[]? HaveDancePartner(int kindId)
    {
        if (ECeffect.Count == 0 || partnerEffect is not { Count: > 0 }) return null;
        var clothes = ClothModleMgr.Instance;
        var found = partnerEffect
            .Where(e => clothes.ClothIdToClothModleGet(e.Key)?.cCDType == kindId)
            .SelectMany(e => e.Value)
            .Select(id => ECeffect.GetValueOrDefault(id))
            .OfType<SceneObject>().ToArray();
        return found.Length == 0 ? null : found;
    }

    private static void SetLayerDeep(SceneObject obj, int layer)
    {
        obj.Layer = layer;
        for (int i = 0; i < obj.ChildCount; i++) SetLayerDeep(obj.GetChild(i), layer);
    }
}
