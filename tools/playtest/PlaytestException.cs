namespace Plumeline.Playtest;

/// <summary>A command could not be carried out, or the game threw.</summary>
public sealed class PlaytestException(string message) : Exception(message);
