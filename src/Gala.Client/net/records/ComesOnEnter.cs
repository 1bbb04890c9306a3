namespace Game.Sockets;

/// <summary>Asking whether a party can be entered; the body type is added once the dressing room knows it.</summary>
public class ComesOnEnter : ComesOnStage
{
    public string current_time = "";
    public int idiosoma_id;

    public ComesOnEnter() { }

    public ComesOnEnter(string chapter_id, List<int> cloth_id_list, string current_time)
        : base(chapter_id, cloth_id_list) => this.current_time = current_time;

    public void SetIdiosomaId(int id) => idiosoma_id = id;
}
