/*
 * Maps the fragrance room's template to typed paths, so that the view reaches its objects without
 * repeating path strings. Each path is built from the shared Of when the class is initialised, and
 * holds no room of its own: the caller passes the room's SceneObject, and for a path made with
 * Rows also the row that stands for the star. Get hands back the component, Find the scene object,
 * which the view uses to switch parts on and off. A renamed object in the template needs the same
 * change here.
 */
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The fragrance room: the top bar (exit, how to play, the collection); the shopkeeper's picture and bubble;
/// the perfume panel (show-all switch, ten pips, weight or time, modulate button, under-way panel with the
/// price and the instant finish, ready marker, description, material grid); the incense panel (five recipe
/// slots, the enchant-money and coin boxes, the coin purchase, the make button, the recipe list); the two tabs
/// with their marker; the instructions panel.
/// </summary>
public static class IncenseFragranceRoomLayout
{
    public const string Template = CustomsIncensePageControl.FragranceRoomTemplate;
    /// <summary>
    /// Slots bounds the loop by which MakingIncense clears the recipe, but MakingIncenseFormula
    /// writes slots 0 to 4 by number, so the two must change together.
    /// </summary>
    public const int Pips = 10, Slots = 5;
    /// <summary>
    /// Static initialisers run in textual order, so this stays above the paths, which call it while
    /// they are being set.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(IncenseFragranceRoomLayout), Template);

    public static readonly ChildPath<IncenseFragranceRoomView> View = Of.Child<IncenseFragranceRoomView>("");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("TopBar/Exit");
    public static readonly ChildPath<Button> Help = Of.Child<Button>("TopBar/Help");
    public static readonly ChildPath<Button> Collection = Of.Child<Button>("TopBar/Collection");

    public static readonly ChildPath Keeper = Of.Child("Keeper");
    public static readonly ChildPath<Image> KeeperPicture = Of.Child<Image>("Keeper/Picture");
    public static readonly ChildPath<TextBestFit> KeeperWords = Of.Child<TextBestFit>("Keeper/Bubble/Text");

    public static readonly ChildPath Perfume = Of.Child("Perfume");
    public static readonly ChildPath<Button> ShowAll = Of.Child<Button>("Perfume/ShowAll");
    public static readonly ChildPath<Image> ShowAllIcon = Of.Child<Image>("Perfume/ShowAll/Icon");
    public static readonly ChildPath Pip = Of.Rows("Perfume/Pips/*/Lit", Pips);
    public static readonly ChildPath Ready = Of.Child("Perfume/Ready");
    public static readonly ChildPath<Text> Weight = Of.Child<Text>("Perfume/Weight/Text");
    /// <summary>
    /// Modulate and ModulateButton name the same object, once for its picture and once for its
    /// press.
    /// </summary>
    public static readonly ChildPath<Image> Modulate = Of.Child<Image>("Perfume/Modulate");
    public static readonly ChildPath<Button> ModulateButton = Of.Child<Button>("Perfume/Modulate");
    public static readonly ChildPath<Text> ModulateLabel = Of.Child<Text>("Perfume/Modulate/Text");
    public static readonly ChildPath UnderWay = Of.Child("Perfume/UnderWay");
    public static readonly ChildPath<Text> Price = Of.Child<Text>("Perfume/UnderWay/Price");
    public static readonly ChildPath<Button> Instant = Of.Child<Button>("Perfume/UnderWay/Instant");
    public static readonly ChildPath<Text> Info = Of.Child<Text>("Perfume/Info/Text");
    public static readonly ChildPath<ScrollRect> Materials = Of.Child<ScrollRect>("Perfume/Materials");
    public static readonly ChildPath<GridLayoutGroup> MaterialGrid = Of.Child<GridLayoutGroup>("Perfume/Materials/Grid");

    public static readonly ChildPath Incense = Of.Child("Incense");
    /// <summary>
    /// Slot 0 is the chosen incense and 1 to 4 are its materials. FormulaMaterialShow rebinds only
    /// 1 to 4 and leaves the listeners of slot 0 alone.
    /// </summary>
    public static readonly ChildPath<Button> Slot = Of.Rows<Button>("Incense/Slots/*", Slots);
    public static readonly ChildPath<Image> SlotIcon = Of.Rows<Image>("Incense/Slots/*/Icon", Slots);
    /// <summary>
    /// Held over needed: 3 held of 5 reads "3/5". Slot 0 is shown with a need of 0, so 3 held reads
    /// "3/0".
    /// </summary>
    public static readonly ChildPath<Text> SlotCount = Of.Rows<Text>("Incense/Slots/*/Count", Slots);
    public static readonly ChildPath<Text> SlotName = Of.Rows<Text>("Incense/Slots/*/Name", Slots);
    /// <summary>
    /// Shown only for material id 0; an id that finds no material leaves this marker off while the
    /// count, name and icon are cleared.
    /// </summary>
    public static readonly ChildPath SlotEmpty = Of.Rows("Incense/Slots/*/Empty", Slots);
    public static readonly ChildPath<Text> EnchantHeld = Of.Child<Text>("Incense/Enchant/Held");
    /// <summary>
    /// Written only once a chosen recipe is found, unlike the held amount, which SetMoney also
    /// renews on opening the tab and after a making.
    /// </summary>
    public static readonly ChildPath<Text> EnchantPrice = Of.Child<Text>("Incense/Enchant/Price");
    public static readonly ChildPath<Text> CoinHeld = Of.Child<Text>("Incense/Coin/Held");
    public static readonly ChildPath<Text> CoinPrice = Of.Child<Text>("Incense/Coin/Price");
    public static readonly ChildPath<Button> BuyCoin = Of.Child<Button>("Incense/Coin/Buy");
    /// <summary>
    /// Pressed once, it loses its listener and rests until the answer; Make_incense arms it again.
    /// </summary>
    public static readonly ChildPath<Button> Make = Of.Child<Button>("Incense/Make");
    public static readonly ChildPath<ScrollRect> Recipes = Of.Child<ScrollRect>("Incense/Recipes");
    /// <summary>
    /// Parent of the recipe cells. MakingIncense sets its height from the whole table, hidden
    /// recipes included: 20 incenses give 20 / 4 * 242 + 277 = 1487.
    /// </summary>
    public static readonly ChildPath<GridLayoutGroup> RecipeGrid = Of.Child<GridLayoutGroup>("Incense/Recipes/Grid");

    public static readonly ChildPath<Button> PerfumeTab = Of.Child<Button>("Tabs/PerfumeTab");
    public static readonly ChildPath<Text> PerfumeTabLabel = Of.Child<Text>("Tabs/PerfumeTab/Text");
    public static readonly ChildPath<Button> IncenseTab = Of.Child<Button>("Tabs/IncenseTab");
    public static readonly ChildPath<Text> IncenseTabLabel = Of.Child<Text>("Tabs/IncenseTab/Text");
    public static readonly ChildPath Marker = Of.Child("Tabs/Marker");

    public static readonly ChildPath Instructions = Of.Child("Instructions");
    public static readonly ChildPath<TextBestFit> InstructionsText = Of.Child<TextBestFit>("Instructions/Frame/Box/Text");
    public static readonly ChildPath<Button> InstructionsClose = Of.Child<Button>("Instructions/Frame/Close");
}
