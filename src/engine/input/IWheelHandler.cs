namespace Plumeline.Engine;

public interface IWheelHandler
{
    /// <param name="notches">Positive when the wheel turns away from the user.</param>
    void OnWheel(float notches);
}
