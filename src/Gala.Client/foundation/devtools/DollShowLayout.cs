namespace Gala.Client.Foundation.Devtools;

/// <summary>The child paths of the doll show's template that its code reads.</summary>
public static class DollShowLayout
{
    public const string Screen = "Prefab/DevTools/DollShow";
    /// <summary>The doll: its layers, effect host and effect switches.</summary>
    public const string Doll = "Doll";
}
