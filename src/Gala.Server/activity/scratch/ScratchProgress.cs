namespace Gala.Server.Activity;

/// <summary>One player's scratch card: the gift-list id each scratched cell turned out to hold, and the events she has been paid for.</summary>
public sealed class ScratchProgress
{
    /// <summary>Gift-list id by cell index.</summary>
    public SortedDictionary<int, int> Got { get; set; } = [];

    /// <summary>The indexes of the card's events whose goal she reached and was paid.</summary>
    public List<int> EventsGot { get; set; } = [];
}
