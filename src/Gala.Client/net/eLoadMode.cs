namespace Gala.Client.Net;

/// <summary>Where pictures come from: <see cref="Abundle"/> takes them from asset bundles.</summary>
public enum eLoadMode
{
    None = 0,
    Abundle = 1,
}
