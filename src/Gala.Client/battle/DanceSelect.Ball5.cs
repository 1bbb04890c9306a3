using Gala.Engine;

namespace Gala.Client.Battle;

// The dance a ball dialogue asks for: the least the ball needs before the dance mini-game exists.
public partial class DanceSelect
{
    static DanceSelect() => ProcessState.Register(() => Dance_ID = 0);

    /// <summary>The dance the next dance with an NPC plays.</summary>
    public static int Dance_ID;
}
