using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The special-offer banner. A least stub: only the flag the login screen clears; the shop issue builds the
/// banner on it.
/// </summary>
public static class _SpecialOffersView
{
    static _SpecialOffersView() => ProcessState.Register(() => SpecialOffersFirst = false);

    /// <summary>The banner has been shown since the last login; the hub shows it and sets this when it is false.</summary>
    public static bool SpecialOffersFirst;
}
