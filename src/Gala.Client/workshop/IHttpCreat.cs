namespace Gala.Client.Workshop;

/// <summary>A workshop screen's craft action, which the shared craft button asks for.</summary>
public interface IHttpCreat
{
    /// <summary>Performs this screen's craft with the current selection.</summary>
    void HttpCreatSend();
}
