namespace Gala.Engine;

/// <summary>One copy of a template being made: references inside it are resolved against its root.</summary>
public sealed class TemplateContext
{
    private readonly List<Action> _late = new();

    internal TemplateContext(Template template) => Template = template;

    public Template Template { get; }
    public SceneObject Root { get; internal set; } = null!;

    /// <summary>An object or component of this copy by its path from the root ("" is the root itself).</summary>
    public object? Reference(string path, Type target)
    {
        var obj = path.Length == 0 ? Root : Root.FindChild(path)
            ?? throw new TemplateException($"Template {Template.Name}: no child at '{path}'.");
        if (target == typeof(SceneObject)) return obj;
        if (target == typeof(Transform)) return obj.Transform;
        return obj.GetComponent(target) ?? throw new TemplateException($"Template {Template.Name}: '{path}' has no {target.Name}.");
    }

    internal void Later(Action apply) => _late.Add(apply);

    internal void RunLater()
    {
        foreach (var a in _late) a();
        _late.Clear();
    }
}
