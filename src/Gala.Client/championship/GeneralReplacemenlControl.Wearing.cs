using K = Gala.Client.Codex.IllustrationsClothTypeEnum;

namespace Gala.Client.Championship;

// Putting parts on and off: a new part takes off what it cannot be worn with, and taking one off uncovers
// the body's default parts that it hid.
public partial class GeneralReplacemenlControl
{
    /// <summary>
    /// Puts a cloth, a suit or a body on in place of what its kind wears, or with <paramref name="isRemove"/>
    /// only takes off what the kind wears. Always true.
    /// </summary>
    public bool AddClothCustomizeSelectId(K kind, int id, bool isRemove, bool isSet = false)
    {
        bool suit = IsSuitKind(kind);
        if (!isRemove && suit)
        {
            // Only one suit is worn at a time.
            foreach (var suitKind in SuitKinds)
            {
                int worn = GetClothCustomizeSelectId(suitKind);
                RemoveSuitPart(worn, false);
                if (worn != 0) mCustomMadeClothDic.Remove(suitKind);
            }
        }
        else
        {
            if (Worn(kind))
            {
                RemovehCustomizeCloth(kind, GetClothCustomizeSelectId(kind), isRemove);
                mCustomMadeClothDic.Remove(kind);
                Bus.TriggerEvent(DemandEvent);
            }
            if (kind == K.UnitBody) return ChangeBody(id, isRemove);
            if (isRemove) return true;
        }
        CustomizeCloth(kind);
        if (suit)
        {
            Bus.TriggerEvent(DemandEvent);
            ChangeCutCustomizeCloth(kind, id);
            mCustomMadeClothDic[kind] = id;
        }
        else
        {
            mCustomMadeClothDic[kind] = id;
            Bus.TriggerEvent(DemandEvent);
            ChangeCutCustomizeCloth(kind, id);
        }
        return true;
    }

    /// <summary>Draws a cloth; for a suit kind, puts every part of the suit on.</summary>
    public void ChangeCutCustomizeCloth(K kind, int id)
    {
        if (IsSuitKind(kind)) RemoveSuitPart(id, true);
        else Bus.TriggerEvent(ChangeEvent, kind, id);
    }

    /// <summary>Makes room for a new cloth of the kind.</summary>
    public void CustomizeCloth(K kind)
    {
        switch (kind)
        {
            case K.UnitHair:
                if (isHair) { Bus.TriggerEvent(RemoveEvent, ID_1); isHair = false; }
                break;
            case K.UnitFace:
                if (isFace) { Bus.TriggerEvent(RemoveEvent, ID_4); isFace = false; }
                break;
            case K.UnitDress:
                HideBra(); HideUnderpants();
                TakeOff(K.UnitTrousers, K.UnitTrousers2, K.UnitShirt);
                break;
            case K.UnitShirt:
                HideBra();
                TakeOff(K.UnitDress, K.UnitUnderdress, K.UnitBra);
                UncoverUnderpants();
                break;
            case K.UnitTrousers:
                HideUnderpants();
                TakeOff(K.UnitDress, K.UnitTrousers2, K.UnitUnderpants);
                UncoverBra();
                break;
            case K.UnitTrousers2:
                HideUnderpants();
                TakeOff(K.UnitDress, K.UnitTrousers, K.UnitUnderpants);
                UncoverBra();
                break;
            case K.UnitBra:
                HideBra();
                TakeOff(K.UnitUnderdress);
                UncoverUnderpants();
                break;
            case K.UnitUnderpants:
                HideUnderpants();
                TakeOff(K.UnitUnderdress);
                UncoverBra();
                break;
            case K.UnitUnderdress:
                HideBra(); HideUnderpants();
                TakeOff(K.UnitBra, K.UnitUnderpants);
                break;
            case K.UnitLefthold:
            case K.UnitRighthold:
                TakeOff(K.UnitBothhold);
                break;
            case K.UnitBothhold:
                TakeOff(K.UnitRighthold, K.UnitLefthold);
                break;
            case K.UnitBody:
                if (isBody) { RemovehCustomizeCloth(K.UnitBody, body_id, false); isBody = false; }
                break;
        }
    }

    private void HideBra()
    {
        if (!isBra) return;
        Bus.TriggerEvent(RemoveEvent, ID_2);
        isBra = false;
    }

    private void HideUnderpants()
    {
        if (!isUnderpants) return;
        Bus.TriggerEvent(RemoveEvent, ID_3);
        isUnderpants = false;
    }

    private void UncoverUnderpants()
    {
        if (!isUnderpants && !Worn(K.UnitUnderdress) && !Worn(K.UnitUnderpants)) RemovehCustomizeCloth(K.UnitUnderpants, 0, false);
    }

    private void UncoverBra()
    {
        if (!isBra && !Worn(K.UnitUnderdress) && !Worn(K.UnitBra)) RemovehCustomizeCloth(K.UnitBra, 0, false);
    }

    private void TakeOff(params K[] kinds)
    {
        foreach (var kind in kinds) CustomizeClothRemove(kind);
    }

