using Gala.Engine;

namespace Gala.Client.Ball;

// Where the dialogue draws among the screens it is laid over.
public partial class PartyTaskDialog
{
    /// <summary>
    /// The highest order the dialogue's veil and speakers take when lifted over the screens beside it: under its own
    /// term buttons, the hub's doll lifted for it and its frame, which all draw over the dialogue.
    /// </summary>
    public const int HighestOwnOrder = TermLayerOrder - 1;

    private int? _templateOrder;

    /// <summary>Whether the dialogue draws with its own sorting order, as its start chose; a chained tree keeps the choice.</summary>
    public bool DrawsOnItsOwnOrder { get; private set; }

    /// <summary>
    /// Draws the screen with its own sorting order or in its parent's, as its caller chose, and in either case over
    /// the screens beside it: it is their last sibling, and a window of its parent that sits on a canvas of its own
    /// (a shop screen lifted over the hub's doll) would otherwise draw over the dialogue's veil and speakers, and
    /// catch the taps that veil is there to take.
    /// </summary>
    private void DrawOverItsScreens(bool ownOrder)
    {
        DrawsOnItsOwnOrder = ownOrder;
        if (GetComponent<Canvas>() is not { } canvas) return;
        _templateOrder ??= canvas.SortingOrder;
        canvas.SortingOrder = _templateOrder.Value;
        canvas.OverrideSorting = ownOrder;
        int beside = HighestBeside(ownOrder);
        if (beside < canvas.EffectiveSortingOrder) return;
        canvas.OverrideSorting = true;
        canvas.SortingOrder = 0;
        int lift = canvas.EffectiveSortingOrder;
        canvas.SortingOrder = Math.Min(beside + 1, HighestOwnOrder) - lift;
    }

    /// <summary>
    /// The highest order a screen beside the dialogue draws at; the lowest integer when none sorts on its own. On its
    /// own order the dialogue leaves its parent's canvas, so a window drawn in that canvas counts at the canvas's order:
    /// a dialogue at a lower one (a task's talk over the lottery) would draw its veil under the window.
    /// </summary>
    private int HighestBeside(bool ownOrder)
    {
        int highest = int.MinValue;
        if (SceneObject.Parent is not { } parent) return highest;
        int parentOrder = Canvas.EnabledCanvasFrom(parent)?.EffectiveSortingOrder ?? int.MinValue;
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var sibling = parent.GetChild(i);
            if (sibling == SceneObject || sibling == TermLayer || !sibling.ActiveInHierarchy) continue;
            if (ownOrder && sibling.GetComponent<Canvas>() is not { IsSortingCanvas: true }) highest = Math.Max(highest, parentOrder);
            foreach (var c in sibling.GetComponentsInChildren<Canvas>())
                if (c.IsActiveAndEnabled && c.IsSortingCanvas) highest = Math.Max(highest, c.EffectiveSortingOrder);
        }
        return highest;
    }
}
