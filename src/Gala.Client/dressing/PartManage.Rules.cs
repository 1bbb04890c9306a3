/*
 * Keeps the doll consistent as pieces go on and off, by removing kinds that clash and by showing
 * or hiding default pieces. PartModleMountPointUpdata receives the outfit's events: an added piece
 * goes through PutOnRules and is then drawn, while a removed one goes through TakenOffRules only
 * when self is set. The rules work on kind numbers, and the drawing itself is done by
 * ChangeClothPart or its animated counterpart.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing.Effects;
using Gala.Engine;

namespace Gala.Client.Dressing;

// The rules between part kinds when a piece goes on or comes off.
public partial class PartManage
{
    /// <summary>The worn outfit's piece event: applies the put-on rules, draws, and restores defaults on removal.</summary>
    public void PartModleMountPointUpdata(IconModle obj, string str, bool self, bool isCustom, ClothOffset? clothOffset, bool isSuit)
    {
        // A piece missing from the cloth data is ignored before any rule or effect runs.
        if (cloth_data?.DicClothes.GetValueOrDefault(obj.id) is not { } cloth) return;
        int kind = cloth.cCDType;
        if (str == PartModleData.Add)
        {
            ChangeEffectShow();
            // The rules come before drawing, so clashing pieces and defaults are cleared first and
            // the new piece is drawn last.
            PutOnRules(kind);
            if (kind == (int)InitKindEnum.Emote) ChangeNpcEmote(cloth);
            else if (kind is FaceAnim or PetBackAnim) ChangeClothAnimPart(kind, cloth, isCustom, clothOffset, isSuit);
            else ChangeClothPart(kind, cloth, false, isCustom, clothOffset, isSuit);
            // A doll outside the dressing room has no switches: its clothes show their effects by their enchanted mark.
            if (EClothManager.IsAlive()) EClothManager!.SetEffectBtnState(obj, self, isCustom, clothOffset, isSuit);
            else PMPCeffect.OrNull()?.AddClothEffect(obj.id, 1f, obj.IsEnchant, false, null, 0, false);
            if (clothOffset is not null && isCustom)
            {
                string name = Foundation.Text.FontTool.TypeParse(kind);
                // A kind that is its own drag group keeps its own position. Other kinds share the
                // AllGroup entry, where the latest position replaces the one before.
                ClothAllDragMove.New_ClothPos[PartModleData.DragGroups.Contains(name) ? name : PartModleData.AllGroup] = clothOffset.pos;
            }
            return;
        }
        if (self)
        {
            EffectRemove(cloth);
            TakenOffRules(kind);
            return;
        }
        // Without self, only the effect goes: the layer stays as it is and no default returns.
        // Counting from 0, removal number ReleaseAfter + 2 is the first to release assets, and it
        // leaves the count at 1.
        if (PSOchangeCount > ReleaseAfter)
        {
            Scenes.ReleaseUnusedAssets();
            PSOchangeCount = 0;
        }
        PSOchangeCount++;
        EffectRemove(cloth);
    }

    /// <summary>Takes off the worn item of a kind as if it had been tapped off.</summary>
    public void HodeUpdata(int kind)
    {
        // Does nothing when no item of the kind is worn, so the rules can call it without
        // checking.
        if (PartModle_data?.TypeValue(kind) is { } item) PartModle_data.MathKind(item);
    }

    /// <summary>
    /// Take-offs come before hides because a removal can draw a default: taking off 5 may bring
    /// back default 32, which case 3 then hides unless a real 32 is worn.
    /// </summary>
    private void PutOnRules(int kind)
    {
        switch (kind)
        {
            case 2: HodeUpdata(42); HideMasterAnimPart(42); break;
            case 3:
                HodeUpdata(6); HodeUpdata(31); HodeUpdata(5);
                if (!IsWorn(32)) HideMasterAnnexOneDestroyTwo(32);
                if (!IsWorn(33)) HideMasterAnnexOneDestroyTwo(33);
                break;
            case 5: HodeUpdata(3); if (!IsWorn(32)) HideMasterAnnexOneDestroyTwo(32); break;
            case 6: HodeUpdata(31); HodeUpdata(3); if (!IsWorn(33)) HideMasterAnnexOneDestroyTwo(33); HodeUpdata(34); break;
            case 31: HodeUpdata(6); HodeUpdata(3); if (!IsWorn(33)) HideMasterAnnexOneDestroyTwo(33); break;
            case 32 or 33: HodeUpdata(34); break;
            case 34:
                // Kinds 32 and 33 leave the outfit through RemoveWear, and their layers are
                // cleared here: masters and first annexes are hidden, second annexes destroyed.
                PartModle_data?.RemoveWear(32);
                PartModle_data?.RemoveWear(33);
                foreach (int layer in (int[])[32, -32, 33, -33]) Layer(layer)?.SetActive(false);
                DestroyLayer(-132);
                DestroyLayer(-133);
                break;
            // 18 and 19 can be worn together, but either one excludes 20.
            case 18 or 19: HodeUpdata(20); break;
            case 20: HodeUpdata(18); HodeUpdata(19); break;
            case 37: HodeUpdata(44); HideMasterAnimPart(44); break;
            case 42: HodeUpdata(2); HideMasterAnnexOneDestroyTwo(2); break;
            case 44: HodeUpdata(37); HideMasterAnnexOneDestroyTwo(37); break;
        }
    }

    /// <summary>
    /// A default returns only when nothing worn replaces it. Each case relies on the exclusions in
    /// PutOnRules: 3 and 5 take each other off, so case 5 does not ask about 3. A new exclusion
    /// therefore needs checking in both methods.
    /// </summary>
    private void TakenOffRules(int kind)
    {
        switch (kind)
        {
            case 1: DrawDefault(1); break;
            case 2: DrawDefault(2); break;
            case 3:
                if (!IsWorn(34))
                {
                    if (!IsWorn(32)) DrawDefault(32);
                    if (!IsWorn(33)) DrawDefault(33);
                }
                HideMasterAnnexOneDestroyTwo(3);
                break;
            case 5: if (!IsWorn(32) && !IsWorn(34)) DrawDefault(32); HideMasterAnnexOneDestroyTwo(5); break;
            case 6 or 31: if (!IsWorn(33) && !IsWorn(34)) DrawDefault(33); HideMasterAnnexOneDestroyTwo(kind); break;
            // With 5 or 3 still worn, layer 32 is only hidden; with neither, the default is drawn
            // on it.
            case 32: if (!IsWorn(5) && !IsWorn(3)) DrawDefault(32); else Layer(32)?.SetActive(false); break;
            case 33: if (!IsWorn(6) && !IsWorn(3) && !IsWorn(31)) DrawDefault(33); else Layer(33)?.SetActive(false); break;
            case 34:
                HideMasterAnnexOneDestroyTwo(34);
                if (!IsWorn(5) && !IsWorn(3)) DrawDefault(32);
                if (!IsWorn(6) && !IsWorn(3) && !IsWorn(31)) DrawDefault(33);
                break;
            // 42 excludes 2, so taking it off brings back default 2. 44 excludes 37 in the same
            // way, but no default follows it.
            case 42: HideMasterAnimPart(42); DrawDefault(2); break;
            case 44: HideMasterAnimPart(44); break;
            default: HideMasterAnnexOneDestroyTwo(kind); break;
        }
    }

    /// <summary>Draws the current body's default piece of a kind; without one the layer is hidden.</summary>
    private void DrawDefault(int kind, bool isCustom = false, ClothOffset? offset = null) =>
        ChangeClothPart(kind, cloth_data?.FindResetCCSV(kind), false, isCustom, offset, false);
}
