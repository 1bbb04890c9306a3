using System.Numerics;
using Gala.Engine;

namespace ChampionShip;

// The opponent doll and its waiting mark, until the menu's own scene behaviour holds them.
public partial class ChampionShipMainMenu
{
    public SceneObject? EnemyPart { get; set; }

    public void WaitShow(int side, Vector3 position, bool show, bool mirrored) { }
}
