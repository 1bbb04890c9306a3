namespace Gala.Server.Activity.Festival;

/// <summary>
/// Her part in one festival: the days she came to it, the gifts she has claimed row by row (the day of a daily
/// row's gift, <see cref="FestivalRules.Once"/> for a row's one gift), the festival items of each row not yet
/// exchanged, her benediction points, the point total that fills the bar, and the boxes she has opened.
/// </summary>
public sealed class FestivalRecord
{
    public int FestivalId { get; set; }
    public List<string> VisitDays { get; set; } = [];
    public Dictionary<int, List<string>> Claimed { get; set; } = [];
    public Dictionary<int, int> Items { get; set; } = [];
    public int Points { get; set; }
    public int Total { get; set; }
    public List<int> BoxGot { get; set; } = [];
}
