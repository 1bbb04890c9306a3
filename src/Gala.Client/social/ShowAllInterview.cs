using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>Shows, every frame, what another label shows: a second, larger view of a text (a self-introduction read whole).</summary>
public class ShowAllInterview : Behaviour
{
    /// <summary>The label whose text is copied.</summary>
    public Text? Text;

    protected override void Update()
    {
        if (Text.IsAlive() && GetComponent<Text>() is { } own && !ReferenceEquals(own, Text)) own.Content = Text!.Content;
    }
}
