/*
 * Stores one login as JSON: the server's name, the user id and the token. Reading treats any
 * unusable content as no login, and changes go through a wrapper that logs file failures instead
 * of throwing, so a disk problem does not stop the caller.
 */
using System.Text.Json;

namespace Plumeline.Services;

/// <summary>The login that is kept between runs, in a file that only its user can read.</summary>
internal sealed class LoginFile(string dataDirectory)
{
    private readonly string _path = Path.Combine(dataDirectory, SocialLogin.FileName);

    /// <summary>Null when there is none, or it is damaged.</summary>
    public (string Server, SocialAccessToken Token)? Read()
    {
        try
        {
            // All three values must be present; a file holding only a token, or the JSON literal
            // null, fails the pattern and counts as no login.
            return File.Exists(_path) && JsonSerializer.Deserialize<Entry>(File.ReadAllText(_path)) is { Server: { } server, UserId: { } id, Token: { } token }
                ? (server, new SocialAccessToken(id, token))
                : null;
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsFileFailure(exception))
        {
            return null;
        }
    }

    public void Write(string server, SocialAccessToken token) => Change(() =>
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        // Setting UnixCreateMode throws on Windows, hence the check.
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        // The mode applies only to a new file.
        File.Delete(_path);
        // CreateNew fails if the file exists, so the deletion has to come first. A run that ends
        // between the two steps leaves no login to read.
        using var stream = new FileStream(_path, options);
        JsonSerializer.Serialize(stream, new Entry(server, token.UserId, token.Token));
    });

    public void Delete() => Change(() => File.Delete(_path));

    private static void Change(Action change)
    {
        try
        {
            change();
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Error($"The kept login cannot be changed. {exception.Message}");
        }
    }

    private sealed record Entry(string? Server, string? UserId, string? Token);
}
