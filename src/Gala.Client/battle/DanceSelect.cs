using Gala.Engine;

namespace Gala.Client.Battle;

/// <summary>
/// The switches the ball's dialogue sets before a dance with an NPC: whether the debut plays the dance game or
/// only the dance animation, and which dance it plays (0: chosen by the NPC's favour).
/// </summary>
public partial class DanceSelect
{
    public static bool PlayDanceGame;
    public static int Dance_ID;

    static DanceSelect() => ProcessState.Register(() => { PlayDanceGame = false; Dance_ID = 0; });
}
