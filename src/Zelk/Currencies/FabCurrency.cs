/*
 * Turns currency operations into cloud-function calls. A method fills a request record and passes
 * it, with the function name from the static import, to the inherited Execute. Execute sends it
 * through WebApi.Current and reports to one of the two handlers in the reply. Nothing is stored or
 * checked here, so caching and decoding belong to the caller.
 */
using static Zelk.Contracts.AzureFunctions;

namespace Zelk.Currencies;

/// <summary>The backend calls of virtual currencies.</summary>
public interface IFabCurrency
{
    void AddProfileCurrerncy(string profileID, string code, int amount, FunctionReply reply);
    /// <summary>
    /// The amount goes out with its sign unchanged; subtracting differs from adding in the function
    /// name, not in the request.
    /// </summary>
    void SubtractProfileCurrerncy(string profileID, string code, int amount, FunctionReply reply);
    void GetProfileCurrencies(string profileID, FunctionReply reply);
    void GetCurrenciesPacks(string tag, FunctionReply reply);
    void GrantCurrencyPack(string profileID, string packID, FunctionReply reply);
}

/// <inheritdoc cref="IFabCurrency"/>
public sealed class FabCurrency : FabExecuter, IFabCurrency
{
    public void AddProfileCurrerncy(string profileID, string code, int amount, FunctionReply reply) =>
        Execute(AddProfileCurrencyMethod, new FunctionChangeCurrencyRequest { ProfileID = profileID, Code = code, Amount = amount }, reply);

    public void SubtractProfileCurrerncy(string profileID, string code, int amount, FunctionReply reply) =>
        Execute(SubtractProfileCurrencyMethod, new FunctionChangeCurrencyRequest { ProfileID = profileID, Code = code, Amount = amount },
            reply);

    public void GetProfileCurrencies(string profileID, FunctionReply reply) =>
        Execute(GetProfileCurrencyMethod, new FunctionBaseRequest { ProfileID = profileID }, reply);

    /// <summary>
    /// The tag travels in the general Key field, and no profile ID is set.
    /// </summary>
    public void GetCurrenciesPacks(string tag, FunctionReply reply) =>
        Execute(GetCurrenciesPackMethod, new FunctionKeyRequest { Key = tag }, reply);

    public void GrantCurrencyPack(string profileID, string packID, FunctionReply reply) =>
        Execute(GrantCurrencyPackMethod, new FunctionGrantItemRequest { ProfileID = profileID, ItemID = packID }, reply);
}
