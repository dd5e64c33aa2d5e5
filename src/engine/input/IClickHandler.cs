namespace Plumeline.Engine;

/// <summary>A click is a press and a release over the same handling object, with no drag between.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}
