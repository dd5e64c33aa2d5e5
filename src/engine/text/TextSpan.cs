namespace Plumeline.Engine;

/// <summary>A stretch of rich text in one style, or one inline sprite.</summary>
public readonly record struct TextSpan(string Text, Color? Color = null, string? Link = null, string? Sprite = null);
