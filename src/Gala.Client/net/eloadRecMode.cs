namespace Gala.Client.Net;

/// <summary>Where configuration texts are read from first; only <see cref="RecPersistent"/> means downloaded files are in use.</summary>
public enum eloadRecMode
{
    None = 0,
    RecStreaming = 1,
    RecPersistent = 2,
}
