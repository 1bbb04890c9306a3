namespace Gala.Engine;

/// <summary>
/// Declares what a screen's code reads of a screen template, so the content build can fail when the template
/// lacks it. Each child is a path from the template's root: '/'-separated child positions or names ("1",
/// "0/Title", "Bar/2"), optionally ending in ":Type" for a component the child must carry ("2:Button").
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public sealed class TemplateRequiresAttribute(string templatePath, params string[] children) : Attribute
{
    /// <summary>The template's path: a built-in resource path ("Prefab/ScenePath/DownLoadUIForm"), or a bundle
    /// path and the template's name inside it ("AbundleUI/prizewheel.vexa3d/Wheel").</summary>
    public string TemplatePath { get; } = templatePath;
    public string[] Children { get; } = children;
}
