/*
 * Names the parts of a row as paths, which EducationNpcItem resolves against its own scene object
 * to fill and wire the row.
 */
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>A query row: head, faction, name and the not-owned mark.</summary>
public static class EducationNpcItemLayout
{
    public const string Template = EducationQueryNpcScroll.RowTemplate;
    public static readonly TemplateLayout Of = new(nameof(EducationNpcItemLayout), Template);

    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Icon");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Info/Name");
    public static readonly ChildPath NotOwned = Of.Child("Info/NotOwned");
    public static readonly ChildPath<Text> Family = Of.Child<Text>("Family");
    /// <summary>
    /// The empty path stands for the row's root, so the button is on the row itself.
    /// </summary>
    public static readonly ChildPath<Button> Btn = Of.Child<Button>("");
}
