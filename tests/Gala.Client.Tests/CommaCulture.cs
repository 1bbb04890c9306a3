using System.Globalization;

namespace Gala.Client.Tests;

/// <summary>
/// Puts a culture that writes decimal commas in force until disposed (the tests run with invariant
/// globalization, so such a culture is made from the invariant one).
/// </summary>
public sealed class CommaCulture : IDisposable
{
    private readonly CultureInfo _before = CultureInfo.CurrentCulture;

    public CommaCulture()
    {
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commas.NumberFormat.NumberDecimalSeparator = ",";
        commas.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = commas;
    }

    public void Dispose() => CultureInfo.CurrentCulture = _before;
}
