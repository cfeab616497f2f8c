/*
 * Holds the texts that the sign-in forms show in popups, and builds the recovery message around
 * the player's address.
 */
namespace Zelk.UI.SignIn;

public static class AuthTXTHandler
{
    public const string ErrorTitle = "Error";
    public const string InvalidInput = "Invalid inputs";
    public const string InvalidPassword = "Passwords are not the same";
    public const string PolicyError = "Please accept the privacy policy";
    public const string RegisterComplete = "Registration Complete";
    public const string RegistrationMessage = "You are registered successfully";
    public const string SuccessTitle = "Success";
    public const string RecoveryError = "Something went wrong. Failed to recover password";
    public const string RecoveryMessage = "Compilation instructions sent by mail ";

    /// <summary>
    /// The address is typed by the player, so it is escaped to keep its characters from being read
    /// as rich-text tags.
    /// </summary>
    public static string GetRecoveryMessage(string address) => $"{RecoveryMessage}<color=black>{RichText.Escape(address)}</color>";
}
