using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Dressing;

// Hiding and destroying layers, the animated kinds and placement.
public partial class PartManage
{
    public const int FaceAnim = 42, PetBackAnim = 44;

    /// <summary>Hides the master and first annex of <paramref name="val"/> and destroys its second annex.</summary>
    public void HideMasterAnnexOneDestroyTwo(int val)
    {
        if (!cPMPCPartModle.ContainsKey(val)) return;
        ClearLayer(val);
        if (cPMPCPartModle.ContainsKey(-val)) ClearLayer(-val);
        if (cPMPCPartModle.ContainsKey(-val - 100)) ClearLayer(-val - 100);
    }

    /// <summary>Hides layers -id and id, keeping their pictures, and destroys layer -id-100.</summary>
    public void RemoveMasterAnnexOneDestroyTwo(int id)
    {
        if (Layer(-id) is { } annex) annex.SetActive(false);
        if (Layer(id) is { } master) master.SetActive(false);
        DestroyLayer(-id - 100);
    }

    /// <summary>Removes and destroys an animated layer.</summary>
    public void HideMasterAnimPart(int val) => DestroyLayer(val);

    /// <summary>Draws an animated kind (42, 44) as a model made afresh from its bundle.</summary>
    public void ChangeClothAnimPart(int val, ClothModle str1, bool isCustom, ClothOffset? clothOffset, bool isSuit)
    {
        DestroyLayer(val);
        if (AssetsBundleManage.Instance.LoadAnimResAsset(str1.cCDmasterPartModleId ?? "") is not { } template) return;
        var model = template.Instantiate(Transform);
        model.Transform.LocalScale = Vector3.One;
        cPMPCPartModle[val] = model;
        model.Name = LayerName(val, str1.cCDid);
        model.Transform.LocalPosition = new Vector3(str1.cCDposition, 0);
        if (PartModleMgr.Instance.GetPartModleHierarchyId(val) is var sort and >= 0)
            foreach (var holder in model.GetComponentsInChildren<BodyCloth>(true))
            {
                holder.order = sort;
                holder.SetOrder();
            }
        if (!model.Active) model.SetActive(true);
        Place(model, val, str1, model.Transform.LocalPosition, isCustom, clothOffset, isSuit);
    }

    // Empties a layer's picture; a second annex also leaves the map and is destroyed.
    private void ClearLayer(int number)
    {
        if (Layer(number) is not { } layer) return;
        if (layer.GetComponent<BodyItem>()?.pv?.PartModleIgm is { } image) image.Sprite = null;
        if (number >= -100) layer.SetActive(false);
        else DestroyLayer(number);
    }

    private bool DestroyLayer(int number)
    {
        if (!cPMPCPartModle.Remove(number, out var layer)) return false;
        if (layer.IsAlive())
        {
            order.Remove(layer);
            DestroyImmediate(layer);
        }
        return true;
    }

    // Offsets apply only to the hub's outfit in the dressing room; elsewhere layers keep their table places.
    private void Place(SceneObject layer, int val, ClothModle cloth, Vector3 basePos, bool isCustom, ClothOffset? clothOffset, bool isSuit)
    {
        if (PartModleData.Instance?.plane != PanelEnum.MianEnum || Scenes.Active != PartModleData.ClothScene) return;
        int kind = Math.Abs(val);
        if (kind > 100) kind -= 100;
        string name = FontTool.TypeParse(kind);
        if (clothOffset is not null && isCustom)
        {
            layer.Transform.LocalPosition = basePos + new Vector3(clothOffset.pos, 0);
            return;
        }
        if (isSuit || name is "background" or "perfume") return;
        layer.Transform.LocalPosition = basePos + new Vector3(RetuenOffice(name, false), 0);
    }

    /// <summary>The drag offset of a part name's drag group: its own for the dragged kinds, else "All".</summary>
    public Vector2 RetuenOffice(string name, bool isEnchant)
    {
        _ = isEnchant;
        string group = PartModleData.DragGroups.Contains(name) ? name : PartModleData.AllGroup;
        return ClothAllDragMove.New_ClothPos.GetValueOrDefault(group);
    }
}
