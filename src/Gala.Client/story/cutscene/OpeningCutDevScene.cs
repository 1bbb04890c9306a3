using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Story.Cutscene;

/// <summary>
/// The second part of the opening cut-scene playing by itself, as the prologue would start it: a development
/// scene, so that the cut-scene can be watched before the new-player guide that plays it exists.
/// </summary>
public static class OpeningCutDevScene
{
    public const string Name = "DevOpeningCut";

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        if (Resources.Load<Template>(UIWorldofwarWindowsLayout.Template)?.Instantiate() is not { } window) return;
        UIWorldofwarWindowsLayout.Window.Get(window).PlaySecend(() => Log.Info("opening cut-scene: the prologue goes on"));
    }
}
