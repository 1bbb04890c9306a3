using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Workshop;

namespace Gala.Client.Hub;

/// <summary>Blueprints, named by the cloth they make; the workshop keeps what the player holds.</summary>
public class AwardDegian() : AwardItem("AwardDegianEnd")
{
    /// <summary>Ids above this are blueprint ids; below, cloth ids.</summary>
    public const int BlueprintIds = 6000000;
    public const int RareFrom = 4;
    public const string BlueprintText = "21000", Icon = "3_shejitu_";

    /// <summary>The cloth a reward id names: a blueprint id is turned into the cloth its blueprint makes.</summary>
    public static int ClothOf(int id) => id > BlueprintIds ? ClothDesignMgr.Instance.BuleIDDesignGet(id) : id;

    public override Shown? Lookup(int mGoodId) =>
        ClothModleMgr.Instance.ClothIdToClothModleGet(ClothOf(mGoodId)) is { } cloth
            ? new Shown(Icon + (cloth.CCDrarity < RareFrom ? "1" : "2"), cloth.CCDname + Language.Instance.Get(BlueprintText), 1)
            : null;
}
