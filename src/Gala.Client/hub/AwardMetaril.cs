/*
 * Finds a material in the shared stream and supplies AwardShow with its display values and credit
 * action.
 */
using System.Globalization;
using Gala.Client.Data.Items;

namespace Gala.Client.Hub;

/// <summary>Materials: the holding grows by the count.</summary>
public class AwardMetaril() : AwardItem("AwardMateriaEnd")
{
    public MateriaStream mMateriaStream = MateriaStream.Instance;

    protected override bool ShowsBeforeFilling => true;

    /// <summary>
    /// Lookup alone changes no holding; AwardShow runs the lambda before making the pop-up, so the
    /// credit stands even if none is made.
    /// </summary>
    public override Shown? Lookup(int mGoodId) =>
        mMateriaStream.GetMateria(mGoodId) is { } materia
            ? new Shown(materia.Icon.ToString(CultureInfo.InvariantCulture), materia.MateriaName, 1, num => materia.HoldNum += num)
            : null;
}
