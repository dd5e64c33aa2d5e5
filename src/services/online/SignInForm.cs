/*
 * Drives the sign-in dialog's controls and completes Outcome once, with a token or with null.
 * Awake wires the fields and buttons to Submit and Finish. Submit may run many times, since a
 * refused attempt shows its error and enables the buttons again, while Finish ends the form.
 */
using Vellicor;

namespace Plumeline.Services;

/// <summary>Takes a name and a password until the server accepts them or the player gives up.</summary>
internal sealed class SignInForm(IdentityClient identity, TextInput name, TextInput password, Text error) : Component
{
    private static readonly string[] ExplainedErrors = ["invalid_name", "invalid_password", "name_taken", "wrong_credentials", "too_many_attempts"];

    private readonly TaskCompletionSource<SocialAccessToken?> _outcome = new();

    public required Button SignInButton { get; init; }

    public required Button RegisterButton { get; init; }

    public required Button CancelButton { get; init; }

    /// <summary>Null when the player gave up.</summary>
    public Task<SocialAccessToken?> Outcome => _outcome.Task;

    protected override void Awake()
    {
        error.SetActive(false);
        (name.NextField, password.NextField) = (password, name);
        name.Submitted += password.Focus;
        password.Submitted += () => Submit(isNewAccount: false).Forget();
        SignInButton.Clicked += () => Submit(isNewAccount: false).Forget();
        RegisterButton.Clicked += () => Submit(isNewAccount: true).Forget();
        CancelButton.Clicked += () => Finish(null);
    }

    private async Task Submit(bool isNewAccount)
    {
        // Submitting from the password field bypasses the buttons, so their state also serves as
        // the guard against a second request while one is running.
        if (!SignInButton.Interactable)
        {
            return;
        }

        SignInButton.Interactable = RegisterButton.Interactable = false;
        var (token, code) = await identity.SignIn(name.Value, password.Value, isNewAccount);
        if (token is not null)
        {
            // If the player cancelled during the request, Outcome is already null and this late
            // token is dropped.
            Finish(token);
        }
        else if (IsAlive)
        {
            SignInButton.Interactable = RegisterButton.Interactable = true;
            // The code "name_taken" gives the key login_error_name_taken; a code outside the list
            // gives login_error_unreachable.
            error.Value = $"login_error_{(ExplainedErrors.Contains(code) ? code : IdentityClient.Unreachable)}".Localize();
            error.SetActive(true);
        }
    }

    private void Finish(SocialAccessToken? token)
    {
        // Only the first result counts, so the owner is destroyed just once.
        if (_outcome.TrySetResult(token))
        {
            Owner.Destroy();
        }
    }
}
