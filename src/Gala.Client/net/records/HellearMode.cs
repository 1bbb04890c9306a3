namespace Game.Sockets;

/// <summary>Listening in on a talk during a party walk.</summary>
public class HellearMode : AccountsMode
{
    public string dialog_tree_id = "";
    public string next_word_id = "";

    public HellearMode() { }

    public HellearMode(string chapter_id, string dialog_tree_id, string next_word_id)
    {
        Set();
        this.chapter_id = chapter_id;
        this.dialog_tree_id = dialog_tree_id;
        this.next_word_id = next_word_id;
    }
}
