namespace Plumeline.Engine;

/// <summary>Maps the share of time that has passed to the share of the way that has been covered.</summary>
public delegate float Easing(float t);
