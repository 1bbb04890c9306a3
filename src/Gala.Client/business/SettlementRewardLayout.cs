/*
 * Gathers the paths into the settlement view's prefab, all built from one template object that is
 * initialised before them. Both grids and the story panel sit under the same Column node, so
 * renaming or moving that node breaks all of their paths at once.
 */
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>The settlement of a visit: the title, the reward and extra-reward grids, the story panel and the close button.</summary>
public static class SettlementRewardLayout
{
    public const string Template = "Prefab/Kaufhaus/SettlementRewardView";
    /// <summary>
    /// The row count handed to the Piece path; changing it does not add or remove nodes in the
    /// prefab.
    /// </summary>
    public const int Pieces = 4;
    public static readonly TemplateLayout Of = new(nameof(SettlementRewardLayout), Template);

    public static readonly ChildPath<Text> Title = Of.Child<Text>("Frame/Title");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Frame/Close");
    public static readonly ChildPath<GridLayoutGroup> Rewards = Of.Child<GridLayoutGroup>("Frame/Body/Column/Rewards");
    public static readonly ChildPath<GridLayoutGroup> Extra = Of.Child<GridLayoutGroup>("Frame/Body/Column/Extra");
    public static readonly ChildPath Story = Of.Child("Frame/Body/Column/Story");
    public static readonly ChildPath<Image> StoryPicture = Of.Child<Image>("Frame/Body/Column/Story/Picture");
    public static readonly ChildPath<Image> Piece = Of.Rows<Image>("Frame/Body/Column/Story/Pieces/*", Pieces);
    public static readonly ChildPath<Image> Stamp = Of.Child<Image>("Frame/Body/Column/Story/Stamp");
}
