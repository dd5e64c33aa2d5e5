/*
 * Registers users, checks passwords, and issues, resolves and revokes tokens in the database.
 * Tokens are stored only as hashes, so every lookup hashes the token it is given first. A game
 * token's row refers to the access token that earned it, so SignOut, by deleting the one, also
 * ends the others. Failures are thrown as RefusalException, which ErrorReplies turns into the
 * reply.
 */
using Microsoft.AspNetCore.Identity;

namespace Plumeline.Server;

/// <summary>
/// Users and their two kinds of token. A password earns an access token, which a device keeps; an access token earns
/// game tokens, which last as long as it does.
/// </summary>
internal sealed class Accounts(Database database)
{
    public const int MaxNameLength = 24;

    // Every start of the game logs in again, so old game tokens have to go.
    private const int GameTokensKept = 16;

    private readonly PasswordHasher<User> _hasher = new();

    public User Register(string name, string password)
    {
        // Trimming comes first, so spaces at the ends neither count towards the length nor get
        // stored. Letters of any script pass, except those that need a surrogate pair, as neither
        // half is a letter by itself.
        name = name.Trim();
        if (name.Length is < 2 or > MaxNameLength || !name.All(c => char.IsLetterOrDigit(c) || " -_.'".Contains(c)))
        {
            throw new RefusalException(400, "invalid_name", "A name has 2 to 24 letters, digits, spaces or - _ . ' signs.");
        }

        if (password.Length is < 8 or > 128)
        {
            throw new RefusalException(400, "invalid_password", "A password has 8 to 128 characters.");
        }

        var user = new User(Guid.NewGuid().ToString("N"), name);
        // The unique name_key settles who gets a name, with no query beforehand. If "Ann" and
        // "ANN" register at the same moment, one insert changes 1 row and the other 0, which
        // becomes the 409.
        var added = database.Execute(
            "INSERT INTO users (id, name, name_key, password_hash) VALUES ($1, $2, $3, $4) ON CONFLICT DO NOTHING",
            user.Id, name, NameKey(name), _hasher.HashPassword(user, password));
        return added == 1 ? user : throw new RefusalException(409, "name_taken", "Somebody already has this name.");
    }

    public User CheckPassword(string name, string password)
    {
        // The pattern needs exactly one row, so an unknown name falls through to the same refusal
        // as a wrong password.
        if (database.Query("SELECT id, name, password_hash FROM users WHERE name_key = $1", NameKey(name)) is [[var id, var ownName, var hash]])
        {
            var user = new User(id, ownName);
            // Compared with Failed because SuccessRehashNeeded is also a match, only of a hash
            // made with older settings.
            if (_hasher.VerifyHashedPassword(user, hash, password) != PasswordVerificationResult.Failed)
            {
                return user;
            }
        }

        throw new RefusalException(401, "wrong_credentials", "The name or the password is wrong.");
    }

    public string IssueAccessToken(User user)
    {
        var token = Tokens.New();
        database.Execute("INSERT INTO access_tokens (hash, user_id) VALUES ($1, $2)", Tokens.Hash(token), user.Id);
        return token;
    }

    public string IssueGameToken(string accessToken)
    {
        var token = Tokens.New();
        // The insert takes its row from access_tokens, so if the access token was signed out
        // meanwhile, nothing is stored and the new token will match no user. The delete skips the
        // 16 newest rows and removes the rest: a 17th token pushes out the oldest. LIMIT -1 means
        // no limit, which SQLite needs before an OFFSET.
        database.Execute(
            """
            INSERT INTO game_tokens (hash, access_hash) SELECT $1, hash FROM access_tokens WHERE hash = $2;
            DELETE FROM game_tokens WHERE rowid IN (
                SELECT rowid FROM game_tokens WHERE access_hash = $2 ORDER BY rowid DESC LIMIT -1 OFFSET $3);
            """,
            Tokens.Hash(token), Tokens.Hash(accessToken), GameTokensKept);
        return token;
    }

    public void SignOut(string accessToken) => database.Execute("DELETE FROM access_tokens WHERE hash = $1", Tokens.Hash(accessToken));

    public User ByAccessToken(string token) =>
        ByToken("SELECT id, name FROM users JOIN access_tokens ON user_id = id WHERE hash = $1", token);

    public User ByGameToken(string token) => ByToken(
        """
        SELECT id, name FROM users
        JOIN access_tokens ON user_id = id
        JOIN game_tokens ON access_hash = access_tokens.hash
        WHERE game_tokens.hash = $1
        """,
        token);

    private User ByToken(string sql, string token) => database.Query(sql, Tokens.Hash(token)) is [[var id, var name]]
        ? new User(id, name)
        : throw new RefusalException(401, "invalid_token", "The token is missing, unknown or signed out.");

    /// <summary>The name as names are compared. SQLite's own case folding knows only Latin letters.</summary>
    public static string NameKey(string name) => name.Trim().ToUpperInvariant();
}
