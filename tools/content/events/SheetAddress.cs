namespace Plumeline.Content.Events;

/// <param name="Host">The spreadsheet service, with its scheme.</param>
/// <param name="TableId">The document's id there.</param>
public sealed record SheetAddress(string Host, string TableId);
