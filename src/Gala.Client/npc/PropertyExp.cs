namespace Gala.Client.Npc;

/// <summary>One nature gain as the gain panel shows it.</summary>
public class PropertyExp
{
    /// <summary>The experience key, such as "cool_exp".</summary>
    public string type = "";
    public int Level;
    public int LevelMax;
    /// <summary>Experience for the next level.</summary>
    public int outnum;
    /// <summary>Experience inside the level.</summary>
    public int Current;
    /// <summary>The gain.</summary>
    public int AddExp;
    public int ExtMax;
}
