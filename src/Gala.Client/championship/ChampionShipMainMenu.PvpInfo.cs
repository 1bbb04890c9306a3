using Gala.Client.Data.Clothes;

namespace ChampionShip;

public partial class ChampionShipMainMenu
{
    /// <summary>The fight under way: both sides' names and outfits, the server's verdict, and the arena's rank and theme.</summary>
    public class PvpInfo
    {
        public string nickname1 = "";
        /// <summary>The player's fight outfit, the body last.</summary>
        public List<int> clothlist1 = [];
        public string nickname2 = "";
        /// <summary>The opponent's outfit, the body first.</summary>
        public List<int> clothlist2 = [];
        /// <summary>The whole reply of the fight.</summary>
        public string smg = "";
        /// <summary>The opponent's flowers for each of the ten natures.</summary>
        public List<int> flower = [];
        public int rank;
        /// <summary>The arena's theme tag, which the dress-change screen sorts and scores by.</summary>
        public string theme = "";

        /// <summary>The cloth models of the ids in order; ids the clothing table lacks are skipped.</summary>
        public List<ClothModle> GetClothlist(List<int>? ids)
        {
            var clothes = new List<ClothModle>();
            if (ids is null) return clothes;
            foreach (int id in ids)
                if (ClothModleMgr.Instance.ClothIdToClothModleGet(id) is { } cloth) clothes.Add(cloth);
            return clothes;
        }
    }
}
