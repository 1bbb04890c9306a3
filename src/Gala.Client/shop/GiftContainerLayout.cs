using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// One reward entry of a bundle: the cloth and blueprint views (each an icon view in its first child), the
/// intelligence, item and month-card rows with their back, picture and text, the count line and the owned
/// marker of the scratch-card layouts, and the scratch-card back. The item rows keep their picture second.
/// </summary>
public static class GiftContainerLayout
{
    public const string Template = "Prefab/Shop/GiftContainer";
    public static readonly TemplateLayout Of = new(nameof(GiftContainerLayout), Template);

    public static readonly ChildPath<IconView> ClothView = Of.Child<IconView>("Cloth/View");
    public static readonly ChildPath<IconView> BlueprintView = Of.Child<IconView>("Blueprint/View");
    public static readonly ChildPath<Image> GenIcon = Of.Child<Image>("Gen/icon");
    public static readonly ChildPath<Text> GenText = Of.Child<Text>("Gen/text");
    public static readonly ChildPath<Text> GenNum = Of.Child<Text>("Gen/num");
    public static readonly ChildPath<Image> ItemIcon = Of.Child<Image>("GiftItem/icon");
    public static readonly ChildPath<Text> ItemText = Of.Child<Text>("GiftItem/text");
    public static readonly ChildPath<Text> Count = Of.Child<Text>("Count");
    public static readonly ChildPath<Image> CardIcon = Of.Child<Image>("MonthCard/icon");
    public static readonly ChildPath<Text> CardText = Of.Child<Text>("MonthCard/text");
    public static readonly ChildPath<Image> Owned = Of.Child<Image>("Image");
    public static readonly ChildPath ScratchBack = Of.Child("ScratchBack");

    public static readonly ChildPath ClothIcon = Of.Child("Cloth/View/Icon"), BlueprintIcon = Of.Child("Blueprint/View/Icon");

    // The parts of each icon view, read through the view's own child names.
    public static readonly ChildPath ClothBack = Of.Child("Cloth/View/Icon/back"), ClothFrame = Of.Child("Cloth/View/Icon/frame"),
        ClothStar = Of.Child("Cloth/View/Icon/star"), ClothTur = Of.Child("Cloth/View/Icon/tur"), ClothName = Of.Child("Cloth/View/Icon/Name");
    public static readonly ChildPath BlueprintBack = Of.Child("Blueprint/View/Icon/back"), BlueprintFrame = Of.Child("Blueprint/View/Icon/frame"),
        BlueprintStar = Of.Child("Blueprint/View/Icon/star"), BlueprintTur = Of.Child("Blueprint/View/Icon/tur"),
        BlueprintName = Of.Child("Blueprint/View/Icon/Name");
}
