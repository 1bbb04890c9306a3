/*
 * Hooks the animation types into the shared asset and template registries from a module
 * initializer, which the runtime runs once without an explicit call.
 */
using System.Runtime.CompilerServices;

namespace Gala.Engine;

/// <summary>Makes clips loadable as assets, and curves and animator states readable from templates.</summary>
internal static class AnimationFormats
{
#pragma warning disable CA2255 // The engine is its own host: its asset kinds must be known before the first asset is read.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register()
    {
        AssetLoaders.Register<AnimationClip>([AnimationClip.Extension], AnimationClip.Load);
        // Parse needs only the node, so the lambda drops the other two arguments.
        TemplateValues.Register(typeof(AnimationCurve), (node, _, _) => AnimationCurve.Parse(node));
        // Read throws TemplateException when a state has no name.
        TemplateValues.Register(typeof(AnimatorState), AnimatorState.Read);
        TemplateValues.Register(typeof(AnimatorTransition), AnimatorTransition.Read);
    }
}
