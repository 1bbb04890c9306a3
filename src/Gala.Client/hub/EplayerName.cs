namespace Gala.Client.Hub;

/// <summary>The name mode the buttons of the options page's name row stand for, in button order.</summary>
public enum EplayerName
{
    ePlayer = 0,
    eRole = 1,
}
