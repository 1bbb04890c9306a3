using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Story.Questbook;

/// <summary>Sizes a row list every frame: a row's height per child, and one more so the last row clears the edge.</summary>
public abstract class RowListLayout(float width) : Behaviour
{
    public const float RowHeight = 219;

    protected override void Update() => Transform.SizeDelta = new Vector2(width, Transform.ChildCount * RowHeight + RowHeight);
}

public class StoryLayout() : RowListLayout(930);

public class DtViewLayout() : RowListLayout(1080);
