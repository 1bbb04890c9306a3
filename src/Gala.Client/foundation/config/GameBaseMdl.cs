namespace Gala.Client.Foundation.Config;

/// <summary>
/// Base of table models. <see cref="ResetData"/> with true loads the table when it is not loaded yet; with
/// false it drops what is loaded and loads again.
/// </summary>
public class GameBaseMdl
{
    public virtual void ResetData(bool isReset) { }
}
