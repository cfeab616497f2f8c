/*
 * Lets a player who lost a password choose a new one through a link. SendMail issues a one-hour
 * token and writes a mail file with the link; a GET on the link shows the form while the token is
 * good, and a POST goes to SetPassword, which stores the new hash. The token is the last segment
 * of the path. Install fills the two fields that the handlers share, so it has to run before any
 * request.
 */
using System.Net;
using Microsoft.AspNetCore.Http;

namespace LocalBackend.Accounts;

/// <summary>Password recovery: a mail written to the outbox folder, whose link sets a new password once.</summary>
internal sealed class RecoveryFeature : IFeature
{
    private const string LinkPath = "/recover/";
    private const string SpentLink = "This link has expired or was already used.";

    /// <summary>
    /// The form has no action attribute, so the browser posts to the address it was opened from,
    /// which carries the token.
    /// </summary>
    private static readonly string Form = $"""
        <form method="post">
          <label for="password">New password</label>
          <input id="password" name="password" type="password" minlength="{AccountInput.MinPasswordLength}" required autofocus>
          <button>Save</button>
        </form>
        """;

    private Backend backend = null!;
    private AttemptLimiter mails = null!;

    public void Install(Setup setup)
    {
        backend = setup.Backend;
        mails = new AttemptLimiter(backend.Options.Clock, 5, TimeSpan.FromMinutes(1));
        setup.WebCall<SendAccountRecoveryEmailRequest>("Client/SendAccountRecoveryEmail", SendMail);
        // Looking at the page does not spend the token, so it can be reloaded. Unknown, expired
        // and used tokens all give null here and get the same answer.
        setup.Route(HttpMethods.Get, LinkPath, context => backend.Run(call => OwnerOfLink(call, context)) is null
            ? Page(context, HttpStatusCode.NotFound, SpentLink)
            : Page(context, HttpStatusCode.OK, "Choose a new password.", Form));
        setup.Route(HttpMethods.Post, LinkPath, SetPassword);
    }

    private static string? OwnerOfLink(Call call, HttpContext context) =>
        call.Tokens.PlayerOf(Credential.RecoveryLink, context.LastSegment);

    /// <summary>
    /// The message is encoded but the form goes in as it is, so pass only fixed markup as the form.
    /// </summary>
    private static Task Page(HttpContext context, HttpStatusCode status, string message, string form = "") => context.WriteText(
        $"""
        <!doctype html>
        <title>Tovrin</title>
        <body style="font: 16px system-ui; max-width: 32em; margin: 4em auto; background: #10141c; color: #e8edf5">
        <h1>Tovrin</h1>
        <p>{WebUtility.HtmlEncode(message)}</p>
        {form}
        """,
        status,
        "text/html");

    /// <summary>The backend as the asker reaches it. Not the Host header, by which they could lead the link to a site of theirs.</summary>
    private string UrlFor(HttpContext context)
    {
        // Scheme and port come from the configured Url; for a request from another machine only
        // the host is replaced, since the configured one may mean nothing there.
        var own = new Uri(backend.Options.Url);
        return context.IsFromThisMachine ? backend.Options.Url : $"{own.Scheme}://{context.LocalAddress}:{own.Port}";
    }

    private EmptyResponse SendMail(HttpContext context, SendAccountRecoveryEmailRequest request)
    {
        AccountInput.Title(backend, request);
        var email = AccountInput.Email(request.Email);
        // Nothing here forgives an attempt, so the sixth well-formed request from one address
        // within a minute is refused, whether or not the first five found an account.
        mails.Count(context.RemoteAddress);
        return backend.Run(call =>
        {
            var account = call.Profiles.FindByMail(email)
                ?? throw new Refusal(PlayFabErrorCode.AccountNotFound, "No account has that e-mail address.");
            // The lifetime is also stated in the mail's text below; change both together.
            var link = UrlFor(context) + LinkPath + call.Tokens.Issue(Credential.RecoveryLink, account.Id, call.Now.AddHours(1));
            var outbox = Directory.CreateDirectory(Path.Combine(backend.Options.DataFolder, "outbox")).FullName;
            PrivateFile.Write(Path.Combine(outbox, $"{call.Now:yyyyMMdd-HHmmss}-{account.Id}.eml"), $"""
                To: {account.Email}
                Subject: Your Tovrin password

                Open this link within an hour to choose a new password:
                {link}

                """);
            return new EmptyResponse();
        });
    }

    private async Task SetPassword(HttpContext context)
    {
        // Asked before the form is read, so a spent link does not cost a slow password hash.
        if (backend.Run(call => OwnerOfLink(call, context)) is null)
        {
            await Page(context, HttpStatusCode.NotFound, SpentLink);
            return;
        }

        try
        {
            // A body that is not a form, or lacks the field, gives null, which NewPassword
            // refuses.
            string? password = context.Request.HasFormContentType ? (await context.Request.ReadFormAsync())["password"] : default;
            var hash = Secrets.HashPassword(AccountInput.NewPassword(password), backend.Options.PasswordIterations);
            backend.Run(call =>
            {
                // Asked again because two posts of one link can both pass the first check while
                // they hash; the later one finds the token gone.
                var id = OwnerOfLink(call, context) ?? throw Refusal.Invalid(SpentLink);
                call.Db.Execute("UPDATE accounts SET password_hash = @hash WHERE id = @id", new { hash, id });
                // Ends the player's sessions and also deletes this link's own token, which is what
                // makes the link work only once.
                call.Tokens.RevokeAll(id);
            });
            await Page(context, HttpStatusCode.OK, "Your password is changed. You can sign in with it now.");
        }
        catch (Exception error) when (error is Refusal or InvalidDataException or IOException)
        {
            await Page(context, HttpStatusCode.BadRequest, error is Refusal ? error.Message : "The form could not be read.", Form);
        }
    }
}
