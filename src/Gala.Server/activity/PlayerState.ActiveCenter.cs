using Gala.Server.Activity;

namespace Gala.Server.Net;

// Her figures in the activity centre's activities that no other part of her state counts.
public sealed partial class PlayerState
{
    /// <summary>By activity id; an activity she has no entry for reads as all zero, and she as a new player.</summary>
    public Dictionary<int, ActivityFigures> ActivityFigures { get; set; } = [];

    /// <summary>The centre's notices, festivals and prize wheels whose red dot has been raised for her, by activity id.</summary>
    public List<int> ActivityDotsTold { get; set; } = [];
}
