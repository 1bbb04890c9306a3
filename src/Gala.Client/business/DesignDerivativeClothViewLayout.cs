using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The derivative view: a veil, the frame whose scroll holds the grid of fifteen tiles (each named by its
/// index: icon with six stars, the not-held mark, the selection mark, the name) and the three buy cells, the
/// first holding the buy panel; the title, the exit and the line of talk.
/// </summary>
public static class DesignDerivativeClothViewLayout
{
    public const string Template = KaufhausDesignHouseProduct.DerivativeTemplate;
    public static readonly TemplateLayout Of = new(nameof(DesignDerivativeClothViewLayout), Template);

    public static readonly ChildPath Veil = Of.Child("Veil");
    public static readonly ChildPath Grid = Of.Child("Frame/Scroll/Grid");
    public static readonly ChildPath<Button> Tile = Of.Rows<Button>("Frame/Scroll/Grid/*", DesignDerivativeClothView.Tiles);
    public static readonly ChildPath<Image> TileIcon = Of.Rows<Image>("Frame/Scroll/Grid/*/Icon", DesignDerivativeClothView.Tiles);
    public static readonly ChildPath TileStars = Of.Rows("Frame/Scroll/Grid/*/Icon/Stars", DesignDerivativeClothView.Tiles);
    public static readonly ChildPath TileNotHeld = Of.Rows("Frame/Scroll/Grid/*/NotHeld", DesignDerivativeClothView.Tiles);
    public static readonly ChildPath TileSelect = Of.Rows("Frame/Scroll/Grid/*/Select", DesignDerivativeClothView.Tiles);
    public static readonly ChildPath<Text> TileName = Of.Rows<Text>("Frame/Scroll/Grid/*/Name", DesignDerivativeClothView.Tiles);
    public static readonly ChildPath BuyCell0 = Of.Child("Frame/Scroll/Grid/Buy0");
    public static readonly ChildPath BuyCell1 = Of.Child("Frame/Scroll/Grid/Buy1");
    public static readonly ChildPath BuyCell2 = Of.Child("Frame/Scroll/Grid/Buy2");
    public static readonly ChildPath<Button> BuyButton = Of.Child<Button>("Frame/Scroll/Grid/Buy0/Panel/Buy");
    public static readonly ChildPath<Text> BuyLabelText = Of.Child<Text>("Frame/Scroll/Grid/Buy0/Panel/Label");
    public static readonly ChildPath<Text> BuyPrice = Of.Child<Text>("Frame/Scroll/Grid/Buy0/Panel/Price");
    public static readonly ChildPath<Text> Title = Of.Child<Text>("Frame/Title");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Frame/Exit");
    public static readonly ChildPath<Text> Talk = Of.Child<Text>("Frame/Talk");
}
