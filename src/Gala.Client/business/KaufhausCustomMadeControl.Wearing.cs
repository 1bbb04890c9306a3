/*
 * Keeps the doll covered as pieces change, using two kinds of state: the worn set holds the chosen
 * pieces, and six flags track the default ones. AddClothCustomizeSelectId is the way in:
 * RemovehCustomizeCloth takes the old piece off, CustomizeCloth clears what conflicts with the new
 * one, and only then is the new piece recorded and announced. The Hide methods take defaults off,
 * while the Check and Step methods bring underwear back where nothing covers it. The doll itself
 * changes only through RemoveEvent and ChangeEvent, and DemandEvent follows changes to the worn
 * set.
 */
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Engine;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;

namespace Gala.Client.Business;

// Putting pieces on and off by the part rules: a new piece pushes out what it cannot be worn with, and taking
// one off uncovers the default piece or underwear that it hid.
public partial class KaufhausCustomMadeControl
{
    /// <summary>Puts the cloth on in place of the one worn in its kind, or with <paramref name="isRemove"/> only takes that one off.</summary>
    public bool AddClothCustomizeSelectId(K typeEnum, int _id, bool isRemove)
    {
        // Zero means that nothing of this kind is worn; a removal then does nothing and still
        // returns true.
        int old = GetClothCustomizeSelectId(typeEnum);
        if (old != 0)
        {
            // For hair, face, dress and body, the isRemove flag decides whether the default
            // returns: a plain removal shows it, a replacement does not. A bra behaves
            // differently: its default may appear here even in a replacement, and HideBra in
            // CustomizeCloth then takes it off again.
            RemovehCustomizeCloth(typeEnum, old, isRemove);
            // Removing the key also moves the kind to the end when it is added again; assigning
            // over an existing key would keep its old place and break the put-on order.
            mCustomMadeClothDic.Remove(typeEnum);
            Bus.TriggerEvent(DemandEvent);
            Log.Info("删除部件：    " + old);
        }
        if (isRemove) return true;
        // Must run before the new id is recorded: HideDress does nothing while a dress is in the
        // worn set, so a dress recorded first would leave the default dress on under it.
        CustomizeCloth(typeEnum);
        mCustomMadeClothDic[typeEnum] = _id;
        Bus.TriggerEvent(DemandEvent);
        ChangeCutCustomizeCloth(typeEnum, _id);
        Log.Info("增加部件：    " + _id);
        return true;
    }

    /// <summary>Makes room for a new piece of the kind.</summary>
    public void CustomizeCloth(K typeEnum)
    {
        switch (typeEnum)
        {
            case K.UnitHair:
                if (isHair) { RemovehCustomizeCloth(K.UnitHair, ClothModle.ID_1, false); isHair = false; }
                break;
            case K.UnitFace:
                if (isFace) { RemovehCustomizeCloth(K.UnitFace, ClothModle.ID_4, false); isFace = false; }
                break;
            case K.UnitDress:
                HideBra(); HideUnderpants(); HideDress();
                CustomizeClothRemove(K.UnitTrousers, false); CustomizeClothRemove(K.UnitTrousers2, false); CustomizeClothRemove(K.UnitShirt, false);
                break;
            case K.UnitShirt:
                HideBra(); HideDress();
                CustomizeClothRemove(K.UnitDress, false);
                // The dress has to be out of the worn set by now, because UnderpantsStep stops
                // while one is worn. Example: a dress had lowered isUnderpants; a shirt replaces
                // it, no trousers are worn, so the default underpants come back.
                UnderpantsCheck();
                break;
            case K.UnitTrousers:
                HideUnderpants();
                // The default dress goes from the doll, but its flag stays: the shirt or dress rules bring it back.
                if (!Worn(K.UnitDress)) Bus.TriggerEvent(RemoveEvent, DressId);
                CustomizeClothRemove(K.UnitDress, false); CustomizeClothRemove(K.UnitTrousers2, false); CustomizeClothRemove(K.UnitUnderpants, false);
                BraCheck();
                break;
            case K.UnitTrousers2:
                HideUnderpants(); HideDress();
                CustomizeClothRemove(K.UnitDress, false); CustomizeClothRemove(K.UnitTrousers, false); CustomizeClothRemove(K.UnitUnderpants, false);
                BraCheck();
                break;
            case K.UnitLefthold:
            case K.UnitRighthold:
                CustomizeClothRemove(K.UnitBothhold, false);
                break;
            case K.UnitBothhold:
                CustomizeClothRemove(K.UnitRighthold, false); CustomizeClothRemove(K.UnitLefthold, false);
                break;
            case K.UnitBra:
                HideBra(); UnderpantsCheck();
                break;
            case K.UnitUnderpants:
                HideUnderpants(); BraCheck();
                break;
            case K.UnitUnderdress:
                HideBra(); HideUnderpants();
                CustomizeClothRemove(K.UnitBra, false); CustomizeClothRemove(K.UnitUnderpants, false);
                break;
            case K.UnitBody:
                if (isBody) { RemovehCustomizeCloth(K.UnitBody, BodyId, false); isBody = false; }
                break;
        }
    }

