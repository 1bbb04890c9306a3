namespace Gala.Client.Boot;

/// <summary>The phases a bundle update reports; its listeners treat <see cref="Error"/> like <see cref="Finish"/>.</summary>
public enum eDown
{
    None = 0,
    Start = 1,
    Finish = 2,
    Update = 3,
    Error = 4,
}

/// <summary>The report of a bundle update's phase.</summary>
public delegate void DelStartOrFinish(eDown down);
