namespace Gala.Engine;

/// <summary>Something that sets rectangles during a layout pass: widths first, then heights.</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();
    void SetLayoutVertical();
}

/// <summary>A controller that places and sizes its object's children.</summary>
public interface ILayoutGroup : ILayoutController { }

/// <summary>A controller that sizes its own object; it runs as soon as its object's sizes are known, before any group places it.</summary>
public interface ILayoutSelfController : ILayoutController { }

/// <summary>A child that layout groups leave alone when it says so.</summary>
public interface ILayoutIgnorer
{
    bool IgnoreLayout { get; }
}
