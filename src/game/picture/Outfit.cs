namespace Vellicor;

/// <summary>The name under which clothes are drawn. Null is the clothes of row 0, which are part of the body.</summary>
public static class Outfit
{
    public static string? Held(Character character) => character.Properties.Clothes is { Id: not 0 } clothes ? clothes.SpriteName : null;

    /// <summary>The equipped special outfit, or else the held clothes.</summary>
    public static string? Worn(Character character) => character.Skins.ClothesSkin?.SkinName ?? Held(character);
}
