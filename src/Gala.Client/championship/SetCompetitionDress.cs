using Gala.Client.Data.Clothes;

namespace Game.Sockets;

/// <summary>The competition outfit and its name; the body's base pieces are not sent.</summary>
public class SetCompetitionDress : SerializeMode
{
    /// <summary>Base pieces every outfit carries; the competition keeps them out of its list.</summary>
    public static readonly int[] LeftOut = [1000001, 1000015, 1000020, 1000026];

    public List<int> cloth_list = [];
    public string name = "";

    public SetCompetitionDress() { }

    public SetCompetitionDress(IEnumerable<ClothModle> clothes, string name)
    {
        Set();
        this.name = name;
        cloth_list = clothes.Select(c => c.cCDid).Where(id => !LeftOut.Contains(id)).ToList();
    }
}
