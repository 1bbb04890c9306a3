using System.Globalization;

namespace Gala.Server.Activity.Scenario;

internal static class ScenarioNumbers
{
    /// <summary>A whole number sent as a number or as text; anything else is -1, which names nothing.</summary>
    public static int Of(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : -1;
}