    private void HideBra()
    {
        if (!isBra) return;
        Bus.TriggerEvent(RemoveEvent, ClothModle.ID_2);
        isBra = false;
    }

    private void HideUnderpants()
    {
        if (!isUnderpants) return;
        Bus.TriggerEvent(RemoveEvent, ClothModle.ID_3);
        isUnderpants = false;
    }

    /// <summary>
    /// Goes by the worn set and not by isDress, because taking off a shirt or trousers can show the
    /// default dress without raising that flag.
    /// </summary>
    private void HideDress()
    {
        if (Worn(K.UnitDress)) return;
        Bus.TriggerEvent(RemoveEvent, DressId);
        isDress = false;
    }

    /// <summary>
    /// Brings back the default bra after a dress gave way to trousers. The id 0 stands for no old
    /// piece, and BraStep still refuses while a shirt or dress is worn.
    /// </summary>
    private void BraCheck()
    {
        if (!isBra && !Worn(K.UnitUnderdress) && !Worn(K.UnitBra)) RemovehCustomizeCloth(K.UnitBra, 0, false);
    }

    private void UnderpantsCheck()
    {
        if (!isUnderpants && !Worn(K.UnitUnderdress) && !Worn(K.UnitUnderpants)) RemovehCustomizeCloth(K.UnitUnderpants, 0, false);
    }

    /// <summary>Takes the kind out of the worn set and the piece off the doll.</summary>
    public void CustomizeClothRemove(K typeEnum, bool isReset)
    {
        // Brings no default piece back, unlike RemovehCustomizeCloth; the caller's rules do that.
        // A kind that is not worn gives id 0, and both events still go out.
        int worn = GetClothCustomizeSelectId(typeEnum);
        mCustomMadeClothDic.Remove(typeEnum);
        Bus.TriggerEvent(DemandEvent);
        Bus.TriggerEvent(RemoveEvent, worn);
    }

