/*
 * Keeps the titles and messages of the clan popups in one place, so that screens share the same
 * wording. They are constants, which the compiler copies into the code that uses them, so another
 * assembly shows a changed text only after it is rebuilt.
 */
namespace Zelk.UI.Clans;

/// <summary>The texts of the clan screens.</summary>
public static class ClanTXTHandler
{
    public const string ErrorTitle = "Error";
    public const string WarningTitle = "Warning";
    public const string TransferTitle = "Transfer Item";
    public const string SuccessTitle = "Success";
    /// <summary>
    /// CreateClanForm shows this under ErrorTitle when the name or the description is empty.
    /// </summary>
    public const string InvalidInput = "Invalid inputs";
    /// <summary>
    /// Shown under SuccessTitle, in a popup that is also given the action leading back from the
    /// form.
    /// </summary>
    public const string ClanCreated = "Congratulations! You have successfully created a clan";
    public const string ClanSendJoin = "Request sent to clan. Waiting for accept";
    public const string ClanSendInvite = "Invite sent. Waiting for accept";
    public const string NameAllreadyExist = "Something went wrong. Most likely the guild name is already taken";
    public const string RemoveClan = "You have successfully deleted the clan";
    public const string LeaveClan = "You have successfully leave the clan";
    public const string JoinClan = "You have successfully join the clan";
    public const string LeaveClanWarning = "Are you sure you want to leave the clan?";
    public const string DisbandClanWarning = "Are you sure you want to disband the clan?";
    public const string RemoveClanWarning = "Are you sure you want to remove the clan?";
    /// <summary>
    /// The body of the yes/no popup that ClanMemberUI opens under WarningTitle before it sends a
    /// kick.
    /// </summary>
    public const string RemoveMemberWarning = "Are you sure you want to remove this member?";
    public const string ClanNotExistTitle = "Not Exist";
    public const string EditNameTitle = "Edit Name";
    public const string EditDescriptionTitle = "Edit Description";
    public const string TransferItemToClan = "Are you sure you want to move the item to the clan's inventory?";
    public const string TransferItemToProfile = "Are you sure you want to move the item to yours inventory?";
}
