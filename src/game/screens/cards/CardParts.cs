namespace Vellicor;

/// <summary>What every card of a stat page is made of.</summary>
/// <param name="Checkmark">Shown on a row that is held. Items have none.</param>
public sealed record CardParts(Text Name, Image Icon, Text Description, Button AcceptButton, INode? Checkmark = null);
