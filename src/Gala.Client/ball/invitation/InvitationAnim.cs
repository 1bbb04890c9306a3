using Gala.Engine;

namespace Gala.Client.Ball.Invitation;

/// <summary>Fades its object in (an image, else a text, else the images of its direct children), then removes itself.</summary>
public class InvitationAnim : Behaviour
{
    public const float Step = 0.05f;
    public static readonly Color TextInk = new(0.29f, 0.2353f, 0.2588f, 1);

    private readonly List<Graphic> faded = new();

    protected override void Awake()
    {
        if (GetComponent<Image>() is { } image) faded.Add(image);
        else if (GetComponent<Text>() is { } text) faded.Add(text);
        else
            for (int i = 0; i < SceneObject.ChildCount; i++)
                if (SceneObject.GetChild(i).GetComponent<Image>() is { } child) faded.Add(child);
        // A picture made clear because it has nothing to show (a theme without a title picture) stays clear.
        faded.RemoveAll(g => g.Color.A == 0);
        foreach (var g in faded) g.Color = Final(g) with { A = 0 };
    }

    protected override void Update()
    {
        bool done = false;
        foreach (var g in faded)
        {
            if (!g.IsAlive()) continue;
            if (g.Color.A <= 1) g.Color = g.Color with { A = g.Color.A + Step };
            else
            {
                g.Color = Final(g);
                done = true;
            }
        }
        if (done || faded.Count == 0) Destroy(this);
    }

    private static Color Final(Graphic g) => g is Text ? TextInk : Color.White;
}
