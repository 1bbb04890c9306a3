namespace Gala.Client.Foundation.Ui;

/// <summary>The scene names of one scene change.</summary>
public class OverdoLoad
{
    public string? ODLnextScenceName;
    public string? ODLlastScenceName;
}
