using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Battle.Rival;

// The heroine's worn pieces draw on canvases of their own, over the battle's: what she stands over on her side (her
// nature rows, her bar with its name and total, the skip hint and the leave button) is lifted over the highest of
// them, and the result and tip panels, whose veils cover the whole battle, over that.
public partial class RivalManger
{
    private int? overDollOrder;

    /// <summary>The order that draws over every piece of the heroine's doll, once <see cref="LiftOverDoll"/> has reckoned it.</summary>
    public int? OverDollOrder => overDollOrder;

    /// <summary>Lifts the heroine's side of the battle over her doll, reckoned once, when she has been placed.</summary>
    public void LiftOverDoll()
    {
        if (overDollOrder is not null || !playerDont.IsAlive()) return;
        var holder = playerDont!.SceneObject;
        int top = 0;
        foreach (var canvas in holder.GetComponentsInChildren<Canvas>(true))
            if (canvas.SceneObject != holder) top = Math.Max(top, Math.Max(canvas.SortingOrder, canvas.EffectiveSortingOrder));
        foreach (var renderer in holder.GetComponentsInChildren<SpriteRenderer>(true)) top = Math.Max(top, renderer.SortingOrder);
        int order = top + 1;
        overDollOrder = order;
        Lift(RPNplayer.OrNull()?.SceneObject, order);
        Lift(Bar(0).OrNull()?.SceneObject.Parent, order);
        Lift(JumpRival, order);
        Lift(leaveRial.OrNull()?.SceneObject, order);
        if (rtm.IsAlive()) LiftPanel(rtm!.Transform.Parent?.SceneObject ?? rtm.SceneObject);
    }

    /// <summary>A panel that covers the battle lies over what was lifted over the doll.</summary>
    private void LiftPanel(SceneObject? panel)
    {
        if (overDollOrder is { } order) Lift(panel, order + 1);
    }

    private static void Lift(SceneObject? part, int order)
    {
        if (!part.IsAlive()) return;
        var canvas = part!.GetComponent<Canvas>() ?? part.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = Math.Max(canvas.SortingOrder, order);
        // A canvas above that keeps nested orders relative lifts it further, never lower.
        if (canvas.EffectiveSortingOrder < order) canvas.SortingOrder += order - canvas.EffectiveSortingOrder;
        if (part.GetComponent<GraphicRaycaster>() is null) part.AddComponent<GraphicRaycaster>();
    }
}
