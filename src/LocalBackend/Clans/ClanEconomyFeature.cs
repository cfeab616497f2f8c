/*
 * Lets members and privileged callers use a clan's items and currencies. Inventories and wallets
 * are opened by owner id, so the clan's id goes where a player's would and the same operations
 * serve both. Handlers first resolve the clan through Clan.Permitted, or through Clan.Require
 * where the function is already limited to privileged callers, and touch its goods only after
 * that.
 */
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Clans;

/// <summary>A clan's shared inventory and balances, which only its members see.</summary>
internal sealed class ClanEconomyFeature : IFeature
{
    public void Install(Setup setup)
    {
        // No permission is named, so any member may look, whatever their role.
        setup.Function<FunctionIDRequest>(GetClanInventoryMethod, Rights.Owner, (call, request) =>
            new FunctionGetInventoryResult { Instances = call.InventoryOf(Clan.Permitted(call, request.ID).Id).All() });
        // Clan.Require checks just that the clan exists; the right to grant comes from
        // Rights.Privileged.
        setup.Function<GrantItemsToClanRequest>(GrantItemsToClanMethod, Rights.Privileged, (call, request) =>
            call.InventoryOf(Clan.Require(call, request.ClanID).Id)
                .Grant(Input.Ids(request.ItemsIDs, "item id"))
                .ToAnswer(request.ClanID!));
        // The permission passed to Transfer also tells it which way the item moves.
        setup.Function<FunctionClanTransferItemRequest>(TransferItemFromProfileToClanMethod, Rights.Owner, (call, request) =>
            Transfer(call, request, ClanRolePermission.PUT_TO_CLAN_INVENTORY));
        setup.Function<FunctionClanTransferItemRequest>(TransferItemFromClanToProfileMethod, Rights.Owner, (call, request) =>
            Transfer(call, request, ClanRolePermission.CLAIM_CLAN_INVENTORY_ITEM));

        setup.Function<FunctionIDRequest>(GetClanCurrencyMethod, Rights.Owner, (call, request) =>
            new FunctionCurrenciesResult { TargetID = request.ID!, Currencies = call.WalletOf(Clan.Permitted(call, request.ID).Id).All() });
        // Limited to privileged callers, who pass the role check inside Treasury without being
        // members.
        setup.Function<FunctionChangeClanCurrencyRequest>(AddClanCurrencyMethod, Rights.Privileged, (call, request) =>
            Changed(request, request.Amount, Treasury(call, request).Add(request.Code, request.Amount)));
        // Open to members whose role allows it. The change is reported as negative: spending 30
        // answers with a BalanceChange of -30.
        setup.Function<FunctionChangeClanCurrencyRequest>(SubtractClanCurrencyMethod, Rights.Owner, (call, request) =>
            Changed(request, -request.Amount, Treasury(call, request).Spend(request.Code, request.Amount)));
    }

    /// <summary>The request's authentication context is ignored: the credential says who acts.</summary>
    private static FunctionClanTransferItemResult Transfer(Call call, FunctionClanTransferItemRequest request, ClanRolePermission direction)
    {
        // Checked before either inventory is touched, so a refused caller moves nothing.
        var clan = Clan.Permitted(call, request.ClanID, direction);
        // The item is taken from one inventory before it is put into the other. A player's item
        // leaves through TakeToGiveAway, as a chat gift does, while the clan's leaves through
        // plain Take.
        var moved = direction == ClanRolePermission.PUT_TO_CLAN_INVENTORY
            ? call.InventoryOf(clan.Id).Put(call.InventoryOf(call.ProfileId).TakeToGiveAway(request.ItemInstanceID))
            : call.InventoryOf(call.ProfileId).Put(call.InventoryOf(clan.Id).Take(request.ItemInstanceID));
        // The item's id is read from what Put returned, not from the request.
        return new() { ProfileID = call.ProfileId, ClanID = clan.Id, ItemInstanceID = moved.ItemInstanceId, TransferID = call.NewId() };
    }

    /// <summary>
    /// Adding and spending both ask for the permission to claim clan items; currencies have none of
    /// their own here.
    /// </summary>
    private static Wallet Treasury(Call call, FunctionClanRequest request) =>
        call.WalletOf(Clan.Permitted(call, request.ClanID, ClanRolePermission.CLAIM_CLAN_INVENTORY_ITEM).Id);

    private static FunctionChangeCurrencyResult Changed(FunctionClanRequest request, int change, ZelkCurrency balance) =>
        new() { TargetID = request.ClanID!, BalanceChange = change, UpdatedCurrency = balance };
}
