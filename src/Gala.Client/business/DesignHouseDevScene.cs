using System.Collections;
using Gala.Client.Data.Clothes;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>The derivative clothes of the rose tea dress every new player holds, the first one she lacks chosen so that its buy panel shows.</summary>
public static class DesignHouseDevScene
{
    public const int RoseTeaDress = 1000011;

    public static IEnumerator Derivatives()
    {
        for (int i = 0; i < KaufhausDevScenes.FramesForCustomers; i++) yield return Wait.NextFrame;
        if (SceneObject.Find("KaufhausCustomIllustrations(Clone)") is not { } house) yield break;
        KaufhausDesignHouseLayout.SourceTwo.Get(house).OnClick.Invoke();
        yield return Wait.NextFrame;
        if (ClothModleMgr.Instance.ClothIdToClothModleGet(RoseTeaDress) is not { } dress) yield break;
        var grid = house.GetComponent<KaufhausDesignHouseProduct>()!;
        grid.OpenDerivatives(dress);
        yield return Wait.NextFrame;
        if (grid.mDesignDerivativeClothView is not { l_DesignHouseServer: { } extras } view) yield break;
        int lacking = extras.FindIndex(e => e.is_have != 1);
        if (lacking >= 0) view.SelectProductsDerivativeCloth(DesignDerivativeClothViewLayout.Tile.Find(view.SceneObject, lacking).Transform);
    }
}
