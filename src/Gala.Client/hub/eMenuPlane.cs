namespace Gala.Client.Hub;

/// <summary>The kinds of tabbed window; only the player window has a menu.</summary>
public enum eMenuPlane
{
    eNone = 0,
    ePlayInfo = 1,
    ePlayNature = 2,
}
