using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Dressing.Search;

/// <summary>
/// One tag of the search panel's tag grid: its label and its highlight. The item and its highlight are named by
/// the tag's text id, so the panel and its chips find an item by the id alone.
/// </summary>
public class SearouTagItem : MonoBehave
{
    public Text? content;
    public Image? image;

    public void SetTag(string tag_la_id)
    {
        if (content is not null) content.Content = Language.Instance.Get(tag_la_id);
        if (image is not null) image.SceneObject.Name = tag_la_id;
        SceneObject.Name = tag_la_id;
    }
}
