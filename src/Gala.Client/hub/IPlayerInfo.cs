using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>One page of the player window.</summary>
public interface IPlayerInfo
{
    /// <summary>Builds the page under <paramref name="parent"/> unless it exists.</summary>
    void PlayerInfoGet(Transform parent);

    /// <summary>Shows or hides the page object when it exists.</summary>
    void SetActive(bool isActive);

    /// <summary>The name of the page's title picture.</summary>
    string TitleName { get; }
}
