using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>
/// The suit list that opens the detail. A least form: the detail tells it of a body change, on which the list
/// refreshes its pieces panel; neither the list screen nor that panel is built yet, so nothing is refreshed.
/// </summary>
public class SuitList : Behaviour
{
    public void SetStateShowSuitPartInfo() { }
}
