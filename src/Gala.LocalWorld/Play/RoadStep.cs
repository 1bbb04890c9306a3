namespace Gala.LocalWorld.Play;

/// <summary>One stage of a road a driver plays: it looks at the screen each frame the hands are free and acts as a player would.</summary>
public abstract class RoadStep
{
    /// <summary>What the stage is, for the line that says where a road stuck.</summary>
    public abstract string Name { get; }

    /// <summary>Looks and acts once; true when the stage is done and the road goes on to the next.</summary>
    public abstract bool Act(Road road);

    /// <summary>What the stage waits for at the moment, added to the line when the road sticks here.</summary>
    public virtual string Waiting => "";
}
