namespace Vellicor;

/// <summary>Marks the hand that points at what a step means.</summary>
public sealed class TutorialHand : Component;
