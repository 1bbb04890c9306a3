using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Foundation.Config;

/// <summary>The feature controllers by name; the first controller registered under a name keeps it.</summary>
public sealed class GameControl : Singleton<GameControl>
{
    public readonly Dictionary<string, BaseControl> mControlDic = new(StringComparer.Ordinal);

    public static void AddControl(string? key, BaseControl? control)
    {
        if (control is null || string.IsNullOrEmpty(key)) return;
        Instance.mControlDic.TryAdd(key, control);
    }

    /// <summary>
    /// The controller under the name, made when absent; null when it cannot be made. A controller of another
    /// type under the name is a programming mistake and raises a cast error.
    /// </summary>
    public static T? GetControl<T>(string key) where T : BaseControl, new()
    {
        if (Instance.mControlDic.TryGetValue(key, out var found)) return (T)found;
        try
        {
            var control = new T();
            AddControl(key, control);
            return control;
        }
        catch (Exception e)
        {
            Log.Error($"controller {key} could not be made: {e.Message}");
            return null;
        }
    }
}
