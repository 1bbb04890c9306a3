using Gala.Engine;

namespace Gala.Client.Dressing.Effects;

/// <summary>
/// The debut screen's stage, the scene object "UI_Root": its child 1/child 0 holds the figures on the stage. The
/// debut guide and the outfit's effects agree on those two positions and nothing names the nodes, so they are read
/// by position here and nowhere else. A scene without the stage has no holder.
/// </summary>
public static class DebutStage
{
    public const string Root = "UI_Root";
    private const int StageAt = 1, HolderAt = 0;

    /// <summary>The holder of the stage's figures, or none.</summary>
    public static SceneObject? Holder() =>
        SceneObject.Find(Root) is { } root && root.ChildCount > StageAt && root.GetChild(StageAt) is { } stage && stage.ChildCount > HolderAt
            ? stage.GetChild(HolderAt)
            : null;
}
