namespace Game.Sockets;

/// <summary>Meeting an NPC during a party walk in the worn clothes.</summary>
public class ComesOnStage : SerializeMode
{
    public string chapter_id = "";
    public List<int> cloth_id_list = [];

    public ComesOnStage() { }

    public ComesOnStage(string chapter_id, List<int> cloth_id_list)
    {
        Set();
        this.chapter_id = chapter_id;
        this.cloth_id_list = cloth_id_list;
    }
}
