using Gala.Engine;

namespace Gala.Client.Story.Questtree;

/// <summary>
/// A node of the season map: the line holder 0 (branches to children one to three columns right at 0 to 2 and
/// left at 4 to 6, each with its downward extension as child 0; the stem below the node at 9; the link up to the
/// parent at 10), the picture 1 and the name 4.
/// </summary>
public static class TaskTop01Layout
{
    public const string Template = "Prefab/Talk/TaskTop01";
    public const int Reach = 3;
    public static readonly TemplateLayout Of = new(nameof(TaskTop01Layout), Template);

    public static readonly ChildPath Lines = Of.Child("0");
    /// <summary>The branches by their place in the holder: 0 to 2 to the right, 4 to 6 to the left (3 is a spare).</summary>
    public static readonly ChildPath Branch = Of.Rows("0/*", 2 * Reach + 1);
    public static readonly ChildPath Extension = Of.Rows("0/*/0", 2 * Reach + 1);
    public static readonly ChildPath Stem = Of.Child("0/9");
    public static readonly ChildPath LinkUp = Of.Child("0/10");
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("1");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("4");
}
