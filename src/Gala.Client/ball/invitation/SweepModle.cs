using Gala.Engine;

namespace Gala.Client.Ball.Invitation;

/// <summary>One saved outfit the sweep panel lists: its name and its cloth ids.</summary>
public class SweepModle
{
    /// <summary>The theme of the party to be swept; the card sets it when it is filled, the venue detail when it opens the panel.</summary>
    public static string currTitle = "";

    public string sweepSuitName = "";
    private List<string>? clothList;

    public List<string> sweepClothList
    {
        get => clothList ??= [];
        set => clothList = value;
    }

    static SweepModle() => ProcessState.Register(() => currTitle = "");
}
