using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The exchange screens' sort bar: the "time", "rare" and "price" buttons, the sort toggle that shows and hides
/// them, the search button, and the search panel with its name field, close, OK and clear buttons, the six chips
/// of the chosen tags, the three tag headings, the ten nature toggles and the tag list, whose first cell is the
/// template of the others (a label and a check mark).
/// </summary>
public static class SortAndSearchLayout
{
    public const string Template = "Prefab/Shop/SortAndSearch", TagTemplate = "Prefab/Shop/StoreSearchTag";
    public const int Chips = 6, Headings = 3, Natures = 10;
    public static readonly TemplateLayout Of = new(nameof(SortAndSearchLayout), Template);

    public static readonly ChildPath<SortAndSearch> Bar = Of.Child<SortAndSearch>("");
    public static readonly ChildPath<Button> Time = Of.Child<Button>("Time");
    public static readonly ChildPath<Button> Rare = Of.Child<Button>("Rare");
    public static readonly ChildPath<Button> Price = Of.Child<Button>("Price");
    public static readonly ChildPath<Button> Sort = Of.Child<Button>("Sort");
    public static readonly ChildPath<Button> Search = Of.Child<Button>("Search");
    public static readonly ChildPath<StoreSearch> Panel = Of.Child<StoreSearch>("SearchPanel");
    public static readonly ChildPath<InputField> Name = Of.Child<InputField>("SearchPanel/Name");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("SearchPanel/Close");
    public static readonly ChildPath<Button> Ok = Of.Child<Button>("SearchPanel/Ok");
    public static readonly ChildPath<Button> Clear = Of.Child<Button>("SearchPanel/Clear");
    public static readonly ChildPath<Button> Chip = Of.Rows<Button>("SearchPanel/Chips/*", Chips);
    public static readonly ChildPath<Text> ChipLabel = Of.Rows<Text>("SearchPanel/Chips/*/Label", Chips);
    public static readonly ChildPath<Toggle> Heading = Of.Rows<Toggle>("SearchPanel/Headings/*", Headings);
    public static readonly ChildPath<Text> HeadingLabel = Of.Rows<Text>("SearchPanel/Headings/*/Label", Headings);
    public static readonly ChildPath<ToggleGroup> NatureGroup = Of.Child<ToggleGroup>("SearchPanel/Natures");
    public static readonly ChildPath<Toggle> Nature = Of.Rows<Toggle>("SearchPanel/Natures/*", Natures);
    public static readonly ChildPath TagList = Of.Child("SearchPanel/Tags/View/Content");
    public static readonly ChildPath<Button> TagCell = Of.Child<Button>("SearchPanel/Tags/View/Content/Tag");

    /// <summary>A tag cell's label and check mark, by name under the cell.</summary>
    public const string TagLabel = "Label", TagCheck = "Check";
}
