namespace Gala.Client.Codex;

/// <summary>Whose filter a toggle group feeds: the codex, or the player-run shop's design house.</summary>
public enum IllKaufhausEnum
{
    IllNone = 0,
    IllKaufhaus = 1,
}
