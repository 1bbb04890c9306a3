namespace Gala.Client.Boot;

/// <summary>The record of "change_nickname".</summary>
public sealed class NewName
{
    public string uid = "";
    /// <summary>The new nickname.</summary>
    public string text = "";
}
