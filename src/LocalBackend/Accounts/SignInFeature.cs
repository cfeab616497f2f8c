/*
 * Establishes who a player is, by e-mail and password or by a custom or device id, and lets
 * Sessions answer with tokens. Install creates the two limiters that the handlers share and
 * registers the web calls; those for outside providers are refused. An attempt is counted before
 * it is checked and forgiven once it succeeds, so what stays in the limiters is failures and, from
 * other machines, new accounts. Password hashing is kept outside the database transactions because
 * it is slow.
 */
using Microsoft.AspNetCore.Http;

namespace LocalBackend.Accounts;

/// <summary>Registration and every kind of sign-in.</summary>
internal sealed class SignInFeature : IFeature
{
    /// <summary>
    /// Per minute and remote address. Failed mail sign-ins, failed id sign-ins and new accounts
    /// draw on the same count, so the 61st is refused whatever the mix.
    /// </summary>
    private const int AttemptsPerAddress = 60;
    /// <summary>
    /// Per minute for one pair of remote address and e-mail, so wrong passwords sent from one place
    /// do not lock the owner out at another.
    /// </summary>
    private const int AttemptsPerMail = 8;

    /// <summary>
    /// These are endings of call names: "Steam" here gives Client/LoginWithSteam, while
    /// "SteamAccount" below gives Client/LinkSteamAccount and Client/UnlinkSteamAccount.
    /// </summary>
    private static readonly string[] OutsideLogins = ["GoogleAccount", "OpenIdConnect", "Steam", "Facebook", "Apple", "PSN"];
    private static readonly string[] OutsideLinks = ["FacebookAccount", "Apple", "GoogleAccount", "SteamAccount"];

    private Backend backend = null!;
    private AttemptLimiter failuresByAddress = null!;
    private AttemptLimiter failuresByMail = null!;

    public void Install(Setup setup)
    {
        backend = setup.Backend;
        failuresByAddress = new AttemptLimiter(backend.Options.Clock, AttemptsPerAddress, TimeSpan.FromMinutes(1));
        failuresByMail = new AttemptLimiter(backend.Options.Clock, AttemptsPerMail, TimeSpan.FromMinutes(1));

        setup.WebCall<RegisterPlayFabUserRequest>("Client/RegisterPlayFabUser", Register);
        setup.WebCall<LoginWithEmailAddressRequest>("Client/LoginWithEmailAddress", LoginWithMail);
        setup.WebCall<LoginWithCustomIDRequest>("Client/LoginWithCustomID", (context, request) =>
            LoginWithId(context, request, "custom", Input.Text(request.CustomId, "custom id")));
        setup.WebCall<LoginWithAndroidDeviceIDRequest>("Client/LoginWithAndroidDeviceID", (context, request) =>
            LoginWithId(context, request, "device", Input.Text(request.AndroidDeviceId, "device id", 200)));

        foreach (var provider in OutsideLogins)
            setup.WebCall<EmptyRequest>("Client/LoginWith" + provider, Credential.None, (_, _) => throw CannotVerify());

        foreach (var provider in OutsideLinks)
        {
            setup.WebCall<EmptyRequest>("Client/Link" + provider, Credential.SessionTicket, (_, _) => throw CannotVerify());
            setup.WebCall<EmptyRequest>("Client/Unlink" + provider, Credential.SessionTicket, (_, _) =>
                throw new Refusal(PlayFabErrorCode.AccountNotLinked, "No such account is linked."));
        }
    }

    private static Refusal CannotVerify() =>
        Refusal.Invalid("This backend cannot verify outside accounts. Use your device, a custom id or your e-mail address.");

