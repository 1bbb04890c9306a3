namespace Gala.Client.Battle;

// The dance a ball dialogue asks for: the least the ball needs before the dance mini-game exists. No static
// constructor here, so that the class's own part can register its reset.
public partial class DanceSelect
{
    /// <summary>The dance the next dance with an NPC plays.</summary>
    public static int Dance_ID;
}
