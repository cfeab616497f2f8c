/*
 * Validates authored commands in two steps. Read turns a command's raw body into the content type
 * that the backend's hooks register for its kind, and CheckIds then looks up the IDs it names in
 * the content tables or among the registered functions. Findings go to the shared ContentCheck
 * under the entry's ID, so a message points to the entry that holds the command. A command may
 * hold further commands, which go back through Check.
 */
using System.Text.Json;
using LocalBackend.Stores;

namespace LocalBackend.Titles;

/// <summary>
/// Checks the stored commands of one content entry. They run long after the start, inside somebody's call, where a slip of the
/// pen would refuse every sign-up or hold up every timed event.
/// </summary>
internal sealed class CommandCheck(Backend backend, ContentCheck check, string? entryId)
{
    /// <summary>
    /// A null list counts as no commands, so callers can pass the events of an entry that has none.
    /// </summary>
    public void Check<TKind>(IEnumerable<EventCommand<TKind>>? commands)
        where TKind : struct, Enum
    {
        foreach (var command in commands ?? [])
            CheckIds(Read(command.EventType, command.GetRawData()));
    }

    /// <summary>
    /// The kind is passed as a boxed Enum, which equals only a value of the same enum type.
    /// Commands of different enums can thus share one lookup without equal numbers being mixed up.
    /// </summary>
    private object? Read(Enum kind, string body)
    {
        check.That(backend.Hooks.CommandContents.TryGetValue(kind, out var content), entryId, $"has the unknown command {kind}");
        try
        {
            // A body that is the JSON literal null deserializes to null without an error. Throwing
            // here sends it to the same report as a malformed body.
            return JsonSerializer.Deserialize(body, content, Json.Authored) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            check.That(false, entryId, $"has a {kind} command whose body is not a {content.Name}");
            // Null matches no case in CheckIds, so a body that could not be read gets no further
            // checks.
            return null;
        }
    }

    private void CheckIds(object? content)
    {
        // The choice goes by the type of the body, not by the command's kind. A type without a
        // case passes once its body is readable, so a new command that names an ID needs a case
        // here to have that ID checked.
        switch (content)
        {
            case ProfileAddAchievementPointEvent command:
                Known("achievement", command.AchievementID, check.Content<AchievementsData>().Tasks.Select(task => task.ID));
                break;
            case ProfileGrantAvatarEvent command:
                Known("avatar", command.AvatarID, check.Content<AvatarsTable>().Avatars.Select(avatar => avatar.ID));
                break;
            case ProfileGrantCalendarEvent command:
                Calendar(command.CalendarID);
                break;
            case TaskSetCalendarActivityEvent command:
                Calendar(command.CalendarID);
                break;
            case ProfileSendNotificationEvent command:
                Notification(command.NotificationID);
                break;
            case TaskSendNotificationEvent command:
                Notification(command.NotificationID);
                break;
            case TaskStartBattlePassEvent command:
                Pass(command.BattlePassID);
                break;
            case TaskStopBattlePassEvent command:
                Pass(command.BattlePassID);
                break;
            // An offer granted to a profile is sought in the profile offer store, while those that
            // a title task starts or stops are sought in the global one. An item that is only in
            // the other store is reported.
            case ProfileGrantSpefialOfferEvent command:
                Shelf(StoresContainer.PROFILE_OFFER_STORE_ID, command.SpecialOfferItemID);
                break;
            case TaskStartSpecialOfferEvent command:
                Shelf(StoresContainer.GLOBAL_OFFER_STORE_ID, command.ItemID);
                break;
            case TaskStopSpecialOfferEvent command:
                Shelf(StoresContainer.GLOBAL_OFFER_STORE_ID, command.ItemID);
                break;
            case TaskSetStoreActivityEvent command:
                Store(command.StoreID);
                break;
            case TaskSetItemStoreActivityEvent command:
                Shelf(command.StoreID, command.ItemID);
                break;
            case TaskSetStoreItemPriceEvent command:
                Shelf(command.StoreID, command.ItemID);
                // The loose currency and value are wrapped in a ZelkPrice so that they go through
                // the common price check.
                check.Price(entryId, new ZelkPrice { CurrencyID = command.CurrencyCode, CurrencyValue = command.CurrencyValue });
                break;
            case ProfileExecuteFunctionEvent command:
                Function(command.FunctionName);
                break;
            case ClanExecuteFunctionEvent command:
                Function(command.FunctionName);
                break;
            case TaskExecuteFunctionEvent command:
                Function(command.FunctionName);
                break;
            case TaskRewardMembersOfTopClansEvent command:
                check.Reward(entryId, command.Reward);
                break;
            case TaskExecuteEventMembersOfTopClansEvent command:
                // The inner commands are checked under the same entry ID, and any that hold
                // commands themselves are followed down in turn.
                Check(command.Events?.Events);
                break;
        }
    }

    private void Calendar(string id) => Known("calendar", id, check.Content<CalendarContainer>().Instances.Select(calendar => calendar.ID));

    private void Notification(string id) =>
        Known("notification", id, check.Content<NotificationsData>().NotificationsList.Select(notification => notification.ID));

    private void Pass(string id) => Known("battle pass", id, check.Content<BattlePassData>().Instances.Select(pass => pass.ID));

    /// <summary>
    /// The names come from the functions registered at the time of the check, so features must have
    /// installed theirs before it runs.
    /// </summary>
    private void Function(string name) => Known("function", name, backend.Functions.RequestTypes.Keys);

    private void Store(string id) => Known("store", id, check.Content<StoreTable>().Stores.Select(store => store.ID));

    private void Shelf(string storeId, string itemId)
    {
        // An offer store is not looked up among the Stores of the table. Its item must still be on
        // the shelves that ShelvesOf gives for it.
        if (!SpecialOffers.IsOfferStore(storeId))
            Store(storeId);

        Known($"item of {storeId}", itemId, check.Content<StoreTable>().ShelvesOf(storeId).Select(shelf => shelf.ItemID));
    }

    /// <summary>
    /// IDs from the content tables are compared character by character, so one that differs only in
    /// case is reported as unknown.
    /// </summary>
    private void Known(string what, string id, IEnumerable<string> ids) =>
        check.That(ids.Contains(id), entryId, $"names the unknown {what} \"{id}\"");
}
