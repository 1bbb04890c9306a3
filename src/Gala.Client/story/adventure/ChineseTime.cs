using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The timer on a cell's badge. A least form: it keeps its cell; counting down a timed period on the badge comes
/// with the cell pop-up.
/// </summary>
public class ChineseTime : Behaviour
{
    public GridModle? Cell { get; private set; }

    public void TimerUpdata(GridModle cell) => Cell = cell;
}
