using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>
/// Sizes a grid of three rows' worth of cells a row: one page (859 x 1161) while it holds nine or fewer, else 425 a
/// row, a part row counting whole.
/// </summary>
public class UILayoutSizeController : Behaviour
{
    public const float Width = 859, PageHeight = 1161, RowHeight = 425;
    public const int PerRow = 3, PageCells = 9;

    public int row1, row2;

    /// <summary>The friend-count label the scene gives it; nothing reads it.</summary>
    public Text? FriendNum;

    protected override void Update()
    {
        int cells = SceneObject.ChildCount;
        row1 = cells / PerRow;
        row2 = cells % PerRow;
        float height = cells <= PageCells ? PageHeight : RowHeight * (row1 + (row2 != 0 ? 1 : 0));
        Transform.SizeDelta = new Vector2(Width, height);
    }
}
