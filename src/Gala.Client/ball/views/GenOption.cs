namespace Gala.Client.Ball.Views;

/// <summary>The side the speaker stands on, which places the option list opposite.</summary>
public enum GenOption
{
    NoneGN = -1,
    LeftGN = 0,
    RightGN = 1,
}
