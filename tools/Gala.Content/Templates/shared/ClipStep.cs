using System.Text;
using Gala.Content.Build;
using Gala.Engine;

namespace Gala.Content.Templates.Shared;

/// <summary>Writes the built-in animation clips that templates play under "Resources/" as "{path}.anim.json".</summary>
internal static class ClipStep
{
    public static void Run(OutputSet outputs, IEnumerable<(string Path, AnimationClip Clip)> clips)
    {
        foreach (var (path, clip) in clips)
        {
            var json = clip.ToJson();
            outputs.Produce(ShippedPaths.Resources + path + AnimationClip.Extension, Hash.Of("clip", json), () => Encoding.UTF8.GetBytes(json));
        }
    }
}