    private RegisterPlayFabUserResult Register(HttpContext context, RegisterPlayFabUserRequest request)
    {
        AccountInput.Title(backend, request);
        var email = AccountInput.Email(request.Email);
        var password = AccountInput.NewPassword(request.Password);
        // Placed after the cheap checks and before the hash: malformed input costs no attempt, and
        // an address over its limit is stopped before the slow work.
        CountNewAccount(context);
        var passwordHash = Secrets.HashPassword(password, backend.Options.PasswordIterations);
        return backend.Run(call =>
        {
            // Lookup and creation share one transaction; apart, two registrations of one address
            // could both find it free.
            if (call.Profiles.FindByMail(email) is not null)
                throw new Refusal(PlayFabErrorCode.EmailAddressNotAvailable, "That e-mail address is already registered.");

            var id = call.Profiles.Create(email, passwordHash);
            // The name is optional, but one that Rename refuses ends the whole registration, since
            // the exception leaves the transaction.
            if (!string.IsNullOrEmpty(request.DisplayName))
                call.Profiles.Rename(id, request.DisplayName, checkProfanity: true);

            return Sessions.Open(call, call.Profiles.Account(id), new RegisterPlayFabUserResult());
        });
    }

    private LoginResult LoginWithMail(HttpContext context, LoginWithEmailAddressRequest request)
    {
        AccountInput.Title(backend, request);
        var email = AccountInput.Email(request.Email);
        var password = Input.Text(request.Password, "password", AccountInput.MaxPasswordLength);
        // Upper case makes spellings of one address that differ only in case share a count.
        var mailKey = $"{context.RemoteAddress} {email.ToUpperInvariant()}";
        // The address is counted first, so an attempt that the mail limiter then refuses still
        // uses up one of the address's 60.
        failuresByAddress.Count(context.RemoteAddress);
        failuresByMail.Count(mailKey);

        // The account is read in one transaction and the session opened in another, so that the
        // slow password check between them holds neither open.
        var account = backend.Run(call => call.Profiles.FindByMail(email));
        // An account without a password hash is answered just like an unknown address.
        if (account?.PasswordHash is null)
            throw new Refusal(PlayFabErrorCode.AccountNotFound, "No account has that e-mail address.");

        if (!Secrets.VerifyPassword(password, account.PasswordHash))
            throw new Refusal(PlayFabErrorCode.InvalidEmailOrPassword, "The e-mail address or the password is wrong.");

        // Takes back this attempt only. After five wrong passwords and a right one, five of the
        // eight stay used until the window ends.
        failuresByAddress.Forgive(context.RemoteAddress);
        failuresByMail.Forgive(mailKey);
        return backend.Run(call => Sessions.Login(call, account.Id, request, isNew: false));
    }

    private LoginResult LoginWithId(HttpContext context, LoginRequest request, string kind, string loginId)
    {
        AccountInput.Title(backend, request);
        // Rows are found by equality on the hash, which needs the same id to give the same hash
        // each time; a salted password hash would not. The kind keeps equal custom and device ids
        // apart.
        var hash = Secrets.Hash(loginId);
        return backend.Run(call =>
        {
            // The limiter lives in memory, outside the transaction, so the attempt stays counted
            // when the refusal below ends the work.
            failuresByAddress.Count(context.RemoteAddress);
            var id = call.Db.Find<string>("SELECT profile_id FROM login_ids WHERE kind = @kind AND hash = @hash", new { kind, hash });
            var isNew = id is null;
            if (id is null)
            {
                // CreateAccount has to be true; null counts as no.
                id = request.CreateAccount == true
                    ? call.Profiles.Create()
                    : throw new Refusal(PlayFabErrorCode.AccountNotFound, "No account has that id.");
                call.Db.Execute("INSERT INTO login_ids VALUES (@kind, @hash, @id)", new { kind, hash, id });
            }

            // A known id ends with nothing counted. A new account from another machine is forgiven
            // here and counted again below, so it costs one attempt.
            failuresByAddress.Forgive(context.RemoteAddress);
            if (isNew)
                CountNewAccount(context);

            return Sessions.Login(call, id, request, isNew);
        });
    }

    /// <summary>
    /// A new account counts like a failure: a wrong guess at somebody's custom id makes one, and registering costs a slow hash.
    /// The backend's own machine may make as many as it likes.
    /// </summary>
    private void CountNewAccount(HttpContext context)
    {
        if (!context.IsFromThisMachine)
            failuresByAddress.Count(context.RemoteAddress);
    }
}
