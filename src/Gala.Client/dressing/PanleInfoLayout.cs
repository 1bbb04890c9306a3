using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The cloth information card: name 0, the star row 1 (the star anchor inside it), description 2, the natures'
/// heading 3 and row 4 (three natures), the tag chips 5, the how-to-get row 6 and the suit row 7, each row
/// with its text at child 0.
/// </summary>
public static class PanleInfoLayout
{
    public const string Template = "Prefab/Party/PartyClothInfomation";
    public const string ChineseTemplate = "Prefab/Party/PartyClothChinese";
    public static readonly TemplateLayout Of = new(nameof(PanleInfoLayout), Template);
    public static readonly TemplateLayout OfChinese = new(nameof(PanleInfoLayout) + "Chinese", ChineseTemplate);

    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath StarPos = Of.Child("StarRow/StarPos");
    public static readonly ChildPath<Text> Brief = Of.Child<Text>("Brief");
    public static readonly ChildPath<Text> ThirdNature = Of.Child<Text>("Natures/Nature3");
    public static readonly ChildPath Tags = Of.Child("Tags");
    public static readonly ChildPath<Text> GetWay = Of.Child<Text>("GetWay/Text");
    public static readonly ChildPath SuitRow = Of.Child("Suit");
    public static readonly ChildPath<Text> SuitText = Of.Child<Text>("Suit/Text");
    // The Chinese card has the same shape; the code reads it through the paths above.
    public static readonly ChildPath ChineseSuitRow = OfChinese.Child("Suit");
}
