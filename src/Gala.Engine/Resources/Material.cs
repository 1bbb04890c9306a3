/*
 * Holds a shader name and four separate tables of values keyed by property name, one per value
 * type. Setters add or overwrite an entry, and getters return a fallback for a missing name
 * instead of throwing. No name is checked against the shader.
 */
namespace Gala.Engine;

/// <summary>
/// How a graphic is drawn: a shader name with named textures, colours and numbers. The split-alpha shader
/// "Test/AlphaTex" takes its colour from "_MainTex" and its alpha from "_AlphaTex".
/// </summary>
public sealed class Material : Asset
{
    public const string SplitAlphaShader = "Test/AlphaTex";
    public const string MainTexture = "_MainTex";
    public const string AlphaTexture = "_AlphaTex";

    /// <summary>
    /// Keys compare case-sensitively, and one name may sit in several tables at once without
    /// clashing.
    /// </summary>
    private readonly Dictionary<string, Texture2D?> _textures = new();
    private readonly Dictionary<string, float> _floats = new();
    private readonly Dictionary<string, Color> _colors = new();
    private readonly Dictionary<string, System.Numerics.Vector4> _vectors = new();

    public Material(string shader) { Shader = shader; Name = shader; }

    /// <summary>
    /// Each table is copied entry by entry, so a later Set on either material leaves the other
    /// alone; the Texture2D objects themselves stay shared.
    /// </summary>
    public Material(Material other) : this(other.Shader)
    {
        Name = other.Name;
        foreach (var (k, v) in other._textures) _textures[k] = v;
        foreach (var (k, v) in other._floats) _floats[k] = v;
        foreach (var (k, v) in other._colors) _colors[k] = v;
        foreach (var (k, v) in other._vectors) _vectors[k] = v;
    }

    /// <summary>
    /// Setting this leaves Name and the stored properties as they were.
    /// </summary>
    public string Shader { get; set; }

    public Texture2D? GetTexture(string name) => _textures.GetValueOrDefault(name);
    public void SetTexture(string name, Texture2D? texture) => _textures[name] = texture;
    /// <summary>
    /// A texture set to null still counts as present, which GetTexture alone cannot tell from one
    /// never set.
    /// </summary>
    public bool HasProperty(string name) => _textures.ContainsKey(name) || _floats.ContainsKey(name) || _colors.ContainsKey(name) || _vectors.ContainsKey(name);
    public float GetFloat(string name) => _floats.GetValueOrDefault(name);
    public void SetFloat(string name, float value) => _floats[name] = value;
    /// <summary>
    /// A colour never set reads as white, while a missing float or vector reads as zero.
    /// </summary>
    public Color GetColor(string name) => _colors.TryGetValue(name, out var c) ? c : Color.White;
    public void SetColor(string name, Color value) => _colors[name] = value;
    public System.Numerics.Vector4 GetVector(string name) => _vectors.GetValueOrDefault(name);
    public void SetVector(string name, System.Numerics.Vector4 value) => _vectors[name] = value;

    public Texture2D? MainTex { get => GetTexture(MainTexture); set => SetTexture(MainTexture, value); }

    public static Material SplitAlpha(Texture2D colour, Texture2D alpha)
    {
        var m = new Material(SplitAlphaShader);
        m.SetTexture(MainTexture, colour);
        m.SetTexture(AlphaTexture, alpha);
        return m;
    }
}
