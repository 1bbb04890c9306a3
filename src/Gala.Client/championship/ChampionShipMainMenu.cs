using Gala.Engine;

namespace ChampionShip;

/// <summary>
/// The championship's one scene object: the menu of the season's entries with the arena's countdown and the
/// player's defence doll, and the owner of every other championship screen, of which it shows one at a time.
/// </summary>
public partial class ChampionShipMainMenu : Behaviour
{
}
