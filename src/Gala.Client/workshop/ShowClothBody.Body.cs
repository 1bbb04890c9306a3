using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Workshop;

// The full default body under a body, face or skin item: the body cloth of the item's body type and the body's
// default parts, except the part of the item's own kind, on reused pictures of the holder "Creat_Part_Body".
public partial class ShowClothBody
{
    public const string InitBodyName = "Creat_Part_Body";

    private SceneObject? initBody;
    private bool _bodySought;

    /// <summary>The default body's holder, found on first use; none when the preview has none.</summary>
    public SceneObject? InitBody
    {
        get
        {
            if (_bodySought) return initBody.IsAlive() ? initBody : null;
            _bodySought = true;
            initBody = SceneObject.GetComponentsInChildren<Transform>(true).FirstOrDefault(t => t.SceneObject.Name == InitBodyName)?.SceneObject;
            if (initBody is not null) initBody.Transform.LocalScale = System.Numerics.Vector3.One;
            return initBody;
        }
    }

    /// <summary>Draws the default body under a body, face or skin item; hides the holder for any other cloth.</summary>
    public void ShowBodyPart(ClothModle? cloth)
    {
        var holder = InitBody;
        if (holder is { ActiveSelf: true }) holder.SetActive(false);
        if (cloth is null) return;
        if (cloth.cCDType is not (Partner or PartnerFront) && Layer(0) is { ActiveSelf: false } figure) figure.SetActive(true);
        if (holder is null || cloth.cCDType is not (Body or Face or Skin)) return;
        if (cloth.UsedField is not { Count: > 0 } uses || ClothIdiosomaMgr.Instance.GetBodyClothModel(uses[0]) is not { } body) return;

        for (int i = 0; i < holder.ChildCount; i++)
            if (holder.GetChild(i).ActiveSelf) holder.GetChild(i).SetActive(false);
        SetInitPartModel(body, "", -1);
        if (ClothIdiosomaMgr.Instance.ClothBodyInitList(body.cCDid) is not { } parts) return;
        int annexOrder = body.cCDannexPartModleFloors;
        foreach (var part in parts)
        {
            if (part.cCDType == cloth.cCDType || part.cCDid == body.cCDid) continue;
            SetInitPartModel(part, "", -1);
            if (!string.IsNullOrEmpty(part.cCDannexPartModleId) && part.cCDannexPartModleId != "0")
                SetInitPartModel(part, part.cCDannexPartModleId, annexOrder);
        }
    }

    /// <summary>
    /// Draws one default part (its master picture when <paramref name="id"/> is empty) at <paramref name="order"/>,
    /// −1 meaning its kind's order; on the holder itself for the body, else on a free picture of the holder.
    /// </summary>
    public void SetInitPartModel(ClothModle part, string id, int order)
    {
        if (InitBody is not { } holder) return;
        if (string.IsNullOrEmpty(id)) id = part.cCDmasterPartModleId ?? "";
        order = order == -1 ? Order(part.cCDType) : part.cCDType switch { Hair => HairAnnexOrder, Dress => DressAnnexOrder, _ => order };
        var target = part.cCDType == Body ? holder : FreePicture(holder);
        if (target is null || id.Length == 0 || id == "0") return;
        if (target.GetComponent<Canvas>() is { } canvas) canvas.SortingOrder = sortingBase + order;
        if (LoadPart(part.cCDType, part.AbundleName ?? "", id) is not { } material) return;
        if (target.GetComponent<Image>() is not { } image) return;
        image.Material = material;
        image.Transform.Size = part.cCDsize;
        image.Transform.AnchoredPosition3D = new System.Numerics.Vector3(part.cCDposition, 0);
        target.SetActive(true);
        Layer(0)?.SetActive(false);
        if (part.cCDType != Body) target.Transform.AnchoredPosition -= holder.Transform.AnchoredPosition;
    }

    // The first hidden picture of the holder, or a new one made like its first when every one is in use.
    private static SceneObject? FreePicture(SceneObject holder)
    {
        for (int i = 0; i < holder.ChildCount; i++)
            if (!holder.GetChild(i).ActiveSelf) return holder.GetChild(i);
        if (holder.ChildCount == 0) return null;
        var first = holder.GetChild(0);
        var made = new SceneObject(first.Name, holder.Transform);
        made.Transform.AnchorMin = first.Transform.AnchorMin;
        made.Transform.AnchorMax = first.Transform.AnchorMax;
        made.Transform.Pivot = first.Transform.Pivot;
        made.Transform.LocalScale = System.Numerics.Vector3.One;
        if (first.GetComponent<Canvas>() is { } canvas)
        {
            var own = made.AddComponent<Canvas>();
            own.OverrideSorting = canvas.OverrideSorting;
            own.SortingLayerName = canvas.SortingLayerName;
        }
        made.AddComponent<Image>().RaycastTarget = false;
        made.SetActive(false);
        return made;
    }
}
