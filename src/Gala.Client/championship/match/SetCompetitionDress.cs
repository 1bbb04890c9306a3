using Gala.Client.Data.Clothes;

namespace Game.Sockets;

/// <summary>The body of "set_competition_dress": the entry's cloth ids, without the four basic pieces, and its name.</summary>
public class SetCompetitionDress : SerializeMode
{
    public List<int> cloth_list = [];
    public string name = "";

    public SetCompetitionDress() { }

    public SetCompetitionDress(IEnumerable<ClothModle>? clothes, string name)
    {
        Set();
        this.name = name;
        cloth_list = (clothes ?? []).Select(c => c.cCDid).Where(id => !ClothModle.IsBasicPiece(id)).ToList();
    }
}
