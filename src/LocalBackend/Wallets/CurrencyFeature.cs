/*
 * Registers currencies.json and the calls that read and change balances or list and grant currency
 * packs. Balance calls work on the wallet of the call's ProfileId, where the amounts are checked
 * and stored. Rights differ by call: anyone may read, spending needs Owner, and adding or granting
 * needs Privileged.
 */
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Wallets;

internal sealed class CurrencyFeature : IFeature
{
    public void Install(Setup setup)
    {
        setup.Content<CurrencyTable>("currencies.json", (table, check) => table.Check(check));

        setup.Function(GetProfileCurrencyMethod, Rights.Anyone, call =>
            new FunctionCurrenciesResult { TargetID = call.ProfileId, Currencies = call.WalletOf(call.ProfileId).All() });
        setup.Function<FunctionChangeCurrencyRequest>(AddProfileCurrencyMethod, Rights.Privileged, (call, request) =>
            Changed(call, request.Amount, call.WalletOf(call.ProfileId).Add(request.Code, request.Amount)));
        setup.Function<FunctionChangeCurrencyRequest>(SubtractProfileCurrencyMethod, Rights.Owner, (call, request) =>
            Changed(call, -request.Amount, call.WalletOf(call.ProfileId).Spend(request.Code, request.Amount)));

        // The key is a pack's Tag, not its Id. A null or empty key lists all packs.
        setup.Function<FunctionKeyRequest>(GetCurrenciesPackMethod, Rights.Anyone, (call, request) =>
            new FunctionCatalogItemsResult
            {
                Items = call.Content<CurrencyTable>().Packs
                    .FindAll(pack => string.IsNullOrEmpty(request.Key) || pack.Tag == request.Key)
                    .ConvertAll(pack => pack.Publish()),
            });
        setup.Function<FunctionGrantItemRequest>(GrantCurrencyPackMethod, Rights.Privileged, (call, request) =>
        {
            // An unknown pack is refused here, before the wallet is touched. The pack's Prices are
            // not charged by this call.
            var pack = Pack(call, request.ItemID);
            call.WalletOf(call.ProfileId).Add(pack.Currencies);
            return new FunctionGrantCurrencyPackResult { ProfileID = call.ProfileId, GrantedCurrencies = pack.Currencies };
        });
    }

    private static CurrencyPack Pack(Call call, string? id) => call.Content<CurrencyTable>().Packs.Find(pack => pack.Id == id)
        ?? throw new Refusal(ErrorCode.ITEM_NOT_FOUND, "There is no such currency pack.");

    /// <summary>
    /// The change is signed: spending 30 answers a BalanceChange of -30 beside the new balance.
    /// </summary>
    private static FunctionChangeCurrencyResult Changed(Call call, int change, ZelkCurrency balance) =>
        new() { TargetID = call.ProfileId, BalanceChange = change, UpdatedCurrency = balance };
}
