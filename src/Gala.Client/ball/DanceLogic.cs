using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Events;

namespace Gala.Client.Ball;

/// <summary>The state of the ball now running. For now only the party being played; the ball builds the rest here.</summary>
public class DanceLogic : Singleton<DanceLogic>
{
    /// <summary>The party of the running ball; null outside a ball.</summary>
    public Dance? CurrDance { get; set; }

    /// <summary>The id of the running ball; empty outside a ball.</summary>
    public string mCurrDanceId = "";
}
