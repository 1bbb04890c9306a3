namespace Gala.Client.Foundation.Text;

using Gala.Engine;

/// <summary>The click event of a text's links: its listeners get the link's name.</summary>
public class HrefClickEvent
{
    private readonly UiEvent<string> _listeners = new();

    public int ListenerCount => _listeners.ListenerCount;
    public void AddListener(Action<string> listener) => _listeners.AddListener(listener);
    public void RemoveListener(Action<string> listener) => _listeners.RemoveListener(listener);
    public void RemoveAllListeners() => _listeners.RemoveAllListeners();
    public void Invoke(string name) => _listeners.Invoke(name);
}

/// <summary>The click event of a text's inline pictures: its listeners get the picture's name.</summary>
public class ImageClickEvent : HrefClickEvent
{
}
