using Gala.Client.Foundation.Config;

namespace Gala.Client.Ball.Venues;

/// <summary>A venue without a file: its name is the common venue text, its description and function empty.</summary>
public abstract class PlainVenue : SpecialDance
{
    public const string NameText = "21291";

    protected PlainVenue() => addrName = Language.Instance.Get(NameText);
}
