/*
 * Gives the parts of a work row typed paths, so code that fills a row looks them up through these
 * fields and not through path strings of its own. Three sibling branches, one per tab, hold
 * similar children under different parents, so a path from one branch does not reach the
 * same-named part of another. The fields hold paths only and no row, so one set serves all the
 * rows.
 */
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>A work row: the dispatch layout (tab 0), the follow layout (tab 1) and the state layout (tab 2) with its two halves.</summary>
public static class EducationTaskItemLayout
{
    public const string Template = EducationTaskScroll.RowTemplate;
    /// <summary>
    /// Static initialisers run from top to bottom and the paths below call Of.Child, so Of has to
    /// stay above them.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(EducationTaskItemLayout), Template);

    public static readonly ChildPath Dispatch = Of.Child("Dispatch");
    public static readonly ChildPath<Image> Dispatch_Icon = Of.Child<Image>("Dispatch/Icon");
    public static readonly ChildPath<Text> Dispatch_Name = Of.Child<Text>("Dispatch/Name");
    public static readonly ChildPath Dispatch_Occupy = Of.Child("Dispatch/Occupy");

    public static readonly ChildPath Follow = Of.Child("Follow");
    public static readonly ChildPath<Image> Follow_Icon = Of.Child<Image>("Follow/Icon");
    public static readonly ChildPath<Text> Follow_Friend = Of.Child<Text>("Follow/Friend");
    public static readonly ChildPath<Text> Follow_Name = Of.Child<Text>("Follow/Name");
    public static readonly ChildPath<EducationOutTime> Follow_OutTime = Of.Child<EducationOutTime>("Follow/OutTime");
    public static readonly ChildPath Follow_Occupy = Of.Child("Follow/Occupy");

    public static readonly ChildPath State = Of.Child("State");
    /// <summary>
    /// This is the half itself; State_Follow below is the Badge inside it, so hiding State_Follow
    /// leaves the rest of the half in place.
    /// </summary>
    public static readonly ChildPath State_FollowHalf = Of.Child("State/FollowHalf");
    public static readonly ChildPath<Text> State_Follow_Friend = Of.Child<Text>("State/FollowHalf/Friend");
    public static readonly ChildPath<Image> State_Follow_Icon = Of.Child<Image>("State/FollowHalf/Icon");
    public static readonly ChildPath<Text> State_Follow_Name = Of.Child<Text>("State/FollowHalf/Name");
    public static readonly ChildPath<EducationOutTime> State_Follow_OutTime = Of.Child<EducationOutTime>("State/FollowHalf/OutTime");
    public static readonly ChildPath State_Follow_Occupy = Of.Child("State/FollowHalf/Occupy");
    public static readonly ChildPath State_Follow = Of.Child("State/FollowHalf/Badge");
    public static readonly ChildPath State_DispatchHalf = Of.Child("State/DispatchHalf");
    public static readonly ChildPath<Image> State_Dispatch_Icon = Of.Child<Image>("State/DispatchHalf/Icon");
    public static readonly ChildPath<Text> State_Dispatch_Name = Of.Child<Text>("State/DispatchHalf/Name");
    public static readonly ChildPath<EducationOutTime> State_Dispatch_OutTime = Of.Child<EducationOutTime>("State/DispatchHalf/OutTime");
    public static readonly ChildPath State_Dispatch_Occupy = Of.Child("State/DispatchHalf/Occupy");
    /// <summary>
    /// Like State_Follow, it points at the Badge and not at the half, which is State_DispatchHalf.
    /// </summary>
    public static readonly ChildPath State_Dispatch = Of.Child("State/DispatchHalf/Badge");
}
