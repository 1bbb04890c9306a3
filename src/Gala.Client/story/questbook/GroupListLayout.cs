using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Story.Questbook;

/// <summary>
/// Sizes a group list of the quest book: the page's height until it holds five buttons, then as tall as its
/// buttons. The chapter, NPC and special lists each carry their own kind of it.
/// </summary>
public abstract class GroupListLayout : Behaviour
{
    public const float Width = 1080, PageHeight = 1420, ButtonHeight = 357, Gap = 8;
    public const int GrowsFrom = 5;

    protected override void Awake() => Transform.SizeDelta = new Vector2(Width, PageHeight);

    protected override void Update()
    {
        int children = Transform.ChildCount;
        if (children >= GrowsFrom) Transform.SizeDelta = new Vector2(Width, children * ButtonHeight - Gap);
    }
}

public class ChapterLayout : GroupListLayout;

public class NpcLayout : GroupListLayout;

public class SpecialLayout : GroupListLayout;
