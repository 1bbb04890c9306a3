using System.Globalization;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>A score on screen: its total in a text and its share on a bar.</summary>
public class DanceScoreView : Behaviour
{
    public Text? totalDSV;
    public Scrollbar? sbarDSV;

    public void SetTotal(int s2)
    {
        if (totalDSV is not null) totalDSV.Content = s2.ToString(CultureInfo.InvariantCulture);
    }

    public void SetSize(float t)
    {
        if (sbarDSV is not null) sbarDSV.Size = t;
    }
}
