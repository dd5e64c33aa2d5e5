using System.Text.Json;

namespace Plumeline.Server;

/// <summary>One save for each account.</summary>
internal sealed class Saves(Database database)
{
    private const int MaxGuidLength = 64;

    /// <summary>Takes the upload when there is no save yet or it is the same game; returns the copy that is kept.</summary>
    public Save Synchronise(User user, Save upload)
    {
        // Whatever is taken here is handed to the player's other devices.
        if (upload.Guid.Length is 0 or > MaxGuidLength || !IsJsonObject(upload.State))
        {
            throw new RefusalException(400, "invalid_save", "A save needs a guid, and a state that is a JSON object in Base64.");
        }

        database.Execute(
            """
            INSERT INTO saves (user_id, guid, state) VALUES ($1, $2, $3)
            ON CONFLICT (user_id) DO UPDATE SET state = $3 WHERE guid = $2
            """,
            user.Id, upload.Guid, upload.State);
        var kept = database.Query("SELECT guid, state FROM saves WHERE user_id = $1", user.Id).Single();
        return new Save(kept[0], kept[1]);
    }

    private static bool IsJsonObject(string base64)
    {
        try
        {
            using var document = JsonDocument.Parse(Convert.FromBase64String(base64));
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (Exception e) when (e is FormatException or JsonException)
        {
            return false;
        }
    }
}
