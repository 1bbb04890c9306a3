namespace Gala.Client.Foundation.Ui;

/// <summary>The way a panel slides out of its place.</summary>
public enum Directions
{
    UP = 0,
    DOWN = 1,
    LEFT = 2,
    RIGHT = 3,
}
