/*
 * Puts both outfits of a contest into one request, with the chapter and the opponent's id.
 */
namespace Game.Sockets;

/// <summary>An outfit contest with another player.</summary>
public class EnemyRivalMode : SerializeMode
{
    public string chapter_id = "";
    public List<int> cloth_id_list = [];
    public string enemy_user_id = "";
    public List<int> enemy_cloth_id_list = [];

    public EnemyRivalMode() { }

    public EnemyRivalMode(string chapter_id, List<int> cloth_id_list, string enemy_user_id, List<int> enemy_cloth_id_list)
    {
        Set();
        this.chapter_id = chapter_id;
        // This list and the opponent's are kept by reference, so the caller's later edits reach
        // the record.
        this.cloth_id_list = cloth_id_list;
        this.enemy_user_id = enemy_user_id;
        this.enemy_cloth_id_list = enemy_cloth_id_list;
    }
}
