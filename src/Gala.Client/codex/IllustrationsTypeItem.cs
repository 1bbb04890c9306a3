using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>The category a codex tab stands for, set in the tab's template.</summary>
public class IllustrationsTypeItem : Behaviour
{
    public IllustrationsClothTypeEnum clothType;
}
