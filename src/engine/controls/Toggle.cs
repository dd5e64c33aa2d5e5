/*
 * Holds an on or off state and reports its changes. A click flips a lone toggle but only ever
 * turns on one in a group.
 */
namespace Plumeline.Engine;

public sealed class Toggle : Control
{
    private readonly ToggleGroup? _group;
    private bool _isOn;

    public Toggle(bool isOn = false, ToggleGroup? group = null)
    {
        _isOn = isOn;
        _group = group;
        group?.Toggles.Add(this);
    }

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
            {
                return;
            }

            // Runs before this toggle is on, or FirstActive could find this one instead. Listeners
            // thus hear the old toggle go off before the new one goes on.
            if (value && _group?.FirstActive is { } previous)
            {
                previous.IsOn = false;
            }

            _isOn = value;
            ValueChanged?.Invoke(value);
        }
    }

    protected override void Activate(PointerEvent pointer) => IsOn = _group is not null || !IsOn;
}
