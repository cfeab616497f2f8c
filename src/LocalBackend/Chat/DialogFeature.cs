/*
 * Keeps two rows in the dialogs table for each pair of players who write privately, one from each
 * side. ChatFeature.Send calls NoteMessage, which resets the sender's unread count and raises the
 * receiver's, creating rows as needed. The functions installed here read or clear the requested
 * profile's rows, and Entry turns a row into an answer.
 */
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Chat;

/// <summary>Each player's list of private conversations, with their unread counts.</summary>
internal sealed class DialogFeature : IFeature
{
    /// <summary>
    /// Bounds the work of one request, since Entry loads a profile and a last message for each
    /// dialog.
    /// </summary>
    private const int MaxListed = 100;

    public void Install(Setup setup)
    {
        setup.Function(GetDialogListMethod, Rights.Owner, call => new FunctionGetDialogListResult
        {
            DialogList = call.Db
                .Query<(string PartnerId, int Unread)>(
                    "SELECT partner_id, unread FROM dialogs WHERE profile_id = @ProfileId ORDER BY updated DESC LIMIT @MaxListed",
                    new { call.ProfileId, MaxListed })
                .ConvertAll(dialog => Entry(call, dialog.PartnerId, dialog.Unread)),
        });
        // The sum over no rows is NULL, hence the coalesce to 0. It covers all dialogs, including
        // those beyond the listed maximum.
        setup.Function(GetDialogBadgeMethod, Rights.Owner, call => new FunctionBadgeResult
        {
            Count = call.Db.Find<int>("SELECT coalesce(sum(unread), 0) FROM dialogs WHERE profile_id = @ProfileId", new { call.ProfileId }),
        });
        setup.Function<FunctionIDRequest>(ClearDialogBadgeMethod, Rights.Owner, (call, request) =>
        {
            // Counts matched rows, not changed values, so clearing a dialog that is already at 0
            // still succeeds.
            var cleared = call.Db.Execute(
                "UPDATE dialogs SET unread = 0 WHERE profile_id = @ProfileId AND partner_id = @ID", new { call.ProfileId, request.ID });
            Refusal.Unless(cleared > 0, ErrorCode.DIALOG_NOT_FOUND, "You have no dialog with that player.");
            return Entry(call, request.ID!, 0);
        });
    }

    /// <summary>Brings the dialog to the top for both; whoever writes has read what came before.</summary>
    public static void NoteMessage(Call call, string senderId, string receiverId) => call.Db.Execute(
        """
        REPLACE INTO dialogs VALUES (@senderId, @receiverId, 0, @Now);
        INSERT INTO dialogs VALUES (@receiverId, @senderId, 1, @Now) ON CONFLICT DO UPDATE SET unread = unread + 1, updated = @Now
        """,
        new { senderId, receiverId, call.Now });

    private static ChatDialogEntry Entry(Call call, string partnerId, int unread)
    {
        var partner = call.Profiles.Entity(partnerId, new ZelkProfileConstraints { LoadAvatar = true });
        // The last message is null when the chat's messages have all been trimmed; the dialog is
        // listed all the same.
        return new ChatDialogEntry
        {
            InterlocutorProfile = new ChatMember { ProfileID = partnerId, DisplayName = partner.DisplayName, Avatar = partner.Avatar },
            LastMessage = ChatRoom.Enter(call, PrivateChatID.Between(call.ProfileId, partnerId)).Latest(1).FirstOrDefault(),
            BadgeCount = unread,
        };
    }
}
