namespace Game.Sockets;

/// <summary>The outfits of earlier chapters of one theme.</summary>
public class OldSuitsMode : SerializeMode
{
    public int theme_type;

    public OldSuitsMode() { }

    public OldSuitsMode(int theme_type)
    {
        Set();
        this.theme_type = theme_type;
    }
}
