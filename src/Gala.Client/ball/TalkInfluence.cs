using Gala.Engine;

namespace Gala.Client.Ball;

/// <summary>
/// The ball's flower bar. For now only the count of flowers it shows, which a flying flower raises when it
/// lands; the ball issues build the bar's drawing and its effect on this class.
/// </summary>
public partial class TalkInfluence : Behaviour
{
    /// <summary>The flowers the bar shows.</summary>
    public int flowerNum;

    /// <summary>Adds one flower to the bar.</summary>
    public void FlowerReset() => flowerNum++;
}
