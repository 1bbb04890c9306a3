namespace Gala.Client.Workshop;

/// <summary>The change mark of a nature row when two clothes are compared.</summary>
public enum eNatureValue
{
    eNatureNone = 0,
    eNatureUp = 1,
    eNatureDown = 2,
}
