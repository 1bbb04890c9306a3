using Gala.Client.Ball.State;
using Gala.Engine;

namespace Gala.Client.Ball;

/// <summary>The last favour rise a hobby answer reported, which the NPC menu animates.</summary>
public class NpcLoves
{
    static NpcLoves() => ProcessState.Register(() => danceNpcLoves = null);

    public static DanceLoves? danceNpcLoves;

    public static DanceLoves? DanceNpcLoves { get => danceNpcLoves; set => danceNpcLoves = value; }
}
