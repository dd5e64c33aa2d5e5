/*
 * Passes pointer movement to the ScratchController as strokes in cover coordinates, and drives the
 * scratching sound. OnPotentialDrag sets the starting point, and later events draw from the last
 * position to the new one. When the controller reports the cover scratched, the surface is hidden;
 * from then on moves are tracked but draw nothing, until OnEnable shows it again.
 */
namespace Vellicor;

/// <summary>Turns drags over a ticket's cover into strokes, and sounds while the pointer moves.</summary>
public sealed class ScratchArea(ScratchController controller, INode surface, AudioSource sound) : Component, IDragHandler
{
    private const float SoundVolumeOutTime = 0.2f;

    private Vector2 _position;
    private bool _isDragging;
    /// <summary>
    /// Marks a move within the current frame only, since LateUpdate clears it after setting the
    /// volume.
    /// </summary>
    private bool _pointerDragged;

    public event Action? OnDragBegan;

    public void Automate()
    {
        Owner.SetActive(false);
        controller.Scratch();
    }

    public void DisableScratch()
    {
        surface.SetActive(false);
        sound.Stop();
    }

    public void OnPotentialDrag(PointerEvent pointer)
    {
        // Set before the stroke so that it has no length: a press leaves one dab, not a line from
        // where the last drag ended.
        _position = pointer.Position;
        StrokeTo(pointer.Position);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        _isDragging = true;
        OnDragBegan?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        _pointerDragged = true;
        StrokeTo(pointer.Position);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        _isDragging = false;
        StrokeTo(pointer.Position);
    }

    protected override void OnEnable()
    {
        _isDragging = false;
        surface.SetActive(true);
        controller.OnScratched += DisableScratch;
        sound.Volume = 0;
        sound.Play();
    }

    protected override void OnDisable()
    {
        controller.OnScratched -= DisableScratch;
        sound.Stop();
    }

    // A soft brush that is held still goes on wearing through at its edge.
    protected override void FixedUpdate()
    {
        if (_isDragging)
        {
            StrokeTo(_position);
        }
    }

    protected override void LateUpdate()
    {
        if (AudioController.IsSoundOn)
        {
            // The fade from full volume takes 0.2 seconds: a frame of 0.05 seconds takes off 0.25.
            sound.Volume = _pointerDragged ? 1 : sound.Volume - Time.Delta / SoundVolumeOutTime;
        }

        _pointerDragged = false;
    }

    private void StrokeTo(Vector2 position)
    {
        if (surface.Owner.ActiveSelf)
        {
            controller.MakeHole(Normalize(_position), Normalize(position));
        }

        _position = position;
    }

    private Vector2 Normalize(Vector2 position)
    {
        var box = surface.Owner.Rect.WorldBox;
        // In a box from 100 to 300, position 250 gives 0.75. Points outside are clamped to the
        // nearest edge.
        return Vector2.Clamp((position - box.Min) / box.Size, Vector2.Zero, Vector2.One);
    }
}
