using _SetFrame;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;

namespace Gala.Client.Championship;

// Whole suits, worn part by part under one suit entry, and changing the body.
public partial class GeneralReplacemenlControl
{
    /// <summary>The highest id of her named outfit sets, whose body is the set's own.</summary>
    public const int LastOwnSet = 20;

    /// <summary>
    /// Puts every part of a suit on, after the body it is worn with; or takes its parts off and clears. An
    /// unknown suit does nothing.
    /// </summary>
    public void RemoveSuitPart(int suitId, bool isAddChange)
    {
        if (iGeneralReplacement?.GetSuitModleObject(suitId) is not { } suit) return;
        var parts = suit.suitPartModle.Select(id => (Id: id, Kind: KindOf(id))).Where(p => p.Kind != 0).ToList();
        if (isAddChange)
        {
            int body = InitBody;
            if (suitId <= LastOwnSet && PlayerSet.mListSet.Find(set => set.id == suitId) is { bodyId: not 0 } set) body = set.bodyId;
            if (parts.FirstOrDefault(p => p.Kind == K.UnitBody) is { Id: not 0 } own) body = own.Id;
            AddClothCustomizeSelectId(K.UnitBody, body, false);
            foreach (var (id, kind) in parts)
                if (kind != K.UnitBody) AddClothCustomizeSelectId(kind, id, false);
            return;
        }
        foreach (var (id, kind) in parts)
        {
            if (kind != K.UnitBody) RemovehCustomizeCloth(kind, id, false);
            if (GetClothCustomizeSelectId(kind) != 0) mCustomMadeClothDic.Remove(kind);
        }
        CustiomzeClothClear();
    }

    private static K KindOf(int clothId) => (K)(ClothModleMgr.Instance.ClothIdToClothModleGet(clothId)?.cCDType ?? 0);

    /// <summary>Every part of the suit is worn; false for an unknown suit or one without parts.</summary>
    public bool isSuit(int suitId)
    {
        if (iGeneralReplacement?.GetSuitModleObject(suitId) is not { suitPartModle.Count: > 0 } suit) return false;
        var worn = mCustomMadeClothDic.Values.ToHashSet();
        return suit.suitPartModle.All(worn.Contains);
    }

    /// <summary>After a single cloth was put on: a suit no longer whole loses its entry, its other parts stay on.</summary>
    public void SuitCheck(K kind)
    {
        if (IsSuitKind(kind)) return;
        foreach (var suitKind in SuitKinds)
        {
            int id = GetClothCustomizeSelectId(suitKind);
            if (id != 0 && !isSuit(id)) mCustomMadeClothDic.Remove(suitKind);
        }
    }

    /// <summary>
    /// A new body brings its own default parts and leaves only itself and them on the doll; taking the body
    /// off goes back to the initial body's defaults.
    /// </summary>
    private bool ChangeBody(int id, bool isRemove)
    {
        foreach (int part in new[] { ID_1, ID_2, ID_3, ID_4, body_id }) Bus.TriggerEvent(RemoveEvent, part);
        isBody = isHair = isFace = isBra = isUnderpants = false;
        if (isRemove)
        {
            RestoreDefaults();
            eBodyEnum = [nameof(BodyTypeEnum.general)];
        }
        else
        {
            body_id = id;
            foreach (var cloth in ClothIdiosomaMgr.Instance.ClothBodyInitList(id) ?? [])
                switch ((K)cloth.cCDType)
                {
                    case K.UnitHair: ID_1 = cloth.cCDid; break;
                    case K.UnitFace: ID_4 = cloth.cCDid; break;
                    case K.UnitBra: ID_2 = cloth.cCDid; break;
                    case K.UnitUnderpants: ID_3 = cloth.cCDid; break;
                }
        }
        ClothModleMgr.Instance.CurIdiosomaId = body_id;
        CustiomzeClothClear();
        return true;
    }
}
