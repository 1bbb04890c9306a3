using Gala.Client.Data.Clothes;
using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>
/// The championship's dress-change module. A least form: it holds the outfit being changed; saving a named
/// outfit in the championship takes it in place of the dressing room's.
/// </summary>
public static class GeneralReplacemenlControl
{
    static GeneralReplacemenlControl() => ProcessState.Register(() => Current.Clear());

    private static readonly List<IconModle> Current = new();

    public static List<IconModle> GetCurrentCloth() => Current;
}
