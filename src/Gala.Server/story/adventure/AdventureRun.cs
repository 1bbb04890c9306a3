namespace Gala.Server.Story.Adventure;

/// <summary>One board under way: where the piece stands, the dice she holds and what the board resumes.</summary>
public sealed class AdventureRun
{
    public const int SpecialDice = 6;

    /// <summary>The serial of the cell the piece stands on; 1 is the start.</summary>
    public int Serial { get; set; } = 1;

    /// <summary>Stocks of the six special dice, in die-id order.</summary>
    public List<int> Dice { get; set; } = [.. Enumerable.Repeat(AdventureRules.StartDice, SpecialDice)];

    public int TreasureCharge { get; set; }
    public int TreasureDice { get; set; } = AdventureRules.StartTreasureDice;

    /// <summary>Serials whose first-touch gift is taken.</summary>
    public List<int> Touched { get; set; } = [];

    /// <summary>Serials whose once-only treasure is opened.</summary>
    public List<int> OpenedTreasures { get; set; } = [];

    /// <summary>What entering resumes: "move" while the landing cell's event is still to be asked, "end" while a roll is awaited.</summary>
    public string Status { get; set; } = AdventureRules.AwaitRoll;

    /// <summary>Whether the gifts of the cell the piece stands on were claimed; each landing gives them once.</summary>
    public bool GiftsClaimed { get; set; }

    /// <summary>Whether the party of the cell the piece stands on was settled; each landing settles it once.</summary>
    public bool PartySettled { get; set; }
}
