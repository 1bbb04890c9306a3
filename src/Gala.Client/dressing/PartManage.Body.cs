using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Dressing;

// Building, undressing and the body type.
public partial class PartManage
{
    /// <summary>
    /// Builds the empty layers of the layer table, draws the body's default pieces and, for the hub's outfit,
    /// puts the saved outfit on.
    /// </summary>
    public void AllPartReset()
    {
        foreach (var row in PartModleMgr.Instance.Container)
        {
            int number = row.hierarchyId;
            if (number is Partner or PartnerFront or FaceAnim or PetBackAnim || cPMPCPartModle.ContainsKey(number)) continue;
            if (HttpInitCreat.InitHttpInitCreat(LayerTemplate, Transform, Vector3.Zero, 1) is not { } layer) continue;
            layer.Transform.LocalScale = Vector3.One;
            layer.SiblingIndex = Math.Clamp(row.hierarchy, 0, SceneObject.ChildCount - 1);
            if (layer.GetComponent<BodyItem>()?.pv is { } holder)
            {
                holder.order = row.hierarchy;
                holder.hierarchyId = number;
                holder.SetOrder();
            }
            ShowOrHideBody(layer, false);
            order[layer] = row.hierarchy;
            cPMPCPartModle[number] = layer;
        }
        ClearPartCloth();
        if (ImageGetTool.DanceType == ImageGetTool.Chinese || PartModle_data?.plane == PanelEnum.DressEnum)
        {
            // A ball's room starts in the first ball's chapter outfit, worn whole: the server gives there what she wears.
            if (OldSuitsView.Instance.GetDanceInitSuitList() is { } initial)
            {
                if (EClothManager.IsAlive()) EClothManager!.iconModle = initial;
                PartModle_data?.AddWear(initial);
            }
        }
        else if (PartModle_data?.plane == PanelEnum.MianEnum)
        {
            isReset = true;
            GetPersistenceClothPos();
            AllPartResetSet(UserPlayer.Instance.ClothFreeChangeList ?? []);
        }
        SetResetOffset();
    }

    /// <summary>Puts on every owned cloth of the list in id order, then the list's body (or the initial one).</summary>
    public void AllPartResetSet(List<ClothModle> mClothList)
    {
        var icons = IconModleMgr.Intante;
        int bodyId = ClothModleMgr.InitId;
        foreach (var cloth in mClothList.OrderBy(c => c.cCDid))
        {
            if (cloth.cCDType == ClothIdiosomaMgr.BodyKind) bodyId = cloth.cCDid;
            if (icons.FindIconId(cloth.cCDid) is not { Num: > 0 } icon) continue;
            icon.clothWear = true;
            PartModle_data?.AddWear(icon);
        }
        if (icons.FindIconId(bodyId) is { } body) PartBodyDataUpdate(body, true, null);
    }

    /// <summary>Draws every default piece of the current body, in list order.</summary>
    public void ClearPartCloth()
    {
        foreach (var piece in cloth_data?.cCCSVreset ?? [])
            ChangeClothPart(piece.cCDType, piece, false, false, null, false);
    }

    /// <summary>The body event: a new body type is drawn and the pieces nothing covers go back to its defaults.</summary>
    public void PartBodyDataUpdate(IconModle obj, bool isAdd, ClothOffset? clothOffset)
    {
        if (cloth_data?.DicClothes.GetValueOrDefault(obj.id) is not { } body) return;
        if (isAdd)
        {
            cloth_data.CurIdiosomaId = body.cCDid;
            obj.clothWear = true;
        }
        else
        {
            obj.clothWear = false;
            cloth_data.SetInitIdiosomaId();
            body = cloth_data.FindResetCCSV(ClothIdiosomaMgr.BodyKind) ?? body;
        }
        ChangeClothPart(ClothIdiosomaMgr.BodyKind, body, false, true, clothOffset, false);
        if (!IsWorn(2) && !IsWorn(42)) DrawDefault(2, true, clothOffset);
        if (!IsWorn(1)) DrawDefault(1, true, clothOffset);
        if (!IsWorn(34) && !IsWorn(3))
        {
            if (!IsWorn(5) && !IsWorn(32)) DrawDefault(32, true, clothOffset);
            if (!IsWorn(33) && !IsWorn(6) && !IsWorn(31)) DrawDefault(33, true, clothOffset);
        }
        ChangeBody(body);
    }

