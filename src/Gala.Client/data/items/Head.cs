namespace Gala.Client.Data.Items;

/// <summary>A player portrait with the player's count of it and its "new" mark.</summary>
public class Head
{
    public string mKey;
    public string mContent = "";
    public string mName = "";
    public string mSource = "";
    public string mMaterial = "";
    public string mHeadName = "";
    public int num;
    public int newHeads;

    public Head(string key) => mKey = key;

    public string Key => mKey;

    /// <summary>Sets the count; a rise that is not a reset marks the portrait new.</summary>
    public void Num(int value, bool reset)
    {
        if (!reset && value > num) newHeads = 1;
        num = value;
    }
}
