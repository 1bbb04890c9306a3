namespace Gala.Server.Net;

// The once-only posters she has been shown.
public sealed partial class PlayerState
{
    public List<int> PostersShown { get; set; } = [];
}
