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
        int beside = HighestBeside();
        if (beside < canvas.EffectiveSortingOrder) return;
        canvas.OverrideSorting = true;
        canvas.SortingOrder = 0;
        int lift = canvas.EffectiveSortingOrder;
        canvas.SortingOrder = Math.Min(beside + 1, HighestOwnOrder) - lift;
    }

    /// <summary>The highest order a screen beside the dialogue draws at; the lowest integer when none sorts on its own.</summary>
    private int HighestBeside()
    {
        int highest = int.MinValue;
        if (SceneObject.Parent is not { } parent) return highest;
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var sibling = parent.GetChild(i);
            if (sibling == SceneObject || sibling == TermLayer || !sibling.ActiveInHierarchy) continue;
            foreach (var c in sibling.GetComponentsInChildren<Canvas>())
                if (c.IsActiveAndEnabled && c.IsSortingCanvas) highest = Math.Max(highest, c.EffectiveSortingOrder);
        }
        return highest;
    }
}