    /// <summary>Draws a body cloth and, when no face is worn, the body's own face.</summary>
    public void ChangeBody(ClothModle body)
    {
        ChangeClothPart(ClothIdiosomaMgr.BodyKind, body, false, false, null, false);
        if (!IsWorn(2))
        {
            if (ClothIdiosomaMgr.Instance.GetClothModelByTypeForCurSuit(body.cCDid, 2) is not { } face) return;
            ChangeClothPart(2, face, false, false, null, false);
        }
        if (cloth_data is not null) cloth_data.CurIdiosomaId = body.cCDid;
    }

    /// <summary>Undresses the doll: every layer hidden, every item off, the default pieces drawn again.</summary>
    public void ClearPMPC()
    {
        foreach (var (number, layer) in cPMPCPartModle.ToList())
        {
            if (!layer.IsAlive()) continue;
            ShowOrHideBody(layer, false);
            if (number is not (FaceAnim or PetBackAnim) && layer.GetComponent<BodyItem>()?.pv?.PartModleIgm is { } image) image.Sprite = null;
        }
        PartModle_data?.ClearWear();
        if (cPMPCPartModle.Count > 0) ClearPartCloth();
        IconManger.ClearHideClothIcon();
        if (PartModle_data is not null) PartModle_data.title_f = 0;
        if (title.IsAlive()) title!.SetText(0);
        Npc.NpcEvent.returnNpcIconPanel?.Invoke();
        if (ClothAllDragMove.New_ClothPos.ContainsKey(PartModleData.AllGroup)) ClothAllDragMove.New_ClothPos[PartModleData.AllGroup] = Vector2.Zero;
        clothAllDragMove?.Org_ClothPos.Clear();
        ClearOffset();
    }

    /// <summary>Puts every active layer back at its cloth's table position.</summary>
    public void ClearOffset()
    {
        for (int i = 0; i < SceneObject.ChildCount; i++)
        {
            var child = SceneObject.GetChild(i);
            if (!child.Active) continue;
            string[] parts = child.Name.Split('_');
            if (cloth_data?.ClothIdToClothModleGet(FontTool.tryParse(parts[^1])) is { } cloth)
                child.Transform.LocalPosition = new Vector3(cloth.cCDposition, child.Transform.LocalPosition.Z);
        }
    }

    /// <summary>Gives a partner its expression from an emote cloth (partner cloth id × 100 + emote number).</summary>
    public void ChangeNpcEmote(ClothModle cloth)
    {
        int partnerKind = cloth_data?.ClothIdToClothModleGet(cloth.cCDid / 100)?.cCDType ?? 0;
        if (partnerKind is not (Partner or PartnerFront) || Layer(partnerKind) is not { } layer) return;
        if (!layer.Active) layer.SetActive(true);
        if (ChildImage(layer, 1) is { } expression)
            expression.Material = AssetsBundleManage.Instance.LoadAbundleNpcMateStand(cloth.AbundleName ?? "", "_" + cloth.cCDid % 100);
    }

    /// <summary>Shows or hides a worn cloth's layers (master and first annex).</summary>
    public void ShowPart(IconModle icon, bool isShow)
    {
        foreach (int number in (int[])[-icon.kindId, icon.kindId])
        {
            if (Layer(number) is not { } layer || layer.GetComponent<BodyItem>()?.wear != 1) continue;
            layer.SetActive(isShow);
            if (isShow && icon.Cloth is { } cloth)
                layer.Transform.LocalPosition = new Vector3(cloth.cCDposition + RetuenOffice(FontTool.TypeParse(icon.kindId), true), layer.Transform.LocalPosition.Z);
        }
    }
}
