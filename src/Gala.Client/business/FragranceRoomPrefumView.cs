using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The perfume room. A least stub: its search filter and the wish that the search panel start empty; the room
/// lists again on the event "FragranceRoomPrefumViewSearou" once it is built.
/// </summary>
public static class FragranceRoomPrefumView
{
    static FragranceRoomPrefumView() => ProcessState.Register(() =>
    {
        mTagFragrance = new string[8];
        isCrear = false;
    });

    /// <summary>Tag names in 0..3, the name text in 4, nature words in 5..7.</summary>
    public static string[] mTagFragrance = new string[8];
    public static bool isCrear;
}
