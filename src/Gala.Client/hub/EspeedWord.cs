namespace Gala.Client.Hub;

/// <summary>The dialogue text speed the buttons of the options page's speed row stand for, in button order.</summary>
public enum EspeedWord
{
    eLevel01 = 0,
    eLevel02 = 1,
    eLevel03 = 2,
}
