namespace Gala.Server.Net;

// The once-only posters she has been shown, and those pushed to her (each is pushed once).
public sealed partial class PlayerState
{
    public List<int> PostersShown { get; set; } = [];
    public List<int> PostersPushed { get; set; } = [];
}
