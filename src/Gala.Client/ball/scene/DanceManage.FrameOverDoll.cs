using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Ball.Scene;

// The heroine's worn pieces draw on canvases of their own, over the scene's: the text frame, the stands' name plates
// and the two menus are lifted over the highest of them, so her legs and her effects never cover the line being read, a
// name, or a button she must tap ("Walk" stands where her legs are).
public partial class DanceManage
{
    private static readonly string[] PlayButtons = ["auto", "fast", "slow", "jumpall"];
    private int? frameOverDollOrder;

    /// <summary>Lifts the text frame, its play buttons, both name plates and both menus over the heroine's doll, reckoned once per ball scene.</summary>
    public void FrameOverDoll()
    {
        // The text box makes its play buttons with its first line, after the frame was lifted.
        if (frameOverDollOrder is { } lifted)
            foreach (string button in PlayButtons) Lift(m_Dialog_Words.OrNull()?.Parent?.FindChild(button), lifted);
        if (frameOverDollOrder is not null || GameObjectDont.GDinstance.OrNull()?.PlayerDont.OrNull() is not { } holder) return;
        int top = 0;
        foreach (var canvas in holder.SceneObject.GetComponentsInChildren<Canvas>(true))
            if (canvas.SceneObject != holder.SceneObject) top = Math.Max(top, canvas.SortingOrder);
        foreach (var renderer in holder.SceneObject.GetComponentsInChildren<SpriteRenderer>(true)) top = Math.Max(top, renderer.SortingOrder);
        int order = top + 1;
        frameOverDollOrder = order;
        Lift(m_Dialog_Words, order);
        // The text box's play buttons stand on its edge; the option box's veil and the cut cover all of it.
        foreach (string button in PlayButtons) Lift(m_Dialog_Words.OrNull()?.Parent?.FindChild(button), order);
        Lift(m_Dialog_Option, order + 1);
        Lift(m_Effect_Cut, order + 1);
        Lift(mLeftNpcStand.OrNull()?.m_Mood_Name.OrNull()?.SceneObject.Parent, order);
        Lift(mRightNpcStand.OrNull()?.m_Mood_Name.OrNull()?.SceneObject.Parent, order);
        Lift(GameDanceLayout.PlayerMenu.FindOrNull(SceneObject), order);
        Lift(GameDanceLayout.NpcMenu.FindOrNull(SceneObject), order);
    }

    private static void Lift(SceneObject? part, int order)
    {
        if (!part.IsAlive()) return;
        var canvas = part!.GetComponent<Canvas>() ?? part.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = Math.Max(canvas.SortingOrder, order);
        if (part.GetComponent<GraphicRaycaster>() is null) part.AddComponent<GraphicRaycaster>();
    }
}
