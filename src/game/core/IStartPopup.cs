namespace Vellicor;

/// <summary>A popup that is offered when the gameplay scene starts.</summary>
public interface IStartPopup
{
    bool CanBeShown { get; }

    bool OnceInADayOnly { get; }
}
