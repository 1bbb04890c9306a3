using System.Numerics;

namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>A list box that grows with its rows: 930 wide, 105 high plus 75 for each row.</summary>
public class PromptLayout : Behaviour
{
    public const float Width = 930, BaseHeight = 105, RowHeight = 75;

    protected override void Update() => Transform.Size = new Vector2(Width, BaseHeight + RowHeight * SceneObject.ChildCount);
}
