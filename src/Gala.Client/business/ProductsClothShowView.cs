using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The holder of a cloth id (on a list cell) or a part kind (on a menu button) of the custom-made editor, reused by
/// the perfume collection's cells and the championship's dress-change list. A cell with a star block (the
/// championship's favourite toggle) finds its parts when it starts; <see cref="UISet"/> fits a shop cell to a list
/// that shows neither stock nor price.
/// </summary>
public class ProductsClothShowView : Behaviour
{
    public const string StockNode = "Stock", PriceNode = "Price", NameNode = "Name", StarNode = "StarFunc",
        StarRectNode = "StarBtnRect", StarBtnNode = "StarBtn", StarTagNode = "StarTag", StarShowNode = "StarShow";

    /// <summary>Where the name goes when the cell shows neither stock nor price.</summary>
    public static readonly Vector3 NameWithoutPrice = new(-21, -230, 0);

    public int mClothId;
    public SceneObject? StarFunc, StarBtnRect, StarBtn, StarTag, StarShow;
    public Button? StarBtnRect_Btn;

    protected override void Awake()
    {
        if (Child(SceneObject, StarNode) is not { } star) return;
        StarFunc = star;
        StarBtnRect = Child(star, StarRectNode);
        StarBtn = StarBtnRect is null ? null : Child(StarBtnRect, StarBtnNode);
        StarBtnRect_Btn = StarBtnRect?.GetComponent<Button>();
        StarTag = StarBtn is null ? null : Child(StarBtn, StarTagNode);
        StarShow = Child(star, StarShowNode);
    }

    private static SceneObject? Child(SceneObject parent, string name) => parent.ChildrenList.FirstOrDefault(c => c.Name == name);

    /// <summary>Hides the stock and the price, moves the name into their place, and hides the star block and its toggle.</summary>
    public void UISet()
    {
        Child(SceneObject, StockNode)?.SetActive(false);
        Child(SceneObject, PriceNode)?.SetActive(false);
        if (Child(SceneObject, NameNode) is { } name) name.Transform.LocalPosition = NameWithoutPrice;
        if (StarFunc is null) return;
        StarFunc.SetActive(false);
        StarBtnRect?.SetActive(false);
    }
}
