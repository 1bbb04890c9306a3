namespace Gala.Client.Ball.Invitation;

/// <summary>The kind of party swept; it decides which part of the reply is told and what is refreshed after.</summary>
public enum SweepEnum
{
    Party = 0,
    Slum = 1,
    Maid = 2,
    Tower = 3,
    Bar = 4,
    // The square has no sweep kind; its detail never offers sweeping.
    Square = 5,
}
