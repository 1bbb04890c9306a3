using Game.Sockets;

namespace Gala.Client.Battle.Dance;

public partial class ClearingController
{
    /// <summary>The report of one dance game ("dance_little_game"): the NPC, its favour level, the seconds used, a 1 per right section and the dance the dialogue chose.</summary>
    public class DanceGameMode : SerializeMode
    {
        public string npc_id = "";
        public string npc_level = "";
        public string time = "";
        public List<int> results_list = [];
        public int dt;

        public DanceGameMode() => Set();

        public DanceGameMode(string npc_id, string npc_level, string time, List<int> results_list, int dt) : this()
        {
            this.npc_id = npc_id;
            this.npc_level = npc_level;
            this.time = time;
            this.results_list = results_list;
            this.dt = dt;
        }
    }
}
