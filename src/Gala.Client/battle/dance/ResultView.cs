using System.Collections;
using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>One result row: its "Perfect", "Miss" or "Undone" picture fades in.</summary>
public class ResultView : Behaviour
{
    private const float Speed = 5;
    private Graphic? perfect, miss, undone;

    /// <summary>The word the row shows: perfect, miss or undone; empty before.</summary>
    public string Shown { get; private set; } = "";

    protected override void Awake()
    {
        perfect = ResultRowLayout.Perfect.GetOrNull(SceneObject);
        miss = ResultRowLayout.Miss.GetOrNull(SceneObject);
        undone = ResultRowLayout.Undone.GetOrNull(SceneObject);
    }

    public void Perfect() => Show(perfect, "perfect");
    public void Miss() => Show(miss, "miss");
    public void Undone() => Show(undone, "undone");

    private void Show(Graphic? image, string word)
    {
        Shown = word;
        if (image != null) StartRoutine(FadeIn(image));
    }

    public IEnumerator FadeIn(Graphic image)
    {
        while (image.Color.A < 1)
        {
            image.Color = image.Color with { A = Math.Min(1, image.Color.A + Time.DeltaTime * Speed) };
            yield return null;
        }
    }
}
