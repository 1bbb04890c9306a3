using System.Globalization;
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Ball;

// The dance partners of a resumed ball's heroine, and two placement helpers for screens that stack dolls.
public partial class DancePvp
{
    public const string PartnerTemplate = "Prefab/NpcObject";
    public const float MirroredChildZ = 285;

    /// <summary>
    /// The NPC dance partner the outfit wears in part kind <paramref name="kind"/>, stood beside the doll; none
    /// outside a resumed ball or when the outfit has no cloth of that kind.
    /// </summary>
    public SceneObject? SetDancePartner(int kind)
    {
        if (nAddrSence != ResumedScene) return null;
        if (listCloth.FirstOrDefault(c => c.cCDType == kind) is not { } cloth) return null;
        // A partner's expression is a cloth of its own whose id extends the partner's by two digits.
        var variant = listCloth.FirstOrDefault(c => c.cCDid / 100 == cloth.cCDid);
        var partner = HttpInitCreat.InitHttpInitCreat(PartnerTemplate, Transform, new Vector3(600, 0, 0), 1);
        if (partner is null) return null;
        if (partner.GetComponent<BodyItem>() is { } item)
        {
            var bundles = AssetsBundleManage.Instance;
            string picture = cloth.cCDmasterPartModleId ?? "";
            if (item.pv?.PartModleIgm is { } stand) stand.Material = bundles.LoadAbundleNpcMateStand(picture, "");
            if (NpcObjectLayout.Expression.GetOrNull(partner) is { } face)
                face.Material = bundles.LoadAbundleNpcMateStand(picture, "_" + ((variant?.cCDid ?? 0) % 100).ToString(CultureInfo.InvariantCulture));
            partner.Transform.AnchoredPosition = cloth.cCDposition;
            partner.Transform.Size = cloth.cCDsize;
        }
        if (kind == PartnerFrontKind) FrontPartnerLayer(partner);
        return partner;
    }

    // The front partner stands on the layer of its own part kind, before the heroine's front pieces.
    private static void FrontPartnerLayer(SceneObject partner)
    {
        var layers = PartModleMgr.Instance;
        // A layer table too short to reach the kind's position leaves the holders' own module.
        int? hierarchy = PartnerFrontKind < layers.Container.Count ? layers.Container[PartnerFrontKind].HierarchyId : null;
        int order = layers.GetPartModleHierarchyId(PartnerFrontKind);
        foreach (var holder in partner.GetComponentsInChildren<BodyCloth>(true))
        {
            if (hierarchy is { } module) holder.hierarchyId = module;
            if (order == -1) continue;
            holder.order = order;
            holder.SetOrder();
        }
    }

    /// <summary>Mirrors <paramref name="trans"/>, puts it at world (x, y, z) and every direct child at local z 285.</summary>
    public static void BodyRatote(Transform trans, float x, float y, float z)
    {
        trans.LocalEulerAngles = new Vector3(0, 180, 0);
        trans.Position = new Vector3(x, y, z);
        ChildrenAtZ(trans, MirroredChildZ);
    }

    /// <summary>Stacks the canvases under <paramref name="trans"/> in depth by their sorting order, lowest in front.</summary>
    public static void Sort180(Transform? trans)
    {
        if (trans is null) return;
        var canvases = trans.SceneObject.GetComponentsInChildren<Canvas>(true).ToArray();
        for (int i = 0; i < canvases.Length; i++)
        {
            int lowest = i;
            for (int j = i + 1; j < canvases.Length; j++)
                if (canvases[j].SortingOrder < canvases[lowest].SortingOrder) lowest = j;
            (canvases[i], canvases[lowest]) = (canvases[lowest], canvases[i]);
        }
        for (int i = 0; i < canvases.Length; i++)
            if (canvases[i].Transform.Parent is { } parent)
            {
                var p = parent.AnchoredPosition3D;
                parent.AnchoredPosition3D = p with { Z = -0.1f * i };
            }
    }
}
