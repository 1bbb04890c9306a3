using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The perfume shop's control: it opens the shop's rooms over the hub's plane, one screen per template that it
/// makes again once the old one is gone.
/// </summary>
public sealed partial class CustomsIncensePageControl : BaseControl
{
    public const string HouseTemplate = "Prefab/Kaufhaus/IncenseHouseView";
    public const string FragranceRoomTemplate = "Prefab/Kaufhaus/IncenseFragranceRoom";
    public const string PerfumeTemplate = "Prefab/Kaufhaus/FragranceRoomPrefum";

    public IncenseCustomerCsv? incenseCustomerCsv;

    public CustomsIncensePageControl() : base(nameof(CustomsIncensePageControl)) { }

    private static Transform? HubPlane => BackMainManage.Instance?.parentPlane;

    /// <summary>The incense house for a customer; null, with nothing shown, when it cannot be made.</summary>
    public SceneObject? IncenseCustomerHouse(CustomsHospitalityPageControl.get_perfume_shop_info info)
    {
        if (GetViewGameObject(HouseTemplate, HubPlane) is not { } house) return null;
        incenseCustomerCsv = GameReadCtl.Instatic.ReadCsv<IncenseCustomerCsv>(true);
        house.SetActive(true);
        house.GetComponent<IncenseHouseView>()?.SetCustomsIncense(info);
        return house;
    }

    public SceneObject? IncenseFragranceRoomEnter()
    {
        if (GetViewGameObject(FragranceRoomTemplate, HubPlane) is not { } room) return null;
        room.Transform.AnchoredPosition3D = Vector3.Zero;
        room.SetActive(true);
        return room;
    }

    public SceneObject? IncenseFragranceRoomPrefumEnter()
    {
        var perfumes = GetViewGameObject(PerfumeTemplate, HubPlane);
        perfumes?.SetActive(true);
        return perfumes;
    }

    public List<IncenseCustomerModle> GetIncenseCustomer() => GameReadCtl.Instatic.ReadCsv<IncenseCustomerCsv>(true).GetHaveStoryIncenseCustomer();
}
