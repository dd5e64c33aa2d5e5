namespace Plumeline.Engine;

/// <summary>The screen of the device. In a window it is the letterboxed picture, which has no notch.</summary>
public sealed class Display
{
    public static Display Current => Run.State<Display>();

    public Vector2 Resolution { get; set; } = Layout.Screen.Size;

    /// <summary>The part of the screen that nothing covers, in the units of <see cref="Resolution"/>.</summary>
    public Box SafeArea { get; set; } = new(Vector2.Zero, Layout.Screen.Size);
}
