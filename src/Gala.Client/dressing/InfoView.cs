using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>A line of information in a text of its screen.</summary>
public class InfoView : Behaviour
{
    public Text? info;

    public void SetView(string str)
    {
        if (info is not null) info.Content = str;
    }
}
