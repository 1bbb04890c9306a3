namespace Gala.Client.Ball.Views;

/// <summary>What the standalone dialogue view reports that a node asks for next.</summary>
public enum EdanceJump
{
    Jdirect = 0,
    Joption = 1,
    Jterm = 2,
    JFinish = 3,
    Jrival = 4,
    Jselect = 5,
    JFeature = 6,
}
