namespace Gala.Client.Data.Npcs;

/// <summary>The player's state of one partner, as the server last reported it.</summary>
public class PartnerList
{
    public int npc_id;
    /// <summary>Pinned flag from the server.</summary>
    public int top;
    /// <summary>Busy in a work.</summary>
    public int is_occupied;
    public PartnerNature mature = Zero();
    public PartnerNature simple = Zero();
    public PartnerNature warm = Zero();
    public PartnerNature lively = Zero();
    public PartnerNature pure = Zero();
    public PartnerNature gorgeous = Zero();
    public PartnerNature sexy = Zero();
    public PartnerNature lovely = Zero();
    public PartnerNature grace = Zero();
    public PartnerNature cool = Zero();
    /// <summary>Growth rewards already taken.</summary>
    public List<int> reward_got = new();
    /// <summary>1 once the server has listed the partner.</summary>
    public int owner;

    private static PartnerNature Zero() => new(0, 0, 0, 0, 0);

    /// <summary>The nature of a nature word.</summary>
    /// <exception cref="ArgumentException">The word is no nature.</exception>
    public PartnerNature this[string nature]
    {
        get => nature switch
        {
            "mature" => mature,
            "simple" => simple,
            "warm" => warm,
            "lively" => lively,
            "pure" => pure,
            "gorgeous" => gorgeous,
            "sexy" => sexy,
            "lovely" => lovely,
            "grace" => grace,
            "cool" => cool,
            _ => throw new ArgumentException($"\"{nature}\" is no nature", nameof(nature)),
        };
        set
        {
            switch (nature)
            {
                case "mature": mature = value; break;
                case "simple": simple = value; break;
                case "warm": warm = value; break;
                case "lively": lively = value; break;
                case "pure": pure = value; break;
                case "gorgeous": gorgeous = value; break;
                case "sexy": sexy = value; break;
                case "lovely": lovely = value; break;
                case "grace": grace = value; break;
                case "cool": cool = value; break;
                default: throw new ArgumentException($"\"{nature}\" is no nature", nameof(nature));
            }
        }
    }
}
