using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>The friends screen's prompts: a text shown for 2 s, and the shared prompt for a server code, under "PartyMainBack".</summary>
public static class FriendPrompts
{
    public const string BackName = "PartyMainBack";
    public const float Seconds = 2;

    public static Transform? Back => SceneObject.Find(BackName)?.Transform;

    /// <summary>The text of <paramref name="textId"/> under the given parent (the background when none), gone after 2 s.</summary>
    public static SceneObject? Show(string textId, Transform? parent = null) =>
        NetErrorPopup.ShowUnder(parent ?? Back, Language.Instance.Get(textId), Seconds);

    public static void Error(int code) => HttpLoop.ErrorSmgPrompt(code, Back, "", 0, 0);
}
