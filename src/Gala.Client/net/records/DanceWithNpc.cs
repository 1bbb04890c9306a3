/*
 * Adds the music id to the chapter, NPC and outfit fields inherited from RivalNpcMode, which the
 * constructor assigns itself after calling Set.
 */
namespace Game.Sockets;

/// <summary>Dancing with an NPC to the music playing.</summary>
public class DanceWithNpc : RivalNpcMode
{
    public int music_id;

    public DanceWithNpc() { }

    public DanceWithNpc(string chapter_id, string npc_id, List<int> cloth_id_list, int music_id)
    {
        Set();
        this.chapter_id = chapter_id;
        this.npc_id = npc_id;
        this.cloth_id_list = cloth_id_list;
        this.music_id = music_id;
    }
}
