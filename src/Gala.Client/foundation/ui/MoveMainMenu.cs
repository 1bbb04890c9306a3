namespace Gala.Client.Foundation.Ui;

using System.Numerics;
using Gala.Engine;

/// <summary>Slides registered hub children a screen's width to the left, out of sight, and back.</summary>
public class MoveMainMenu : Behaviour
{
    /// <summary>Twice the reference width: far enough that nothing of the child shows.</summary>
    public const float SlideDistance = 2160;

    public List<PositionChild>? childIndex;

    public sealed class PositionChild
    {
        public SceneObject? index;
        public Vector3 newPos;
        public Vector3 oldPos;
    }

    public void MoveAddChild(int[] childArr)
    {
        foreach (int i in childArr) MoveAddChild(SceneObject.GetChild(i));
    }

    public void MoveAddChild(SceneObject game)
    {
        var old = game.Transform.AnchoredPosition3D;
        childIndex ??= new List<PositionChild>();
        childIndex.Add(new PositionChild { index = game, oldPos = old, newPos = old with { X = old.X - SlideDistance } });
    }

    /// <summary>How far a registered child now stands left of its place: the slide to undo to show something of it on screen.</summary>
    public float SlidBy(SceneObject? game)
    {
        var child = childIndex?.Find(c => c.index == game);
        return child is null || !game.IsAlive() ? 0 : child.oldPos.X - game!.Transform.AnchoredPosition3D.X;
    }

    public void MovePosition(bool isMove)
    {
        if (childIndex is null) return;
        foreach (var child in childIndex)
            if (child.index.IsAlive()) child.index!.Transform.AnchoredPosition3D = isMove ? child.newPos : child.oldPos;
    }
}
