/*
 * Builds the record from an assembly's attributes, with fallbacks for absent ones, and the
 * caller's mode.
 */
using System.Reflection;

namespace Gala.DevScenes;

/// <summary>The build's name and version, as the project file gives them.</summary>
public sealed record AppInfo(string Name, string Version, string Mode)
{
    public static AppInfo Of(Assembly assembly, string mode)
    {
        string name = assembly.GetCustomAttribute<AssemblyProductAttribute>()?.Product ?? "Gala";
        string version = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0";
        // Cuts build metadata from the version: "1.2.0+abc" gives "1.2.0", and one without a plus
        // stays whole.
        int plus = version.IndexOf('+');
        return new AppInfo(name, plus < 0 ? version : version[..plus], mode);
    }
}
