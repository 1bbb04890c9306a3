namespace Gala.Client.Ball.Invitation;

/// <summary>The kind of party swept, which decides what the sweep's reply tells and what it refreshes.</summary>
public enum SweepEnum
{
    Party = 0,
    Slum = 1,
    Maid = 2,
    Tower = 3,
    Bar = 4,
    Square = 5,
}
