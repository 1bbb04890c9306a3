using Gala.Engine;

namespace Gala.Client.Battle.Debut;

/// <summary>The dance before an NPC dance's scores: the strip with its three stages (the pose at child 0) and the skip button at 3.</summary>
public static class DebutDanceAnimLayout
{
    public const string Template = DebutDanceManage.DanceAnim;
    public static readonly TemplateLayout Of = new(nameof(DebutDanceAnimLayout), Template);

    public static readonly ChildPath<DancesView> View = Of.Child<DancesView>("Dances");
    public static readonly ChildPath<Image> Pose = Of.Rows<Image>("Dances/*/Pose", 3);
    public static readonly ChildPath<Button> Skip = Of.Child<Button>("Dances/Skip");
}
