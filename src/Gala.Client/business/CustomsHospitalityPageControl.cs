using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The reception of both player-run shops: the customers the server sent each of them, the refusals, this
/// week's orders, and the reception screen with the component of the shop it serves. The lists outlive the
/// screens, so a shop screen coming back finds them while it asks for fresh ones.
/// </summary>
public sealed partial class CustomsHospitalityPageControl : BaseControl
{
    public const string PageTemplate = "Prefab/Kaufhaus/CustomsHospitalityPage";
    public const string OrderThisWeekTemplate = "Prefab/Kaufhaus/CustomsOrderThisWeek";
    public const string RankingListTemplate = "Prefab/Kaufhaus/CustomsRankingList";
    public const string DesignHouseTemplate = "Prefab/Kaufhaus/KaufhausCustomIllustrations";

    public const string ClothsPage = "CustomsHospitalityView", PerfumePage = "CustomsIncensePageViewPost",
        OrderThisWeekEvent = "CustomsOrderThisWeek";

    public const int ClothsKind = 0, PerfumeKind = 1;

    public CustomsHospitalityPageControl() : base(nameof(CustomsHospitalityPageControl)) { }

    /// <summary>The reception under <paramref name="trans"/>, made the clothing (0) or the perfume (1) shop's.</summary>
    public SceneObject? CustomsHospitalityPageCreat(Transform? trans, int page)
    {
        if (GetViewGameObject(PageTemplate, trans) is not { } screen) return null;
        if (page == PerfumeKind)
        {
            if (screen.GetComponent<CustomsHospitalityPageView>() is { } cloths) DestroyImmediate(cloths);
            if (screen.GetComponent<CustomsIncensePageView>() is null) screen.AddComponent<CustomsIncensePageView>();
        }
        else if (page == ClothsKind)
        {
            if (screen.GetComponent<CustomsIncensePageView>() is { } perfume) DestroyImmediate(perfume);
            if (screen.GetComponent<CustomsHospitalityPageView>() is null) screen.AddComponent<CustomsHospitalityPageView>();
        }
        screen.SetActive(true);
        return screen;
    }

    public SceneObject? CustomsOrderThisWeekCreat(Transform? trans) => ShowSide(OrderThisWeekTemplate, trans);

    public SceneObject? CustomsRankingListCreat(Transform? trans) => ShowSide(RankingListTemplate, trans);

    public SceneObject? CustomsDesignHouseCreat(Transform? trans) => ShowSide(DesignHouseTemplate, trans);

    private SceneObject? ShowSide(string template, Transform? trans)
    {
        var screen = GetViewGameObject(template, trans);
        screen?.SetActive(true);
        return screen;
    }

    private static void DestroyImmediate(Component component) => EngineObject.DestroyImmediate(component);
}
