/*
 * Carries one outfit to the server as the JSON of the save request, and is held by PlayerSet as
 * the pending save from which AddDress fills the local entry.
 */
using Game.Sockets;

namespace _SetFrame;

public static partial class PlayerSet
{
    /// <summary>The save request of "save_dress".</summary>
    public sealed class setHttp : SerializeMode
    {
        public int dress_num;
        public string name = "";
        public string icon = "";
        public List<int> cloth_id_list = [];
        public int idiosoma_id;
        public string offset = "";

        public setHttp() { }

        public setHttp(int dress_num, string name, string icon)
        {
            Set();
            this.dress_num = dress_num;
            this.name = name;
            this.icon = icon;
        }
    }
}
