/*
 * Turns each screen's node tree into JSON text and hands it to the output set with its path, a
 * hash and a callback for the bytes.
 */
using System.Text;
using System.Text.Json;
using Gala.Content.Build;

namespace Gala.Content.Templates.Shared;

/// <summary>Writes the built-in screen templates under "Resources/" as "{path}.template.json".</summary>
internal static class TemplateStep
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static void Run(OutputSet outputs, IEnumerable<(string Path, UiNode Root)> screens)
    {
        foreach (var (path, root) in screens)
        {
            var json = root.ToJson().ToJsonString(Indented);
            // The hash covers the indented text, so changing the format options changes it too.
            outputs.Produce(ShippedPaths.Resources + path + Gala.Engine.Template.Extension, Hash.Of("template", json), () => Encoding.UTF8.GetBytes(json));
        }
    }
}
