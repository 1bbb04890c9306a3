using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using L = Gala.Client.Business.FragranceRoomPrefumLayout;

namespace Gala.Client.Business;

// The doll of the collection: five base clothes, each in up to three layers at its kind's drawing orders; the
// doll shown alone; and the way back to the fragrance room.
public partial class FragranceRoomPrefumView
{
    public const string LayerTemplate = "Prefab/Object";
    public static readonly int[] BaseClothes = [1005062, 1000026, 1000001, 1000005, 1000017];
    private const int BodyKind = 41, BodyOrder = 51, HairKind = 1, HairAnnexOrder = 40;
    public static readonly Vector3 ListShown = new(748, -105, 0), ListAway = new(3374, -15, 0), DollShown = new(-500, 101, 0),
        DollAlone = new(-320, 101, 0), EffectAlone = new(180, 0, 0);

    public void ChangeCutCustomizeCloth(int cloth_id)
    {
        // A base cloth the table lacks has nothing to draw; the doll goes on without it.
        if (cloth_id == 0 || ClothModleMgr.Instance.ClothIdToClothModleGet(cloth_id) is not { } cloth) return;
        // The body takes its place in the layer table like every kind, under the face, hair and clothes; a fixed
        // order above them would cover them all. Without a row it falls back to the body's own order.
        int order = PartModleMgr.Instance.GetPartModleHierarchyId(cloth.cCDType) is var layer and >= 0 ? layer
            : cloth.cCDType == BodyKind ? BodyOrder : 0;
        Layer(cloth, order, cloth.cCDmasterPartModleId);
        if (cloth.cCDannexPartModleId is { Length: > 0 } annex && annex != "0")
            Layer(cloth, cloth.cCDannexPartModleFloors != 0 ? cloth.cCDannexPartModleFloors : cloth.cCDType == HairKind ? HairAnnexOrder : 0, annex);
        if (cloth.cCDannexPartModleId1 is { Length: > 0 } annex1 && annex1 != "0") Layer(cloth, cloth.cCDannexPartModleFloors1, annex1);
    }

    private void Layer(ClothModle cloth, int order, string? part)
    {
        var made = HttpInitCreat.InitHttpInitCreat(LayerTemplate, L.Doll.Find(SceneObject).Transform, Vector3.Zero, 0);
        if (made?.GetComponent<BodyItem>() is not { } layer) return;
        layer.wear = cloth.CCDid;
        layer.SceneObject.SetActive(true);
        // The layers sort above the screen's own canvas, as the editor's doll does.
        layer.SetOrderSprite((SceneObject.GetComponent<Canvas>()?.SortingOrder ?? 0) + order, cloth.AbundleName ?? "", part ?? "", BodyItem.ClothHolder, 0);
        layer.SceneObject.SetActive(true);
        layer.SetPositon(new Vector3(cloth.cCDposition, 0));
        layer.SetSize(cloth.cCDsize);
    }

    public void MneuCustomCheclk()
    {
        L.ListWidget.Find(SceneObject).SetActive(false);
        // Hidden as well as moved away: the list has no part in the doll shown alone.
        var list = L.List.Find(SceneObject);
        list.Transform.AnchoredPosition3D = ListAway;
        list.SetActive(false);
        L.Menu.Find(SceneObject).SetActive(false);
        L.Count.Find(SceneObject).SetActive(false);
        L.TopWidget.Find(SceneObject).SetActive(false);
        L.DollBar.Find(SceneObject).SetActive(true);
        L.Doll.Find(SceneObject).Transform.AnchoredPosition3D = DollAlone;
        L.Effect.Find(SceneObject).Transform.AnchoredPosition3D = EffectAlone;
    }

    public void MneuCustomCheclkExit()
    {
        L.ListWidget.Find(SceneObject).SetActive(true);
        var list = L.List.Find(SceneObject);
        list.Transform.AnchoredPosition3D = ListShown;
        list.SetActive(true);
        L.Count.Find(SceneObject).SetActive(true);
        L.TopWidget.Find(SceneObject).SetActive(true);
        L.Menu.Find(SceneObject).SetActive(true);
        L.DollBar.Find(SceneObject).SetActive(false);
        L.Doll.Find(SceneObject).Transform.AnchoredPosition3D = DollShown;
        L.Effect.Find(SceneObject).Transform.AnchoredPosition3D = Vector3.Zero;
    }

    /// <summary>Closes the collection; the fragrance room, waiting off screen, comes back with its countdown.</summary>
    public void Exit()
    {
        Destroy(SceneObject);
        GameControl.GetControl<CustomsIncensePageControl>(nameof(CustomsIncensePageControl))?.IncenseFragranceRoomEnter();
    }
}
