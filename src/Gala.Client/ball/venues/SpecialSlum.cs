using Gala.Engine;

namespace Gala.Client.Ball.Venues;

/// <summary>The slum, named by its venue file.</summary>
public sealed class SpecialSlum() : FileVenue(eSpecialDance.eSlum, "4_fugaitu_2")
{
    public override void SpecialMaxNum(int num)
    {
        Log.Info("贫民窟" + num);
        base.SpecialMaxNum(num);
    }
}
