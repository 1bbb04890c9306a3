namespace Gala.Server.Net;

// The prize wheels: what each wheel of hers holds now and what she has drawn from it.
public sealed partial class PlayerState
{
    /// <summary>Her wheels by kind; a wheel she has never opened has none yet.</summary>
    public Dictionary<string, WheelProgress> Wheels { get; set; } = new();
}

public sealed class WheelProgress
{
    /// <summary>The 14 lattices in position order.</summary>
    public List<WheelSlot> Lattices { get; set; } = [];
    /// <summary>Lattices won, which opens the boxes.</summary>
    public int Count { get; set; }
    public int Points { get; set; }
    /// <summary>The boxes received, by level 0 to 3.</summary>
    public List<int> BoxesReceived { get; set; } = [];
    /// <summary>When the next free single draw is due, in Unix seconds; 0 means at once.</summary>
    public long NextFreeAt { get; set; }
    /// <summary>The rare prizes won here, as "type:id".</summary>
    public List<string> RareWon { get; set; } = [];
}

/// <summary>One lattice as it stands: its prize and the weight it is drawn with.</summary>
public sealed class WheelSlot
{
    public string Type { get; set; } = "";
    public int Id { get; set; }
    public int Num { get; set; }
    public bool Rare { get; set; }
    public int Weight { get; set; } = 1;
}
