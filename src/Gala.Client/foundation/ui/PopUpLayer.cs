using Gala.Engine;

namespace Gala.Client.Foundation.Ui;

/// <summary>
/// Lifts a pop-up made inside a screen onto a canvas of its own. A screen whose doll layers or rows sort on canvases
/// of their own would otherwise draw them over the pop-up, which sorts at the order of the canvas it was made in.
/// </summary>
public static class PopUpLayer
{
    public static void Lift(SceneObject popUp, int order)
    {
        var canvas = popUp.GetComponent<Canvas>() ?? popUp.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = order;
        if (popUp.GetComponent<GraphicRaycaster>() is null) popUp.AddComponent<GraphicRaycaster>();
    }
}
