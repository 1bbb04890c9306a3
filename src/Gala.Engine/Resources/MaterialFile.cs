using System.Text.Json.Nodes;

namespace Gala.Engine;

/// <summary>
/// A material shipped as a file: JSON naming its shader ({"shader": "UI/Default"}); its main texture is the
/// picture of the same name beside it, when there is one.
/// </summary>
public static class MaterialFile
{
    public const string Extension = ".mat", DefaultShader = "UI/Default";

    internal static IReadOnlyList<Material> Load(AssetLoaders.AssetFile file)
    {
        var doc = JsonNode.Parse(file.Bytes) as JsonObject;
        var material = new Material((string?)doc?["shader"] ?? DefaultShader) { Name = file.Name };
        var picture = file.Sibling(".png") ?? file.Sibling(".jpg");
        if (picture is not null) material.MainTex = Texture2D.FromFile(file.Name, picture);
        return [material];
    }
}
