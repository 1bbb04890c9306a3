namespace Gala.Server.Net;

// When each cloth came into the wardrobe, for the list of new clothes.
public sealed partial class PlayerState
{
    /// <summary>
    /// Adds pieces of a cloth; a cloth the player did not hold yet (or held none of) is stamped with the time,
    /// so it counts as new from now on, while more of a cloth she already has keeps its first time.
    /// </summary>
    public void GainCloth(int clothId, int num, DateTimeOffset now)
    {
        if (!Clothes.TryGetValue(clothId, out var owned)) Clothes[clothId] = owned = new OwnedCloth();
        if (owned.Num <= 0 || owned.ObtainedAt == 0) owned.ObtainedAt = now.ToUnixTimeSeconds();
        owned.Num += num;
    }
}
