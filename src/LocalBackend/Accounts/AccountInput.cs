/*
 * Guards that the sign-in, registration and recovery handlers run on raw request fields before any
 * lookup or hashing; a bad value ends the request with a Refusal whose error code the client can
 * act on.
 */
using System.Net.Mail;

namespace LocalBackend.Accounts;

/// <summary>Checks of what a player types into the sign-in forms.</summary>
internal static class AccountInput
{
    public const int MinPasswordLength = 6;
    public const int MaxPasswordLength = 100;

    public static void Title(Backend backend, TitleRequest request)
    {
        if (!string.Equals(request.TitleId, backend.Settings.TitleId, StringComparison.OrdinalIgnoreCase))
            throw new Refusal(PlayFabErrorCode.InvalidTitleId, "This backend does not serve that title.");
    }

    public static string Email(string? email)
    {
        // Surrounding blanks are dropped before the checks, so callers must go on with the
        // returned string and not with their own argument.
        email = email?.Trim();
        // TryCreate also accepts a display name in front of the address; Address then holds only
        // the bare part, and the comparison turns such input away. Null fails the length pattern.
        return email is { Length: <= 254 } && !email.Any(char.IsControl) && MailAddress.TryCreate(email, out var parsed)
            && parsed.Address == email
            ? email
            : throw new Refusal(PlayFabErrorCode.InvalidEmailAddress, "That is not a valid e-mail address.");
    }

    public static string NewPassword(string? password) => password is { Length: >= MinPasswordLength and <= MaxPasswordLength }
        ? password
        : throw new Refusal(PlayFabErrorCode.InvalidPassword, $"A password has {MinPasswordLength} to {MaxPasswordLength} characters.");
}
