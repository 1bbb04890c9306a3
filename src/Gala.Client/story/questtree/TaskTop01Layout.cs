using Gala.Engine;

namespace Gala.Client.Story.Questtree;

/// <summary>
/// A node of the season map: the line holder (branches, by their place, to children one to three columns right at 0
/// to 2 and left at 4 to 6, each with its downward extension; the stem below the node; the link up to the parent),
/// the picture and the name.
/// </summary>
public static class TaskTop01Layout
{
    public const string Template = "Prefab/Talk/TaskTop01";
    public const int Reach = 3;
    public static readonly TemplateLayout Of = new(nameof(TaskTop01Layout), Template);

    public static readonly ChildPath Lines = Of.Child("Lines");
    /// <summary>The branches by their place in the holder: 0 to 2 to the right, 4 to 6 to the left (3 is a spare).</summary>
    public static readonly ChildPath Branch = Of.Rows("Lines/*", 2 * Reach + 1);
    public static readonly ChildPath Extension = Of.Rows("Lines/*/Extension", 2 * Reach + 1);
    public static readonly ChildPath Stem = Of.Child("Lines/Stem");
    public static readonly ChildPath LinkUp = Of.Child("Lines/LinkUp");
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("Picture");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
}
