/*
 * Keeps the current fight's names, outfits and reply in one static record; showing a waiting mark
 * does nothing here.
 */
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>What the challengers use of the championship's main menu until it is built here.</summary>
public class ChampionShipMainMenu : Behaviour
{
    /// <summary>
    /// The callback swaps in a new record, so a reference kept from before it runs still points at
    /// the old one.
    /// </summary>
    static ChampionShipMainMenu() => ProcessState.Register(() => PVPInfo = new PvpInfo());

    public static PvpInfo PVPInfo = new();

    public SceneObject? EnemyPart { get; set; }

    public void WaitShow(int side, Vector3 position, bool show, bool mirrored) { }

    public class PvpInfo
    {
        public string nickname1 = "";
        public List<int> clothlist1 = [];
        public string nickname2 = "";
        public List<int> clothlist2 = [];
        public string smg = "";
        public List<int> flower = [];
        public int rank;
        public string theme = "";

        /// <summary>
        /// Returns a new empty list whatever the ids, null included.
        /// </summary>
        public List<ClothModle> GetClothlist(List<int>? ids) => [];
    }
}