    /// <summary>Takes the kind out of the outfit and its cloth (or suit's parts) off the doll.</summary>
    public void CustomizeClothRemove(K kind)
    {
        int worn = GetClothCustomizeSelectId(kind);
        mCustomMadeClothDic.Remove(kind);
        Bus.TriggerEvent(DemandEvent);
        if (IsSuitKind(kind)) RemoveSuitPart(worn, false);
        else Bus.TriggerEvent(RemoveEvent, worn);
    }

    /// <summary>
    /// Takes a cloth off the doll, then shows the default parts its kind uncovers. Whether a kind is worn is
    /// read from the outfit as it is now; the kind being taken off is never tested.
    /// </summary>
    public void RemovehCustomizeCloth(K kind, int cloth_id, bool isReset)
    {
        if ((int)kind is >= 1 and <= 43 && kind != K.UnitFaceAnim) Bus.TriggerEvent(RemoveEvent, cloth_id);
        switch (kind)
        {
            case K.UnitHair:
                if (isReset) ShowHair();
                break;
            case K.UnitFace:
                if (isReset) ShowFace();
                break;
            case K.UnitDress:
                if (!Worn(K.UnitUnderdress) && !Worn(K.UnitBra)) ShowBra();
                if (!Worn(K.UnitUnderpants) && !Worn(K.UnitUnderdress)) ShowUnderpants();
                break;
            case K.UnitShirt:
                if (!Worn(K.UnitTrousers) && !Worn(K.UnitTrousers2) && !Worn(K.UnitDress)) ChangeCutCustomizeCloth(K.UnitUnderpants, ID_3);
                if (Worn(K.UnitDress) && !Worn(K.UnitTrousers) && !Worn(K.UnitTrousers2)) break;
                if (Worn(K.UnitBra) || Worn(K.UnitUnderdress)) break;
                ShowBra();
                break;
            case K.UnitTrousers:
            case K.UnitTrousers2:
                // Drawn as the kind of underpants but with the bra's id, and no flag: the doll draws a cloth by
                // its own kind, so this shows the bra without this controller knowing it shows.
                if (!Worn(K.UnitDress) && !Worn(K.UnitShirt)) ChangeCutCustomizeCloth(K.UnitUnderpants, ID_2);
                if (Worn(K.UnitDress) && !Worn(K.UnitShirt)) break;
                if (Worn(K.UnitUnderpants) || Worn(K.UnitUnderdress)) break;
                ShowUnderpants();
                break;
            case K.UnitBra:
                if (!Worn(K.UnitShirt) && !Worn(K.UnitDress)) ShowBra();
                break;
            case K.UnitUnderpants:
                if (!Worn(K.UnitTrousers) && !Worn(K.UnitDress) && !Worn(K.UnitTrousers2)) ShowUnderpants();
                break;
            case K.UnitUnderdress:
                if (!Worn(K.UnitDress) && !Worn(K.UnitTrousers) && !Worn(K.UnitTrousers2)) ShowUnderpants();
                if (!Worn(K.UnitShirt) && !Worn(K.UnitDress)) ShowBra();
                break;
            case K.UnitBody:
                if (isReset) ShowBody();
                break;
            case K.UinitSuitSys:
            case K.UnitSuitMy:
            case K.UnitSuitPer:
                RemoveSuitPart(cloth_id, false);
                break;
        }
    }

    private void ShowHair() { isHair = true; ChangeCutCustomizeCloth(K.UnitHair, ID_1); }

    private void ShowFace() { isFace = true; ChangeCutCustomizeCloth(K.UnitFace, ID_4); }

    private void ShowBra() { isBra = true; ChangeCutCustomizeCloth(K.UnitBra, ID_2); }

    private void ShowUnderpants() { isUnderpants = true; ChangeCutCustomizeCloth(K.UnitUnderpants, ID_3); }

    private void ShowBody() { isBody = true; ChangeCutCustomizeCloth(K.UnitBody, body_id); }

    /// <summary>Takes off everything but the body, then shows the default parts.</summary>
    public void CustiomzeClothClear()
    {
        foreach (var (kind, id) in mCustomMadeClothDic.ToList())
            if (id != body_id && !IsSuitKind(kind)) RemovehCustomizeCloth(kind, id, false);
        mCustomMadeClothDic.Clear();
        mCustomMadeClothDic[K.UnitBody] = body_id;
        Bus.TriggerEvent(DemandEvent);
        ResetBody(true);
    }

    /// <summary>
    /// Shows every default part not yet shown, in the order hair, face, bra, underpants, body; the bra and the
    /// underpants follow their rules, their flags are set in any case. Without <paramref name="isReset"/> the
    /// list shown empties too.
    /// </summary>
    public void ResetBody(bool isReset)
    {
        if (!isReset) mClothModle?.Clear();
        if (!isHair) { isHair = true; RemovehCustomizeCloth(K.UnitHair, 0, true); }
        if (!isFace) { isFace = true; RemovehCustomizeCloth(K.UnitFace, 0, true); }
        if (!isBra) { isBra = true; RemovehCustomizeCloth(K.UnitBra, 0, true); }
        if (!isUnderpants) { isUnderpants = true; RemovehCustomizeCloth(K.UnitUnderpants, 0, true); }
        if (!isBody) { isBody = true; RemovehCustomizeCloth(K.UnitBody, 0, true); }
    }
}
