namespace Vellicor;

/// <param name="rotationSpeed">Degrees a frame, clockwise. Frames, because the time scale is 0 while a scene loads.</param>
public sealed class LoadingScreen(INode indicator, float rotationSpeed = 150) : Component
{
    protected override void Update() => indicator.Owner.Rect.Rotation = (indicator.Owner.Rect.Rotation - rotationSpeed) % 360;
}
