namespace Gala.Client.Foundation.Ui;

/// <summary>
/// What code relies on in one screen template: components on its root, and children found by position or
/// by a path of names, each with the name and components expected there. The content build checks every
/// template it writes against these.
/// </summary>
public sealed record ScreenContract(string TemplatePath, string[] RootComponents, ScreenChild[] Children, string Note = "");

/// <summary>
/// One child a screen relies on. <see cref="Positions"/> are child positions from the root (counted from 0);
/// when they are empty, <see cref="NamePath"/> ("InitMgr/Panel/Backgb") finds the child by names instead.
/// </summary>
public sealed record ScreenChild(int[] Positions, string? NamePath, string? Name, string[] Components)
{
    public static ScreenChild At(int[] positions, string? name = null, params string[] components) =>
        new(positions, null, name, components);

    public static ScreenChild Named(string namePath, params string[] components) =>
        new([], namePath, namePath[(namePath.LastIndexOf('/') + 1)..], components);
}