    /// <summary>Takes a piece off the doll and uncovers the default pieces the rules of its kind bring back.</summary>
    public void RemovehCustomizeCloth(K typeEnum, int cloth_id, bool isReset)
    {
        if ((int)typeEnum is < 1 or > 43) return;
        // The worn set is left to the caller and may still hold the kind being removed, so each
        // case tests only other kinds.
        switch (typeEnum)
        {
            case K.UnitHair:
                Removal(cloth_id);
                if (isReset) { isHair = true; ShowDefault(K.UnitHair, ClothModle.ID_1); }
                break;
            case K.UnitFace:
                Removal(cloth_id);
                if (isReset) { isFace = true; ShowDefault(K.UnitFace, ClothModle.ID_4); }
                break;
            case K.UnitDress:
                Removal(cloth_id);
                if (isReset) { isDress = true; ShowDefault(K.UnitDress, DressId); }
                break;
            case K.UnitShirt:
                Removal(cloth_id);
                // The two tests exclude each other. With neither trousers nor dress the default
                // dress returns; with trousers worn it would clash, so only the default bra fills
                // the gap, unless a bra or underdress is worn.
                if (!Worn(K.UnitTrousers) && !Worn(K.UnitDress) && !Worn(K.UnitTrousers2)) ShowDefault(K.UnitDress, DressId);
                if ((Worn(K.UnitTrousers) || Worn(K.UnitTrousers2)) && !Worn(K.UnitBra) && !Worn(K.UnitUnderdress))
                {
                    isBra = true;
                    ShowDefault(K.UnitBra, ClothModle.ID_2);
                }
                break;
            case K.UnitTrousers:
            case K.UnitTrousers2:
                Removal(cloth_id);
                if (!Worn(K.UnitDress) && !Worn(K.UnitShirt)) ShowDefault(K.UnitDress, DressId);
                if (Worn(K.UnitShirt) && !Worn(K.UnitUnderpants) && !Worn(K.UnitUnderdress))
                {
                    isUnderpants = true;
                    ShowDefault(K.UnitUnderpants, ClothModle.ID_3);
                }
                break;
            case K.UnitBra:
                Removal(cloth_id);
                BraStep();
                break;
            case K.UnitUnderpants:
                Removal(cloth_id);
                UnderpantsStep();
                break;
            case K.UnitUnderdress:
                Removal(cloth_id);
                UnderpantsStep();
                BraStep();
                break;
            case K.UnitBody:
                Removal(cloth_id);
                if (isReset) { isBody = true; ShowDefault(K.UnitBody, BodyId); }
                break;
            case K.UnitFaceAnim:
                break;
            default:
                Removal(cloth_id);
                break;
        }
    }

    private void BraStep()
    {
        if (Worn(K.UnitShirt) || Worn(K.UnitDress)) return;
        isBra = true;
        ShowDefault(K.UnitBra, ClothModle.ID_2);
    }

    private void UnderpantsStep()
    {
        if (Worn(K.UnitTrousers) || Worn(K.UnitDress) || Worn(K.UnitTrousers2)) return;
        isUnderpants = true;
        ShowDefault(K.UnitUnderpants, ClothModle.ID_3);
    }

    private static void Removal(int cloth_id) => Bus.TriggerEvent(RemoveEvent, cloth_id);

    /// <summary>
    /// Sends only the event and records nothing, so a default piece does not count in Worn or
    /// CurrCloths.
    /// </summary>
    private void ShowDefault(K kind, int id) => ChangeCutCustomizeCloth(kind, id);

    /// <summary>Puts back every default piece whose flag is down; without <paramref name="isReset"/> the list empties too.</summary>
    public void ResetBody(bool isReset)
    {
        if (!isReset) (mClothModle ??= []).Clear();
        // Id 0 matches no worn piece; the call is made for its isReset branch, which shows the
        // default.
        if (!isHair) { isHair = true; RemovehCustomizeCloth(K.UnitHair, 0, true); }
        if (!isFace) { isFace = true; RemovehCustomizeCloth(K.UnitFace, 0, true); }
        if (!isDress) { isDress = true; RemovehCustomizeCloth(K.UnitDress, 0, true); }
        if (!isBra) { isBra = true; RemovehCustomizeCloth(K.UnitBra, 0, true); }
        if (!isUnderpants) { isUnderpants = true; RemovehCustomizeCloth(K.UnitUnderpants, 0, true); }
        if (!isBody) { isBody = true; RemovehCustomizeCloth(K.UnitBody, 0, true); }
    }

    /// <summary>Takes everything off and puts the default pieces back.</summary>
    public void CustiomzeClothClear()
    {
        // The set may be cleared only after the loop, since changing it while enumerating would
        // throw. Defaults held back because other pieces still counted as worn keep their flags
        // down, and ResetBody shows them once the set is empty.
        foreach (var (kind, id) in mCustomMadeClothDic) RemovehCustomizeCloth(kind, id, false);
        mCustomMadeClothDic.Clear();
        Bus.TriggerEvent(DemandEvent);
        ResetBody(true);
    }
}
