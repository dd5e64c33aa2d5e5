/*
 * Gives each account an invitation code and records a gift for its owner when another account
 * accepts it. AcceptInvitation writes the gift row, Pending reads the rows not yet applied, and
 * MarkApplied flips them once the game has paid. State is kept in the invitations and gifts
 * tables, and duplicates are caught by the row counts of the writes themselves rather than by a
 * look beforehand.
 */
using System.Security.Cryptography;

namespace Plumeline.Server;

/// <summary>Invitations, and the gifts they earn.</summary>
internal sealed class Gifts(Database database, int inviteReward)
{
    private const int MaxMarkedAtOnce = 100;

    /// <summary>An account has one code, which any number of friends may use.</summary>
    public string InvitationCode(User user)
    {
        // On a second call the insert gives way to the existing row and the new random code is
        // dropped, so the query below returns the code stored first.
        database.Execute(
            "INSERT INTO invitations (code, user_id) VALUES ($1, $2) ON CONFLICT (user_id) DO NOTHING",
            RandomNumberGenerator.GetHexString(16, lowercase: true), user.Id);
        return database.Query("SELECT code FROM invitations WHERE user_id = $1", user.Id).Single()[0];
    }

    public void AcceptInvitation(User invited, string code)
    {
        // The pattern matches exactly one row of one column, so an unknown code falls through to
        // the refusal.
        if (database.Query("SELECT user_id FROM invitations WHERE code = $1", code) is not [[var inviterId]])
        {
            throw new RefusalException(404, "unknown_invitation", "There is no such invitation.");
        }

        if (inviterId == invited.Id)
        {
            throw new RefusalException(409, "own_invitation", "You cannot accept your own invitation.");
        }

        // A clash with a uniqueness rule inserts nothing and shows up as a count of 0. The reward
        // is stored with the gift, so a later change of inviteReward leaves earlier gifts as they
        // were.
        var added = database.Execute(
            "INSERT INTO gifts (uuid, owner_id, invited_id, money) VALUES ($1, $2, $3, $4) ON CONFLICT DO NOTHING",
            Guid.NewGuid().ToString(), inviterId, invited.Id, inviteReward);
        if (added == 0)
        {
            throw new RefusalException(409, "already_invited", "This account has already accepted an invitation.");
        }
    }

    /// <summary>The gifts not yet marked, oldest first.</summary>
    public IEnumerable<(string Uuid, string Money)> Pending(User owner) => database
        .Query("SELECT uuid, money FROM gifts WHERE owner_id = $1 AND NOT applied ORDER BY rowid", owner.Id)
        .Select(row => (row[0], row[1]));

    /// <summary>The game pays for every gift of a confirmed request, so either all are marked now or none is.</summary>
    public void MarkApplied(User owner, string?[] uuids)
    {
        if (uuids.Length is 0 or > MaxMarkedAtOnce)
        {
            throw new RefusalException(400, "bad_request", $"Name 1 to {MaxMarkedAtOnce} gifts.");
        }

        database.InTransaction(() =>
        {
            foreach (var uuid in uuids)
            {
                // A uuid named twice refuses the whole request: the first update marks the row,
                // the second finds it applied and changes 0 rows. The throw has to leave the
                // lambda, because InTransaction is relied on to undo the earlier updates.
                if (database.Execute("UPDATE gifts SET applied = 1 WHERE uuid = $1 AND owner_id = $2 AND NOT applied", uuid ?? "", owner.Id) == 0)
                {
                    throw new RefusalException(409, "gift_unavailable", "A gift is unknown, somebody else's or already applied.");
                }
            }
        });
    }
}
