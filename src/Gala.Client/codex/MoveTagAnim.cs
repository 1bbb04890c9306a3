using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>
/// Bobs an arrow that hints at more of a list beyond its view: half a unit per tick towards one end of its
/// swing, then back, and hides it once the list is scrolled to its end.
/// </summary>
public class MoveTagAnim : Behaviour
{
    public const string callName = "MoveScroll";
    private const float Step = 0.5f, EndSlack = 10;

    public bool isXY = true;
    public Transform? MoveXY;
    public float DisXY;
    public bool IsUpDown;
    public float DisL;
    public float Rate;
    public Transform? ContentTrans;
    public float ViewLength;
    public float ItemLength;
    public float distance;
    public float AllLength;

    /// <summary>
    /// Takes the arrow and the scroll view once and starts the bobbing; a later call, for a reused row, keeps
    /// the first settings.
    /// </summary>
    public void SetAnimData(Transform moveXY, ScrollRect trans, float itemLength, bool isUpDown, float disL, float rate, int count)
    {
        ContentTrans = trans.Content;
        if (MoveXY is not null) return;
        MoveXY = moveXY;
        DisL = disL;
        Rate = rate;
        IsUpDown = isUpDown;
        ItemLength = itemLength;
        AllLength = count * itemLength;
        DisXY = Axis(moveXY.LocalPosition);
        ViewLength = isUpDown ? trans.Transform.Size.Y : trans.Transform.Size.X;
        Restart();
    }

    /// <summary>The list was scrolled: the arrow shows while the view has not reached the last row.</summary>
    public void UpdateMoveScrollLoop(Vector2 position)
    {
        CancelRepeat(callName);
        if (ContentTrans is null || MoveXY is null) return;
        // How far down (or along) the list the view's far edge reaches.
        distance = Math.Abs(Axis(ContentTrans.AnchoredPosition3D)) + ViewLength;
        bool more = distance <= AllLength - EndSlack;
        MoveXY.SceneObject.SetActive(more);
        if (more) Restart();
    }

    /// <summary>A strip was scrolled: the arrow hides once less than a cell of the strip lies beyond the view.</summary>
    public void UpdateMoveScroll(Vector2 position)
    {
        CancelRepeat(callName);
        if (ContentTrans is null || MoveXY is null) return;
        var at = ContentTrans.AnchoredPosition;
        var size = ContentTrans.Size;
        distance = (IsUpDown ? Math.Abs(at.Y - size.Y) : Math.Abs(at.X + size.X)) - ViewLength;
        bool more = Math.Abs(distance) > ItemLength - EndSlack;
        MoveXY.SceneObject.SetActive(more);
        if (more) Restart();
    }

    public void ShowAnim(bool show)
    {
        CancelRepeat(callName);
        MoveXY?.SceneObject.SetActive(show);
        if (show) Restart();
    }

    public void MoveScroll()
    {
        if (MoveXY is null) return;
        float at = Axis(MoveXY.LocalPosition);
        if (isXY)
        {
            if (at < DisXY + DisL) Move(at + Step);
            else isXY = false;
        }
        else if (at > DisXY - DisL) Move(at - Step);
        else isXY = true;
    }

    protected override void OnDestroy()
    {
        CancelRepeat(callName);
        MoveXY = null;
    }

    private void Restart()
    {
        if (SceneObject.ActiveInHierarchy) Repeat(callName, 0.001f, Rate);
    }

    private void Move(float to)
    {
        var p = MoveXY!.LocalPosition;
        MoveXY.LocalPosition = IsUpDown ? p with { Y = to } : p with { X = to };
    }

    private float Axis(Vector3 v) => IsUpDown ? v.Y : v.X;
}
