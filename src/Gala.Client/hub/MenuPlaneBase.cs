namespace Gala.Client.Hub;

/// <summary>What a tabbed window's menu holds: a text id per tab and a page per tab.</summary>
public abstract class MenuPlaneBase
{
    public string[] mContent = [];
    public IPlayerInfo[] mIPlayerInfo = [];

    /// <summary>Takes the click listeners off the pages' buttons as the window closes.</summary>
    public virtual void RemoveAllOnClick()
    {
    }
}
